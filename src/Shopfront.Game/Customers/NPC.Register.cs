using System.Collections;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>The customer at the main register: a waiting spot, the queue, laying the basket out on the counter and the card.</summary>
public partial class NPC
{
    public const string HoldCardState = "HoldCard";

    /// <summary>The outline given to this customer's goods on the counter; none keeps the outline's own look.</summary>
    public Outline? OptimizedLight;

    /// <summary>True while a walk at the register waits for the player, who stands in its way, to step aside.</summary>
    public bool WaitsForPlayer { get; private set; }

    /// <summary>Starts <see cref="Continue"/>, as the register's queue does when it calls this customer.</summary>
    public void ContinueToPackOut() => StartRoutine(Continue());

    /// <summary>Starts <see cref="ShowMyCard"/>, as the last scan does.</summary>
    public void ShowCard() => StartRoutine(ShowMyCard());

    public IEnumerator WaitAtMain()
    {
        var shop = ShopVariable.ShopGlobal;
        if (shop is null)
        {
            yield break;
        }

        // Every spot taken: the customer stays where it is and tries again each frame until one frees.
        Occupy? spot;
        while ((spot = FreeSpot(shop.WaitCheckOut)) is null)
        {
            yield return null;
        }

        spot.Occupied = true;
        actualTarget = spot.transform;
        currentWait = spot.transform;
        WalkTo(actualTarget);

        var watch = new WalkWatch();
        while (!Arrived(actualTarget))
        {
            if (!actualTarget.Exists() || watch.GivesUp(DistanceTo(actualTarget), PlayerBlocks(actualTarget)))
            {
                GiveUpAtRegister();
                yield break;
            }

            yield return null;
        }

        WaitsForPlayer = false;

        while (shop.cashierQueue is { customerInProgress: true })
        {
            yield return null;
        }

        var queue = shop.cashierQueue;
        if (!queue.Exists())
        {
            Log.Error($"{name}: the shop has no register queue");
            yield break;
        }

        iAmWaiting = true;
        queue.NPC_QUEUE.Add(this);
        if (queue.currentNPC is null && shop.currentlyCashierMode)
        {
            queue.CheckQueue();
        }
    }

    /// <summary>Walks to the counter and lays the basket out; the register's queue starts it when it calls this customer.</summary>
    public IEnumerator Continue()
    {
        var g = GlobalVariables.GlobalVariablesG;
        var shop = ShopVariable.ShopGlobal;
        if (g is null || shop is null)
        {
            yield break;
        }

        g.ScannedCount = 0;
        // Called a second time, the list is already this customer's own basket, which must not be emptied.
        if (BasketTotalPrice.globalBasket != myBasketItems)
        {
            BasketTotalPrice.globalBasket.Clear();
        }

        BasketTotalPrice.globalBasket = myBasketItems;
        g.BasketCount = myBasketItems.Count;
        yield return new WaitSeconds(0.1f);

        // The spot is the next customer's from now on, so forgetting it keeps a later give-up from freeing it under them.
        if (currentWait.Exists() && currentWait.GetComponent<Occupy>() is { } wait)
        {
            wait.Occupied = false;
        }

        currentWait = null;
        var unpack = shop.UnpackZone.Exists() ? shop.UnpackZone.transform : null;
        if (unpack is null)
        {
            Log.Error($"{name}: the counter has no place to unpack at");
            GiveUpAtRegister();
            yield break;
        }

        WalkTo(unpack);
        yield return new WaitSeconds(0.1f);

        var watch = new WalkWatch();
        while (!Arrived(unpack))
        {
            if (watch.GivesUp(DistanceTo(unpack), PlayerBlocks(unpack)))
            {
                GiveUpAtRegister();
                yield break;
            }

            yield return null;
        }

        WaitsForPlayer = false;

        // It stands at the counter from here on, so the agent neither nudges nor turns it until it is sent out.
        WalkTo(null);
        FaceRegister();
        Show(Basket, false);
        int laid = 0;
        foreach (var item in myBasketItems.ToList())
        {
            if (!item.Exists())
            {
                continue;
            }

            var spot = CounterSpotFor();
            if (spot is null)
            {
                continue;
            }

            CheckoutItems.LayOn(item, spot, OptimizedLight);
            laid++;
            yield return new WaitSeconds(0.1f);
        }

        if (laid != g.BasketCount)
        {
            g.BasketCount = laid;
        }

        Show(Basket, false);
    }

    public IEnumerator ShowMyCard()
    {
        SetTurning(false);
        FaceRegister();
        yield return new WaitSeconds(0.5f);

        FaceRegister();
        SetTurning(true);
        CrossFade(HoldCardState);
        Show(BankCard, true);
    }

    /// <summary>
    /// A free counter spot, taken and listed as held. With every spot taken the item goes on the first spot
    /// with the others, so it is still scanned and paid for rather than left unseen in the basket.
    /// </summary>
    private Transform? CounterSpotFor()
    {
        var spots = ShopVariable.ShopGlobal?.CheckoutSlots ?? new List<GameObject>();
        if (FreeSpot(spots) is { } free)
        {
            free.Occupied = true;
            occupiedTransforms.Add(free.transform);
            return free.transform;
        }

        var first = spots.FirstOrDefault(s => s.Exists());
        if (first is null)
        {
            return null;
        }

        if (!occupiedTransforms.Contains(first.transform))
        {
            occupiedTransforms.Add(first.transform);
        }

        return first.transform;
    }

    private static Occupy? FreeSpot(List<GameObject> spots)
    {
        foreach (var spot in spots)
        {
            if (spot.Exists() && spot.GetComponent<Occupy>() is { Occupied: false } occupy)
            {
                return occupy;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether the player's body stands on the way to <paramref name="target"/>: the customer then waits for
    /// them to step aside instead of giving up on a walk that the player alone holds up.
    /// </summary>
    private bool PlayerBlocks(Transform target)
    {
        WaitsForPlayer = target.Exists() && BodyClearance.PlayerOnWay(transform.position, target.position);
        return WaitsForPlayer;
    }

    private void FaceRegister()
    {
        if (ShopVariable.ShopGlobal?.shopCamera is { } camera && camera.Exists())
        {
            Face(camera.position);
        }
    }

    /// <summary>A walk at the register that got stuck: what the customer holds there is let go and it leaves with its goods.</summary>
    private void GiveUpAtRegister()
    {
        WaitsForPlayer = false;
        var shop = ShopVariable.ShopGlobal;
        if (shop?.cashierQueue is { } queue && queue.Exists())
        {
            queue.Forget(this);
        }
        else if (currentWait.Exists() && currentWait.GetComponent<Occupy>() is { } wait)
        {
            wait.Occupied = false;
        }

        currentWait = null;
        GiveUpVisit(ourDesire.Count, countedInside: true);
    }
}
