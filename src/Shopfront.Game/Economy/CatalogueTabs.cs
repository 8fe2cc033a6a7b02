using Shopfront.Game.Goods;
using Shopfront.Game.Shell;

namespace Shopfront.Game.Economy;

/// <summary>The computer screen's catalogue tabs, in screen order: the category each lists and its caption (keys: <see cref="HudButtons.Tabs"/>).</summary>
public static class CatalogueTabs
{
    /// <summary>The tab the computer screen opens on.</summary>
    public const int FirstOpen = 0;

    public static readonly IReadOnlyList<(string Category, string Caption)> Tabs =
    [
        ("Beverages", "DRINKS"),
        ("Fridge", "FRIDGE"),
        ("Snacks", "SNACKS"),
        ("Groceries", "GROCERIES"),
        ("Frozen", "FROZEN"),
        (CatalogueData.Furniture, "FURNITURE"),
    ];

    /// <summary>The upgrades have a tab of their own after the catalogue's.</summary>
    public const string UpgradesCaption = "UPGRADES";
}
