/*
 * Walks a customer through the slots in ourDesire, in order, then sends it to pay. For each slot
 * GetItems finds the fixture, walks there, plays a pick and moves the item from shelf to hand to
 * basket; Take then attaches the sale record and empties the slot. Route finally starts the
 * routine for a side desk or the main register. If a walk stalls, GiveUpVisit releases what is
 * still reserved and the customer leaves. The fixture's SomeoneAtShelf flag is raised before the
 * walk and lowered on both of these ways out.
 */
using System.Collections;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>The customer's walk along its reserved slots, taking each item into its basket, and on to pay.</summary>
public partial class NPC
{
    public const float TakeWait = 2f;

    /// <summary>The tier from which items go to the high-tier basket places.</summary>
    public const int HighTier = 3;

    public IEnumerator GetItems()
    {
        var catalogue = GlobalVariables.GlobalVariablesG?.itemData.itemDataList ?? new List<ItemClassData>();
        for (int i = 0; i < ourDesire.Count; i++)
        {
            var slot = ourDesire[i];
            // The shelf's holder comes first; a slot with no shelf, or whose shelf has no holder,
            // falls back on its own ShelfDataHolder.
            var holder = slot.Exists() ? (slot.myParentShelf.Exists() ? slot.myParentShelf.holder : null) ?? slot.ShelfDataHolder : null;
            if (!holder.Exists() || !holder.arriveWaypoint.Exists())
            {
                Log.Error($"{name}: a reserved slot has no fixture to walk to; passed over");
                continue;
            }

            var arrive = holder.arriveWaypoint.transform;
            holder.SomeoneAtShelf = true;
            SetTurning(true);
            WalkTo(arrive);
            currentItem = slot;

            // A new watch for each slot, so time lost on one walk does not count against the next.
            // The loop also ends if the destination setter or its target disappears.
            var watch = new WalkWatch();
            while (!Arrived(arrive) && destinationSetter.Exists() && destinationSetter.target.Exists())
            {
                if (watch.GivesUp(DistanceTo(arrive)))
                {
                    holder.SomeoneAtShelf = false;
                    // Slot i has not been taken yet, so the release starts with it and leaves the
                    // earlier ones, already in the basket, alone.
                    GiveUpVisit(i, countedInside: true);
                    yield break;
                }

                yield return null;
            }

            WalkTo(null);
            var model = slot.myValue;
            float itemHeight = model.Exists() ? model.transform.position.Y : slot.transform.position.Y;
            // Positive when the item lies below the middle point: with that at 0.95, an item at
            // 0.4 gives 0.55 and one at 1.5 gives -0.55. PickBand chooses the reach from this
            // value.
            ObjectDistance = (MiddlePoint.Exists() ? MiddlePoint.position.Y : transform.position.Y) - itemHeight;
            SetTurning(false);
            transform.rotation = arrive.rotation;
            var entry = slot.ClassList.Count > 0 ? slot.ClassList[0] : null;
            foreach (var data in catalogue)
            {
                if (entry is not null && data.ItemNameENG == entry.ItemID)
                {
                    TierType = data.Tier;
                }
            }

            var pick = PickBand.For(ObjectDistance);
            CrossFade(pick.State);
            // The pick state lasts First plus Second and the rig's reach peaks at First, so the
            // item changes parent just as the hand gets to it. Both waits must keep coming from
            // the same band as the animation.
            yield return new WaitSeconds(pick.First);

            if (model.Exists() && NPC_Hand.Exists())
            {
                // The item keeps its world size on changing parent, then snaps to the anchor,
                // which the rig moves with the right hand through the rest of the pick.
                model.transform.SetParent(NPC_Hand, true);
                model.transform.localPosition = System.Numerics.Vector3.Zero;
                model.transform.localRotation = System.Numerics.Quaternion.Identity;
            }

            yield return new WaitSeconds(pick.Second);

            // Tiers below 3 use the low-tier places; 3 and above use the high-tier ones.
            var places = TierType < HighTier ? basketSlotsLowTier : basketSlotsHighTier;
            if (places.Count > 0)
            {
                spawnPoint = places[Rand.Range(0, places.Count)];
                if (model.Exists() && spawnPoint.Exists())
                {
                    model.transform.SetParent(spawnPoint, true);
                    model.transform.localPosition = System.Numerics.Vector3.Zero;
                    model.transform.localRotation = System.Numerics.Quaternion.Identity;
                    model.transform.localScale = spawnPoint.localScale;
                }
            }

            Take(slot, model, entry);
            // The fixture stays marked as in use through this pause, until the flag is lowered
            // below.
            yield return new WaitSeconds(TakeWait);
            holder.SomeoneAtShelf = false;
        }

        SetTurning(true);
        Route();
    }

    /// <summary>The take: the item carries a copy of its price record to the till, and the slot is sold.</summary>
    private void Take(SlotData slot, GameObject? model, ItemClass? entry)
    {
        currentItemOut = model;
        if (model.Exists())
        {
            var sell = model.AddComponent<SellData>();
            if (entry is not null)
            {
                // A copy is needed because the slot's own entry is blanked further down; sharing
                // the object would wipe the item's price before it is paid for.
                sell.ClassList.Add(new ItemClass { ItemID = entry.ItemID, DefaultPrice = entry.DefaultPrice, TolerancePrice = entry.TolerancePrice, CurrentPrice = entry.CurrentPrice });
            }

            sell.ownerofItem = name;
            myBasketItems.Add(model.transform);
        }

        slot.Occupied = false;
        slot.DeleteSlotPriceNPC();
        if (entry is not null)
        {
            // Blanked in place, after the copy above was made, so the entry object itself stays
            // with the slot.
            entry.ItemID = string.Empty;
            entry.TolerancePrice = 0f;
            entry.DefaultPrice = 0f;
        }

        slot.myValue = null;
    }

    /// <summary>On to pay: the main register unless a desk is placed and the player is away or busy there.</summary>
    private void Route()
    {
        var shop = ShopVariable.ShopGlobal;
        bool desks = shop is not null && shop.CurrentSideCashiers.Count > 0;
        bool registerBusy = shop?.cashierQueue is { } queue && queue.Exists() && queue.customerInProgress;
        // Without desks the answer is the main register. With desks, the customer goes to one if
        // the player is not in cashier mode, or is but already has a customer in progress; a
        // player at a free register gets the customer.
        bool side = desks && (!shop!.currentlyCashierMode || registerBusy);
        StartRoutine(side ? FindSide() : WaitAtMain());
    }

    /// <summary>
    /// Gives up a visit whose walk got stuck: the slots reserved from <paramref name="from"/> on and not taken go
    /// back on sale, the goods already in the basket leave with the customer, and it walks to the exit.
    /// </summary>
    private void GiveUpVisit(int from, bool countedInside)
    {
        var shop = ShopVariable.ShopGlobal;
        for (int i = from; i < ourDesire.Count; i++)
        {
            // With from at 2 and four slots reserved, slots 2 and 3 are released. One that is gone
            // or no longer reserved is passed over.
            var slot = ourDesire[i];
            if (!slot.Exists() || !slot.someoneDesire)
            {
                continue;
            }

            slot.someoneDesire = false;
            // Goes back on sale only if it still holds an item with a record, and is not listed
            // already, since a second entry would offer the same slot twice.
            if (shop is not null && slot.Occupied && slot.ClassList.Count > 0 && !shop.CurrentShopItems.Contains(slot))
            {
                shop.CurrentShopItems.Add(slot);
            }
        }

        // The caller says whether this customer was added to the head count, so one that never was
        // does not lower it.
        if (countedInside && shop is not null)
        {
            shop.CurrentPeopleInside--;
        }

        // Turning and movement are restored before the new walk begins, as the customer may have
        // been held still when it gave up.
        SetTurning(true);
        SetStopped(false);
        HeadForExit();
        Log.Info($"{name} could not get to where it was going for {WalkWatch.Patience} s and left");
    }
}
