using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// How far a standing body's centre line is from one collider's shape. Upright boxes (the usual wall,
/// counter and fixture) are measured as rectangles on the floor; other shapes by their closest points.
/// </summary>
internal readonly struct Footprint
{
    private readonly WorldShape shape;
    private readonly float step;
    private readonly float height;
    private readonly bool flat;
    private readonly Vector2 axisU;
    private readonly Vector2 axisV;
    private readonly Vector2 half;

    public Footprint(in WorldShape shape, in ObstacleBand band)
    {
        this.shape = shape;
        step = band.Step;
        height = band.Height;
        flat = false;
        axisU = axisV = half = Vector2.Zero;
        if (shape.Kind != ShapeKind.Box)
        {
            return;
        }

        // A box whose one axis stands vertical casts a rectangle spanned by the other two.
        var ax = Vector3.Transform(Vector3.UnitX, shape.Rotation);
        var ay = Vector3.Transform(Vector3.UnitY, shape.Rotation);
        var az = Vector3.Transform(Vector3.UnitZ, shape.Rotation);
        var e = shape.HalfExtents;
        if (MathF.Abs(ay.Y) > 0.9999f)
        {
            (axisU, axisV, half, flat) = (Flat(ax), Flat(az), new Vector2(e.X, e.Z), true);
        }
        else if (MathF.Abs(ax.Y) > 0.9999f)
        {
            (axisU, axisV, half, flat) = (Flat(ay), Flat(az), new Vector2(e.Y, e.Z), true);
        }
        else if (MathF.Abs(az.Y) > 0.9999f)
        {
            (axisU, axisV, half, flat) = (Flat(ax), Flat(ay), new Vector2(e.X, e.Y), true);
        }

        static Vector2 Flat(Vector3 v) => Vector2.Normalize(new Vector2(v.X, v.Z));
    }

    /// <summary>Horizontal gap between the shape and a body standing at (x, z) on a floor at <paramref name="floor"/>; 0 inside.</summary>
    public float Distance(float x, float z, float floor)
    {
        if (flat)
        {
            var d = new Vector2(x - shape.Center.X, z - shape.Center.Z);
            var local = new Vector2(MathF.Abs(Vector2.Dot(d, axisU)), MathF.Abs(Vector2.Dot(d, axisV)));
            return Vector2.Max(local - half, Vector2.Zero).Length();
        }

        var a = new Vector3(x, floor + step, z);
        var b = new Vector3(x, floor + height, z);
        if (shape.Kind == ShapeKind.Box)
        {
            ShapeMath.ClosestSegmentBox(shape, a, b, out var onSegment, out var onBox);
            return Vector3.Distance(onSegment, onBox);
        }

        ShapeMath.ClosestSegmentSegment(a, b, shape.A, shape.B, out var p, out var q);
        return MathF.Max(0f, Vector3.Distance(p, q) - shape.Radius);
    }
}
