/*
 * Runs the open shop against a scripted advertising service and checks how its two advertisements
 * load, show, pay and fail. A ShopAds opens the shop and lets it settle, so the first loads are
 * over when a test body starts. Settings meant for those first loads go through its constructor;
 * settings changed afterwards touch only later loads and shows. The tests then press keys or call
 * the handler, advance the host's clock, and read the outcome from the overlay, the balance, the
 * toasts and the log.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Ads;

/// <summary>The shop's interstitial and rewarded advertisements over the scripted house advertising service.</summary>
public sealed class AdvertisementTests
{
    [Fact]
    public void The_shop_initialises_the_service_then_loads_both_advertisements_and_shows_the_reward_button()
    {
        using var s = new ShopAds();

        Assert.True(s.Ads.DeliversOnMainThread);
        Assert.True(s.Ads.Initialized);
        var info = ShopAds.Lines(LogLevel.Info);
        Assert.Contains("Loading the interstitial ad.", info);
        Assert.Contains("Interstitial ad loaded with response : " + s.Handler.interstitialAd!.GetResponseInfo(), info);
        Assert.Contains("Rewarded ad loaded with response : " + s.Handler.rewardedAd!.GetResponseInfo(), info);
        Assert.Equal(GameSettings.RewardedUnitId, s.Handler.rewardedAd.UnitId);
        Assert.True(s.Handler.rewardHave);
        Assert.True(s.RewardButton.activeInHierarchy);
        Assert.Empty(ShopAds.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_shown_advertisement_carries_one_of_the_shop_s_own_cards_and_counts_down_to_its_reward()
    {
        using var s = new ShopAds();
        string[][] cards =
        [
            ["FULL SHELVES SELL", "Keep every bar stocked and customers fill their baskets."],
            ["PRICE IT RIGHT", "A fair price keeps customers happy and coming back."],
            ["GROW YOUR SHOP", "Expand the floor and fit more fridges, freezers and shelves."],
        ];

        s.Key(HudButtons.Reward.Key);

        var shown = s.Ads.Overlay!.Card.GetComponentsInChildren<Text>().Select(x => x.text).ToArray();
        // Which card comes up is left open: a match is the heading and then the body of one and
        // the same card, in the order the overlay's texts are found.
        Assert.Contains(cards, c => c.SequenceEqual(shown));
        Assert.Equal($"REWARD IN {(int)s.Ads.Settings.Countdown}", s.Ads.Overlay.Countdown.text);
        s.WatchToTheEnd();
        Assert.Equal("REWARD EARNED", s.Ads.Overlay.Countdown.text);
    }

    [Fact]
    public void A_failed_load_writes_its_error_lines_and_the_reward_button_stays_hidden_and_does_nothing()
    {
        // The error is scripted through the constructor because both loads happen while the shop
        // opens; set afterwards it would come too late for them.
        using var s = new ShopAds(a => a.LoadError = "no fill");
        s.T.ExpectErrors("ad failed to load an ad with error : no fill");

        // Sorting makes the check independent of which load fails first. Ordinal order puts the
        // capital R of "Rewarded" before the small i of "interstitial".
        Assert.Equal(
            ["Rewarded ad failed to load an ad with error : no fill", "interstitial ad failed to load an ad with error : no fill"],
            ShopAds.Lines(LogLevel.Error).Order(StringComparer.Ordinal));
        Assert.False(s.RewardButton.activeSelf);
        Assert.False(s.Handler.rewardHave);

        int lines = Log.Entries.Count;
        s.Handler.ShowRewardedAd();
        s.Key(HudButtons.Reward.Key);
        Assert.False(s.Ads.IsShowing);
        Assert.Equal(lines, Log.Entries.Count);
    }

    [Fact]
    public void A_watched_rewarded_advertisement_pays_250_once_whatever_it_reports_and_the_next_one_loads_after_it_closes()
    {
        // The service reports 7 coins while the balance must grow by 250: the reported amount
        // shows up in the log line, not in the payment.
        using var s = new ShopAds(a => a.RewardAmount = 7);
        s.T.ExpectErrors("ad failed to open full screen content with error : the advertisement was destroyed");
        float before = SaveGameData.Balance;
        var watched = s.Handler.rewardedAd!;

        s.Key(HudButtons.Reward.Key);
        Assert.Same(watched, s.Ads.Showing);

        // Walking keys do nothing under the overlay, and the close control waits for the countdown.
        s.T.Backend.Input.Press(Key.W);
        // Stops about half a second short of the reward; the 0.6 seconds further down then end
        // about 0.1 past it, so the two balance checks bracket the moment of payment.
        s.T.Host.Advance(s.Ads.Settings.Countdown - 0.5f);
        Assert.Equal(0f, InputKit.GetAxis(InputKit.Vertical));
        Assert.False(s.Ads.Overlay!.Close.gameObject.activeInHierarchy);
        Assert.Equal(before, SaveGameData.Balance);
        s.T.Backend.Input.Release(Key.W);

        s.T.Host.Advance(0.6f);
        Assert.Equal(before + 250f, SaveGameData.Balance);
        Assert.Contains("Rewarded ad rewarded the user. Type: coins, amount: 7.", ShopAds.Lines(LogLevel.Info));
        Assert.Contains(SpawnBox.RewardText, s.T.Toasts());
        Assert.False(s.RewardButton.activeSelf);
        Assert.True(s.Ads.Overlay.Close.gameObject.activeInHierarchy);

        // The same advertisement never pays again: asked to show again, it is refused.
        s.Handler.ShowRewardedAd();
        s.T.Host.Advance(1f);
        s.Key(AdService.CloseKey);
        Assert.False(s.Ads.IsShowing);
        s.Handler.ShowRewardedAd();
        // Goes past the handler to the closed advertisement with a callback worth 1000, so a
        // second payment would show up in the balance check below.
        watched.Show(_ => SaveGameData.AddBalance(1000f));
        s.T.Host.Advance(s.Ads.Settings.LoadLatency + 0.1f);

        Assert.Equal(before + 250f, SaveGameData.Balance);
        Assert.Single(s.T.Toasts(), SpawnBox.RewardText);
        Assert.NotSame(watched, s.Handler.rewardedAd);
        Assert.True(watched.IsDestroyed);
        Assert.True(s.RewardButton.activeInHierarchy);
    }

    [Fact]
    public void A_rewarded_advertisement_that_fails_to_show_hides_the_reward_button_and_leaves_the_game_playable()
    {
        using var s = new ShopAds();
        s.T.ExpectErrors("ad failed to open full screen content with error : no inventory");
        // Set once the advertisement is loaded, so the load succeeds and only the opening fails.
        s.Ads.Settings.ShowError = "no inventory";
        float before = SaveGameData.Balance;

        s.RewardButton.GetComponent<Button>()!.Press();
        s.T.Host.Step();

        Assert.False(s.Ads.IsShowing);
        Assert.Contains("Rewarded ad failed to open full screen content with error : no inventory", ShopAds.Lines(LogLevel.Error));
        Assert.False(s.RewardButton.activeSelf);
        Assert.Null(s.Handler.rewardedAd);
        s.T.Backend.Input.Press(Key.W);
        s.T.Host.Step();
        Assert.Equal(1f, InputKit.GetAxis(InputKit.Vertical));
        Assert.Equal(before, SaveGameData.Balance);
    }

    /// <summary>
    /// The first case shows the advertisement. With "no fill" the load that starts as the summary
    /// opens fails, leaving nothing to show, so the restart logs that it is not ready. With "no
    /// inventory" the load succeeds and the opening fails. The last two cases move on at once,
    /// without the close key.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, null)]
    [InlineData("no fill", null, false, "Interstitial ad is not ready yet.")]
    [InlineData(null, "no inventory", false, "Interstitial ad failed to open full screen content with error : no inventory")]
    public void The_day_restart_shows_the_interstitial_and_the_next_day_starts_when_it_closes_or_cannot_show(string? loadError, string? showError, bool shows, string? errorLine)
    {
        using var s = new ShopAds();
        s.T.ExpectErrors("ad failed to load an ad with error : ", "ad failed to open full screen content with error : ", "ad is not ready yet.");
        s.Ads.Settings.LoadError = loadError;
        s.Ads.Settings.ShowError = showError;
        // Must follow the two settings above, since opening the summary starts the load that reads
        // them.
        s.EndDay();

        s.Key(HudButtons.NextDay.Key);
        Assert.Equal(shows, s.Ads.IsShowing);
        if (shows)
        {
            Assert.False(s.Ads.Showing!.IsRewarded);
            Assert.Equal(MainShopScene.Name, s.T.Scene!.Name);
            s.WatchToTheEnd();
            // Running out the countdown is not enough to move on: the shop stays until the close
            // key is pressed.
            Assert.Equal(MainShopScene.Name, s.T.Scene!.Name);
            s.Key(AdService.CloseKey);
        }

        Assert.Equal(BlankScene.Name, s.T.Scene!.Name);
        Assert.False(s.Ads.IsShowing);
        // What the show itself logged (a failed load writes its own line when the summary opens).
        Assert.Equal(errorLine is null ? [] : [errorLine], ShopAds.Lines(LogLevel.Error).Where(l => l.StartsWith("Interstitial", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_interstitial_shown_twice_without_a_load_is_refused_by_the_service_and_a_new_load_destroys_the_one_held()
    {
        using var s = new ShopAds();
        s.T.ExpectErrors("Interstitial ad is not ready yet.");
        var first = s.Handler.interstitialAd!;
        s.Handler.ShowAdInterstitial();
        s.WatchToTheEnd();
        s.Key(AdService.CloseKey);

        s.Handler.ShowAdInterstitial();
        // The spent advertisement is still held, so the refusal comes from its no longer being
        // showable, not from an empty field.
        Assert.Same(first, s.Handler.interstitialAd);
        Assert.False(s.Ads.IsShowing);
        Assert.Equal(["Interstitial ad is not ready yet."], ShopAds.Lines(LogLevel.Error));

        s.Handler.LoadInterstitialAd();
        // Checked before any time passes: the old advertisement is destroyed and the field emptied
        // at once, while the new one arrives only after the load latency.
        Assert.True(first.IsDestroyed);
        Assert.Null(s.Handler.interstitialAd);
        s.T.Host.Advance(s.Ads.Settings.LoadLatency + 0.05f);
        Assert.NotSame(first, s.Handler.interstitialAd);
        Assert.True(s.Handler.interstitialAd!.CanShow());
    }
}
