/*
 * Follows goods from a held box onto the first bar of a shelf, out through a sale, and back into a
 * box by an erase. The constructor opens the shop and places one shelf; each test then puts a box
 * in hand, starts the fill and runs time forward, because units fly one after another. Results are
 * read from the slots, the shop's item list, the messages and the slot keys. The moveProgress flag
 * is up during a fill and keeps a second one from starting.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>Filling the first bar of a real single shelf unit on the shop floor.</summary>
public sealed class ShelfFillTests : IDisposable
{
    private readonly GameFixture s = new() { ViewRay = false, RecordSpawns = true };

    public ShelfFillTests()
    {
        s.OpenShop();
        s.Place(0, ShelfStock.ShelfSpot);
        // Long enough for the placed shelf to register under its id before slots are saved.
        s.Run(0.3f);
    }

    public void Dispose() => s.Dispose();

    private static float Cola => ShelfStock.Price("Cola");

    /// <summary>
    /// Looked up anew at each use, so Bar and Slots also follow the rebuilt shelf after the shop is
    /// reopened.
    /// </summary>
    private ShelfDataHolder Shelf => s.Live<ShelfDataHolder>().Single();

    private ShelfData Bar => Shelf.shelfBars[0];

    private List<SlotData> Slots => Bar.SlotComponents().ToList();

    [Fact]
    public void Four_free_slots_take_four_units_one_flight_at_a_time_and_join_the_shop_only_at_the_end()
    {
        var slots = Slots;
        // Leaves four slots free whatever the length of the bar. The box holds six, so two units
        // must stay behind.
        int stocked = slots.Count - 4;
        s.Fill(Bar, "Cola", stocked);
        // Differs from the catalogue price, so the new units show whether they took the bar's
        // price.
        slots[0].CurrentPrice = 1.5f;
        slots[0].SaveCurrentPrice();
        var box = s.HoldBox("Cola", 6);
        s.Messages.Clear();
        // Cleared so the last check can show that a bar which already had goods does not ask for a
        // price.
        s.G.globalPriceChange = null;

        Bar.StartFillShelfCoroutine();
        Assert.True(s.G.moveProgress);
        Assert.False(s.G.playerController!.enabled);
        s.Run(0.3f);

        // The earlier units, and the first of this fill on its way down onto its slot.
        Assert.Equal(stocked + 1, slots.Count(x => x.myValue.Exists() && x.myValue.transform.parent == x.transform));

        // Four flights of about 0.6 s each: still running before the fourth lands.
        s.Run(1.9f);
        Assert.True(s.G.moveProgress);
        // At 2.2 s three units have landed, yet the shop list still holds only the earlier ones:
        // new units join together when the fill ends.
        Assert.Equal(slots.Take(stocked), s.Shop.CurrentShopItems);

        s.Run(0.8f);
        Assert.False(s.G.moveProgress);
        Assert.True(s.G.playerController.enabled);
        Assert.Equal(new[] { "ITEM ADDED x4" }, s.Messages);
        Assert.Equal(slots, s.Shop.CurrentShopItems);
        // Exact equality: a landed unit sits precisely on its slot.
        Assert.All(slots, x => Assert.Equal(x.transform.position, x.myValue!.transform.position));
        foreach (var slot in slots.Skip(stocked))
        {
            Assert.Equal("Cola", KeyStore.Load(Shelf.UniqueID + slot.gameObject.name, "-", SaveKeys.ShelfSlotFile));
            Assert.Equal(1.5f, KeyStore.Load(Shelf.UniqueID + slot.gameObject.name + "_currentPrice", 0f, SaveKeys.ShelfSlotFile));
            Assert.Equal(1.5f, slot.ClassList[0].CurrentPrice);
        }

        var left = box.Slots.Select(b => b.GetComponent<SlotListener>()!).Where(l => l.Occupied).ToList();
        // Units leave the box from its first slot on, so 0 to 3 are empty and 4 and 5 keep unit
        // and key.
        Assert.Equal(new[] { "BoxSlot4", "BoxSlot5" }, left.Select(l => l.gameObject.name));
        Assert.All(left, l => Assert.True(KeyStore.KeyExists(box.UniqueID + l.gameObject.name, SaveKeys.BoxSlotFile)));
        Assert.All(left, l => Assert.Equal(2, l.transform.childCount));
        Assert.Null(s.G.globalPriceChange);
    }

    /// <summary>
    /// Bar content, box item, unit count and messages. A different item on a full bar reports the
    /// mismatch and not the full shelf, and a box with no item name says nothing.
    /// </summary>
    public static TheoryData<string, string, int, string[]> Outcomes => new()
    {
        // One reason each: an empty bar that got nothing asks for no price.
        { string.Empty, "Cola", 0, new[] { "EMPTY BOX" } },
        { string.Empty, "Ice Cream", 3, new[] { "THIS ITEM CANT BE PLACED HERE" } },
        { string.Empty, "Nothing We Sell", 3, new[] { "THIS ITEM CANT BE PLACED HERE" } },
        { "Cola", "Cola", 2, new[] { "SHELF IS FULL" } },
        { "Cola", "Potato Chips", 2, new[] { "NEED THE SAME ITEM!" } },
        { "Cola", string.Empty, 2, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_fill_that_stocks_nothing_says_why(string barHolds, string boxItem, int units, string[] expected)
    {
        if (barHolds.Length > 0)
        {
            // Fills every slot, so the Cola cases start from a full bar.
            s.Fill(Bar, barHolds, Slots.Count);
        }

        var keys = ShelfStock.ShelfKeys();
        s.HoldBox(boxItem, units);
        s.G.priceChangeUI!.SetActive(false);
        s.Messages.Clear();
        Bar.StartFillShelfCoroutine();
        // Shorter than one flight of about 0.6 s, so a fill that wrongly started would still be
        // running.
        s.Run(0.5f);

        Assert.Equal(expected, s.Messages);
        Assert.False(s.G.priceChangeUI!.activeSelf);
        Assert.False(s.G.moveProgress);
        Assert.Equal(keys, ShelfStock.ShelfKeys());
        Assert.All(s.G.GlobalBoxData!.Slots.Take(units), b => Assert.True(b.GetComponent<SlotListener>()!.Occupied));
    }

    [Fact]
    public void A_fill_while_a_fill_runs_only_clicks()
    {
        s.HoldBox("Cola", 2);
        Bar.StartFillShelfCoroutine();
        // Ignored because the first fill is running; otherwise the message or the item count would
        // differ from two units.
        Bar.StartFillShelfCoroutine();
        s.Run(2f);
        Assert.Equal(new[] { "ITEM ADDED x2" }, s.Messages);
        Assert.Equal(2, s.Shop.CurrentShopItems.Count);
    }

    /// <summary>The price the sold slot keeps, and whether the new units take it (else the market price).</summary>
    public static TheoryData<float, bool> SoldPrices => new()
    {
        { 0f, false },
        { 3f, true },
    };

    [Theory]
    [MemberData(nameof(SoldPrices))]
    public void New_units_take_the_first_positive_price_on_the_bar_else_the_market_price(float soldPrice, bool takesIt)
    {
        const string Chips = "Potato Chips";
        var chips = ShelfStock.Entry(Chips);
        // With a sold price of 3 the other new units cost 3. With 0 no positive price is left on
        // the bar, so they take the catalogue's default.
        float expected = takesIt ? soldPrice : chips.DefaultItemPrice;
        s.Fill(Bar, "Cola", 1);
        var sold = Slots[0];
        sold.CurrentPrice = soldPrice;
        sold.SaveCurrentPrice();
        // Leaves the slot empty but still priced, which is the only price on the bar when the
        // chips arrive.
        ShelfStock.CustomerTakes(sold);

        // The bar emptied by the sale takes another item; the sold slot keeps its own price.
        s.Fill(Bar, Chips, 3);

        Assert.Equal(new[] { Chips, Chips, Chips }, Slots.Take(3).Select(x => x.ClassList[0].ItemID));
        // Holds for 0 too: the sold slot is not given the market price, although its neighbours
        // are.
        Assert.Equal(soldPrice, sold.CurrentPrice);
        Assert.Equal(chips.DefaultItemPrice, sold.ClassList[0].DefaultPrice);
        Assert.Equal(chips.TolerancePrice, sold.ClassList[0].TolerancePrice);
        Assert.All(Slots.Skip(1).Take(2), x => Assert.Equal(expected, x.CurrentPrice));
        Assert.Equal(Chips, Bar.currentItemHeld);
    }

    [Fact]
    public void The_first_fill_of_an_empty_bar_asks_for_its_price_at_the_market_price()
    {
        s.Fill(Bar, "Cola", 2);
        Assert.All(Slots.Take(2), x => Assert.Equal(Cola, x.CurrentPrice));
        // A bar that was empty before the fill puts its own price change forward for the player to
        // set.
        Assert.Same(Bar.itemPriceChange, s.G.globalPriceChange);
        Assert.True(s.G.CurrentPriceSetting);
        Assert.Equal(ShelfStock.TagText(Cola), Slots[0].myPriceSetParent01!.priceText!.text);
    }

    public static TheoryData<bool> StoppedFlights => new() { true, false };

    [Theory]
    [MemberData(nameof(StoppedFlights))]
    public void A_flight_that_can_no_longer_land_does_not_hold_up_this_fill_or_the_next(bool destroyIt)
    {
        var box = s.HoldBox("Cola", 2);
        // A filled box slot has two children, and the second is the unit that flies.
        var first = box.Slots[0].transform.GetChild(1).gameObject;
        Bar.StartFillShelfCoroutine();
        s.Run(0.1f);
        Stop(first, destroyIt);
        s.Run(1.5f);
        Assert.False(s.G.moveProgress);
        Assert.False(s.G.itemLerp);
        // The stopped unit still counts towards the two.
        Assert.Equal("ITEM ADDED x2", s.Messages.Last());

        // The last unit of a fill is stopped after the fill has ended: the next fill still runs.
        box = s.HoldBox("Cola", 1, slots: 8, firstUnit: 7);
        var last = box.Slots[7].transform.GetChild(1).gameObject;
        Bar.StartFillShelfCoroutine();
        s.Run(0.1f);
        Assert.False(s.G.moveProgress);
        Stop(last, destroyIt);
        s.Run(0.1f);
        s.Fill(Bar, "Cola", 2);
        Assert.Equal("ITEM ADDED x2", s.Messages.Last());
        // Two, one and two units from the three fills: the stopped ones count as well.
        Assert.Equal(5, s.Shop.CurrentShopItems.Count);
        Assert.False(s.G.itemLerp);
    }

    [Fact]
    public void A_customer_take_forgets_the_item_keeps_the_price_and_the_next_day_the_slot_is_empty()
    {
        s.Fill(Bar, "Cola", 2);
        var (a, b) = (Slots[0], Slots[1]);
        string key = Shelf.UniqueID + a.gameObject.name;

        ShelfStock.CustomerTakes(a);
        // A sale deletes the item key but keeps the price key, so the slot can be refilled at the
        // old price.
        Assert.False(KeyStore.KeyExists(key, SaveKeys.ShelfSlotFile));
        Assert.Equal(Cola, KeyStore.Load(key + "_currentPrice", 0f, SaveKeys.ShelfSlotFile));
        Assert.Equal(string.Empty, a.ClassList[0].ItemID);
        Assert.Equal(Cola, a.ClassList[0].CurrentPrice);
        // The bar keeps its item as long as one unit is left and forgets it with the last sale.
        Assert.Equal("Cola", Bar.currentItemHeld);

        ShelfStock.CustomerTakes(b);
        Assert.Equal(string.Empty, Bar.currentItemHeld);

        // The next day the save hub rebuilds the shelf from the save.
        s.OpenShop();
        s.Run(0.3f);
        Assert.All(Slots, x => Assert.False(x.Occupied));
        // A restored empty slot has no entry at all, unlike the sold slot above, which kept one
        // with an empty item.
        Assert.All(Slots, x => Assert.Empty(x.ClassList));
        Assert.Empty(s.Shop.CurrentShopItems);
    }

    [Fact]
    public void An_erase_sends_the_stocked_units_back_as_one_box_and_leaves_the_sold_slots_prices()
    {
        int full = Slots.Count;
        string id = Shelf.UniqueID;
        s.Fill(Bar, "Cola", full);
        // Collected before the sales, so the models of the sold units are checked for removal too.
        var models = Slots.Select(x => x.myValue!).ToList();
        ShelfStock.CustomerTakes(Slots[1]);
        ShelfStock.CustomerTakes(Slots[3]);
        s.Messages.Clear();

        Bar.RemoveShelfContent();
        s.Run(0.1f);

        Assert.Equal(new[] { ("Cola", full - 2) }, s.Recorder.Boxes);
        Assert.Equal(new[] { "SHELF ERASED!" }, s.Messages);
        // The erase clears the stocked slots' items and prices; the two sold slots keep their
        // price keys.
        Assert.Equal(
            new[] { id + "Bar0Slot1_currentPrice", id + "Bar0Slot3_currentPrice" },
            ShelfStock.ShelfKeys());
        Assert.Empty(s.Shop.CurrentShopItems);
        Assert.All(models, m => Assert.False(m.Exists()));
        Assert.Equal(string.Empty, Bar.currentItemHeld);
        // Slots 1 and 3 stay at the Cola price and the rest go to zero, matching the stored keys.
        Assert.Equal(Enumerable.Range(0, full).Select(i => i is 1 or 3 ? Cola : 0f), Slots.Select(x => x.CurrentPrice));
        Assert.True(s.G.playerController!.enabled);
        Assert.True(s.G.HUD!.activeSelf);
    }

    [Theory]
    [InlineData("Eraser", "Erase")]
    [InlineData("Paint Roller", "Idle")]
    public void An_erase_swings_only_the_eraser(string tool, string expectedState)
    {
        var controller = new AnimatorController();
        controller.BaseLayer.AddState("Idle", 1f, loop: true);
        controller.BaseLayer.AddState("Erase", 0.5f);
        var hands = new GameObject("Hands");
        var animator = hands.AddComponent<Animator>();
        animator.controller = controller;
        // Lets the animator settle in its first state before the erase is started.
        s.Run(0.05f);
        InventoryHandler.currentInventoryItem = tool;
        InventoryHandler.inventoryClass = new InventoryClass { ItemAnimator = animator, ActionClip = "Erase" };
        s.Fill(Bar, "Cola", 2);

        Bar.RemoveShelfContent();
        s.Run(0.05f);

        Assert.True(animator.IsInState(expectedState), animator.CurrentStateName());
        // The erase itself works with either tool; only the swing depends on holding the eraser.
        Assert.Equal(new[] { ("Cola", 2) }, s.Recorder.Boxes);
    }

    /// <summary>
    /// Two ways for a flight never to land: the unit is gone, or it still exists with its movement
    /// cut off.
    /// </summary>
    private static void Stop(GameObject unit, bool destroyIt)
    {
        if (destroyIt)
        {
            EngineObject.Destroy(unit);
        }
        else
        {
            unit.transform.KillTweens();
        }
    }
}
