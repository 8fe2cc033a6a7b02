using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The main register's queue: the customers waiting for it in the order they joined, and the one being
/// served. Only one customer is served at a time; the called customer stays listed until its sale completes.
/// </summary>
public class CashierQueue : Behaviour
{
    public List<NPC> NPC_QUEUE = new();
    public NPC? currentNPC;
    public bool customerInProgress;

    /// <summary>Calls the first waiting customer to the counter, unless the register is busy.</summary>
    public void CheckQueue()
    {
        var shop = ShopVariable.ShopGlobal;
        if (shop is not null)
        {
            shop.exitBlocked = true;
        }

        if (customerInProgress)
        {
            return;
        }

        customerInProgress = true;
        foreach (var customer in NPC_QUEUE)
        {
            if (!customer.Exists() || !customer.iAmWaiting)
            {
                continue;
            }

            customer.StartRoutine(customer.Continue());
            customer.iAmHandled = true;
            currentNPC = customer;
            break;
        }

        // A walk that found nobody would leave the register busy for good, with no customer to complete it.
        if (currentNPC is null)
        {
            customerInProgress = false;
        }

        if (shop is not null)
        {
            shop.exitBlocked = false;
        }
    }

    /// <summary>
    /// A customer that gives up while it waits or is served lets go of what it holds at the register: its
    /// waiting spot, its counter spots, its place in the queue and, if it was being served, the register itself,
    /// which then calls the next customer.
    /// </summary>
    public void Forget(NPC customer)
    {
        NPC_QUEUE.Remove(customer);
        Free(customer.currentWait);
        foreach (var spot in customer.occupiedTransforms)
        {
            Free(spot);
        }

        customer.occupiedTransforms.Clear();
        if (currentNPC != customer)
        {
            return;
        }

        InputBank.Abandon();
        currentNPC = null;
        customerInProgress = false;
        if (NPC_QUEUE.Count > 0)
        {
            CheckQueue();
        }
    }

    protected override void Awake()
    {
        NPC_QUEUE = new List<NPC>();
        currentNPC = null;
        customerInProgress = false;
    }

    private static void Free(Transform? spot)
    {
        if (spot.Exists() && spot.GetComponent<Occupy>() is { } occupy)
        {
            occupy.Occupied = false;
        }
    }
}
