namespace Shopfront.Platform;

/// <summary>
/// One house advertisement, made by our own code: loaded once, shown at most once, then destroyed. Its events
/// reach the handlers through the service, so with main-thread delivery on they arrive between frames.
/// </summary>
public abstract class HouseAd
{
    /// <summary>House advertisements earn nothing: the value is zero, in the code for "no currency".</summary>
    public static readonly AdValue HouseValue = new(0, "XXX");

    private readonly AdService service;
    private readonly ResponseInfo response;

    private protected HouseAd(AdService service, string unitId, int serial)
    {
        this.service = service;
        UnitId = unitId;
        Serial = serial;
        response = new ResponseInfo($"house advertisement {serial} for {unitId}");
    }

    public event Action<AdValue>? OnAdPaid;

    public event Action? OnAdImpressionRecorded;

    public event Action? OnAdClicked;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action<AdError>? OnAdFullScreenContentFailed;

    public string UnitId { get; }

    /// <summary>Which house advertisement this is, counted from 1 over the service's life.</summary>
    public int Serial { get; }

    /// <summary>True once it has gone on screen; it never goes on screen again.</summary>
    public bool WasShown { get; internal set; }

    public bool IsDestroyed { get; private set; }

    public abstract bool IsRewarded { get; }

    public ResponseInfo GetResponseInfo() => response;

    /// <summary>True while it has neither been shown nor destroyed, and no other advertisement is on screen.</summary>
    public bool CanShow() => !WasShown && !IsDestroyed && !service.IsShowing;

    /// <summary>Lets it go; if it is on screen, the overlay comes down with it.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        service.TakeDown(this);
    }

    private protected void BeginShow(Action<Reward>? rewarded) => service.Show(this, rewarded);

    internal void RaisePaid() => service.Deliver(this, () => OnAdPaid?.Invoke(HouseValue), "paid handler");

    internal void RaiseImpression() => service.Deliver(this, () => OnAdImpressionRecorded?.Invoke(), "impression handler");

    internal void RaiseClicked() => service.Deliver(this, () => OnAdClicked?.Invoke(), "click handler");

    internal void RaiseOpened() => service.Deliver(this, () => OnAdFullScreenContentOpened?.Invoke(), "opened handler");

    internal void RaiseClosed() => service.Deliver(this, () => OnAdFullScreenContentClosed?.Invoke(), "closed handler");

    internal void RaiseFailed(AdError error) => service.Deliver(this, () => OnAdFullScreenContentFailed?.Invoke(error), "failed handler");

    public override string ToString() => response.ToString();
}
