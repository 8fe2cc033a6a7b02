using System.Collections;
using Shopfront.Game.Economy;
using Shopfront.Platform;

namespace Shopfront.Game.Ads;

/// <summary>
/// The day summary's restart control: it shows the interstitial advertisement, and the next day starts once the
/// advertisement has closed, or at once when none could be shown.
/// </summary>
public sealed class RestartWithAd : Behaviour
{
    public CallingAds? callingAds;
    public DayFinalizerData? summary;

    private bool restarting;

    public void Restart()
    {
        if (restarting)
        {
            return;
        }

        restarting = true;
        if (callingAds.Exists())
        {
            callingAds.ShowInterstitial();
        }

        StartRoutine(RestartWhenClosed());
    }

    private IEnumerator RestartWhenClosed()
    {
        if (gameObject.Scene.Host?.Ads is { } ads)
        {
            yield return new WaitWhile(() => ads.IsShowing);
        }

        if (summary.Exists())
        {
            summary.Restart();
        }
    }
}
