/*
 * Drives the house advertisements of a headless host from load through show, reward and close,
 * with time, frames and input all scripted. LoadRewarded and LoadInterstitial request an
 * advertisement, advance the host past the load latency and hand the result to Listen, which turns
 * its events into strings in the shared events list. The tests compare that list, the overlay and
 * the input kit with what they expect. Loads, the countdown and deferred events progress through
 * Host.Step and Host.Advance, so where those calls stand decides what an assertion sees.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Ads;

/// <summary>The house advertising stand-in on a headless host: scripted loads, the overlay, the reward and the events.</summary>
public sealed class AdServiceTests : IDisposable
{
    private readonly TestHost t = new();
    private readonly List<string> events = new();

    /// <summary>
    /// xUnit builds the class anew for each case, so each one starts with deferred event delivery
    /// and an empty events list, whatever another case switched.
    /// </summary>
    public AdServiceTests() => Ads.SetDeliverOnMainThread(true);

    private AdService Ads => t.Host.Ads;

    public void Dispose() => t.Dispose();

    [Theory]
    [InlineData(null, "house/rewarded", null)]
    [InlineData("no fill", "house/rewarded", "no fill")]
    [InlineData(null, "", "no advertisement unit id")]
    public void A_load_answers_after_its_latency_with_an_advertisement_or_the_scripted_error(string? scripted, string unitId, string? expected)
    {
        Ads.Settings.LoadError = scripted;
        RewardedAd? loaded = null;
        AdError? failed = null;
        int answers = 0;
        // Counting the calls as well as keeping their arguments makes a second answer visible,
        // where plain assignment would just overwrite the first.
        Ads.LoadRewarded(unitId, new AdRequest(), (ad, error) => (loaded, failed, answers) = (ad, error, answers + 1));

        // Stops 0.05 s short of the latency; the next 0.1 s ends 0.05 s past it, so the answer has
        // to fall inside that narrow window.
        t.Host.Advance(Ads.Settings.LoadLatency - 0.05f);
        Assert.Equal(0, answers);
        t.Host.Advance(0.1f);

        Assert.Equal(1, answers);
        Assert.Equal(expected, failed?.GetMessage());
        Assert.Equal(expected is null, loaded is not null);
        Assert.Equal(expected is null, loaded?.CanShow() ?? false);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_main_thread_delivery_the_events_of_a_show_wait_for_the_end_of_the_frame_and_without_it_they_do_not(bool mainThread)
    {
        var ad = LoadRewarded();
        // Switched only after the load, so the load runs the same way in both cases and just the
        // delivery of the show's events differs.
        Ads.SetDeliverOnMainThread(mainThread);
        ad.Show(_ => events.Add("reward"));
        // The three are opened, impression and paid. The reward is not among them because the
        // countdown has not run out yet.
        Assert.Equal(mainThread ? 0 : 3, events.Count);

        t.Host.Step();
        // The list is the same in both modes, which also shows that the step does not repeat
        // events already delivered directly.
        Assert.Equal(["opened", "impression", "paid 0 XXX"], events);
    }

    [Fact]
    public void A_shown_rewarded_advertisement_swallows_input_counts_down_rewards_once_and_closes_only_after()
    {
        Ads.Settings.RewardAmount = 7;
        var ad = LoadRewarded();
        var rewards = new List<Reward>();
        ad.Show(rewards.Add);
        Assert.True(Ads.IsShowing);
        Assert.False(ad.CanShow());

        // Under the overlay the input kit is quiet and a click lands on the overlay, not beneath it.
        t.Backend.Input.Press(Key.W);
        t.Backend.Input.Press(Key.E);
        t.Host.Step();
        Assert.Equal(0f, InputKit.GetAxis(InputKit.Vertical));
        Assert.False(InputKit.GetKeyDown(Key.E));
        Assert.True(t.Host.Ui.ElementAt(new Vector2(20, 700))!.gameObject.transform.IsChildOf(Ads.Overlay!.Root.transform));
        Assert.False(Ads.Overlay.Close.gameObject.activeInHierarchy);

        // The close control does nothing before the countdown has run out.
        Ads.CloseShowing();
        // The close key is tried as well as the direct call, since both must be refused during the
        // countdown.
        t.Backend.Input.Press(AdService.CloseKey);
        // Leaves just under half a second of the countdown, because one frame has already passed.
        // The 1 s advance further down then crosses its end.
        t.Host.Advance(Ads.Settings.Countdown - 0.5f);
        Assert.True(Ads.IsShowing);
        Assert.Empty(rewards);
        Assert.StartsWith("REWARD IN", Ads.Overlay.Countdown.text, StringComparison.Ordinal);

        t.Host.Advance(1f);
        Assert.Equal([new Reward("coins", 7)], rewards);
        Assert.True(Ads.Overlay.Close.gameObject.activeInHierarchy);
        // Three more seconds under the open overlay would expose a reward that is granted again
        // after the countdown.
        t.Host.Advance(3f);
        Assert.Single(rewards);

        // Taking the point from the laid-out control keeps the click on target if the overlay's
        // layout changes.
        var close = Ads.Overlay.Close.rectTransform.screenRect.center;
        t.Backend.Input.Click(close);
        t.Host.Step();
        Assert.False(Ads.IsShowing);
        Assert.Contains("closed", events);
        t.Host.Step();
        // W was pressed once, under the overlay, and not again, so a full axis shows that the key
        // still counts as held and that the input kit hears it once more.
        Assert.Equal(1f, InputKit.GetAxis(InputKit.Vertical));
        Assert.DoesNotContain(t.Scene.Objects, o => o.Exists() && o.name == "HouseAdOverlay");
    }

    [Theory]
    [InlineData("no inventory", false, "no inventory")]
    [InlineData(null, true, "the advertisement was already shown")]
    public void A_show_that_cannot_go_ahead_fails_with_its_error_and_puts_nothing_on_screen(string? scripted, bool showFirst, string expected)
    {
        var ad = LoadInterstitial();
        // The first show has to be over before a second can be refused. A zero countdown, picked
        // up by the show already in progress, lets CloseShowing work after one frame, and clearing
        // events leaves just the second show's outcome to compare.
        if (showFirst)
        {
            ad.Show();
            Ads.Settings.Countdown = 0f;
            t.Host.Step();
            Ads.CloseShowing();
            t.Host.Step();
            events.Clear();
        }

        Ads.Settings.ShowError = scripted;
        ad.Show();
        t.Host.Step();

        Assert.False(Ads.IsShowing);
        Assert.Equal(["failed " + expected], events);
        Assert.False(ad.CanShow());
        // A refused show must not leave the input kit silenced, so an ordinary key press has to
        // register straight afterwards.
        t.Backend.Input.Press(Key.W);
        t.Host.Step();
        Assert.Equal(1f, InputKit.GetAxis(InputKit.Vertical));
    }

    [Fact]
    public void The_overlay_comes_back_after_a_scene_load_and_goes_when_its_advertisement_is_destroyed()
    {
        var ad = LoadInterstitial();
        ad.Show();
        t.Host.CreateEmptyScene("Next");
        t.Host.Step();
        Assert.True(Ads.Overlay!.Exists);
        // It is not enough that the overlay survives the load: its root has to belong to the scene
        // that is now active.
        Assert.Same(t.Host.ActiveScene, Ads.Overlay.Root.Scene);

        ad.Destroy();
        t.Host.Step();
        Assert.False(Ads.IsShowing);
        // Destroying an advertisement takes its overlay down without raising the closed event,
        // unlike closing it through the control.
        Assert.DoesNotContain("closed", events);
        Assert.False(ad.CanShow());
    }

    /// <summary>
    /// Needs a load that succeeds: with Settings.LoadError set, loaded would stay null and Listen
    /// would throw. The extra 0.05 s carries the host past the latency.
    /// </summary>
    private RewardedAd LoadRewarded()
    {
        RewardedAd? loaded = null;
        Ads.LoadRewarded("house/rewarded", new AdRequest(), (ad, _) => loaded = ad);
        t.Host.Advance(Ads.Settings.LoadLatency + 0.05f);
        Listen(loaded!);
        return loaded!;
    }

    private InterstitialAd LoadInterstitial()
    {
        InterstitialAd? loaded = null;
        Ads.LoadInterstitial("house/interstitial", new AdRequest(), (ad, _) => loaded = ad);
        t.Host.Advance(Ads.Settings.LoadLatency + 0.05f);
        Listen(loaded!);
        return loaded!;
    }

    /// <summary>
    /// Takes the common base type so both kinds of advertisement can use it. The reward arrives
    /// through the callback given to Show, not through an event, so a test that wants it in the
    /// list adds it there.
    /// </summary>
    private void Listen(HouseAd ad)
    {
        ad.OnAdFullScreenContentOpened += () => events.Add("opened");
        ad.OnAdImpressionRecorded += () => events.Add("impression");
        ad.OnAdPaid += v => events.Add($"paid {v.Value} {v.CurrencyCode}");
        ad.OnAdFullScreenContentClosed += () => events.Add("closed");
        ad.OnAdFullScreenContentFailed += e => events.Add("failed " + e.GetMessage());
        ad.OnAdClicked += () => events.Add("clicked");
    }
}
