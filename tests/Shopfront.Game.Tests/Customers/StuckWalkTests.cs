/*
 * Checks that customers who cannot get where they are going give up after a bounded wait. The
 * tests block a destination with a shelving unit, start the walk, and let GivesUpAndLeaves or
 * RunUntil step time until the customer carries the leaving tag. One blocked target is a shelf
 * with a reserved slot, the other the window spot where a customer looks before choosing. The
 * fixture is shared by the helpers and disposed after each test.
 */
using System.Numerics;
using Shopfront.Game.Customers;
using Shopfront.Game.Stock;

namespace Shopfront.Game.Tests.Customers;

public sealed class StuckWalkTests : IDisposable
{
    private readonly CustomerShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>Two stocked shelves, the second's arrival point covered by a long shelving unit turned across it.</summary>
    private (NPC Customer, SlotData Reachable, SlotData Covered) CoveredVisit()
    {
        var open = s.PlaceShelf(new Vector3(-3f, 0f, 7f));
        var hidden = s.PlaceShelf(CustomerShop.ShelfSpot);
        // Has to come after the hidden shelf, whose arrival point gives the position to block.
        s.PlaceShelf(hidden.arriveWaypoint!.transform.position, yaw: 90f, kind: 1);
        var a = s.Stock(open, "Cola", 1.5f, 1).Single();
        var b = s.Stock(hidden, "Cola", 1.5f, 1).Single();
        var customer = s.IdleCustomer(new Vector3(0f, 0f, 3f));
        s.Reserve(customer, a, b);
        return (customer, a, b);
    }

    /// <summary>Runs until the customer gives up, which must take more than its twenty seconds of patience.</summary>
    private void GivesUpAndLeaves(NPC customer)
    {
        // The time also includes any walking that does make progress, such as the trip to the
        // reachable shelf, so only a lower bound of 20 s is checked.
        var left = s.RunUntil(() => customer.gameObject.tag == NPC.LeavingTag, 60f);
        Assert.NotNull(left);
        Assert.True(left > 20f);
        Assert.Same(s.Leave, customer.destinationSetter!.target);
        // Holds for a customer that was counted inside and is taken off again, and for one that
        // was never counted.
        Assert.Equal(0, s.Shop.CurrentPeopleInside);
    }

    [Fact]
    public void A_customer_that_cannot_reach_a_shelf_gives_up_its_visit_after_twenty_seconds_without_getting_closer()
    {
        var (customer, reachable, covered) = CoveredVisit();
        customer.GetItem();

        GivesUpAndLeaves(customer);

        // The goods it took go with it; the slot it never got to is on sale again.
        Assert.Single(customer.myBasketItems);
        Assert.False(reachable.Occupied);
        Assert.False(covered.someoneDesire);
        Assert.Contains(covered, s.Shop.CurrentShopItems);
        Assert.True(covered.Occupied);
    }

    [Fact]
    public void The_patience_clock_stands_still_while_a_fixture_is_being_moved()
    {
        var (customer, _, _) = CoveredVisit();
        customer.GetItem();
        s.F.G.rearrangeItem = true;
        // Fifty seconds is more than twice the patience, so a running clock would have sent the
        // customer away.
        s.Host.Advance(50f);
        Assert.Equal(NPC.Tag, customer.gameObject.tag);
        Assert.Equal(1, s.Shop.CurrentPeopleInside);

        s.F.G.rearrangeItem = false;
        // Leaves room for the full twenty seconds plus five, however little patience was used
        // before the pause.
        Assert.NotNull(s.RunUntil(() => customer.gameObject.tag == NPC.LeavingTag, 25f));
    }

    [Fact]
    public void A_customer_that_cannot_reach_its_look_spot_gives_up_after_twenty_seconds_and_leaves_uncounted()
    {
        // The customer starts a few units from its spot, so it has to walk, and gives up before it
        // has chosen anything.
        var spot = s.OnlyLookSpot(0);
        s.PlaceShelf(spot.position, yaw: 90f, kind: 1);
        var customer = s.Customer(spot.position + new Vector3(4f, 0f, -2f));

        GivesUpAndLeaves(customer);
        Assert.Empty(customer.ourDesire);
    }
}
