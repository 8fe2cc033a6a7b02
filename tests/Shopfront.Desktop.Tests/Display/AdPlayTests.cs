/*
 * Plays the rewarded advertisement from key press to close and checks both the picture and the
 * balance. Three screenshots, before, during and after, are judged by their share of dark pixels,
 * which Share measures. The steps depend on each other: the countdown must run out before the
 * reward is checked and the close key pressed.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>The rewarded house advertisement played in a real window: its overlay on screen, then closed, with the reward paid.</summary>
public sealed class AdPlayTests
{
    [DisplayFact]
    public void The_rewarded_advertisement_covers_the_screen_then_closes_with_the_balance_250_higher()
    {
        using var play = new PlayedShop("ad-play", 3);
        var (backend, host) = (play.Backend, play.Host);
        host.Advance(1f);
        var before = play.Shoot("ad-before.png");
        // Read before the advertisement starts, as the reward is checked against it.
        float balance = SaveGameData.Balance;

        backend.Script.Press(HudButtons.Reward.Key);
        host.Advance(1f);
        Assert.True(host.Ads.IsShowing);
        var during = play.Shoot("ad-overlay.png");

        // The overlay's dark screen covers nearly all of the frame the shop drew before.
        Assert.InRange(Share(during, p => p.R + p.G + p.B < 100), 0.4, 1.0);
        // The shop itself must be mostly bright, or the dark overlay would prove nothing.
        Assert.InRange(Share(before, p => p.R + p.G + p.B < 100), 0.0, 0.3);

        host.Advance(host.Ads.Settings.Countdown);
        play.Shoot("ad-rewarded.png");
        Assert.Equal(balance + 250f, SaveGameData.Balance);
        backend.Script.Press(AdService.CloseKey);
        host.Advance(0.5f);
        Assert.False(host.Ads.IsShowing);
        var after = play.Shoot("ad-closed.png");
        Assert.InRange(Share(after, p => p.R + p.G + p.B < 100), 0.0, 0.3);
    }

    private static double Share(PngImage image, Func<(byte R, byte G, byte B), bool> test)
    {
        int hits = 0, samples = 0;
        // Samples every eighth pixel both ways: 1280 by 720 gives 160 × 90 = 14,400 samples.
        for (int y = 0; y < image.Height; y += 8)
        {
            for (int x = 0; x < image.Width; x += 8)
            {
                samples++;
                var p = image[x, y];
                hits += test((p.R, p.G, p.B)) ? 1 : 0;
            }
        }

        return hits / (double)samples;
    }

}
