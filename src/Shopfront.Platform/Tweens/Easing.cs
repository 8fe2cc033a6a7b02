/*
 * Turns a tween's elapsed fraction into the eased fraction that mixes its start and end values.
 * Tween.Advance calls Evaluate for each step before the last; the end value is written without it,
 * so rounding at 1 never shows.
 */
namespace Shopfront.Platform;

/// <summary>The standard ease curves: each maps progress 0..1 to 0..1 (OutBack overshoots on the way).</summary>
public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// Must stay BounceSpan squared, so that the first arc reaches 1 at t = 1 / 2.75, where the
    /// next begins.
    /// </summary>
    private const float BounceScale = 7.5625f;
    private const float BounceSpan = 2.75f;

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - ((1f - t) * (1f - t)),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
            Ease.OutBack => OutBack(t),
            Ease.OutBounce => OutBounce(t),
            _ => t,
        };
    }

    private static float OutBack(float t)
    {
        // One more than the square's weight, so t = 0 gives 1 - 2.70158 + 1.70158 = 0; the peak is
        // about 1.1 near t = 0.58.
        const float c3 = BackOvershoot + 1f;
        float u = t - 1f;
        return 1f + (c3 * u * u * u) + (BackOvershoot * u * u);
    }

    private static float OutBounce(float t)
    {
        if (t < 1f / BounceSpan)
        {
            return BounceScale * t * t;
        }

        if (t < 2f / BounceSpan)
        {
            // Measures t from the arc's low point; both edges lie 0.5 / 2.75 away, giving 0.25 +
            // 0.75 = 1.
            t -= 1.5f / BounceSpan;
            return (BounceScale * t * t) + 0.75f;
        }

        if (t < 2.5f / BounceSpan)
        {
            t -= 2.25f / BounceSpan;
            return (BounceScale * t * t) + 0.9375f;
        }

        t -= 2.625f / BounceSpan;
        return (BounceScale * t * t) + 0.984375f;
    }
}
