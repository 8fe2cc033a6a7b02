/*
 * Runs whole sales at the side desks: choosing a desk, walking to it, scanning, payment, and
 * giving up. Each test places desks through DeskShop, creates a customer with a basket, hands it
 * over with ToDesk, and then advances simulated time to check the state at chosen moments. The
 * desk's Occupied flag is the shared state that matters throughout: a customer claims it when sent
 * to a free desk, before arriving, and it must be released by a sale, by lost patience or by the
 * customer's destruction. A customer that finds no free desk waits at the first one and claims it
 * once it frees.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Economy;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Desks;

public sealed class SideSaleTests : IDisposable
{
    private readonly DeskShop d = new();

    public void Dispose() => d.Dispose();

    /// <summary>
    /// A start point short of the desk's stand along negative z, so the customer has a real walk
    /// before it arrives.
    /// </summary>
    private static Vector3 InFront(SideCashier desk, float metres) => desk.arriveWaypoint!.position + new Vector3(0f, 0f, -metres);

    /// <summary>
    /// Uses the same distance at which the customer itself counts as arrived, so timings measured
    /// from here start with the scan. It needs currentSideCashier to be set, so call it only after
    /// ToDesk.
    /// </summary>
    private bool AtStand(NPC customer) => Vector3.Distance(customer.transform.position, customer.currentSideCashier!.arriveWaypoint!.position) <= NPC.ArriveDistance;

    [Fact]
    public void At_a_free_desk_three_items_are_sold_in_3_84_s_from_arrival_and_the_balance_gains_their_shelf_prices()
    {
        var desk = d.Desk(DeskShop.FirstSpot);
        // Each pair starts with the shelf price: 2.5 + 4 + 6 gives the 12.5 that the balance must
        // gain.
        var customer = d.Shopper(InFront(desk, 1.5f), (2.5f, 2f), (4f, 5f), (6f, 6f));
        // A copy of the list, so the same items can still be followed after the sale has moved and
        // destroyed them.
        var items = customer.myBasketItems.ToList();
        float balance = SaveGameData.Balance;
        float profit = DayFinalizerData.ProfitValue;
        float served = DailyStats.customerServed;
        int inside = d.Shop.CurrentPeopleInside;

        d.ToDesk(customer);
        // The desk is claimed at once, while the customer is still 1.5 m away, which keeps a
        // second customer from heading for it.
        Assert.True(desk.Occupied);
        Assert.Same(desk, customer.currentSideCashier);
        Assert.Same(desk.arriveWaypoint, customer.destinationSetter!.target);

        Assert.NotNull(d.S.RunUntil(() => AtStand(customer), 10f));
        Assert.Same(desk.CustomerBasketParent, customer.Basket!.parent);
        Assert.Equal(items, desk.EmployeeItem);
        Assert.Equal(SideCashierNPC.ScanState, desk.currentEmployee!.charAnimator!.CurrentStateName());

        // Scanning passes an item through the employee's hand: at 0.1 s the first is held there,
        // and by 0.35 s it lies in the first slot, which is then marked as taken.
        d.Host.Advance(0.1f);
        Assert.Same(desk.currentEmployee.handParent, items[0].parent);
        d.Host.Advance(0.25f);
        Assert.Same(desk.ItemEmployeeSlot[0], items[0].parent);
        Assert.True(desk.ItemEmployeeSlot[0].GetComponent<Occupy>()!.Occupied);

        // Three items at 1.28 s each take 3.84 s. With the 0.35 s already advanced, this wait of
        // 3.39 s stops at about 3.74 s, just before payment, so the balance must not have moved
        // yet.
        d.F.Run((3 * 1.28f) - 0.45f);
        Assert.Equal(balance, SaveGameData.Balance);
        Assert.True(desk.Occupied);
        // The items fill the slots in basket order, one slot for each.
        Assert.Equal(new[] { 0, 1, 2 }, items.Select(i => desk.ItemEmployeeSlot.IndexOf(i.parent!)));

        // Crosses the 3.84 s mark and ends near 4.04 s, so payment, counters and the clearing of
        // the desk must all have happened by now.
        d.F.Run(0.3f);
        Assert.Equal(balance + 12.5f, SaveGameData.Balance, 3);
        Assert.Contains(NPC.EmployeeSoldText + "12.50", d.F.Messages);
        Assert.Equal(profit + 0.5f, DayFinalizerData.ProfitValue, 3);
        Assert.Equal(served + 1, DailyStats.customerServed);
        Assert.Equal(inside - 1, d.Shop.CurrentPeopleInside);
        Assert.Equal(0f, customer.automaticValue);
        Assert.False(desk.Occupied);
        Assert.Empty(desk.EmployeeItem);
        Assert.All(desk.ItemEmployeeSlot, s => Assert.False(s.GetComponent<Occupy>()!.Occupied));
        Assert.False(customer.Basket.gameObject.activeSelf);
        Assert.True(customer.Bag!.gameObject.activeSelf);
        Assert.Contains(d.F.Messages, m => NPC.SideReviews.Contains(m));

        // The sold items outlive the payment briefly, so their destruction is checked after a
        // further short wait.
        d.Host.Advance(0.15f);
        Assert.All(items, i => Assert.False(i.Exists()));
        Assert.Equal(NPC.LeavingTag, customer.gameObject.tag);
    }

    [Fact]
    public void With_the_first_desk_busy_the_customer_takes_the_second_at_once()
    {
        var first = d.Desk(DeskShop.FirstSpot);
        var second = d.Desk(DeskShop.SecondSpot);
        // Desks are listed in the order they were placed, and that order decides which one a
        // customer tries first.
        Assert.Equal(new[] { first, second }, d.Shop.CurrentSideCashiers);
        // Stands in for another customer, so no one will release the desk unless the test does.
        first.Occupied = true;

        var customer = d.Shopper(InFront(second, 1.5f), (3f, 3f));
        d.ToDesk(customer);

        Assert.True(second.Occupied);
        Assert.Same(second, customer.currentSideCashier);
        Assert.Same(second.arriveWaypoint, customer.destinationSetter!.target);
    }

    [Fact]
    public void With_every_desk_busy_the_customer_waits_by_the_first_and_is_served_there_once_it_frees()
    {
        var first = d.Desk(DeskShop.FirstSpot);
        var second = d.Desk(DeskShop.SecondSpot);
        first.Occupied = true;
        second.Occupied = true;
        var customer = d.Shopper(InFront(first, 2f), (5f, 3f));
        float balance = SaveGameData.Balance;

        d.ToDesk(customer);
        var wait = customer.destinationSetter!.target!;
        Assert.Contains(wait, first.WaitPoints);
        // The customer is tied to the first desk while waiting, although it has not claimed it;
        // the flag there is the one set above.
        Assert.Same(first, customer.currentSideCashier);
        Assert.NotNull(d.S.RunUntil(() => Vector3.Distance(customer.transform.position, wait.position) <= NPC.ArriveDistance, 10f));

        // The second desk frees first, but the customer watches only the first.
        second.Occupied = false;
        d.Host.Advance(1f);
        Assert.Same(wait, customer.destinationSetter.target);
        Assert.False(second.Occupied);

        first.Occupied = false;
        // One frame is enough for the waiting customer to see the flag drop, claim the desk again
        // and change its target from the wait point to the stand.
        d.Host.Step();
        Assert.True(first.Occupied);
        Assert.Same(first.arriveWaypoint, customer.destinationSetter.target);
        Assert.NotNull(d.S.RunUntil(() => AtStand(customer), 10f));
        // One item takes 1.28 s; the extra 0.05 s covers the frame on which the sale completes.
        d.F.Run(1.28f + 0.05f);
        Assert.Equal(balance + 5f, SaveGameData.Balance, 3);
        Assert.False(first.Occupied);
    }

    [Theory]
    [InlineData("walking to the desk")]
    [InlineData("walking to a wait point")]
    [InlineData("gone while holding the desk")]
    public void A_customer_that_gives_up_on_a_desk_leaves_it_free_and_is_counted_out(string road)
    {
        var desk = d.Desk(DeskShop.FirstSpot);
        var customer = d.Shopper(InFront(desk, 1.5f), (3f, 3f));
        int inside = d.Shop.CurrentPeopleInside;
        if (road == "walking to a wait point")
        {
            // With the desk taken, the customer is sent to a wait point. Those points are moved
            // inside the desk's body so it cannot reach them and its patience runs out.
            desk.Occupied = true;
            foreach (var point in desk.WaitPoints)
            {
                point.position = desk.transform.position;
            }
        }
        else
        {
            // Inside the desk's own body: the customer gets no closer and its patience runs out.
            desk.arriveWaypoint!.position = desk.transform.position;
        }

        d.ToDesk(customer);
        if (road == "gone while holding the desk")
        {
            Assert.True(desk.Occupied);
            // Destroying the customer bypasses the normal leaving path, so the desk has to be
            // released on the next frame without any sale or loss of patience.
            EngineObject.Destroy(customer.gameObject);
            d.Host.Step();
            Assert.False(desk.Occupied);
            return;
        }

        // One second short of the limit the customer must still be shopping; the five further
        // seconds then take it past the limit with room to spare.
        d.Host.Advance(WalkWatch.Patience - 1f);
        Assert.Equal(NPC.Tag, customer.gameObject.tag);
        d.Host.Advance(5f);
        Assert.Equal(NPC.LeavingTag, customer.gameObject.tag);
        Assert.Equal(inside - 1, d.Shop.CurrentPeopleInside);
        // A customer heading for the stand held the desk and must give it back. One heading for a
        // wait point never held it, so the flag set by the test must survive its leaving.
        Assert.Equal(road == "walking to a wait point", desk.Occupied);
    }
}
