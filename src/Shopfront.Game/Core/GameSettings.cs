namespace Shopfront.Game.Core;

/// <summary>Values the game is built with rather than read from a file.</summary>
public static class GameSettings
{
    public const string InviteLink = "https://shopfront.example.org/community";

    /// <summary>The advertisement units the house advertising service serves.</summary>
    public const string InterstitialUnitId = "house/interstitial/day-end";

    public const string RewardedUnitId = "house/rewarded/shop";
}
