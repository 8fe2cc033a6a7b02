using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The computer screen's catalogue tabs, in screen order: the category each lists, its caption and its key.</summary>
public static class CatalogueTabs
{
    /// <summary>The tab the computer screen opens on.</summary>
    public const int FirstOpen = 0;

    public static readonly IReadOnlyList<(string Category, string Caption, Key Key)> Tabs =
    [
        ("Beverages", "DRINKS", Key.Digit3),
        ("Fridge", "FRIDGE", Key.Digit4),
        ("Snacks", "SNACKS", Key.Digit5),
        ("Groceries", "GROCERIES", Key.Digit6),
        ("Frozen", "FROZEN", Key.Digit7),
        (CatalogueData.Furniture, "FURNITURE", Key.Digit8),
    ];

    /// <summary>The upgrades have a tab of their own after the catalogue's.</summary>
    public const string UpgradesCaption = "UPGRADES";

    public const Key UpgradesKey = Key.Digit9;
}
