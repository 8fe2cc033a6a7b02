/*
 * Checks how the fixture templates are wired, without opening a shop, and what form ids take. The
 * first test walks from fixture to bar to slot to price tag and compares parents, layers and back
 * references, since saving, erasing and aiming rest on them. The second samples new ids against
 * the guid pattern and gives damaged ids to the check that other code asks before deleting keys.
 */
using System.Text.RegularExpressions;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;
using Activator = Shopfront.Game.Interaction.Activator;

namespace Shopfront.Game.Tests.Stock;

public sealed class FixtureTemplateTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before both of them and must bear
    /// being repeated.
    /// </summary>
    public FixtureTemplateTests() => GameSetup.Register();

    [Fact]
    public void Every_shelf_fixture_is_wired_so_its_slots_save_and_erase_safely()
    {
        var box = ShopTemplates.InteractiveBox.GetComponent<BoxDataHolder>()!;
        int boxHolds = box.Slots.Length;
        Assert.InRange(boxHolds, 1, FixtureTemplates.MaxSlotsPerBar);

        // The first four templates are the shelf fixtures; index 4 is the side cashier and index 5
        // the vending machine, both checked at the end.
        foreach (var fixture in ShopTemplates.PrefabObjects.Take(4).Select(t => t!))
        {
            var holder = fixture.GetComponent<ShelfDataHolder>()!;
            Assert.Equal(Layers.ShelfFixtureLayer, fixture.layer);
            Assert.NotEmpty(holder.Capable);
            // A slot is saved under the fixture id plus its name, so two slots with one name would
            // overwrite each other.
            Assert.Equal(holder.slots.Count, holder.slots.Select(x => x.name).Distinct().Count());
            // The fixture's list must be its bars' lists joined in bar order, with no slot left
            // out or listed twice.
            Assert.Equal(holder.slots, holder.shelfBars.SelectMany(b => b.slots));
            foreach (var bar in holder.shelfBars)
            {
                // Erasing a bar sends its units back as one box, so a bar may not hold more than a
                // box does.
                Assert.InRange(bar.slots.Count, 1, Math.Min(boxHolds, FixtureTemplates.MaxSlotsPerBar));
                Assert.Same(fixture.transform, bar.transform.parent);
                Assert.Equal(Layers.ShelfBarLayer, bar.gameObject.layer);
                // Empty hands at the start: the collider switch keeps the bars off until a box or the eraser is taken.
                Assert.True(bar.GetComponent<BoxCollider>() is { enabled: false });
                Assert.Contains(bar.GetComponent<BoxCollider>()!, fixture.GetComponent<Activator>()!.shelfColliders);
                Assert.NotNull(bar.itemPriceChange);
                foreach (var slot in bar.SlotComponents())
                {
                    // Exactly two transforms lie between a slot and its fixture.
                    Assert.Same(fixture.transform, slot.transform.parent!.parent!.parent);
                    Assert.Same(bar, slot.myParentShelf);
                    foreach (var tag in new[] { slot.myPriceSetParent01!, slot.myPriceSetParent02! })
                    {
                        // The link runs both ways: the slot knows its two tags, and each tag lists
                        // the slot.
                        Assert.Contains(slot.gameObject, tag.mySlot);
                        Assert.Equal(Layers.PriceTagLayer, tag.priceTag!.gameObject.layer);
                        Assert.NotNull(tag.priceTag.GetComponent<BoxCollider>());
                        Assert.NotNull(tag.priceTag.GetChild(0).GetComponent<WorldText>());
                    }
                }
            }
        }

        var machine = ShopTemplates.PrefabObjects[5]!;
        var data = machine.GetComponent<VendingMachineData>()!;
        Assert.Equal(Layers.VendingMachineLayer, machine.layer);
        Assert.True(data.sideArrive.Count >= 3);
        Assert.NotNull(data.VendingArrive);
        Assert.NotNull(ShopTemplates.PrefabObjects[4]!.GetComponent<SideCashier>());
    }

    [Fact]
    public void New_ids_are_lower_case_version_four_guids_and_only_guid_texts_count_as_ids()
    {
        // A version 4 guid has 4 at the start of its third group and 8, 9, a or b at the start of
        // its fourth.
        var v4 = new Regex("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$");
        var ids = Enumerable.Range(0, 200).Select(_ => UniqueIds.New()).ToList();
        Assert.All(ids, id => Assert.Matches(v4, id));
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(ids, id => Assert.True(UniqueIds.IsWellFormed(id)));

        // The damaged ids include one character too few, one too many, and braces around 34
        // characters, which gives the right length of 36 with the wrong characters.
        foreach (string? odd in new[] { null, string.Empty, "Balance", "StoreLevel", ids[0][..35], ids[0] + "0", "{" + ids[0][..34] + "}", ids[0].Replace('-', '_') })
        {
            Assert.False(UniqueIds.IsWellFormed(odd), odd);
        }
    }
}
