/*
 * Follows customers from GoVending to the machine they use, or to the exit when there is none. A
 * customer claims a free machine through currentlyOccupied, pays on arrival, and releases it when
 * done; if all are busy it waits beside one and takes that one later. customersAtMachine covers
 * users and waiting customers alike and must return to zero. The tests set up these states by hand
 * and advance time in small steps, because the order of claim, payment and release is what they
 * check.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

public sealed class VendingTests : IDisposable
{
    private static readonly Vector3 Aisle = new(1f, 0f, 4f);
    private readonly CustomerShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Marks the copy as new before any frame runs, then lets 0.3 s pass so that its start-up is
    /// over when a test gets it.
    /// </summary>
    private VendingMachineData Machine(Vector3 at)
    {
        var placed = EngineObject.Instantiate(ShopTemplates.PrefabObjects[5]!, at, Quaternion.Identity);
        SpawnBox.MarkNew(placed);
        s.Host.Advance(0.3f);
        return placed.GetComponent<VendingMachineData>()!;
    }

    [Fact]
    public void Without_a_machine_a_paid_customer_walks_to_the_exit()
    {
        var customer = s.IdleCustomer(Aisle);
        customer.GoVending();
        s.Host.Advance(0.15f);
        Assert.Equal(NPC.LeavingTag, customer.gameObject.tag);
        Assert.Same(s.Leave, customer.destinationSetter!.target);
    }

    [Fact]
    public void A_free_machine_pays_its_rate_just_after_the_customer_arrives_and_it_leaves_seven_seconds_later()
    {
        var machine = Machine(new Vector3(4f, 0f, 8f));
        // Starting on the arrival point removes the walk, so the times below count almost from
        // GoVending itself.
        var customer = s.IdleCustomer(machine.VendingArrive!.position);
        float balance = SaveGameData.Balance;
        customer.GoVending();
        s.Host.Advance(0.15f);
        Assert.True(machine.currentlyOccupied);
        // After 0.15 s the machine is claimed but has not paid; the money comes within the next
        // 0.1 s.
        Assert.Equal(balance, SaveGameData.Balance);

        s.Host.Advance(0.1f);
        Assert.Equal(balance + machine.ProfitRate, SaveGameData.Balance);
        Assert.Contains(NPC.VendingProfitText + "2.50", s.F.Toasts());
        Assert.False(customer.Bag!.gameObject.activeSelf);

        // The total is now 0.15 + 0.1 + 6.8 = 7.05 s and the machine is still taken; at 7.25 s it
        // is free. The seven seconds therefore run from the arrival, not from GoVending.
        s.Host.Advance(6.8f);
        Assert.True(machine.currentlyOccupied);
        s.Host.Advance(0.2f);
        Assert.False(machine.currentlyOccupied);
        Assert.Equal(0, machine.customersAtMachine);
        Assert.Same(s.Leave, customer.destinationSetter!.target);
        Assert.True(customer.Bag.gameObject.activeSelf);
    }

    [Fact]
    public void With_the_first_machine_busy_the_customer_takes_the_second_and_with_both_busy_waits_by_the_last()
    {
        var first = Machine(new Vector3(1f, 0f, 8f));
        var second = Machine(new Vector3(3.5f, 0f, 8f));
        // Set by hand with no customer behind it, so it stays busy until the test clears it.
        first.currentlyOccupied = true;
        var a = s.IdleCustomer(Aisle);
        a.GoVending();
        s.Host.Advance(0.15f);
        Assert.Same(second, a.vendingMachineDataLocal);
        Assert.Same(second.VendingArrive, a.destinationSetter!.target);

        var b = s.IdleCustomer(Aisle + new Vector3(1f, 0f, 0f));
        b.GoVending();
        s.Host.Advance(0.15f);
        Assert.Same(second, b.vendingMachineDataOccupied);
        Assert.Contains(b.destinationSetter!.target, second.sideArrive);

        // The first frees first, but the waiting customer waits for the one it chose.
        first.currentlyOccupied = false;
        s.Host.Advance(2f);
        Assert.Null(b.vendingMachineDataLocal);

        // Twelve seconds has to cover the rest of the first customer's walk and its seven seconds
        // at the machine.
        var took = s.RunUntil(() => b.vendingMachineDataLocal == second, 12f);
        Assert.True(took is not null, $"a at {a.transform.position}, target {a.destinationSetter.target?.position}, b at {b.transform.position} -> {b.destinationSetter.target?.position}, local {a.vendingMachineDataLocal?.name}");
        Assert.False(a.vendingMachineDataLocal.Exists());
    }

    [Fact]
    public void A_machine_cannot_be_removed_or_moved_while_a_customer_walks_to_it_or_waits_beside_it()
    {
        var machine = Machine(new Vector3(4f, 0f, 8f));
        var user = s.IdleCustomer(Aisle);
        // Busy only while the second customer chooses, which makes it wait beside the machine;
        // once cleared, the count of one is that waiting customer.
        machine.currentlyOccupied = true;
        var waiting = s.IdleCustomer(Aisle);
        waiting.GoVending();
        s.Host.Advance(0.15f);
        machine.currentlyOccupied = false;
        Assert.Equal(1, machine.customersAtMachine);

        // Still walking to the machine it now takes: neither removal nor a move may strand it.
        s.Host.Step();
        machine.DestroyShelf();
        machine.MoveShelf();
        // Gives a removal that takes effect with a delay time to show before the machine is
        // checked.
        s.Host.Advance(1f);
        Assert.True(machine.Exists());
        Assert.False(s.F.G.shelfDestroy);
        Assert.False(s.F.G.rearrangeItem);
        Assert.Contains(VendingMachineData.InUseMessage, s.F.Toasts());
        Assert.True(user.Exists());
    }

    [Fact]
    public void A_customer_destroyed_on_its_way_frees_the_machine_and_one_whose_machine_is_gone_walks_out()
    {
        var machine = Machine(new Vector3(4f, 0f, 8f));
        var customer = s.IdleCustomer(Aisle);
        customer.GoVending();
        s.Host.Advance(0.15f);
        Assert.True(machine.currentlyOccupied);
        EngineObject.Destroy(customer.gameObject);
        // The customer can no longer finish its visit, so its destruction has to release both the
        // claim and the count by the next frame.
        s.Host.Step();
        Assert.False(machine.currentlyOccupied);
        Assert.Equal(0, machine.customersAtMachine);

        var next = s.IdleCustomer(Aisle);
        next.GoVending();
        s.Host.Advance(0.15f);
        // The machine goes while the customer is still walking to it, so the customer has to
        // notice the loss and pick the exit by itself.
        EngineObject.Destroy(machine.gameObject);
        s.Host.Advance(0.2f);
        Assert.Same(s.Leave, next.destinationSetter!.target);
        Assert.Equal(NPC.LeavingTag, next.gameObject.tag);
    }
}
