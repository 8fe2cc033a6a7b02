using Shopfront.Game.Shell;

namespace Shopfront.Game.Economy;

/// <summary>The three upgrade cards on the computer: what each sells, its price in dollars, and its texts (buy keys: <see cref="HudButtons.Buy"/>).</summary>
public static class UpgradeOffers
{
    public static readonly IReadOnlyList<(string CheckWhat, float Price, string Title, string Description)> Offers =
    [
        (CheckMyStatus.Expand, 2500f, "BIGGER SHOP", "The east wall comes down: more floor, and customers buy more."),
        (CheckMyStatus.ExpandLV2, 6000f, "BACK ROOM", "The back wall comes down for a second expansion."),
        (CheckMyStatus.CanColor, 800f, "SHOP COLOUR", "Paint the shop's walls in a colour of your own."),
    ];
}
