/*
 * Tests Easing.Evaluate as a pure function of curve and progress, with no host or tween running.
 * Known points pin down the formulas, and a fine sweep checks the ends and looks for jumps between
 * pieces. A last test covers the shapes peculiar to bounce and back.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Tweens;

public sealed class EasingTests
{
    /// <summary>
    /// Expected values come from the curve formulas, compared to four decimals. InOutQuad is
    /// sampled in both halves: 2 * 0.25² = 0.125 and 1 - 2 * 0.25² = 0.875. OutBounce at 0.5 lies
    /// in its second arc: 7.5625 * (0.5 - 1.5 / 2.75)² + 0.75 = 0.765625.
    /// </summary>
    public static TheoryData<Ease, float, float> Points => new()
    {
        { Ease.Linear, 0.3f, 0.3f },
        { Ease.InSine, 0.5f, 1f - MathF.Cos(MathF.PI / 4f) },
        { Ease.OutSine, 0.5f, MathF.Sin(MathF.PI / 4f) },
        { Ease.InOutSine, 0.5f, 0.5f },
        { Ease.InQuad, 0.5f, 0.25f },
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.InOutQuad, 0.25f, 0.125f },
        { Ease.InOutQuad, 0.75f, 0.875f },
        { Ease.OutBounce, 0f, 0f },
        { Ease.OutBounce, 0.5f, 0.765625f },
        { Ease.OutBounce, 1f, 1f },
        { Ease.OutBack, 0f, 0f },
        { Ease.OutBack, 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Curve_hits_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutBounce)]
    public void Curve_starts_at_zero_ends_at_one_and_is_continuous(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        float previous = 0f;
        for (int i = 1; i <= 1000; i++)
        {
            float v = Easing.Evaluate(ease, i / 1000f);
            // A step of 0.001 may change the value by less than 0.02, which allows a slope of
            // nearly 20 but catches pieces that do not meet.
            Assert.True(MathF.Abs(v - previous) < 0.02f, $"{ease} jumps at {i / 1000f}");
            previous = v;
        }
    }

    [Fact]
    public void Bounce_rises_through_its_last_arc_and_back_overshoots()
    {
        // The last bounce touches down at 2.625 / 2.75 and rises from there to 1.
        float previous = Easing.Evaluate(Ease.OutBounce, 0.955f);
        for (float t = 0.96f; t <= 1f; t += 0.005f)
        {
            float v = Easing.Evaluate(Ease.OutBounce, t);
            Assert.True(v >= previous, $"OutBounce falls at {t}");
            previous = v;
        }

        // Back must already be past its target at 0.7, although it ends at exactly 1.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
    }
}
