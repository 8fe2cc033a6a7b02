using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Euler angles in degrees for a left-handed frame (+x right, +y up, +z forward).
/// Applied roll first, then pitch, then yaw: q = yaw(y) * pitch(x) * roll(z).
/// Positive pitch looks down, positive yaw turns right (clockwise seen from above).
/// </summary>
public static class Rotation
{
    private const float Deg = MathF.PI / 180f;

    public static Quaternion Euler(float x, float y, float z)
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Deg);
        var pitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Deg);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Deg);
        return Quaternion.Normalize(yaw * pitch * roll);
    }

    public static Quaternion Euler(Vector3 e) => Euler(e.X, e.Y, e.Z);

    /// <summary>Reads a rotation back as Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix entries of yaw*pitch*roll; pitch comes from the forward axis' height.
        Vector3 fwd = Vector3.Transform(Vector3.UnitZ, q);
        Vector3 up = Vector3.Transform(Vector3.UnitY, q);
        Vector3 right = Vector3.Transform(Vector3.UnitX, q);
        float sinPitch = Math.Clamp(-fwd.Y, -1f, 1f);
        float pitch = MathF.Asin(sinPitch);
        float yaw;
        float roll;
        if (MathF.Abs(sinPitch) < 0.99999f)
        {
            yaw = MathF.Atan2(fwd.X, fwd.Z);
            roll = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            // Looking straight up or down: fold the roll into the yaw.
            yaw = MathF.Atan2(-right.Z, right.X);
            roll = 0f;
        }

        return new Vector3(Wrap(pitch / Deg), Wrap(yaw / Deg), Wrap(roll / Deg));
    }

    /// <summary>Wraps an angle in degrees into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0f)
        {
            r += 360f;
        }

        // Rounding can land exactly on 360 for tiny negative inputs.
        return r >= 360f ? 0f : r;
    }

    /// <summary>The signed difference b - a folded into (-180, 180].</summary>
    public static float DeltaAngle(float a, float b)
    {
        float d = Wrap(b - a);
        return d > 180f ? d - 360f : d;
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        forward = Vector3.Normalize(forward);
        Vector3 right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f)
        {
            right = Vector3.Cross(Vector3.UnitZ, forward);
            if (right.LengthSquared() < 1e-12f)
            {
                right = Vector3.UnitX;
            }
        }

        right = Vector3.Normalize(right);
        Vector3 newUp = Vector3.Cross(forward, right);
        // Columns are the images of the unit axes: x->right, y->up, z->forward.
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            newUp.X, newUp.Y, newUp.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);
}
