/*
 * Tests where the player is put down on leaving the register, and what customers do when the
 * player's body is in their way. Each test opens its own shop, brings the player to the register
 * or onto a waiting spot, and places customers around. Positions are compared on the floor plane
 * against the distance BodyClearance asks for, and waiting times are measured in multiples of
 * WalkWatch.Patience, after which a blocked walker would give up.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

/// <summary>Leaving the register while customers come and go at it: where the player is put, and customers who find the player in their way.</summary>
public sealed class RegisterLeaveTests
{
    /// <summary>On the shop floor, a few metres from the queue.</summary>
    private static readonly Vector3 Aisle = new(-1f, 0f, 2.5f);

    /// <summary>
    /// True for an empty basket as well, so it means something only for a customer with goods.
    /// </summary>
    private static bool LaidOut(NPC customer) => customer.myBasketItems.All(i => i.gameObject.layer == Layers.InteractableLayer);

    /// <summary>
    /// Drops the height, so that distances between bodies are measured along the floor alone.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Leaving_right_after_a_customer_is_called_keeps_the_player_off_its_way_and_the_sale_goes_on(int seed)
    {
        // The seed goes to the game fixture, so the same scene plays out under seven different
        // random sequences.
        using var s = new CustomerShop(seed: seed);
        var r = new RegisterDriver(s.F);
        SaveGameData.Balance = 100f;
        r.StepIn();
        var customer = s.Shopper(Aisle, 2f, 3f);
        customer.StartRoutine(customer.WaitAtMain());
        Assert.NotNull(s.RunUntil(() => r.Queue.currentNPC == customer, 15f));

        // The moment its waiting spot is freed, while it still stands on it.
        Assert.NotNull(s.RunUntil(() => !s.Shop.WaitCheckOut[0].GetComponent<Occupy>()!.Occupied, 1f));
        r.Leave.Press();
        // The press is carried out on this step, so the player's new position can be read only
        // after it.
        s.Host.Step();
        var player = s.F.G.firstPersonRig!;
        var placed = Flat(player.position);
        Assert.False(s.Shop.currentlyCashierMode);
        float needed = BodyClearance.Needed(s.F.G.playerCharacterController);
        Assert.True(Vector3.Distance(placed, Flat(customer.transform.position)) >= needed, $"the player was put on the customer, at {placed}");
        // Being clear of the customer is not enough: a player standing two metres ahead on the
        // line to the counter would pass the check above and still block the walk. This one
        // measures the distance to that whole line.
        Assert.True(BodyClearance.ToWay(placed, customer.transform.position, s.Shop.UnpackZone!.transform.position) >= needed, $"the player was put on the customer's way, at {placed}");

        // The player stands still for longer than any walk's patience: the customer reaches the counter and lays out.
        s.Host.Advance(WalkWatch.Patience + 10f);
        Assert.True(LaidOut(customer), "the customer never reached the counter");
        Assert.NotEqual(NPC.LeavingTag, customer.tag);
        Assert.Same(customer, r.Queue.currentNPC);
        // The player was given no input, so any real shift would come from the customer pushing
        // past.
        Assert.True(Vector3.Distance(Flat(player.position), placed) < 0.05f, "the player's body was pushed about");

        r.StepIn();
        r.ScanAll(customer);
        r.Card(customer);
        r.Pay("5");
        // The goods cost 2 + 3 = 5, so the balance goes from 100 to 105 and the interrupted visit
        // has lost nothing.
        Assert.Equal(105f, SaveGameData.Balance, 3);
    }

    [Fact]
    public void A_customer_whose_waiting_spot_the_player_stands_on_waits_without_giving_up_until_the_player_steps_aside()
    {
        using var s = new CustomerShop();
        var player = s.F.G.firstPersonRig!;
        var spot = s.Shop.WaitCheckOut[0].transform;
        player.position = spot.position;
        // The step lets the game take in the player's new position before any customer heads for
        // the spot.
        s.Host.Step();

        var customer = s.Shopper(Aisle, 1f);
        customer.StartRoutine(customer.WaitAtMain());
        Assert.NotNull(s.RunUntil(() => customer.WaitsForPlayer, 10f));
        // Twice the patience is long enough for an ordinary blocked walk to end in leaving, so the
        // customer's time cannot be running while it waits for the player.
        s.Host.Advance(WalkWatch.Patience * 2f);
        Assert.True(customer.WaitsForPlayer);
        Assert.NotEqual(NPC.LeavingTag, customer.tag);
        // It also holds on to its claim and does not switch to one of the other free spots.
        Assert.Same(spot, customer.currentWait);

        player.position = new Vector3(0f, 0f, 6f);
        Assert.NotNull(s.RunUntil(() => customer.iAmWaiting, 15f));
        Assert.False(customer.WaitsForPlayer);
        Assert.True(Vector3.Distance(customer.transform.position, spot.position) <= NPC.ArriveDistance);
    }

    [Fact]
    public void Leaving_with_customers_standing_on_every_free_waiting_spot_puts_the_player_at_the_leave_spot()
    {
        using var s = new CustomerShop();
        var r = new RegisterDriver(s.F);
        r.StepIn();

        // Spots 0 and 1 are held; on the rest stand customers who have not taken them.
        s.Shop.WaitCheckOut[0].GetComponent<Occupy>()!.Occupied = true;
        s.Shop.WaitCheckOut[1].GetComponent<Occupy>()!.Occupied = true;
        foreach (var spot in s.Shop.WaitCheckOut.Skip(2))
        {
            s.IdleCustomer(spot.transform.position);
        }

        // By now no waiting spot will do, two because of their flags and the rest because of the
        // bodies on them, so the player has to go to the trigger's safeSpot.
        r.Leave.Press();
        s.Host.Step();
        var leave = GameObject.FindObjectOfType<CashierTrigger>()!.safeSpot!.position;
        Assert.True(Vector3.Distance(Flat(s.F.G.firstPersonRig!.position), Flat(leave)) < 0.05f);
    }
}
