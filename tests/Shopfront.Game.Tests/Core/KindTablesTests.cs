/*
 * Checks the tables that describe fixtures, goods and their shapes, both row by row and against
 * each other. The fixture tests build templates from the kind rows and pass them to CheckRows,
 * which also calls CheckBodyBlocker for each built fixture. The goods tests compare shelves,
 * catalogue and shapes, and use HasPixel to look for colours in painted icons. A new row in a
 * table is therefore covered without a new test, except where a literal list or count is asserted.
 */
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
    /// <summary>
    /// xUnit creates the class anew for each test, so the registration runs before every one of
    /// them.
    /// </summary>
    public KindTablesTests() => GameSetup.Register();

    /// <summary>
    /// Built once and shared between the tests, which must therefore leave it unchanged.
    /// </summary>
    private static FixtureKindTemplates Shop { get; } = FixtureKindTemplates.Build(FixtureKinds.All);

    [Fact]
    public void The_saved_type_texts_stay_the_ones_old_saves_were_written_with()
    {
        // The texts are written out here on purpose: a renamed type would no longer match what
        // existing saves contain. Order counts too.
        Assert.Equal(new[] { "Shelf - Single", "Shelving - Prefab", "Fridge", "Freezer", "SideCashier", "VendingMachine04" }, SaveGameData.FixtureTypes);
        // The big box texts are a separate set: "Shelf-Single" has no spaces, unlike the fixture's
        // own text, and "Shelving - Prefab" has no box type here.
        Assert.Equal(new[] { "Shelf-Single", "Fridge", "Freezer", "SideCashier", "VendingMachine04" }, SaveGameData.BigBoxTypes);
    }

    [Fact]
    public void Every_fixture_kind_row_is_complete()
    {
        CheckRows(Shop);
        Assert.All(Shop.Rows, r => Assert.NotNull(r.Template));
    }

    [Fact]
    public void A_kind_whose_template_is_not_built_yet_keeps_its_place_and_its_big_box()
    {
        // The null is the template. The box and its catalogue entry are given, so the kind can be
        // ordered before its fixture exists.
        var pending = new FixtureKind("Pending", null, new BigBoxKind("PendingBox", "#123456", new FurnitureEntry("Pending Desk", "Not built yet.", 10f, 1)));
        // Placed between two finished kinds, so that a dropped or moved row would show in the
        // order checked below.
        var kinds = new[] { FixtureKinds.All[0], pending, FixtureKinds.All[5] };
        var built = FixtureKindTemplates.Build(kinds);

        CheckRows(built);
        var row = built.ByType("Pending")!;
        Assert.Same(pending, row.Kind);
        Assert.Null(row.Template);
        Assert.Null(row.Ghost);
        // The box is built, but with no ghost it has nothing to point at.
        Assert.Null(row.BigBox!.GetComponent<BigBoxDataHolder>()!.myPrefabType);
        Assert.Same(row, built.ByBigBoxType("PendingBox"));
        Assert.Equal(new[] { "Shelf - Single", "Pending", "VendingMachine04" }, built.Rows.Select(r => r.Type));
        Assert.Equal(3, built.BigBoxes.Length);
    }

    [Fact]
    public void Every_goods_item_can_be_shelved_and_every_furniture_entry_orders_its_big_box()
    {
        // The union of what all shelves accept. Rows without a template or without a shelf holder
        // add nothing.
        var accepted = Shop.Rows.SelectMany(r => r.Template?.GetComponent<ShelfDataHolder>()?.Capable ?? new List<string>()).ToHashSet();
        var goods = CatalogueData.Goods.Select(g => g.Type).Distinct().ToList();
        // Checked in both directions: no goods type without a shelf, and no shelf accepting a type
        // that no goods have.
        Assert.All(goods, type => Assert.Contains(type, accepted));
        Assert.All(accepted, type => Assert.Contains(type, goods));

        var entries = ShopTemplates.Catalogue.itemDataList;
        Assert.Equal(entries.Count, entries.Select(e => e.ItemNameENG).Distinct(StringComparer.Ordinal).Count());
        var furniture = entries.Where(e => e.ItemType == CatalogueData.Furniture).ToList();
        var boxed = ShopTemplates.Kinds.Boxed;
        // Furniture entries must come in the same order as the boxed rows, because both this check
        // and the next compare them pairwise.
        Assert.Equal(boxed.Select(r => r.Kind.BigBox!.Catalogue.Name), furniture.Select(e => e.ItemNameENG));
        Assert.Equal(boxed.Select(r => r.BigBox), furniture.Select(e => e.ModellItem));
    }

    [Fact]
    public void Every_goods_shape_has_one_row_with_a_model_and_an_icon_in_the_items_colours()
    {
        // Comparing with all enum values in order catches a shape with no row as well as one with
        // two.
        Assert.Equal(Enum.GetValues<GoodsShape>(), GoodsShapes.All.Select(k => k.Shape).Order());
        foreach (var kind in GoodsShapes.All)
        {
            Assert.NotEmpty(kind.Model);
            Assert.All(kind.Model, p =>
            {
                Assert.True(p.Size.X > 0f && p.Size.Y > 0f && p.Size.Z > 0f, $"{kind.Shape}: a part without size");
                // The lowest point is the centre height less half the height: a part 0.2 high
                // centred at 0.1 ends at 0. The small margin allows for float rounding.
                Assert.True(p.CentreHeight - (p.Size.Y / 2f) >= -0.0001f, $"{kind.Shape}: a part below the unit's base");
                // The hex text is read only for parts of a fixed colour; the others take theirs
                // from the item.
                Assert.True(p.Colour != PartColour.Fixed || Color.FromHex(p.FixedHex).a > 0f, $"{kind.Shape}: a fixed part without a colour");
            });

            // Pure red and pure blue, so that HasPixel can look for exact values.
            var look = new GoodsLook(kind.Shape, "#FF0000", "#0000FF");
            var icon = ItemIcons.Paint("Probe", look);
            Assert.True(HasPixel(icon, 255, 0, 0), $"{kind.Shape}: the icon lacks the primary colour");
            Assert.True(HasPixel(icon, 0, 0, 255), $"{kind.Shape}: the icon lacks the secondary colour");
            var model = UnitModels.Build("Probe", look);
            // One renderer for each part in the shape's row.
            Assert.Equal(kind.Model.Count, model.GetComponentsInChildren<MeshRenderer>(true).Count);
        }
    }

    /// <summary>
    /// Each row carries what its description asks for: a fixture and ghost named by its type text that point at
    /// each other, one holder to restore it, a body blocker, and its big box when it is boxed.
    /// </summary>
    private static void CheckRows(FixtureKindTemplates built)
    {
        var rows = built.Rows;
        Assert.Equal(rows.Count, rows.Select(r => r.Type).Distinct(StringComparer.Ordinal).Count());
        var boxes = rows.Select(r => r.Kind.BigBox).OfType<BigBoxKind>().ToList();
        Assert.Equal(boxes.Count, boxes.Select(b => b.Type).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(boxes.Count, boxes.Select(b => b.Catalogue.Name).Distinct(StringComparer.Ordinal).Count());
        // The number of slots in a stock box, used below as the upper limit for a shelf bar.
        int capacity = ShopTemplates.InteractiveBox.GetComponent<BoxDataHolder>()!.Slots.Length;

        foreach (var row in rows)
        {
            var kind = row.Kind;
            Assert.False(string.IsNullOrWhiteSpace(kind.Type));
            // Template and ghost are present or absent together, and neither depends on whether
            // the kind is boxed.
            Assert.Equal(kind.Template is null, row.Template is null);
            Assert.Equal(row.Template is null, row.Ghost is null);
            Assert.Equal(kind.BigBox is null, row.BigBox is null);
            Assert.Same(row, built.ByType(kind.Type));
            if (row.Template is { } fixture)
            {
                var ghost = row.Ghost!;
                Assert.True(fixture.IsTemplate);
                Assert.Equal(kind.Type, fixture.name);
                Assert.Equal(kind.Type, ghost.name);
                Assert.Same(fixture, ghost.GetComponent<RaycastGhost>()!.myType);
                Assert.True(ghost.GetComponent<BoxCollider>()!.isTrigger);
                Assert.True(ghost.GetComponent<Rigidbody>()!.isKinematic);
                // Counts which of the three holder components the fixture carries; with none or
                // with two, it would be unclear how to restore it.
                int holders = new Component?[] { fixture.GetComponent<ShelfDataHolder>(), fixture.GetComponent<VendingMachineData>(), fixture.GetComponent<SideCashier>() }.Count(h => h is not null);
                Assert.Equal(1, holders);
                // Exactly one holder is present, so the chain yields that holder's ghost, which
                // closes the loop from fixture to ghost and back.
                var back = fixture.GetComponent<ShelfDataHolder>()?.myType
                    ?? fixture.GetComponent<VendingMachineData>()?.myType
                    ?? fixture.GetComponent<SideCashier>()?.myType;
                Assert.Same(ghost, back);
                CheckBodyBlocker(fixture);
                if (fixture.GetComponent<ShelfDataHolder>() is { } shelf)
                {
                    Assert.NotEmpty(shelf.shelfBars);
                    // A bar needs at least one slot and may not have more than one stock box has.
                    Assert.All(shelf.shelfBars, bar => Assert.InRange(bar.slots.Count, 1, capacity));
                }
            }

            if (kind.BigBox is { } box)
            {
                var holder = row.BigBox!.GetComponent<BigBoxDataHolder>()!;
                Assert.True(row.BigBox.IsTemplate);
                Assert.Equal(box.Type, holder.myType);
                // For a kind with no template both sides are null, and the check still holds.
                Assert.Same(row.Ghost, holder.myPrefabType);
                Assert.Same(row, built.ByBigBoxType(box.Type));
                // The band colour must be fully opaque.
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
        // Inactive children are searched too, and Single fails both when there is no blocker and
        // when there are several.
        var blocker = Assert.Single(fixture.GetComponentsInChildren<Collider>(true), c => c.gameObject.layer == Layers.BodyBlockerLayer);
        var box = Assert.IsType<BoxCollider>(blocker);
        Assert.False(box.isTrigger);
        Assert.True(box.enabled);
        var body = fixture.GetComponent<BoxCollider>()!;
        // The blocker must reach beyond the body in width and depth, but may be just as high.
        Assert.True(box.size.X > body.size.X && box.size.Z > body.size.Z && box.size.Y >= body.size.Y, fixture.name);
        Assert.Equal(body.center, box.center);
        if (fixture.GetComponent<Activator>() is { } activator)
        {
            // The activator must not hold the blocker in either place, or switching the fixture's
            // colliders would switch the blocker as well.
            Assert.DoesNotContain(box, activator.shelfColliders);
            Assert.NotSame(box, activator.myCollider);
        }
    }

    /// <summary>
    /// Looks for one exact colour in the sprite's bytes, four to a pixel, and ignores alpha.
    /// </summary>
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
