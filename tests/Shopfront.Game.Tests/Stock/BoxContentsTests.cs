/*
 * Checks what a delivery box holds, which keys it writes for its units, and how a box is rebuilt
 * from those keys. Each test delivers a box into an opened shop and compares three views of a
 * slot: the Occupied flag, the ClassList record and the child objects. The restore tests then open
 * the shop again and look at the box that comes back, so whatever they change in the store must be
 * written before that second OpenShop.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class BoxContentsTests : IDisposable
{
    private readonly GameFixture s = new();

    public BoxContentsTests() => s.OpenShop(viewRay: false);

    public void Dispose() => s.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(12, 12)]
    [InlineData(20, 12)]
    public void A_new_box_holds_one_unit_per_slot_up_to_its_slots_and_saves_each_unit(int ordered, int held)
    {
        var box = s.Deliver(GameFixture.AnItem, ordered);

        var filled = box.Slots.Select(slot => slot.GetComponent<SlotListener>()!).Where(l => l.Occupied).ToList();
        Assert.Equal(held, filled.Count);
        // Comparing with the first slots in order shows that filling starts at slot 0 and leaves
        // no gaps: an order of 5 fills slots 0 to 4.
        Assert.Equal(box.Slots.Take(held), filled.Select(l => l.gameObject));
        Assert.All(filled, l =>
        {
            Assert.Equal(GameFixture.AnItem, Assert.Single(l.ClassList).ItemID);
            // Child 0 is the slot's flight anchor and child 1 the unit, so a filled slot has
            // exactly two children.
            Assert.Equal(2, l.transform.childCount);
            Assert.Equal(new Vector3(BoxDataHolder.UnitScale), l.transform.GetChild(1).localScale);
            Assert.Equal(GameFixture.AnItem, KeyStore.Load(l.SlotKey(box.UniqueID), string.Empty, SaveKeys.BoxSlotFile));
        });
        // Counting the keys also catches units saved without a slot: an order of 20 must leave 12
        // keys.
        Assert.Equal(held, GameFixture.SlotKeys(box.UniqueID).Count);
        Assert.Equal(new[] { box.UniqueID }, KeyStore.Load(SaveKeys.PrefabData, new List<string>()));
    }

    [Fact]
    public void An_unknown_item_gives_an_empty_box_that_is_still_saved_and_the_scene_goes_on()
    {
        s.ExpectErrors("no catalogue entry \"No Such Thing\"");
        var box = s.Deliver("No Such Thing", 4);
        s.Host.Advance(0.5f);

        Assert.True(box.Exists());
        Assert.All(box.Slots, slot => Assert.False(slot.GetComponent<SlotListener>()!.Occupied));
        Assert.Empty(GameFixture.SlotKeys(box.UniqueID));
        Assert.Contains(box.UniqueID, KeyStore.Load(SaveKeys.PrefabData, new List<string>()));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("No Such Thing", StringComparison.Ordinal));
    }

    [Fact]
    public void A_restored_box_fills_only_the_slots_with_keys_and_an_unknown_id_keeps_its_record_but_no_unit()
    {
        // A box delivered with no units has no slot keys of its own, so the three written below
        // are the only ones: slot 0 and slot 3 get known items, slot 2 an unknown one, and slot 1
        // stays without a key.
        var box = s.Deliver(GameFixture.AnItem, 0);
        string id = box.UniqueID;
        string other = ShopTemplates.Catalogue.itemDataList[1].ItemNameENG;
        var names = box.Slots.Select(slot => slot.name).ToList();
        KeyStore.Save(id + names[0], GameFixture.AnItem, SaveKeys.BoxSlotFile);
        KeyStore.Save(id + names[2], "No Such Thing", SaveKeys.BoxSlotFile);
        KeyStore.Save(id + names[3], other, SaveKeys.BoxSlotFile);

        s.OpenShop(viewRay: false, settle: 0.2f);

        var back = Assert.Single(s.Live<BoxDataHolder>());
        var listeners = back.Slots.Select(slot => slot.GetComponent<SlotListener>()!).ToList();
        Assert.Equal(new[] { true, false, false, true, false }, listeners.Take(5).Select(l => l.Occupied));
        Assert.Empty(listeners[1].ClassList);
        // The unknown id stays in ClassList although the slot counts as free, and the only child
        // is the anchor.
        Assert.Equal("No Such Thing", Assert.Single(listeners[2].ClassList).ItemID);
        Assert.Equal(1, listeners[2].transform.childCount);
        // Slots 0 and 3 hold different known items, and the box ends up with the id from the later
        // slot.
        Assert.Equal(other, back.secretItemId);
    }

    [Fact]
    public void The_template_has_twelve_uniquely_named_slots_each_with_its_flight_anchor_first()
    {
        var box = s.Deliver(GameFixture.AnItem, 1);
        Assert.Equal(12, box.Slots.Length);
        Assert.Equal(12, box.Slots.Select(slot => slot.name).Distinct().Count());
        Assert.All(box.Slots, slot => Assert.Same(box.transform, slot.transform.parent));
        // The anchor has to be child 0, because the unit is looked up as child 1.
        Assert.All(box.Slots, slot => Assert.Equal("FlightAnchor", slot.transform.GetChild(0).gameObject.name));
        Assert.Equal(Layers.BoxLayer, box.gameObject.layer);
        Assert.False(box.GetComponent<ObjectDrop>()!.enabled);
    }

    [Fact]
    public void A_landed_box_comes_back_where_it_landed_with_the_units_still_in_it_and_no_duplicate_entry()
    {
        var box = s.Deliver(GameFixture.AnItem, 3);
        string id = box.UniqueID;
        s.CarryToFloor(box, GameFixture.FloorSpot);
        // The fallback of 99 lies far from the floor spot, so a position that was never saved
        // fails the next two checks.
        var landed = KeyStore.Load(id + SaveKeys.PositionSuffix, new Vector3(99f));
        Assert.Equal(GameFixture.FloorSpot.X, landed.X, 2);
        Assert.Equal(GameFixture.FloorSpot.Z, landed.Z, 2);

        // The shelf fill took the unit of the second slot.
        var second = box.Slots[1].GetComponent<SlotListener>()!;
        // The slot is saved while still marked occupied and only then freed; after the reload it
        // must come back empty between two filled ones.
        second.SaveMyValue();
        second.Occupied = false;

        s.OpenShop(viewRay: false, settle: 0.2f);

        var back = Assert.Single(s.Live<BoxDataHolder>());
        Assert.Equal(id, back.UniqueID);
        Assert.Equal(landed, back.transform.position);
        Assert.Equal(new[] { true, false, true, false }, back.Slots.Take(4).Select(x => x.GetComponent<SlotListener>()!.Occupied));
        Assert.Equal(GameFixture.AnItem, back.secretItemId);
        // The list in memory and the stored one are both compared whole, so an id added a second
        // time by the restore would fail.
        Assert.Equal(new[] { id }, SaveGameData.prefabData);
        Assert.Equal(new[] { id }, KeyStore.Load(SaveKeys.PrefabData, new List<string>()));
    }
}
