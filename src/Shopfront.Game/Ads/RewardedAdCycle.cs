using System.Collections;
using Shopfront.Platform;

namespace Shopfront.Game.Ads;

/// <summary>
/// Keeps a rewarded advertisement on offer in the shop: one loads when the shop starts, and the next once the
/// one the player watched has closed, since a shown advertisement never shows again.
/// </summary>
public sealed class RewardedAdCycle : Behaviour
{
    public CallingAds? callingAds;

    /// <summary>Bound on the reward button after the show: the overlay is up now if the show went ahead.</summary>
    public void ReloadAfterShow()
    {
        if (gameObject.Scene.Host?.Ads is { IsShowing: true } ads)
        {
            StartRoutine(ReloadWhenClosed(ads));
        }
    }

    protected override void Start() => Load();

    private IEnumerator ReloadWhenClosed(AdService ads)
    {
        yield return new WaitWhile(() => ads.IsShowing);
        Load();
    }

    private void Load()
    {
        if (callingAds.Exists())
        {
            callingAds.LoadRewarded();
        }
    }
}
