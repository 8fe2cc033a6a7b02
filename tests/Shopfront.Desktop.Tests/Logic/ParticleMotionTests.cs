/*
 * Samples ParticleMotion.TryGet at fixed times, without drawing, to pin down that its result
 * depends on seed and index, exists only during the burst's lifetime, and moves outwards while
 * fading.
 */
using System.Numerics;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

public sealed class ParticleMotionTests
{
    private static readonly Vector3 Origin = new(1f, 0.5f, 2f);

    [Fact]
    public void A_puff_is_the_same_every_time_it_is_drawn_and_differs_by_seed()
    {
        Vector3 At(int seed, int index) => ParticleMotion.TryGet(Origin, 10f, seed, index, 10.3f, 0.6f, 1.2f, 0.05f, out var p, out _, out _) ? p : throw new InvalidOperationException();

        Assert.Equal(At(7, 3), At(7, 3));
        Assert.NotEqual(At(7, 3), At(8, 3));
        Assert.NotEqual(At(7, 3), At(7, 4));
    }

    /// <summary>
    /// The burst starts at 10 and lasts 0.6, so its first instant counts as alive and its end,
    /// 10.6, does not.
    /// </summary>
    [Theory]
    [InlineData(9.99f, false)]
    [InlineData(10f, true)]
    [InlineData(10.59f, true)]
    [InlineData(10.6f, false)]
    public void Particles_live_for_the_bursts_lifetime(float now, bool alive) =>
        Assert.Equal(alive, ParticleMotion.TryGet(Origin, 10f, 1, 0, now, 0.6f, 1.2f, 0.05f, out _, out _, out _));

    [Fact]
    public void Particles_spread_from_the_origin_and_fade()
    {
        // Both times fall inside the 0.6 lifetime, so the ignored return values should be true.
        ParticleMotion.TryGet(Origin, 0f, 5, 2, 0.05f, 0.6f, 1.2f, 0.05f, out var early, out _, out float earlyFade);
        ParticleMotion.TryGet(Origin, 0f, 5, 2, 0.4f, 0.6f, 1.2f, 0.05f, out var late, out _, out float lateFade);

        Assert.True(Vector3.Distance(late, Origin) > Vector3.Distance(early, Origin));
        Assert.True(lateFade < earlyFade);
    }
}
