using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class ShelfFillTests : IDisposable
{
    private readonly ShelfScene s = new();

    public ShelfFillTests() => s.Launch();

    public void Dispose() => s.Dispose();

    [Fact]
    public void FourFreeSlotsTakeFourUnitsOneFlightAtATimeAndJoinTheShopOnlyAtTheEnd()
    {
        var slots = s.Slots;
        s.Fill("Cola", 1);
        slots[0].CurrentPrice = 1.5f;
        slots[0].SaveCurrentPrice();
        var box = s.HoldBox("Cola", 6);
        s.Messages.Clear();
        s.G.globalPriceChange = null;

        s.Bar.StartFillShelfCoroutine();
        Assert.True(s.G.moveProgress);
        Assert.False(s.G.playerController!.enabled);
        s.Run(0.3f);

        // The earlier unit, and the first of this fill on its way down onto its slot.
        Assert.Equal(2, slots.Count(x => x.myValue.Exists() && x.myValue.transform.parent == x.transform));

        // Four flights of about 0.6 s each: still running before the fourth lands.
        s.Run(1.9f);
        Assert.True(s.G.moveProgress);
        Assert.Equal(new[] { slots[0] }, s.Shop.CurrentShopItems);

        s.Run(0.8f);
        Assert.False(s.G.moveProgress);
        Assert.True(s.G.playerController.enabled);
        Assert.Equal(new[] { "ITEM ADDED x4" }, s.Messages);
        Assert.Equal(slots, s.Shop.CurrentShopItems);
        Assert.All(slots, x => Assert.Equal(x.transform.position, x.myValue!.transform.position));
        foreach (var slot in slots.Skip(1))
        {
            Assert.Equal("Cola", KeyStore.Load(ShelfScene.TinyId + slot.gameObject.name, "-", SaveKeys.ShelfSlotFile));
            Assert.Equal(1.5f, KeyStore.Load(ShelfScene.TinyId + slot.gameObject.name + "_currentPrice", 0f, SaveKeys.ShelfSlotFile));
            Assert.Equal(1.5f, slot.ClassList[0].CurrentPrice);
        }

        var left = box.Slots.Select(b => b.GetComponent<SlotListener>()!).Where(l => l.Occupied).ToList();
        Assert.Equal(new[] { "BoxSlot4", "BoxSlot5" }, left.Select(l => l.gameObject.name));
        Assert.All(left, l => Assert.True(KeyStore.KeyExists(box.UniqueID + l.gameObject.name, SaveKeys.BoxSlotFile)));
        Assert.All(left, l => Assert.Equal(2, l.transform.childCount));
        Assert.Null(s.G.globalPriceChange);
    }

    public static TheoryData<string, string, int, string[]> Outcomes => new()
    {
        // An empty bar's price tag then asks for goods before a price can be set.
        { string.Empty, "Cola", 0, new[] { "EMPTY BOX", ChangeItemPrice.EmptyShelfText } },
        { string.Empty, "Ice Cream", 3, new[] { "THIS ITEM CANT BE PLACED HERE", ChangeItemPrice.EmptyShelfText } },
        { string.Empty, "Nothing We Sell", 3, new[] { "THIS ITEM CANT BE PLACED HERE", ChangeItemPrice.EmptyShelfText } },
        { "Cola", "Cola", 2, new[] { "SHELF IS FULL" } },
        { "Cola", "Chips", 2, new[] { "NEED THE SAME ITEM!" } },
        { "Cola", string.Empty, 2, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void AFillThatStocksNothingSaysWhy(string barHolds, string boxItem, int units, string[] expected)
    {
        if (barHolds.Length > 0)
        {
            s.Fill(barHolds, 5);
        }

        var keys = s.ShelfKeys();
        s.HoldBox(boxItem, units);
        s.Messages.Clear();
        s.Bar.StartFillShelfCoroutine();
        s.Run(0.5f);

        Assert.Equal(expected, s.Messages);
        Assert.False(s.G.moveProgress);
        Assert.Equal(keys, s.ShelfKeys());
        Assert.All(s.G.GlobalBoxData!.Slots.Take(units), b => Assert.True(b.GetComponent<SlotListener>()!.Occupied));
    }

    [Fact]
    public void AFillWhileAFillRunsOnlyClicks()
    {
        s.HoldBox("Cola", 2);
        s.Bar.StartFillShelfCoroutine();
        s.Bar.StartFillShelfCoroutine();
        s.Run(2f);
        Assert.Equal(new[] { "ITEM ADDED x2" }, s.Messages);
        Assert.Equal(2, s.Shop.CurrentShopItems.Count);
    }

    public static TheoryData<float, float> SoldPrices => new()
    {
        { 0f, 1.8f },
        { 3f, 3f },
    };

    [Theory]
    [MemberData(nameof(SoldPrices))]
    public void NewUnitsTakeTheFirstPositivePriceOnTheBarElseTheMarketPrice(float soldPrice, float expected)
    {
        s.Fill("Cola", 1);
        var sold = s.Slots[0];
        sold.CurrentPrice = soldPrice;
        sold.SaveCurrentPrice();
        ShelfScene.CustomerTakes(sold);

        // The bar emptied by the sale takes another item; the sold slot keeps its own price.
        s.Fill("Chips", 3);

        Assert.Equal(new[] { "Chips", "Chips", "Chips" }, s.Slots.Take(3).Select(x => x.ClassList[0].ItemID));
        Assert.Equal(soldPrice, sold.CurrentPrice);
        Assert.Equal(1.8f, sold.ClassList[0].DefaultPrice);
        Assert.Equal(2.8f, sold.ClassList[0].TolerancePrice);
        Assert.All(s.Slots.Skip(1).Take(2), x => Assert.Equal(expected, x.CurrentPrice));
        Assert.Equal("Chips", s.Bar.currentItemHeld);
    }

    [Fact]
    public void TheFirstFillOfAnEmptyBarAsksForItsPriceAtTheMarketPrice()
    {
        s.Fill("Cola", 2);
        Assert.All(s.Slots.Take(2), x => Assert.Equal(1.2f, x.CurrentPrice));
        Assert.Same(s.Bar.itemPriceChange, s.G.globalPriceChange);
        Assert.True(s.G.CurrentPriceSetting);
        Assert.Equal("1.2$", s.Slots[0].myPriceSetParent01!.priceText!.text);
    }

    public static TheoryData<bool> StoppedFlights => new() { true, false };

    [Theory]
    [MemberData(nameof(StoppedFlights))]
    public void AFlightThatCanNoLongerLandDoesNotHoldUpThisFillOrTheNext(bool destroyIt)
    {
        var box = s.HoldBox("Cola", 2);
        var first = box.Slots[0].transform.GetChild(1).gameObject;
        s.Bar.StartFillShelfCoroutine();
        s.Run(0.1f);
        Stop(first, destroyIt);
        s.Run(1.5f);
        Assert.False(s.G.moveProgress);
        Assert.False(s.G.itemLerp);
        Assert.Equal("ITEM ADDED x2", s.Messages.Last());

        // The last unit of a fill is stopped after the fill has ended: the next fill still runs.
        box = s.HoldBox("Cola", 1, slots: 8, firstUnit: 7);
        var last = box.Slots[7].transform.GetChild(1).gameObject;
        s.Bar.StartFillShelfCoroutine();
        s.Run(0.1f);
        Assert.False(s.G.moveProgress);
        Stop(last, destroyIt);
        s.Run(0.1f);
        s.Fill("Cola", 2);
        Assert.Equal("ITEM ADDED x2", s.Messages.Last());
        Assert.Equal(5, s.Shop.CurrentShopItems.Count);
        Assert.False(s.G.itemLerp);
    }

    [Fact]
    public void ACustomerTakeForgetsTheItemKeepsThePriceAndTheNextDayTheSlotIsEmpty()
    {
        s.Fill("Cola", 2);
        var (a, b) = (s.Slots[0], s.Slots[1]);
        string key = ShelfScene.TinyId + a.gameObject.name;

        ShelfScene.CustomerTakes(a);
        Assert.False(KeyStore.KeyExists(key, SaveKeys.ShelfSlotFile));
        Assert.Equal(1.2f, KeyStore.Load(key + "_currentPrice", 0f, SaveKeys.ShelfSlotFile));
        Assert.Equal(string.Empty, a.ClassList[0].ItemID);
        Assert.Equal(1.2f, a.ClassList[0].CurrentPrice);
        Assert.Equal("Cola", s.Bar.currentItemHeld);

        ShelfScene.CustomerTakes(b);
        Assert.Equal(string.Empty, s.Bar.currentItemHeld);

        s.Reload();
        Assert.All(s.Slots, x => Assert.False(x.Occupied));
        Assert.All(s.Slots, x => Assert.Empty(x.ClassList));
        Assert.Empty(s.Shop.CurrentShopItems);
    }

    [Fact]
    public void AnEraseSendsTheStockedUnitsBackAsOneBoxAndLeavesTheSoldSlotsPrices()
    {
        s.Fill("Cola", 5);
        var models = s.Slots.Select(x => x.myValue!).ToList();
        ShelfScene.CustomerTakes(s.Slots[1]);
        ShelfScene.CustomerTakes(s.Slots[3]);
        s.Messages.Clear();

        s.Bar.RemoveShelfContent();
        s.Run(0.1f);

        Assert.Equal(new[] { ("Cola", 3) }, s.Spawner.Boxes);
        Assert.Equal(new[] { "SHELF ERASED!" }, s.Messages);
        Assert.Equal(
            new[] { ShelfScene.TinyId + "Bar0Slot1_currentPrice", ShelfScene.TinyId + "Bar0Slot3_currentPrice" },
            s.ShelfKeys());
        Assert.Empty(s.Shop.CurrentShopItems);
        Assert.All(models, m => Assert.False(m.Exists()));
        Assert.Equal(string.Empty, s.Bar.currentItemHeld);
        Assert.Equal(new[] { 0f, 1.2f, 0f, 1.2f, 0f }, s.Slots.Select(x => x.CurrentPrice));
        Assert.True(s.G.playerController!.enabled);
        Assert.True(s.G.HUD!.activeSelf);
    }

    [Theory]
    [InlineData("Eraser", "Erase")]
    [InlineData("Paint Roller", "Idle")]
    public void AnEraseSwingsOnlyTheEraser(string tool, string expectedState)
    {
        var controller = new AnimatorController();
        controller.BaseLayer.AddState("Idle", 1f, loop: true);
        controller.BaseLayer.AddState("Erase", 0.5f);
        var hands = new GameObject("Hands");
        var animator = hands.AddComponent<Animator>();
        animator.controller = controller;
        s.Run(0.05f);
        InventoryHandler.currentInventoryItem = tool;
        InventoryHandler.inventoryClass = new InventoryClass { ItemAnimator = animator, ActionClip = "Erase" };
        s.Fill("Cola", 2);

        s.Bar.RemoveShelfContent();
        s.Run(0.05f);

        Assert.True(animator.IsInState(expectedState), animator.CurrentStateName());
        Assert.Equal(new[] { ("Cola", 2) }, s.Spawner.Boxes);
    }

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
