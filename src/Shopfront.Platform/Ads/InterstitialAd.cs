namespace Shopfront.Platform;

/// <summary>A house advertisement that is only shown: it counts down, then offers its close control.</summary>
public sealed class InterstitialAd : HouseAd
{
    internal InterstitialAd(AdService service, string unitId, int serial)
        : base(service, unitId, serial)
    {
    }

    public override bool IsRewarded => false;

    public void Show() => BeginShow(null);
}
