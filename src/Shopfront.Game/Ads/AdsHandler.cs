/*
 * Loads, shows and discards the shop's advertisements, holding at most one of each kind. Start
 * initialises the service and then loads an interstitial; rewarded ones load only when another
 * component asks. Loading is asynchronous: a load method drops the held advertisement, and its
 * callback later stores the new one and attaches the event handlers. Callbacks can outlive the
 * scene, so they check that this component still exists before touching its state. Showing a
 * rewarded advertisement leads to OnRewardEarned, which pays the player and hides the button.
 */
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Ads;

/// <summary>
/// The shop's two kinds of advertisement over the host's advertising service: interstitials, only shown, and
/// rewarded ones, whose completion pays the player. Every answer and event arrives between frames.
/// </summary>
public sealed class AdsHandler : Behaviour
{
    /// <summary>
    /// The money paid for each rewarded advertisement. The amount the service reports is only
    /// logged, so a reported 10 still pays 250.
    /// </summary>
    public const float RewardSum = 250f;

    public string _adUnitIdInter = GameSettings.InterstitialUnitId;
    public string _adUnitIdReward = GameSettings.RewardedUnitId;
    public InterstitialAd? interstitialAd;
    public RewardedAd? rewardedAd;

    /// <summary>The reward button, shown while a rewarded advertisement is ready.</summary>
    public GameObject? rewardObject;

    /// <summary>
    /// True after a successful rewarded load, false after a failed load or a failed show. Payment
    /// hides the button without changing this.
    /// </summary>
    public bool rewardHave;

    /// <summary>The rewarded advertisement that paid last: a second report from it pays nothing more.</summary>
    private RewardedAd? paidAd;

    /// <summary>
    /// Null once this component is destroyed or when its scene has no host; the load methods and
    /// Start then do nothing.
    /// </summary>
    private AdService? Service => this.Exists() ? gameObject.Scene.Host?.Ads : null;

    public void LoadInterstitialAd()
    {
        if (Service is not { } service)
        {
            return;
        }

        if (interstitialAd is not null)
        {
            // Released before the new request, so until the answer arrives, and after a failed
            // load, there is no interstitial to show.
            interstitialAd.Destroy();
            interstitialAd = null;
        }

        Log.Info("Loading the interstitial ad.");
        service.LoadInterstitial(_adUnitIdInter, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Error("interstitial ad failed to load an ad with error : " + error?.GetMessage());
                return;
            }

            if (!this.Exists())
            {
                // The scene that asked has gone; nobody will show it.
                ad.Destroy();
                return;
            }

            Log.Info("Interstitial ad loaded with response : " + ad.GetResponseInfo());
            interstitialAd = ad;
            RegisterEventHandlers(ad, "Interstitial");
        });
    }

    /// <summary>
    /// Returns without showing anything when none is ready. RestartWithAd relies on this: it then
    /// finds no advertisement showing and starts the next day without a wait.
    /// </summary>
    public void ShowAdInterstitial()
    {
        if (interstitialAd is null || !interstitialAd.CanShow())
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }

        Log.Info("Showing interstitial ad.");
        interstitialAd.Show();
    }

    public void LoadRewardedAd()
    {
        if (Service is not { } service)
        {
            return;
        }

        if (rewardedAd is not null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }

        Log.Info("Loading the rewarded ad.");
        service.LoadRewarded(_adUnitIdReward, new AdRequest(), (ad, error) =>
        {
            // Checked before the error, unlike in the interstitial callback, because the failure
            // branch here changes the flag and the button. The advertisement may still be null at
            // this point.
            if (!this.Exists())
            {
                ad?.Destroy();
                return;
            }

            if (ad is null || error is not null)
            {
                Log.Error("Rewarded ad failed to load an ad with error : " + error?.GetMessage());
                rewardHave = false;
                SetRewardButton(false);
                return;
            }

            Log.Info("Rewarded ad loaded with response : " + ad.GetResponseInfo());
            rewardedAd = ad;
            rewardHave = true;
            SetRewardButton(true);
            RegisterEventHandlers(ad, "Rewarded");
        });
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd is { } ad && ad.CanShow())
        {
            // The callback captures this advertisement rather than reading the field, so a reward
            // is matched to the one that earned it even if the field has since been replaced or
            // cleared.
            ad.Show(reward => OnRewardEarned(ad, reward));
        }
    }

    protected override void Start()
    {
        if (Service is not { } service)
        {
            return;
        }

        // Set before initialising, so that the answer to Initialize, which starts a load and
        // changes this component, already comes on the main thread.
        service.SetDeliverOnMainThread(true);
        service.Initialize(_ => LoadInterstitialAd());
    }

    private void OnRewardEarned(RewardedAd ad, Reward reward)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Rewarded ad rewarded the user. Type: {0}, amount: {1}.", reward.Type, reward.Amount));
        if (ReferenceEquals(ad, paidAd) || !this.Exists())
        {
            return;
        }

        // Recorded before the payment, so a repeated report from the same advertisement stops at
        // the check above. A newly loaded one is a different object and pays again.
        paidAd = ad;
        GlobalVariables.GlobalVariablesG?.spawnBox?.AddReward(RewardSum);
        SetRewardButton(false);
    }

    /// <summary>
    /// Shared by both kinds. The kind becomes part of a format string in the paid handler, so it
    /// must not contain braces.
    /// </summary>
    private void RegisterEventHandlers(HouseAd ad, string kind)
    {
        ad.OnAdPaid += value => Log.Info(string.Format(CultureInfo.InvariantCulture, kind + " ad paid {0} {1}.", value.Value, value.CurrencyCode));
        ad.OnAdImpressionRecorded += () => Log.Info(kind + " ad recorded an impression.");
        ad.OnAdClicked += () => Log.Info(kind + " ad was clicked.");
        ad.OnAdFullScreenContentOpened += () => Log.Info(kind + " ad full screen content opened.");
        ad.OnAdFullScreenContentClosed += () => Log.Info(kind + " ad full screen content closed.");
        ad.OnAdFullScreenContentFailed += error =>
        {
            Log.Error(kind + " ad failed to open full screen content with error : " + error.GetMessage());
            // True only for the rewarded advertisement currently held. A failing interstitial, or
            // a rewarded one already replaced, leaves the button and the flag alone.
            if (ReferenceEquals(ad, rewardedAd) && this.Exists())
            {
                // An advertisement that cannot be shown offers no reward: its button goes.
                rewardedAd = null;
                rewardHave = false;
                SetRewardButton(false);
            }
        };
    }

    private void SetRewardButton(bool shown)
    {
        // The button is assigned from outside by AdsSceneBuilder and may be missing or already
        // destroyed; the call then does nothing.
        if (rewardObject.Exists())
        {
            rewardObject.SetActive(shown);
        }
    }
}
