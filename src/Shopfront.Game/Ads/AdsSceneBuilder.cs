using System.Numerics;
using Shopfront.Game.Economy;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Ads;

/// <summary>
/// The shop's advertisements: the handler, the HUD's reward button (shown while a rewarded advertisement is
/// ready, with its key), the rewarded advertisement kept on offer, and the day summary's restart, which shows
/// the interstitial first. The summary's <see cref="CallingAds"/> loads an interstitial each time it opens.
/// </summary>
public static class AdsSceneBuilder
{
    public static AdsHandler Build(Hud hud, DayFinalizerData summary, ButtonKeys keys)
    {
        var ads = new GameObject("Ads");
        var handler = ads.AddComponent<AdsHandler>();

        var calling = summary.gameObject.AddComponent<CallingAds>();
        calling.adsHandler = handler;
        var restart = summary.gameObject.AddComponent<RestartWithAd>();
        restart.callingAds = calling;
        restart.summary = summary;
        summary.restartButton!.onClick.AddPersistentListener(restart.Restart);

        var cycle = ads.AddComponent<RewardedAdCycle>();
        cycle.callingAds = calling;
        var row = HudButtons.Reward;
        var reward = UiKit.Button(row.Name, hud.Root.transform, row.Text, Color.FromHex("#7B2CBF"), 30);
        UiRect.Of(reward.gameObject).PlaceTopLeft(new Vector2(32, 222), new Vector2(430, 70));
        reward.onClick.AddPersistentListener(handler.ShowRewardedAd);
        reward.onClick.AddPersistentListener(cycle.ReloadAfterShow);
        reward.gameObject.SetActive(false);
        handler.rewardObject = reward.gameObject;
        keys.Add(row, reward);
        return handler;
    }
}
