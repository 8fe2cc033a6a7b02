using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;
using Activator = Shopfront.Game.Interaction.Activator;

namespace Shopfront.Game.Tests.Core;

/// <summary>The data checks of the kind tables: every row complete and every row consistent with the others.</summary>
public sealed class KindTablesTests
{
    public KindTablesTests() => GameSetup.Register();

    private static FixtureKindTemplates Shop { get; } = FixtureKindTemplates.Build(FixtureKinds.All);

    [Fact]
    public void The_saved_type_texts_stay_the_ones_old_saves_were_written_with()
    {
        Assert.Equal(new[] { "Shelf - Single", "Shelving - Prefab", "Fridge", "Freezer", "SideCashier", "VendingMachine04" }, SaveGameData.FixtureTypes);
        Assert.Equal(new[] { "Shelf-Single", "Fridge", "Freezer", "SideCashier", "VendingMachine04" }, SaveGameData.BigBoxTypes);
    }

    [Fact]
    public void Every_fixture_kind_is_complete_and_consistent()
    {
        CheckFixtureKinds(Shop);
        Assert.All(Shop.Fixtures, f => Assert.NotNull(f));
    }

    [Fact]
    public void A_kind_whose_template_is_not_built_yet_keeps_its_place_and_its_big_box()
    {
        var pending = new FixtureKind("Pending", null, new BigBoxKind("PendingBox", "#123456", new FurnitureEntry("Pending Desk", "Not built yet.", 10f, 1)));
        var kinds = new[] { FixtureKinds.All[0], pending, FixtureKinds.All[5] };
        var built = FixtureKindTemplates.Build(kinds);

        CheckFixtureKinds(built);
        Assert.Null(built.Fixtures[1]);
        Assert.Null(built.Ghosts[1]);
        Assert.Equal("VendingMachine04", built.Fixtures[2]!.name);
        Assert.Equal(3, built.BigBoxes.Length);
        Assert.Null(built.BigBoxes[1].GetComponent<BigBoxDataHolder>()!.myPrefabType);
        Assert.Same(built.Ghosts[2], built.BigBoxes[2].GetComponent<BigBoxDataHolder>()!.myPrefabType);
    }

    [Fact]
    public void Every_goods_item_can_be_shelved_and_every_furniture_entry_orders_its_big_box()
    {
        var accepted = Shop.Fixtures.SelectMany(f => f?.GetComponent<ShelfDataHolder>()?.Capable ?? new List<string>()).ToHashSet();
        var goods = CatalogueData.Goods.Select(g => g.Type).Distinct().ToList();
        Assert.All(goods, type => Assert.Contains(type, accepted));
        Assert.All(accepted, type => Assert.Contains(type, goods));

        var entries = ShopTemplates.Catalogue.itemDataList;
        Assert.Equal(entries.Count, entries.Select(e => e.ItemNameENG).Distinct(StringComparer.Ordinal).Count());
        var furniture = entries.Where(e => e.ItemType == CatalogueData.Furniture).ToList();
        Assert.Equal(FixtureKinds.Boxed.Select(k => k.BigBox!.Catalogue.Name), furniture.Select(e => e.ItemNameENG));
        for (int i = 0; i < furniture.Count; i++)
        {
            Assert.Same(ShopTemplates.BigBox[i], furniture[i].ModellItem);
            Assert.Equal(FixtureKinds.Boxed[i].BigBox!.Type, ShopTemplates.BigBox[i].GetComponent<BigBoxDataHolder>()!.myType);
        }
    }

    [Fact]
    public void Every_goods_shape_has_one_row_with_a_model_and_an_icon_in_the_items_colours()
    {
        Assert.Equal(Enum.GetValues<GoodsShape>(), GoodsShapes.All.Select(k => k.Shape).Order());
        foreach (var kind in GoodsShapes.All)
        {
            Assert.NotEmpty(kind.Model);
            Assert.All(kind.Model, p =>
            {
                Assert.True(p.Size.X > 0f && p.Size.Y > 0f && p.Size.Z > 0f, $"{kind.Shape}: a part without size");
                Assert.True(p.CentreHeight - (p.Size.Y / 2f) >= -0.0001f, $"{kind.Shape}: a part below the unit's base");
                Assert.True(p.Colour != PartColour.Fixed || Color.FromHex(p.FixedHex).a > 0f, $"{kind.Shape}: a fixed part without a colour");
            });

            var look = new GoodsLook(kind.Shape, "#FF0000", "#0000FF");
            var icon = ItemIcons.Paint("Probe", look);
            Assert.True(HasPixel(icon, 255, 0, 0), $"{kind.Shape}: the icon lacks the primary colour");
            Assert.True(HasPixel(icon, 0, 0, 255), $"{kind.Shape}: the icon lacks the secondary colour");
            var model = UnitModels.Build("Probe", look);
            Assert.Equal(kind.Model.Count, model.GetComponentsInChildren<MeshRenderer>(true).Count);
        }
    }

    private static void CheckFixtureKinds(FixtureKindTemplates built)
    {
        var kinds = built.Kinds;
        Assert.Equal(kinds.Count, kinds.Select(k => k.Type).Distinct(StringComparer.Ordinal).Count());
        var boxed = kinds.Where(k => k.BigBox is not null).Select(k => k.BigBox!).ToList();
        Assert.Equal(boxed.Count, boxed.Select(b => b.Type).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(boxed.Count, boxed.Select(b => b.Catalogue.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(boxed.Count, built.BigBoxes.Length);
        Assert.Equal(kinds.Count, built.Fixtures.Length);
        int capacity = ShopTemplates.InteractiveBox.GetComponent<BoxDataHolder>()!.Slots.Length;

        int boxIndex = 0;
        for (int i = 0; i < kinds.Count; i++)
        {
            var kind = kinds[i];
            Assert.False(string.IsNullOrWhiteSpace(kind.Type));
            Assert.Equal(kind.Template is null, built.Fixtures[i] is null);
            if (built.Fixtures[i] is { } fixture)
            {
                var ghost = built.Ghosts[i]!;
                Assert.True(fixture.IsTemplate);
                Assert.Equal(kind.Type, fixture.name);
                Assert.Equal(kind.Type, ghost.name);
                Assert.Same(fixture, ghost.GetComponent<RaycastGhost>()!.myType);
                Assert.Same(ghost, FixtureGhosts.Of(fixture));
                int holders = new Component?[] { fixture.GetComponent<ShelfDataHolder>(), fixture.GetComponent<VendingMachineData>(), fixture.GetComponent<SideCashier>() }.Count(h => h is not null);
                Assert.Equal(1, holders);
                CheckBodyBlocker(fixture);
                if (fixture.GetComponent<ShelfDataHolder>() is { } shelf)
                {
                    Assert.NotEmpty(shelf.shelfBars);
                    Assert.All(shelf.shelfBars, bar => Assert.InRange(bar.slots.Count, 1, capacity));
                }
            }

            if (kind.BigBox is { } box)
            {
                var big = built.BigBoxes[boxIndex++];
                var holder = big.GetComponent<BigBoxDataHolder>()!;
                Assert.Equal(box.Type, holder.myType);
                Assert.Same(built.Ghosts[i], holder.myPrefabType);
                Assert.Equal(1f, Color.FromHex(box.Band).a);
                Assert.False(string.IsNullOrWhiteSpace(box.Catalogue.Name));
                Assert.True(box.Catalogue.Price > 0f, box.Catalogue.Name);
                Assert.InRange(box.Catalogue.Tier, 1, 4);
            }
        }
    }

    /// <summary>One blocker round the body, on the blocker layer, solid, and out of the collider switch's reach.</summary>
    private static void CheckBodyBlocker(GameObject fixture)
    {
        var blocker = Assert.Single(fixture.GetComponentsInChildren<Collider>(true), c => c.gameObject.layer == Layers.BodyBlockerLayer);
        var box = Assert.IsType<BoxCollider>(blocker);
        Assert.False(box.isTrigger);
        Assert.True(box.enabled);
        var body = fixture.GetComponent<BoxCollider>()!;
        Assert.True(box.size.X > body.size.X && box.size.Z > body.size.Z && box.size.Y >= body.size.Y, fixture.name);
        Assert.Equal(body.center, box.center);
        if (fixture.GetComponent<Activator>() is { } activator)
        {
            Assert.DoesNotContain(box, activator.shelfColliders);
            Assert.NotSame(box, activator.myCollider);
        }
    }

    private static bool HasPixel(Sprite sprite, byte r, byte g, byte b)
    {
        var px = sprite.Rgba;
        for (int i = 0; i + 3 < px.Length; i += 4)
        {
            if (px[i] == r && px[i + 1] == g && px[i + 2] == b)
            {
                return true;
            }
        }

        return false;
    }
}
