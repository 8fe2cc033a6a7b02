/*
 * Holds the authored goods table that Catalogue.Create turns into catalogue entries, in row order
 * and ahead of the furniture entries. Each row's look is used twice: ItemIcons.Paint draws the
 * icon from it and UnitModels.Build makes the shelf model, both finding the silhouette through
 * GoodsShapes.Of. A shape without a row there therefore throws while the catalogue is being built.
 */
namespace Shopfront.Game.Goods;

/// <summary>
/// The goods the shop can order. Prices are in dollars; tiers are the store level needed. Furniture is
/// ordered by the big box of its fixture kind.
/// </summary>
public static class CatalogueData
{
    /// <summary>
    /// Catalogue.Create gives this type to the entries it makes from big boxes; no row of Goods
    /// uses it, so within the catalogue the type tells furniture from goods.
    /// </summary>
    public const string Furniture = "Furnitures";

    /// <summary>
    /// Tolerance lies above Price in every row, as Cola's 2.00 over 1.20, whereas furniture gets
    /// its price for both. In a look the first colour is the primary and the second the secondary,
    /// both hex strings that Color.FromHex parses.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, string Description, string Type, float Price, float Tolerance, int Tier, GoodsLook Look)> Goods =
    [
        ("Cola", "A fizzy classic in a red can.", "Beverages", 1.20f, 2.00f, 1, new(GoodsShape.Can, "#D62828", "#F1F1F1")),
        ("Lemon Soda", "Sharp, sweet and very yellow.", "Beverages", 1.10f, 1.90f, 1, new(GoodsShape.Can, "#F4D35E", "#2E8B57")),
        ("Water Bottle", "Still spring water, half a litre.", "Beverages", 0.60f, 1.20f, 1, new(GoodsShape.Bottle, "#7EC8E3", "#1F5FA8")),
        ("Energy Drink", "For long shifts behind the counter.", "Beverages", 2.20f, 3.40f, 4, new(GoodsShape.Can, "#1B1B3A", "#7CFC00")),
        ("Milk", "Fresh whole milk, one litre.", "Fridge", 1.50f, 2.40f, 1, new(GoodsShape.Carton, "#F7F7F2", "#2B6CB0")),
        ("Orange Juice", "Squeezed this week, no pulp.", "Fridge", 2.40f, 3.50f, 2, new(GoodsShape.Carton, "#F77F00", "#FCBF49")),
        ("Yogurt", "Creamy strawberry yogurt cup.", "Fridge", 0.90f, 1.60f, 2, new(GoodsShape.Cup, "#FFB5C2", "#FFFFFF")),
        ("Potato Chips", "Salted and crunchy, family bag.", "Snacks", 1.80f, 2.80f, 1, new(GoodsShape.Bag, "#FFC300", "#C1121F")),
        ("Chocolate Bar", "Milk chocolate with hazelnuts.", "Snacks", 1.00f, 1.80f, 2, new(GoodsShape.Bar, "#5C3A21", "#E9C46A")),
        ("Cookies", "Butter cookies in a tall pack.", "Snacks", 2.00f, 3.10f, 4, new(GoodsShape.Box, "#3A86FF", "#F4E1C1")),
        ("Cereal", "Honey corn flakes, 500 g.", "Groceries", 3.20f, 4.80f, 2, new(GoodsShape.Box, "#FB8500", "#FFFFFF")),
        ("Pasta", "Dry spaghetti, one pound.", "Groceries", 1.40f, 2.20f, 3, new(GoodsShape.Bag, "#F2E8CF", "#386641")),
        ("Tomato Soup", "Ready in three minutes.", "Groceries", 1.60f, 2.50f, 3, new(GoodsShape.Can, "#C1121F", "#FDF0D5")),
        ("Strawberry Jam", "Thick jam in a glass jar.", "Groceries", 2.80f, 4.20f, 3, new(GoodsShape.Jar, "#9D0208", "#F1E3C8")),
        ("Ice Cream", "Vanilla tub, keep frozen.", "Frozen", 3.50f, 5.20f, 3, new(GoodsShape.Tub, "#FFF3B0", "#8E5A3C")),
        ("Frozen Pizza", "Stone-baked margherita.", "Frozen", 4.20f, 6.50f, 4, new(GoodsShape.FlatBox, "#E63946", "#2A9D8F")),
    ];

}
