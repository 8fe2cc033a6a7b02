/*
 * Tests how a customer takes reserved goods off a shelf: which pick the item's height selects,
 * when the item moves to the hand and the basket, what stays behind in the slot, and where the
 * customer goes afterwards. xUnit builds the class anew for each case, so each has its own shop
 * with one placed shelf. AtShelf sets up a customer and its item, GetItem starts the pick, and the
 * tests then advance the host's clock past each expected moment.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

public sealed class PickTests : IDisposable
{
    private readonly CustomerShop s = new();
    private readonly ShelfDataHolder shelf;

    /// <summary>
    /// Field initialisers run before the constructor body, so the shop is already open when the
    /// shelf is placed in it.
    /// </summary>
    public PickTests() => shelf = s.PlaceShelf(CustomerShop.ShelfSpot);

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Each row pairs the distance of the item below the customer's middle, negative when it is
    /// above, with the expected state. The low pick holds from 0.4 up to 1.0, both included: 0.39
    /// already gives the middle pick, and so does 1.2, which lies beyond the low band.
    /// </summary>
    public static TheoryData<float, string> Bands => new()
    {
        { 1.0f, NPC.LowPickState },
        { 0.7f, NPC.LowPickState },
        { 0.4f, NPC.LowPickState },
        { 0.39f, NPC.MiddlePickState },
        { 0.2f, NPC.MiddlePickState },
        { 1.2f, NPC.MiddlePickState },
        { -0.01f, NPC.MiddlePickState },
        { -0.5f, NPC.MiddlePickState },
        { -0.61f, NPC.HighPickState },
        { -0.8f, NPC.HighPickState },

        // Between the bands: taken like a level pick, so the item still goes into the basket.
        { 0f, NPC.MiddlePickState },
        { -0.005f, NPC.MiddlePickState },
        { -0.55f, NPC.MiddlePickState },
        { -0.59f, NPC.MiddlePickState },

        // -0.6 in single precision lies just below -0.6.
        { -0.6f, NPC.HighPickState },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void The_pick_follows_the_item_height_below_the_customer_middle(float d, string state) => Assert.Equal(state, PickBand.For(d).State);

    /// <summary>A customer at the shelf's arrival point with one reserved slot whose item stands d below its middle.</summary>
    private (NPC Customer, SlotData Slot, GameObject Item) AtShelf(float d, string item = "Cola")
    {
        var slot = s.Stock(shelf, item, 1.5f, 1).Single();
        // The customer must have started before its MiddlePoint is used, and it stands at the
        // arrival point so that the pick needs no walk.
        var customer = s.IdleCustomer(shelf.arriveWaypoint!.transform.position);
        var model = slot.myValue!;
        // Only the height changes. A d of 0.7 puts the item 0.7 below the middle, and a d of -0.8
        // lifts it 0.8 above.
        model.transform.position = model.transform.position with { Y = customer.MiddlePoint!.position.Y - d };
        s.Reserve(customer, slot);
        return (customer, slot, model);
    }

    /// <summary>
    /// The last two numbers are the seconds from GetItem to the hand, and from the hand to the
    /// basket. A low pick has the item in the hand at 1.1 s and in the basket at 2.6 s.
    /// </summary>
    [Theory]
    [InlineData(0.7f, NPC.LowPickState, 1.1f, 1.5f)]
    [InlineData(0.2f, NPC.MiddlePickState, 0.2f, 1.6f)]
    [InlineData(-0.8f, NPC.HighPickState, 1.0f, 0.4f)]
    [InlineData(1.2f, NPC.MiddlePickState, 0.2f, 1.6f)]
    [InlineData(-0.55f, NPC.MiddlePickState, 0.2f, 1.6f)]
    public void An_item_reaches_the_hand_and_then_the_basket_after_the_pick_waits(float d, string state, float first, float second)
    {
        var (customer, slot, item) = AtShelf(d);
        customer.GetItem();
        var animator = customer.GetComponent<Animator>()!;
        Assert.True(animator.IsInState(state));
        Assert.Equal(shelf.arriveWaypoint!.transform.rotation, customer.transform.rotation);

        // Each change is bracketed by 0.05 s on both sides. For the low pick the checks fall at
        // 1.05 and 1.15 s for the hand, then at 2.55 and 2.65 s for the basket.
        s.Host.Advance(first - 0.05f);
        Assert.Same(slot.transform, item.transform.parent);
        s.Host.Advance(0.1f);
        Assert.Same(customer.NPC_Hand, item.transform.parent);

        s.Host.Advance(second - 0.1f);
        Assert.Same(customer.NPC_Hand, item.transform.parent);
        s.Host.Advance(0.1f);
        Assert.Contains(item.transform.parent, customer.basketSlotsLowTier);
        Assert.Equal(new[] { item.transform }, customer.myBasketItems);

        // Two more seconds at the shelf, then on to pay.
        Assert.True(shelf.SomeoneAtShelf);
        // The clock already stands 0.05 s past the drop into the basket, so these two advances
        // check at 1.95 and 2.10 s after it.
        s.Host.Advance(1.9f);
        Assert.True(shelf.SomeoneAtShelf);
        s.Host.Advance(0.15f);
        Assert.False(shelf.SomeoneAtShelf);
    }

    [Theory]
    [InlineData("Pasta", true)]
    [InlineData("Cola", false)]
    public void Items_of_tier_three_and_up_ride_on_the_high_tier_places(string item, bool high)
    {
        var (customer, _, model) = AtShelf(0.2f, item);
        customer.GetItem();
        // A middle pick takes 0.2 + 1.6 = 1.8 s, so the item is in the basket by now.
        s.Host.Advance(2f);
        Assert.Contains(model.transform.parent, high ? customer.basketSlotsHighTier : customer.basketSlotsLowTier);
        // The item takes on the scale of the place it rides on, whatever size it had on the shelf.
        Assert.Equal(model.transform.parent!.localScale, model.transform.localScale);
    }

    [Fact]
    public void The_take_empties_the_slot_and_the_item_carries_its_price_to_the_till()
    {
        var (customer, slot, item) = AtShelf(0.2f);
        // Both keys are written beforehand, so that a missing item key later proves it was
        // deleted, and was not simply never saved.
        slot.SaveCurrentPrice();
        slot.SaveMyShelfSlot();
        customer.GetItem();
        s.Host.Advance(1.9f);

        Assert.False(slot.Occupied);
        Assert.False(slot.someoneDesire);
        Assert.Null(slot.myValue);
        // The entry stays in the slot's list with its ID emptied and its price kept. The saved
        // data follows the same split: the item key goes, the price key remains.
        Assert.Equal(string.Empty, slot.ClassList[0].ItemID);
        Assert.Equal(1.5f, slot.ClassList[0].CurrentPrice);
        Assert.False(KeyStore.KeyExists(slot.ItemKey!, SaveKeys.ShelfSlotFile));
        Assert.True(KeyStore.KeyExists(slot.PriceKey!, SaveKeys.ShelfSlotFile));
        var sell = item.GetComponent<SellData>()!;
        Assert.Equal(("Cola", 1.5f), (sell.ClassList[0].ItemID, sell.ClassList[0].CurrentPrice));
        // The item is tied to its buyer by name, not by reference.
        Assert.Equal(customer.name, sell.ownerofItem);
    }

    [Fact]
    public void A_customer_walks_to_each_shelf_and_then_to_a_waiting_spot_at_the_register_with_its_goods()
    {
        var second = s.PlaceShelf(new Vector3(-2f, 0f, 7f), yaw: 90f);
        var a = s.Stock(shelf, "Cola", 1.5f, 1).Single();
        var b = s.Stock(second, "Potato Chips", 2f, 1).Single();
        var customer = s.IdleCustomer(new Vector3(0f, 0f, 4f));
        s.Reserve(customer, a, b);
        customer.GetItem();

        var done = s.RunUntil(() => customer.iAmWaiting, 60f);
        Assert.NotNull(done);
        Assert.Equal(2, customer.myBasketItems.Count);
        // The goods hang on places inside the basket, not on the basket itself, so the check is
        // for any depth below it.
        Assert.All(customer.myBasketItems, i => Assert.True(i.IsChildOf(customer.Basket!)));
        // Reserve counted the customer once for both slots, and neither picking nor queueing
        // changes that.
        Assert.Equal(1, s.Shop.CurrentPeopleInside);
        Assert.Same(s.Shop.WaitCheckOut[0].transform, customer.currentWait);
        Assert.Equal(new[] { customer }, s.Shop.cashierQueue!.NPC_QUEUE);
    }
}
