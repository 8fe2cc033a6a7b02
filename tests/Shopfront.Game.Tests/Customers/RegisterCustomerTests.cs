/*
 * Follows customers at the main register from choosing a waiting spot to paying or giving up.
 * GoPay starts a customer's WaitAtMain routine, RegisterDriver acts as the player behind the
 * counter, and RunUntil steps the host until the expected state appears. A customer is called only
 * once the player is at the register and nobody else is being served. The tests read the state
 * that customers and register share: the Occupy flags on waiting and counter spots, the queue, and
 * the static basket and balance.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Interaction;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

/// <summary>Real customers at the main register: the waiting spot, the queue, the counter, the card and giving up there.</summary>
public sealed class RegisterCustomerTests : IDisposable
{
    /// <summary>On the shop floor, a few metres from the queue.</summary>
    private static readonly Vector3 Aisle = new(-1f, 0f, 2.5f);

    private readonly CustomerShop s = new();
    private readonly RegisterDriver r;

    public RegisterCustomerTests()
    {
        r = new RegisterDriver(s.F);
        // The balance is static, so each test sets its own starting sum; a sale of 6.5 must then
        // end at 106.5.
        SaveGameData.Balance = 100f;
    }

    public void Dispose() => s.Dispose();

    private GlobalVariables G => s.F.G;

    /// <summary>
    /// The flag is a claim, not a sign that somebody stands there: a customer sets it when it picks
    /// the spot, before walking to it.
    /// </summary>
    private static bool Taken(GameObject spot) => spot.GetComponent<Occupy>()!.Occupied;

    /// <summary>A started customer in the aisle with a basket of goods at these prices (market price 1), counted inside, sent to the register.</summary>
    private NPC Shopper(params float[] prices) => s.Shopper(Aisle, prices);

    /// <summary>
    /// The routine runs up to its first wait inside StartRoutine, so a free spot is already claimed
    /// when this returns.
    /// </summary>
    private void GoPay(NPC customer) => customer.StartRoutine(customer.WaitAtMain());

    /// <summary>
    /// Tells only where the customer stands. Whether the spot is claimed is a separate question,
    /// answered by Taken.
    /// </summary>
    private bool AtSpot(NPC customer, int spot) =>
        Vector3.Distance(customer.transform.position, s.Shop.WaitCheckOut[spot].transform.position) <= NPC.ArriveDistance;

    [Fact]
    public void A_customer_reaching_its_spot_while_the_player_serves_is_called_lays_out_its_goods_shows_its_card_and_pays()
    {
        // The player is in place before the customer sets out, so the call comes on arrival.
        r.StepIn();
        var customer = Shopper(2f, 3f, 1.5f);
        GoPay(customer);
        Assert.True(Taken(s.Shop.WaitCheckOut[0]));
        Assert.NotNull(s.RunUntil(() => r.Queue.currentNPC == customer, 15f));
        Assert.True(customer.iAmWaiting);
        Assert.Equal(new[] { customer }, r.Queue.NPC_QUEUE);
        // The register works on the customer's own list, not on a copy, so a change to either
        // shows in both.
        Assert.Same(customer.myBasketItems, BasketTotalPrice.globalBasket);
        Assert.Equal(3, G.BasketCount);

        // Its waiting spot is the next customer's 0.1 s after the call.
        Assert.True(Taken(s.Shop.WaitCheckOut[0]));
        s.Host.Advance(0.12f);
        Assert.False(Taken(s.Shop.WaitCheckOut[0]));

        // An item's layer turns to the interactable one when it has been laid out and can be
        // scanned, so this waits for the whole basket.
        Assert.NotNull(s.RunUntil(() => customer.myBasketItems.All(i => i.gameObject.layer == Layers.InteractableLayer), 15f));
        Assert.False(customer.Basket!.gameObject.activeSelf);
        // Goods keep their basket order on the counter: the first item lies on the first spot, the
        // second on the next.
        Assert.Equal(s.Shop.CheckoutSlots.Take(3).Select(c => c.transform), customer.myBasketItems.Select(i => i.parent));
        Assert.Equal(s.Shop.CheckoutSlots.Take(3).Select(c => c.transform), customer.occupiedTransforms);
        Assert.All(customer.myBasketItems, i => Assert.True(i.GetComponent<InteractObject>()!.CheckoutItem));

        r.ScanAll(customer);
        Assert.Equal(6.5m, BasketTotalPrice.Total);
        Assert.Equal(3, s.Shop.ShopUIContent!.childCount);
        // The card is not out at once after the last scan, so the clock moves on before it is
        // looked for.
        s.Host.Advance(0.6f);
        Assert.True(customer.BankCard!.gameObject.activeSelf);
        Assert.True(customer.GetComponent<Animator>()!.IsInState(NPC.HoldCardState));
        var hand = customer.GetComponentInChildren<CustomerRig>()!.armR!.Find("Hand")!;
        Assert.True(Vector3.Distance(hand.position, customer.BankCard.position) < 0.08f, "the card is not in the customer's hand");
        var toCamera = s.Shop.shopCamera!.position - customer.transform.position;
        // Atan2 of X and Z gives the heading around the vertical axis, with zero along +Z. The
        // camera's height drops out, since the customer turns but does not tilt.
        float heading = MathF.Atan2(toCamera.X, toCamera.Z);
        var forward = customer.transform.forward;
        Assert.Equal(heading, MathF.Atan2(forward.X, forward.Z), 2);

        r.Use(customer.BankCard);
        s.Host.Advance(1.1f);
        r.Pay("6.5");
        Assert.Equal(106.5f, SaveGameData.Balance, 3);
        Assert.Empty(r.Queue.NPC_QUEUE);
        Assert.False(r.Queue.customerInProgress);
        // Once Pay has returned, the whole sale has been let go: the queue entry, the in-progress
        // flag, the counter spots and the customer's place in the count.
        Assert.All(s.Shop.CheckoutSlots, c => Assert.False(Taken(c)));
        Assert.Equal(NPC.LeavingTag, customer.tag);
        Assert.Equal(0, s.Shop.CurrentPeopleInside);
    }

    [Fact]
    public void A_customer_waits_at_its_spot_while_the_player_is_away_and_is_called_when_the_player_steps_in()
    {
        var customer = Shopper(1f);
        GoPay(customer);
        Assert.NotNull(s.RunUntil(() => customer.iAmWaiting, 15f));
        // Three more seconds show that the customer keeps its spot and is not called while nobody
        // serves.
        s.Host.Advance(3f);
        Assert.Null(r.Queue.currentNPC);
        Assert.True(AtSpot(customer, 0));
        Assert.True(Taken(s.Shop.WaitCheckOut[0]));

        r.StepIn();
        Assert.Same(customer, r.Queue.currentNPC);
        Assert.NotNull(s.RunUntil(() => customer.myBasketItems[0].gameObject.layer == Layers.InteractableLayer, 15f));
    }

    [Fact]
    public void A_customer_finding_every_waiting_spot_taken_takes_the_first_that_frees()
    {
        foreach (var spot in s.Shop.WaitCheckOut)
        {
            // Claimed by flag alone, with no customers on the spots, so the newcomer is turned
            // away by the flags and not by bodies in its way.
            spot.GetComponent<Occupy>()!.Occupied = true;
        }

        var customer = Shopper(1f);
        GoPay(customer);
        s.Host.Advance(2f);
        Assert.Null(customer.currentWait);
        Assert.False(customer.iAmWaiting);

        // A spot far from the front is freed, to show that the customer watches all of them. One
        // step is enough for it to claim the spot.
        s.Shop.WaitCheckOut[5].GetComponent<Occupy>()!.Occupied = false;
        s.Host.Step();
        Assert.Same(s.Shop.WaitCheckOut[5].transform, customer.currentWait);
        Assert.True(Taken(s.Shop.WaitCheckOut[5]));
        Assert.NotNull(s.RunUntil(() => customer.iAmWaiting, 20f));
        Assert.True(AtSpot(customer, 5));
    }

    [Fact]
    public void Goods_that_find_no_free_counter_spot_go_on_the_first_spot_and_are_all_scanned()
    {
        // Ten of the twelve spots are already taken.
        foreach (var spot in s.Shop.CheckoutSlots.Take(10))
        {
            spot.GetComponent<Occupy>()!.Occupied = true;
        }

        r.StepIn();
        var customer = Shopper(1f, 2f, 3f, 4f);
        GoPay(customer);
        Assert.NotNull(s.RunUntil(() => customer.myBasketItems.All(i => i.gameObject.layer == Layers.InteractableLayer), 30f));
        var slots = s.Shop.CheckoutSlots.Select(c => c.transform).ToList();
        Assert.Equal(new[] { slots[10], slots[11], slots[0], slots[0] }, customer.myBasketItems.Select(i => i.parent));
        // Goods three and four share the first spot, which is recorded once, so four goods leave
        // three entries here.
        Assert.Equal(new[] { slots[10], slots[11], slots[0] }, customer.occupiedTransforms);
        s.Host.Advance(0.2f);
        // The count follows the goods, not the spots they lie on, so the two items sharing a spot
        // are both expected at the till.
        Assert.Equal(4, G.BasketCount);

        r.ScanAll(customer);
        Assert.Equal(10m, BasketTotalPrice.Total);
        s.Host.Advance(0.6f);
        Assert.True(customer.BankCard!.gameObject.activeSelf);
    }

    [Fact]
    public void A_customer_that_cannot_reach_the_counter_gives_up_and_lets_go_of_the_register_for_the_next()
    {
        r.StepIn();
        var first = Shopper(1f);
        var second = Shopper(2f);
        // The first customer is sent ahead so that it claims spot 0 and leaves spot 1 to the
        // second.
        GoPay(first);
        s.Host.Step();
        GoPay(second);
        Assert.NotNull(s.RunUntil(() => r.Queue.currentNPC == first && AtSpot(second, 1), 20f));
        Assert.False(second.iAmWaiting);

        // The counter's unpacking place, moved behind the expansion's wall where no customer can walk.
        var unpack = s.Shop.UnpackZone!.transform;
        // Kept so that it can be put back once the first customer has given up; the second has to
        // walk to the same place.
        var kept = unpack.position;
        unpack.position = new Vector3(9f, 0f, 5f);
        float start = s.Host.Time;
        Assert.NotNull(s.RunUntil(() => first.CompareTag(NPC.LeavingTag), 40f));
        unpack.position = kept;
        // The walk to the counter begins 0.1 s after the call, and patience is counted from there.
        // Precision 0 compares in whole seconds, which leaves room for frame steps.
        Assert.Equal(0.1f + WalkWatch.Patience, s.Host.Time - start, 0);

        // The waiting customer finds the register free on its next frame and is called.
        s.Host.Step();

        Assert.DoesNotContain(first, r.Queue.NPC_QUEUE);
        Assert.Empty(first.occupiedTransforms);
        Assert.Same(second, r.Queue.currentNPC);
        Assert.True(r.Queue.customerInProgress);
        // Both shoppers were counted inside, and giving up takes one off: 2 - 1 = 1.
        Assert.Equal(1, s.Shop.CurrentPeopleInside);
        Assert.NotNull(s.RunUntil(() => second.myBasketItems[0].gameObject.layer == Layers.InteractableLayer, 20f));
        // Neither the spot of the customer that gave up nor that of the one now served may stay
        // claimed, or later customers would find fewer spots.
        Assert.DoesNotContain(s.Shop.WaitCheckOut, Taken);
    }
}
