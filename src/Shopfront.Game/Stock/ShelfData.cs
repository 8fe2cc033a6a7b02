/*
 * Moves goods between the box in hand and one shelf bar. StartFillShelfCoroutine checks the
 * request, claims the shop-wide moveProgress flag and starts FillShelf, which pairs each occupied
 * box slot with a free bar slot through MatchCatalogue and Stock. Newly stocked slots gather in
 * tempFilledItems and join the shop's item list only when the fill ends. RemoveShelfContent goes
 * the other way, tallying units per item and spawning boxes for them. Both switch the player's
 * controls off at the start, so each path has to see that they come back on.
 */
using System.Collections;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// One row of a shelf fixture with a fixed, ordered set of slots. It is stocked item by item from the box in
/// hand and erased back into boxes.
/// </summary>
public class ShelfData : Behaviour
{
    public List<GameObject> slots = new();
    public GameObject? promptChildren;
    public GameObject? promptErase;
    public ShelfDataHolder? holder;
    public bool foundSomething;
    public int itemAdded;
    public bool match;
    public float priceFloat;
    public ItemClassData? dataUse;
    public int countSpawn;
    /// <summary>
    /// Units counted per item while the bar is erased, one line for each item id; emptied once the
    /// boxes are requested.
    /// </summary>
    public List<tempDataholder> tempDataholders = new();
    /// <summary>
    /// The item this bar is tied to. A catalogue match sets it and erasing clears it; selling the
    /// goods does not clear it in this class.
    /// </summary>
    public string currentItemHeld = string.Empty;
    public string currentType = string.Empty;
    public float priceWeRoll;
    public bool foundEarly;
    /// <summary>
    /// Despite the name, true as soon as one slot was occupied when the fill began.
    /// </summary>
    public bool allOccupied;
    public ChangeItemPrice? itemPriceChange;
    public List<SlotData> tempFilledItems = new();

    /// <summary>
    /// Marks a fill as this bar's own. moveProgress is shared by the whole shop, so OnDestroy needs
    /// this to avoid ending another bar's fill.
    /// </summary>
    [NonSerialized]
    private bool filling;

    /// <summary>The bar's slots that carry a slot component, in fill order.</summary>
    public IEnumerable<SlotData> SlotComponents()
    {
        // Runs lazily and reads the slots anew on each pass, so a slot destroyed during a fill is
        // skipped by the next pass.
        foreach (var slot in slots)
        {
            if (slot.Exists() && slot.GetComponent<SlotData>() is { } data)
            {
                yield return data;
            }
        }
    }

    public void StartFillShelfCoroutine()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        // Played before the checks, so a refused request is heard as well.
        g.sfxHandler?.playSFX(ShopClips.Pickup);
        if (g.moveProgress)
        {
            return;
        }

        // A bar already tied to an item takes only a box of that item; a box with a blank id is
        // turned away without a message. An untied bar skips this and leaves the choice to the
        // catalogue match.
        if (!string.IsNullOrEmpty(currentItemHeld))
        {
            string boxItem = g.GlobalBoxData.Exists() ? g.GlobalBoxData.secretItemId : string.Empty;
            if (string.IsNullOrWhiteSpace(boxItem))
            {
                return;
            }

            if (boxItem != currentItemHeld)
            {
                g.notificationHandler?.ShowNotification("NEED THE SAME ITEM!");
                return;
            }
        }

        // Both flags are set before the routine starts, so another request is refused from this
        // point on.
        g.moveProgress = true;
        filling = true;
        StartRoutine(FillShelf());
    }

    public IEnumerator FillShelf()
    {
        var g = GlobalVariables.GlobalVariablesG!;
        itemAdded = 0;
        foundSomething = false;
        match = false;
        SetController(g, false);
        g.Fill?.SetActive(false);

        // Taken before anything is stocked, because the price prompt below depends on how the bar
        // looked before the fill.
        allOccupied = SlotComponents().Any(s => s.Occupied);
        var box = g.GlobalBoxData;
        var boxSlots = box.Exists() ? box.Slots : Array.Empty<GameObject>();
        foreach (var boxSlot in boxSlots)
        {
            // One unit in the air at a time; a flight that can no longer land must not hold the fill up.
            yield return new WaitWhile(() => g.itemLerp && FlightAlive());
            // Already false after a normal landing; this matters when the wait ended because the
            // flight was no longer alive.
            g.itemLerp = false;

            if (!boxSlot.Exists() || boxSlot.GetComponent<SlotListener>() is not { Occupied: true } listener)
            {
                continue;
            }

            foundSomething = true;
            string itemId = listener.ClassList.Count > 0 ? listener.ClassList[0].ItemID : string.Empty;
            foreach (var slot in SlotComponents())
            {
                // Matching comes before the occupied check so that a full bar still sets match.
                // That is how Outcome tells a full shelf from goods that do not belong here.
                MatchCatalogue(g, itemId);
                if (slot.Occupied || !match)
                {
                    continue;
                }

                Stock(g, slot, boxSlot, listener, itemId);
                // One box unit fills one slot. With three free slots and five units, three are
                // stocked, the other two find no place, and the message reads "ITEM ADDED x3".
                break;
            }
        }

        filling = false;
        g.moveProgress = false;
        SetController(g, true);
        g.notificationHandler?.ShowNotification(Outcome(itemAdded, foundSomething, match));
        // A price is asked for only for goods just put on an empty bar: after a fill that moved nothing the
        // tag's own "fill the shelf first" would only repeat the reason just shown.
        if (!allOccupied && itemAdded > 0 && itemPriceChange.Exists())
        {
            itemPriceChange.CallChange();
        }

        if (tempFilledItems.Count > 0 && ShopVariable.ShopGlobal is { } shop)
        {
            // The flag is up only while the shared list changes, and the finally block lowers it
            // even if adding throws.
            g.refillProgress = true;
            try
            {
                shop.CurrentShopItems.AddRange(tempFilledItems);
                tempFilledItems.Clear();
            }
            finally
            {
                g.refillProgress = false;
            }
        }

        // Empties the list also when there is no shop to add to, so a later fill does not add
        // these slots again.
        tempFilledItems.Clear();
    }

    /// <summary>The message a finished fill shows.</summary>
    public static string Outcome(int added, bool foundSomething, bool match)
    {
        // Any unit added wins over the other reasons. With none added, (0, true, true) means full,
        // (0, true, false) means unsuitable goods, and nothing found means an empty box.
        if (added > 0)
        {
            return "ITEM ADDED x" + added;
        }

        if (foundSomething && match)
        {
            return "SHELF IS FULL";
        }

        return foundSomething ? "THIS ITEM CANT BE PLACED HERE" : "EMPTY BOX";
    }

    /// <summary>The price a newly stocked slot takes: the first positive price on the bar, else the market price.</summary>
    public float PriceForNewUnit(float marketPrice)
    {
        foundEarly = false;
        foreach (var slot in SlotComponents())
        {
            // Occupancy is not checked, so a sold slot's kept price counts too. With a market
            // price of 2 and bar prices of 0 and 2.5, the result is 2.5.
            if (slot.ClassList.Count > 0 && slot.ClassList[0].CurrentPrice > 0f)
            {
                foundEarly = true;
                priceWeRoll = slot.ClassList[0].CurrentPrice;
                return priceWeRoll;
            }
        }

        return marketPrice;
    }

    public void RemoveShelfContent()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        SetController(g, false);
        g.HUD?.SetActive(false);
        if (InventoryHandler.currentInventoryItem == "Eraser" &&
            InventoryHandler.inventoryClass is { ItemAnimator: { } animator } tool && animator.Exists())
        {
            animator.Play(tool.ActionClip);
        }

        // Unties the bar, so the next box may hold a different item.
        currentItemHeld = string.Empty;

        // The shelf's units go back into boxes as one action, so none is lost or made twice.
        using var action = KeyStore.BeginAction();
        foreach (var slot in SlotComponents())
        {
            if (!slot.Occupied)
            {
                continue;
            }

            // Counted before the record is cleared below, since the item id is read from it.
            if (slot.ClassList.Count > 0)
            {
                Tally(slot.ClassList[0].ItemID);
            }

            slot.DeleteSlotPrice();
            slot.Occupied = false;
            slot.ClassList.Clear();
            slot.CurrentPrice = 0f;
            ShopVariable.ShopGlobal?.CurrentShopItems.Remove(slot);
            if (slot.myValue.Exists())
            {
                EngineObject.Destroy(slot.myValue);
            }

            slot.myValue = null;
        }

        // Five units of one item and three of another give two calls, with counts 5 and 3.
        foreach (var line in tempDataholders)
        {
            g.spawnBox?.SpawnCustomBox(line.ItemID, line.Count);
        }

        tempDataholders.Clear();
        // While the whole fixture is being removed, the controls and HUD stay off here;
        // FixtureRemoval.ShrinkAway clears the flag and brings them back after the shrink.
        if (g.shelfDestroy)
        {
            return;
        }

        g.notificationHandler?.ShowNotification("SHELF ERASED!");
        SetController(g, true);
        g.HUD?.SetActive(true);
    }

    /// <summary>
    /// Each controller is checked by itself, so a missing one does not keep the other from being
    /// switched. FixtureRemoval uses this too.
    /// </summary>
    internal static void SetController(GlobalVariables g, bool on)
    {
        if (g.playerController.Exists())
        {
            g.playerController.enabled = on;
        }

        if (g.cameraController.Exists())
        {
            g.cameraController.enabled = on;
        }
    }

    /// <summary>
    /// Looks only at the direct parent. Without a holder there, no item type is accepted and
    /// nothing can be stocked.
    /// </summary>
    protected override void Start() => holder = transform.parent?.GetComponent<ShelfDataHolder>();

    protected override void OnDestroy()
    {
        // A bar taken away mid-fill must not leave the shop believing a fill still runs.
        if (filling && GlobalVariables.GlobalVariablesG is { } g)
        {
            filling = false;
            g.moveProgress = false;
            g.itemLerp = false;
            SetController(g, true);
        }
    }

    private static bool FlightAlive() => AnimateObject.Current is { } flight && flight.InFlight;

    private void MatchCatalogue(GlobalVariables g, string itemId)
    {
        var capable = holder.Exists() ? holder.Capable : new List<string>();
        // The loop runs to the end, so of several matching entries the last one is used. A miss
        // leaves the earlier values as they were.
        foreach (var entry in g.itemData.itemDataList)
        {
            if (entry.ItemNameENG == itemId && capable.Contains(entry.ItemType))
            {
                match = true;
                dataUse = entry;
                priceFloat = entry.DefaultItemPrice;
                currentItemHeld = itemId;
                currentType = entry.ItemType;
            }
        }
    }

    private void Stock(GlobalVariables g, SlotData slot, GameObject boxSlot, SlotListener listener, string itemId)
    {
        // Not null here: the caller stocks only when match is true, and MatchCatalogue sets both
        // together.
        var entry = dataUse!;
        // The unit's model is the box slot's second child. Without one, the slot is still stocked
        // and saved, but nothing flies across.
        var model = boxSlot.transform.childCount > 1 ? boxSlot.transform.GetChild(1).gameObject : null;
        g.shelfParent = slot.transform;
        slot.Occupied = true;
        slot.myValue = model;
        if (slot.ClassList.Count == 0)
        {
            // Asked before the new record is added, so the search sees only the bar's earlier
            // prices.
            float price = PriceForNewUnit(entry.DefaultItemPrice);
            slot.ClassList.Add(new ItemClass
            {
                ItemID = itemId,
                DefaultPrice = entry.DefaultItemPrice,
                TolerancePrice = entry.TolerancePrice,
                CurrentPrice = price,
            });
            slot.CurrentPrice = price;
        }
        else
        {
            // A sold slot keeps the price the player set on it.
            var record = slot.ClassList[0];
            record.ItemID = itemId;
            record.DefaultPrice = entry.DefaultItemPrice;
            record.TolerancePrice = entry.TolerancePrice;
        }

        // The unit moves from the box's file to the shelf's as one action: never on both, never on neither.
        using (KeyStore.BeginAction())
        {
            slot.SaveCurrentPrice();
            listener.Occupied = false;
            slot.SaveMyShelfSlot();
            listener.SaveMyValue();
        }

        slot.PoseFor(currentType);
        // Held back until the fill ends, when all stocked slots join the shop's list together.
        tempFilledItems.Add(slot);
        if (model.Exists())
        {
            AnimateObject.On(model);
            model.SendMessage(nameof(AnimateObject.MoveTo));
        }

        itemAdded++;
    }

    private void Tally(string itemId)
    {
        foreach (var line in tempDataholders)
        {
            if (line.ItemID == itemId)
            {
                line.Count++;
                return;
            }
        }

        // The first unit of an item opens its line at 1; later ones raise that same line.
        tempDataholders.Add(new tempDataholder { ItemID = itemId, Count = 1 });
    }
}
