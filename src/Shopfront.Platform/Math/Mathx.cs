/*
 * Provides stateless interpolation, stepping and rounding helpers; both MoveTowards overloads land
 * on the target instead of overshooting it.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Small numeric helpers the game and the engine share.</summary>
public static class Mathx
{
    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + ((b - a) * t);

    public static float MoveTowards(float current, float target, float maxDelta)
    {
        // From 0 to 1 in steps of 0.3 this gives 0.3, 0.6, 0.9, then exactly 1.
        if (MathF.Abs(target - current) <= maxDelta)
        {
            return target;
        }

        return current + (MathF.Sign(target - current) * maxDelta);
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 d = target - current;
        float len = d.Length();
        // The tiny-length test keeps a zero distance from being divided by, even when maxDelta is
        // negative.
        return len <= maxDelta || len < 1e-9f ? target : current + (d / len * maxDelta);
    }

    /// <summary>
    /// Flooring before the cast sends -0.5 to -1; the cast alone would give 0.
    /// </summary>
    public static int FloorToInt(float v) => (int)MathF.Floor(v);
}
