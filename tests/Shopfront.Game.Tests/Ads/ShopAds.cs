using Shopfront.Game.Ads;
using Shopfront.Game.Economy;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Ads;

/// <summary>The shop the player sees, past its loading overlay, with the advertising stand-in scripted before it opens.</summary>
public sealed class ShopAds : IDisposable
{
    public ShopAds(Action<AdSettings>? script = null)
    {
        script?.Invoke(T.Host.Ads.Settings);
        T.OpenShop(settle: 6f);

        // The first launch's naming panel takes the keyboard while it is shown.
        T.CloseNamePanel();
    }

    public GameFixture T { get; } = new();

    public AdService Ads => T.Host.Ads;

    public AdsHandler Handler => T.Live<AdsHandler>().Single();

    public GameObject RewardButton => Handler.rewardObject!;

    public DayFinalizerData Summary => T.Scene!.FindComponents<DayFinalizerData>(true).Single();

    public static List<string> Lines(LogLevel level) => Log.Entries.Where(e => e.Level == level).Select(e => e.Text).ToList();

    /// <summary>A key pressed for one frame.</summary>
    public void Key(Key key)
    {
        T.Backend.Input.Press(key);
        T.Host.Step();
        T.Backend.Input.Release(key);
        T.Host.Step();
    }

    /// <summary>Ends the day and opens its summary, then waits for the bonus that lets the restart control work.</summary>
    public void EndDay()
    {
        T.G.endDayActive = true;
        T.G.nextDay!.SetActive(true);
        Key(HudButtons.NextDay.Key);
        T.Host.Advance(1.1f);
    }

    /// <summary>Lets the countdown of the advertisement on screen run out.</summary>
    public void WatchToTheEnd() => T.Host.Advance(Ads.Settings.Countdown + 0.05f);

    public void Dispose() => T.Dispose();
}
