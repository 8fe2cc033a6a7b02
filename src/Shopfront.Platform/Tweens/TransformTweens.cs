using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Tweens of a transform's pose. Each one stops silently if the transform's object is destroyed.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform t, Vector3 world, float duration, Ease ease = Easing.Default)
    {
        Vector3 start = t.position;
        return new Tween(t, duration, ease, k => t.position = Vector3.Lerp(start, world, k), () => t.position = world);
    }

    public static Tween LocalMoveTo(this Transform t, Vector3 local, float duration, Ease ease = Easing.Default)
    {
        Vector3 start = t.localPosition;
        return new Tween(t, duration, ease, k => t.localPosition = Vector3.Lerp(start, local, k), () => t.localPosition = local);
    }

    /// <summary>Turns the world rotation to the Euler angles along the shortest rotation.</summary>
    public static Tween RotateTo(this Transform t, Vector3 eulerWorld, float duration, Ease ease = Easing.Default)
    {
        Quaternion start = t.rotation;
        Quaternion end = Rotation.Euler(eulerWorld);
        return new Tween(t, duration, ease, k => t.rotation = Quaternion.Slerp(start, end, k), () => t.rotation = end);
    }

    /// <summary>Turns the local rotation to the Euler angles along the shortest rotation.</summary>
    public static Tween LocalRotateTo(this Transform t, Vector3 eulerLocal, float duration, Ease ease = Easing.Default)
    {
        Quaternion start = t.localRotation;
        Quaternion end = Rotation.Euler(eulerLocal);
        return new Tween(t, duration, ease, k => t.localRotation = Quaternion.Slerp(start, end, k), () => t.localRotation = end);
    }

    /// <summary>
    /// Interpolates each world Euler angle on its own, from the read-back angles (or <paramref name="from"/>)
    /// to the target as written, past 360 too: a yaw of 300 turned to 390 passes 345 and ends reading 30.
    /// </summary>
    public static Tween RotateRawEuler(this Transform t, Vector3 targetEuler, float duration, Ease ease = Easing.Default, Vector3? from = null)
    {
        Vector3 start = from ?? t.eulerAngles;
        return new Tween(t, duration, ease, k => t.eulerAngles = Vector3.Lerp(start, targetEuler, k), () => t.eulerAngles = targetEuler);
    }

    /// <summary>The local-rotation form of <see cref="RotateRawEuler"/>.</summary>
    public static Tween LocalRotateRawEuler(this Transform t, Vector3 targetEuler, float duration, Ease ease = Easing.Default, Vector3? from = null)
    {
        Vector3 start = from ?? t.localEulerAngles;
        return new Tween(t, duration, ease, k => t.localEulerAngles = Vector3.Lerp(start, targetEuler, k), () => t.localEulerAngles = targetEuler);
    }

    public static Tween ScaleTo(this Transform t, Vector3 localScale, float duration, Ease ease = Easing.Default)
    {
        Vector3 start = t.localScale;
        return new Tween(t, duration, ease, k => t.localScale = Vector3.Lerp(start, localScale, k), () => t.localScale = localScale);
    }

    public static Tween ScaleTo(this Transform t, float uniformScale, float duration, Ease ease = Easing.Default) =>
        t.ScaleTo(new Vector3(uniformScale), duration, ease);

    /// <summary>Kills every tween running on this transform.</summary>
    public static void KillTweens(this Transform t) => GameHost.Current?.Tweens.KillAll(t);
}
