/*
 * Turns the authored goods and furniture tables into one list of catalogue entries, each given an
 * icon and a model. Goods have both made from their name and look, while furniture takes its band
 * colour and its big-box template through BigBoxIndex. Goods come before furniture, and both
 * groups keep their authored order.
 */
namespace Shopfront.Game;

/// <summary>Assembles the catalogue asset from the authored data, with generated icons and unit models.</summary>
public static class Catalogue
{
    private static readonly string[] FurnitureBands = { "#E8E8E8", "#7EC8E3", "#A8DADC", "#2A9D8F", "#D62828" };

    /// <summary>Builds the catalogue; <paramref name="bigBoxes"/> are the big-box templates in type order.</summary>
    public static DataCreator Create(IReadOnlyList<Platform.GameObject?> bigBoxes)
    {
        var data = new DataCreator();
        foreach (var g in CatalogueData.Goods)
        {
            data.itemDataList.Add(new ItemClassData
            {
                ItemNameENG = g.Name,
                ItemDescription = g.Description,
                ItemType = g.Type,
                DefaultItemPrice = g.Price,
                TolerancePrice = g.Tolerance,
                Tier = g.Tier,
                ItemImage = ItemIcons.Paint(g.Name, g.Look),
                ModellItem = UnitModels.Build(g.Name, g.Look),
            });
        }

        foreach (var f in CatalogueData.Furnitures)
        {
            // BigBoxIndex reads two tables: it must lie within the five band colours or the lookup
            // throws, while an index past the end of bigBoxes only leaves the model null.
            data.itemDataList.Add(new ItemClassData
            {
                ItemNameENG = f.Name,
                ItemDescription = f.Description,
                ItemType = CatalogueData.Furniture,
                DefaultItemPrice = f.Price,
                TolerancePrice = f.Price,
                Tier = f.Tier,
                ItemImage = ItemIcons.PaintFurniture(f.Name, FurnitureBands[f.BigBoxIndex]),
                ModellItem = f.BigBoxIndex < bigBoxes.Count ? bigBoxes[f.BigBoxIndex] : null,
            });
        }

        return data;
    }
}
