using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// Lets one customer at a time choose goods: how many it wants, which buyable slots it accepts at their
/// price, in a random order, reserving them so no later customer chooses them too.
/// </summary>
public class ShopItemGiver : Behaviour
{
    /// <summary>The largest wanted number, exclusive, without and with the first expansion.</summary>
    public const int SmallShopWants = 7;
    public const int ExpandedShopWants = 12;

    public bool chooseProgress;
    public NPC? currentNPC;

    /// <summary>Decides the basket of <see cref="currentNPC"/> in one step and sends it picking or away; the lock is always released.</summary>
    public void GivePlayerItem()
    {
        try
        {
            Choose();
        }
        finally
        {
            chooseProgress = false;
        }
    }

    private void Choose()
    {
        var customer = currentNPC;
        var shop = ShopVariable.ShopGlobal;
        if (!customer.Exists() || shop is null)
        {
            currentNPC = null;
            return;
        }

        customer.HowMuchWeNeed = Rand.Range(1, SaveGameData.shopExpand ? ExpandedShopWants : SmallShopWants);
        var items = shop.CurrentShopItems;
        if (items.Count < customer.HowMuchWeNeed)
        {
            customer.HowMuchWeNeed = items.Count;
            customer.unsatisfied = true;
        }

        // A fresh generator per call, seeded from the engine's, so each choice gets its own order.
        var random = new System.Random(Rand.Range(0, int.MaxValue));
        var keyed = new List<(int Key, int Index, SlotData Slot)>(items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            keyed.Add((random.Next(), i, items[i]));
        }

        keyed.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));
        foreach (var (_, _, slot) in keyed)
        {
            if (customer.HowMuchWeGot >= customer.HowMuchWeNeed || !slot.Exists() || slot.ClassList.Count == 0)
            {
                continue;
            }

            if (slot.CurrentPrice > slot.ClassList[0].TolerancePrice)
            {
                customer.pricySlot = slot;
                customer.pricyItemID = slot.ClassList[0].ItemID;
                continue;
            }

            if (slot.someoneDesire)
            {
                continue;
            }

            slot.someoneDesire = true;
            customer.shopitemsToRemove.Add(slot);
            customer.ourDesire.Add(slot);
            customer.HowMuchWeGot++;
        }

        if (customer.ourDesire.Count == 0)
        {
            customer.NPCKiller();
            currentNPC = null;
            return;
        }

        foreach (var slot in customer.shopitemsToRemove)
        {
            items.Remove(slot);
        }

        shop.CurrentPeopleInside++;
        customer.GetItem();
    }
}
