/*
 * Holds the world-space geometry that ShapeMath tests and TriggerTracker sweeps. Instances come
 * from the Box, Sphere and Capsule factories, which make sizes non-negative and fill the fields a
 * kind does not use with neutral values. Being immutable, a shape is moved by making a translated
 * copy.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// A collider's shape resolved into world space once per pose: an oriented box, a sphere, or a capsule
/// given by its core segment and radius.
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 HalfExtents;
    public readonly Vector3 A;
    public readonly Vector3 B;
    public readonly float Radius;

    private WorldShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, Vector3 a, Vector3 b, float radius)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        A = a;
        B = b;
        Radius = radius;
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, Vector3.Abs(halfExtents), center, center, 0f);

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, Quaternion.Identity, Vector3.Zero, center, center, MathF.Abs(radius));

    /// <summary>A capsule centred at <paramref name="center"/> along <paramref name="axis"/>; height is end to end.</summary>
    public static WorldShape Capsule(Vector3 center, Vector3 axis, float radius, float height)
    {
        radius = MathF.Abs(radius);
        // Height includes both round ends: height 2 and radius 0.5 give half = 0.5, a core 1 long.
        // A height below twice the radius gives 0, which is a sphere. The axis must have unit
        // length for this to hold.
        float half = MathF.Max(MathF.Abs(height) * 0.5f - radius, 0f);
        return new(ShapeKind.Capsule, center, Quaternion.Identity, Vector3.Zero, center - (axis * half), center + (axis * half), radius);
    }

    public WorldShape Translated(Vector3 d) => new(Kind, Center + d, Rotation, HalfExtents, A + d, B + d, Radius);

    public Bounds Aabb()
    {
        switch (Kind)
        {
            case ShapeKind.Box:
                var m = Matrix4x4.CreateFromQuaternion(Rotation);
                Vector3 e = HalfExtents;
                // Each matrix row is a box axis in world space, and adding their absolute parts
                // gives the reach on each world axis. A cube with half extents of 1 turned 45
                // degrees about Y reaches about 1.414 on X and Z.
                var ext = (new Vector3(MathF.Abs(m.M11), MathF.Abs(m.M12), MathF.Abs(m.M13)) * e.X)
                    + (new Vector3(MathF.Abs(m.M21), MathF.Abs(m.M22), MathF.Abs(m.M23)) * e.Y)
                    + (new Vector3(MathF.Abs(m.M31), MathF.Abs(m.M32), MathF.Abs(m.M33)) * e.Z);
                return Bounds.FromCenterExtents(Center, ext);
            case ShapeKind.Sphere:
                return Bounds.FromCenterExtents(Center, new Vector3(Radius));
            default:
                var r = new Vector3(Radius);
                return new Bounds(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
        }
    }
}
