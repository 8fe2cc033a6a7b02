using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>The six planes of the camera's view in the drawing frame, for throwing away boxes wholly outside it.</summary>
internal struct ViewFrustum
{
    private Vector4 left, right, bottom, top, near, far;

    public static ViewFrustum Of(Vector3 eye, Vector3 target, Vector3 up, float fovDegrees, float aspect, float nearPlane, float farPlane)
    {
        var view = Matrix4x4.CreateLookAt(eye, target, up);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(fovDegrees * MathF.PI / 180f, MathF.Max(aspect, 1e-3f), nearPlane, farPlane);
        var m = view * projection;
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new ViewFrustum { left = c4 + c1, right = c4 - c1, bottom = c4 + c2, top = c4 - c2, near = c3, far = c4 - c3 };
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public readonly bool MayShow(Vector3 min, Vector3 max) =>
        Inside(left, min, max) && Inside(right, min, max) && Inside(bottom, min, max) && Inside(top, min, max) && Inside(near, min, max) && Inside(far, min, max);

    private static bool Inside(Vector4 p, Vector3 min, Vector3 max)
    {
        // The box corner furthest along the plane's normal.
        float x = p.X >= 0f ? max.X : min.X, y = p.Y >= 0f ? max.Y : min.Y, z = p.Z >= 0f ? max.Z : min.Z;
        return (p.X * x) + (p.Y * y) + (p.Z * z) + p.W >= 0f;
    }
}
