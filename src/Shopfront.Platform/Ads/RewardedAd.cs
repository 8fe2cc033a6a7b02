namespace Shopfront.Platform;

/// <summary>A house advertisement whose countdown, once complete, grants a reward through the show's callback.</summary>
public sealed class RewardedAd : HouseAd
{
    internal RewardedAd(AdService service, string unitId, int serial)
        : base(service, unitId, serial)
    {
    }

    public override bool IsRewarded => true;

    public void Show(Action<Reward> userRewardEarned) => BeginShow(userRewardEarned);
}
