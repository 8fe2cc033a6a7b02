/*
 * Stores only the two opposite corners and derives the rest from them; operations return a new
 * box, so callers such as the body solver must keep the result.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 min, Vector3 max)
{
    public Vector3 center => (min + max) * 0.5f;

    public Vector3 extents => (max - min) * 0.5f;

    public Vector3 size => max - min;

    public static Bounds FromCenterExtents(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public bool Contains(Vector3 p) =>
        p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;

    /// <summary>True when the boxes share volume or touch.</summary>
    public bool Intersects(Bounds o) =>
        min.X <= o.max.X && max.X >= o.min.X && min.Y <= o.max.Y && max.Y >= o.min.Y && min.Z <= o.max.Z && max.Z >= o.min.Z;

    /// <summary>
    /// Also covers any gap between the two, which lets the solver join start and end boxes to span
    /// a whole move.
    /// </summary>
    public Bounds Encapsulate(Bounds o) => new(Vector3.Min(min, o.min), Vector3.Max(max, o.max));

    /// <summary>
    /// Each face moves out by the margin, so 0..1 with 0.1 becomes -0.1..1.1.
    /// </summary>
    public Bounds Expanded(float margin) => new(min - new Vector3(margin), max + new Vector3(margin));

    public Bounds Translated(Vector3 d) => new(min + d, max + d);
}
