using Shopfront.Game.Core;
using Shopfront.Game.Stock;

namespace Shopfront.Game.Goods;

/// <summary>Assembles the catalogue asset from the authored data, with generated icons and unit models.</summary>
public static class Catalogue
{
    /// <summary>Builds the catalogue: the goods, then one furniture entry per boxed fixture kind, ordering its big box.</summary>
    public static DataCreator Create(FixtureKindTemplates kinds)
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

        foreach (var row in kinds.Boxed)
        {
            var box = row.Kind.BigBox!;
            var f = box.Catalogue;
            data.itemDataList.Add(new ItemClassData
            {
                ItemNameENG = f.Name,
                ItemDescription = f.Description,
                ItemType = CatalogueData.Furniture,
                DefaultItemPrice = f.Price,
                TolerancePrice = f.Price,
                Tier = f.Tier,
                ItemImage = ItemIcons.PaintFurniture(f.Name, box.Band),
                ModellItem = row.BigBox,
            });
        }

        return data;
    }
}
