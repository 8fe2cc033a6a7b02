namespace Shopfront.Platform;

/// <summary>
/// The advertising service's stand-in on the host: it serves house advertisements made by our own code, with no
/// network. Initialising and loading answer after the settings' latencies; a shown advertisement covers the
/// screen with an overlay that swallows input, counts down, then grants a rewarded advertisement's reward and
/// offers the close control. The host calls <see cref="Tick"/> once a frame, at the start of the end of the
/// frame, where due answers go out and, with main-thread delivery on, every queued callback is drained.
/// Without it, callbacks run the moment they are raised, inside whatever raised them.
/// </summary>
public sealed class AdService
{
    public const Key CloseKey = Key.Escape;

    private readonly GameHost host;
    private readonly CallbackQueue queue = new();
    private readonly List<(float Due, Action Answer)> pending = new();
    private int serial;
    private Action<Reward>? rewardCallback;
    private float shownAt;

    internal AdService(GameHost host, AdSettings settings, AdTexts texts)
    {
        this.host = host;
        Settings = settings;
        Texts = texts;
    }

    public AdSettings Settings { get; }

    /// <summary>What the overlay says; the game's own cards among it.</summary>
    public AdTexts Texts { get; }

    public bool DeliversOnMainThread { get; private set; }

    public bool Initialized { get; private set; }

    /// <summary>The advertisement on screen, if any.</summary>
    public HouseAd? Showing { get; private set; }

    public bool IsShowing => Showing is not null;

    /// <summary>True once the advertisement on screen has run its countdown and offers its close control.</summary>
    public bool CountdownComplete { get; private set; }

    /// <summary>The overlay of the advertisement on screen, if any.</summary>
    public AdOverlay? Overlay { get; private set; }

    /// <summary>Loads asked for, over the service's life.</summary>
    public int LoadRequests { get; private set; }

    /// <summary>Makes every callback and event wait for the next drain between frames.</summary>
    public void SetDeliverOnMainThread(bool on) => DeliversOnMainThread = on;

    public void Initialize(Action<InitializationStatus> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Later(Settings.InitializeLatency, () =>
        {
            Initialized = true;
            Deliver(this, () => done(new InitializationStatus(true, "house advertisements ready")), "initialisation callback");
        });
    }

    public void LoadInterstitial(string unitId, AdRequest request, Action<InterstitialAd?, AdError?> answer) =>
        Load(unitId, request, () => new InterstitialAd(this, unitId, ++serial), answer);

    public void LoadRewarded(string unitId, AdRequest request, Action<RewardedAd?, AdError?> answer) =>
        Load(unitId, request, () => new RewardedAd(this, unitId, ++serial), answer);

    /// <summary>The close control: it works only once the countdown has run out.</summary>
    public void CloseShowing()
    {
        var ad = Showing;
        if (ad is null || !CountdownComplete)
        {
            return;
        }

        TakeDownOverlay();
        ad.RaiseClosed();
    }

    internal void Show(HouseAd ad, Action<Reward>? rewarded)
    {
        string? refusal = Settings.ShowError
            ?? (ad.IsDestroyed ? "the advertisement was destroyed"
            : ad.WasShown ? "the advertisement was already shown"
            : IsShowing ? "another advertisement is on screen"
            : null);

        // A show that fails uses the advertisement up: it never offers itself again.
        ad.WasShown = true;
        if (refusal is not null)
        {
            ad.RaiseFailed(new AdError(refusal));
            return;
        }

        Showing = ad;
        rewardCallback = rewarded;
        shownAt = host.Time;
        CountdownComplete = false;
        Overlay = host.ActiveScene is null ? null : AdOverlay.Build(ad, Texts, CloseShowing);
        Overlay?.Show(ad.IsRewarded, Settings.Countdown, false);
        ad.RaiseOpened();
        ad.RaiseImpression();
        ad.RaisePaid();
    }

    /// <summary>A destroyed advertisement takes its overlay with it, without a closed event.</summary>
    internal void TakeDown(HouseAd ad)
    {
        if (ReferenceEquals(Showing, ad))
        {
            TakeDownOverlay();
        }
    }

    internal void Deliver(object owner, Action call, string what)
    {
        if (DeliversOnMainThread)
        {
            queue.Post(owner, call, what);
        }
        else
        {
            Guard.Call(owner, call, what);
        }
    }

    internal void Tick()
    {
        for (int i = 0; i < pending.Count;)
        {
            if (pending[i].Due <= host.Time + 1e-5f)
            {
                var answer = pending[i].Answer;
                pending.RemoveAt(i);
                Guard.Call(this, answer, "advertising answer");
            }
            else
            {
                i++;
            }
        }

        if (Showing is { } ad)
        {
            RunCountdown(ad);
        }

        queue.Drain();
    }

    private void RunCountdown(HouseAd ad)
    {
        // A scene load takes the overlay's objects with it; the advertisement is still on screen, so it comes back.
        if ((Overlay is null || !Overlay.Exists) && host.ActiveScene is not null)
        {
            Overlay = AdOverlay.Build(ad, Texts, CloseShowing);
        }

        float left = Settings.Countdown - (host.Time - shownAt);
        if (!CountdownComplete && left <= 1e-5f)
        {
            CountdownComplete = true;
            if (rewardCallback is { } pay)
            {
                // Granted once: the callback is let go before it runs.
                rewardCallback = null;
                var reward = new Reward(Settings.RewardType, Settings.RewardAmount);
                Deliver(ad, () => pay(reward), "reward callback");
            }
        }

        Overlay?.Show(ad.IsRewarded, left, CountdownComplete);
        if (CountdownComplete && host.Input.Raw.KeysPressed.Contains(CloseKey))
        {
            CloseShowing();
        }
    }

    private void Load<T>(string unitId, AdRequest request, Func<T> make, Action<T?, AdError?> answer)
        where T : HouseAd
    {
        ArgumentNullException.ThrowIfNull(answer);
        LoadRequests++;

        // The outcome is fixed when asked, so a test that changes the settings afterwards scripts the next load.
        var error = Settings.LoadError is { } message ? new AdError(message)
            : string.IsNullOrWhiteSpace(unitId) ? new AdError("no advertisement unit id")
            : request is null ? new AdError("no ad request")
            : null;
        Later(Settings.LoadLatency, () =>
        {
            var ad = error is null ? make() : null;
            Deliver(this, () => answer(ad, error), "load callback");
        });
    }

    private void Later(float seconds, Action answer) => pending.Add((host.Time + MathF.Max(0f, seconds), answer));

    private void TakeDownOverlay()
    {
        Overlay?.TakeDown();
        Overlay = null;
        Showing = null;
        rewardCallback = null;
        CountdownComplete = false;
    }
}
