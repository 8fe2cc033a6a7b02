using Shopfront.Platform;

namespace Shopfront.Game.Ads;

/// <summary>The scene's screens reach the advertisements through this: it loads an interstitial each time it is shown.</summary>
public sealed class CallingAds : Behaviour
{
    public AdsHandler? adsHandler;

    public void ShowInterstitial() => Handler()?.ShowAdInterstitial();

    public void LoadRewarded() => Handler()?.LoadRewardedAd();

    protected override void OnEnable() => Handler()?.LoadInterstitialAd();

    private AdsHandler? Handler() => adsHandler.Exists() ? adsHandler : null;
}
