/*
 * Checks the item catalogue built from all fixture kinds: the rules each entry must keep, the link
 * from furniture to its big box, and lookup by name. The catalogue is built once in a static field
 * and shared by the tests, which only read it.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class CatalogueTests
{
    private static readonly DataCreator Data = Catalogue.Create(FixtureKindTemplates.Build(FixtureKinds.All));

    [Fact]
    public void The_authored_catalogue_keeps_its_rules()
    {
        var entries = Data.itemDataList;
        // Names are compared by ordinal, so two that differ only in case would count as distinct,
        // in line with the case-sensitive lookup tested below.
        Assert.Equal(entries.Count, entries.Select(e => e.ItemNameENG).Distinct(StringComparer.Ordinal).Count());
        Assert.All(entries, e =>
        {
            Assert.False(string.IsNullOrWhiteSpace(e.ItemNameENG));
            // The tolerated price may equal the default price but not fall below it. The name is
            // passed as the message, so a failure shows which entry broke the rule.
            Assert.True(e.TolerancePrice >= e.DefaultItemPrice, e.ItemNameENG);
            Assert.True(e.DefaultItemPrice > 0f, e.ItemNameENG);
            Assert.InRange(e.Tier, 1, 4);
            Assert.NotNull(e.ItemImage);
            Assert.NotNull(e.ModellItem);
        });

        var goods = entries.Where(e => e.ItemType != CatalogueData.Furniture).ToList();
        Assert.True(goods.Count >= 12);
        Assert.True(goods.Select(e => e.ItemType).Distinct().Count() >= 4);
        Assert.Contains(goods, e => e.ItemType == "Beverages");
        Assert.Contains(goods, e => e.ItemType == "Fridge");
        // Goods must cover all four tiers with no gap.
        Assert.Equal(new[] { 1, 2, 3, 4 }, goods.Select(e => e.Tier).Distinct().Order());
        Assert.All(goods, e => Assert.NotEmpty(e.ModellItem!.GetComponentsInChildren<MeshRenderer>(true)));
    }

    [Fact]
    public void Every_furniture_entry_is_delivered_as_a_big_box()
    {
        var furniture = Data.itemDataList.Where(e => e.ItemType == CatalogueData.Furniture).ToList();
        Assert.Equal(5, furniture.Count);
        Assert.All(furniture, e =>
        {
            Assert.True(e.ModellItem!.IsTemplate);
            Assert.NotNull(e.ModellItem.GetComponent<BigBoxDataHolder>());
        });
        // Compares order as well as content: furniture entries must follow the order of the big
        // box types.
        Assert.Equal(SaveGameData.BigBoxTypes, furniture.Select(e => e.ModellItem!.GetComponent<BigBoxDataHolder>()!.myType));
    }

    [Theory]
    [InlineData("Cola", true)]
    [InlineData("cola", false)]
    [InlineData("Cola ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Lookup_is_by_exact_name(string? id, bool found)
    {
        // Null and empty names must yield nothing and must not throw.
        Assert.Equal(found, Data.Find(id) is not null);
    }
}
