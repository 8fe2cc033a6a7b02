using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>Values the game is built with rather than read from a file.</summary>
public static class GameSettings
{
    /// <summary>The game's name on its window.</summary>
    public const string Title = "Shopfront";

    public const string InviteLink = "https://shopfront.example.org/community";

    /// <summary>The advertisement units the house advertising service serves.</summary>
    public const string InterstitialUnitId = "house/interstitial/day-end";

    public const string RewardedUnitId = "house/rewarded/shop";

    /// <summary>The per-user folder the saves, the log and the consent answer live in; existing players' saves are there.</summary>
    public const string DataFolderName = "shopfront";

    /// <summary>The log's name inside the data folder, beside the save files.</summary>
    public const string LogFileName = "shopfront.log";

    public const string ConsentFileName = "consent.txt";

    /// <summary>What the player is told when saving goes wrong.</summary>
    public static readonly SaveNotices SaveNotices = new()
    {
        Unsaved = "PROGRESS CANNOT BE SAVED!",
        SavedAgain = "PROGRESS SAVED AGAIN",
        Damaged = "SAVE FILE DAMAGED: {0} MOVED ASIDE TO {1}",
        Restored = "SAVE FILE DAMAGED: {0} MOVED ASIDE, RESTORED FROM {1}",
    };

    /// <summary>The shop's house advertisements, shown in turn.</summary>
    public static readonly AdTexts AdTexts = new()
    {
        Cards =
        [
            new AdCard("FULL SHELVES SELL", "Keep every bar stocked and customers fill their baskets.", Color.FromHex("#2A9D8F")),
            new AdCard("PRICE IT RIGHT", "A fair price keeps customers happy and coming back.", Color.FromHex("#E76F51")),
            new AdCard("GROW YOUR SHOP", "Expand the floor and fit more fridges, freezers and shelves.", Color.FromHex("#3A86FF")),
        ],
    };

    public static readonly ConsentTexts ConsentTexts = new()
    {
        Question = "Shopfront shows its own advertisements, made on this computer. Do you agree to see them? You can play either way.",
    };
}
