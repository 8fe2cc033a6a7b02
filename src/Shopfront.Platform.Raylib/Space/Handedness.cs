using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The one place where the engine's left-handed frame (+z forward) meets the drawing library's right-handed
/// frame: z is negated. Matrices are in System.Numerics' row-vector form; transpose before handing them over.
/// </summary>
public static class Handedness
{
    /// <summary>The mirror diag(1, 1, -1); it is its own inverse.</summary>
    public static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRight(Vector3 p) => new(p.X, p.Y, -p.Z);

    /// <summary>
    /// A model matrix for a mesh whose local frame is already right-handed. Mirroring on both sides keeps the
    /// determinant's sign, so triangle winding and back-face culling stay as the mesh was built.
    /// </summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 engineLocalToWorld) => Flip * engineLocalToWorld * Flip;

    /// <summary>Camera position, look target and up in the right-handed frame for an engine-space camera pose.</summary>
    public static (Vector3 Position, Vector3 Target, Vector3 Up) CameraPose(Vector3 position, Quaternion rotation)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
        Vector3 p = ToRight(position);
        return (p, p + ToRight(forward), ToRight(up));
    }
}
