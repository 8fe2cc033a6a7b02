/*
 * Holds a rectangle as origin and size and derives its far edges, centre, hit test and overlap
 * from them.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>An axis-aligned rectangle with its origin at the top left, y growing downwards.</summary>
public readonly record struct RectF(float x, float y, float width, float height)
{
    public float xMax => x + width;

    public float yMax => y + height;

    public Vector2 center => new(x + (width / 2f), y + (height / 2f));

    /// <summary>
    /// The right and bottom edges are excluded, so a point on the border of two touching rectangles
    /// belongs to one only.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X < xMax && p.Y >= y && p.Y < yMax;

    public RectF Intersect(RectF o)
    {
        float x0 = MathF.Max(x, o.x), y0 = MathF.Max(y, o.y);
        float x1 = MathF.Min(xMax, o.xMax), y1 = MathF.Min(yMax, o.yMax);
        // Rectangles that don't overlap give a zero size, never a negative one.
        return new RectF(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
