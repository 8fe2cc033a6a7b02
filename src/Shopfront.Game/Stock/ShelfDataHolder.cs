/*
 * Drives one shelf fixture from start to removal. Start runs Spawn, which after a short wait
 * either restores the saved pose and refills the slots from the shelf-slot file, or registers the
 * fixture as new. MoveShelf checks the shop's state and hands over to BeginMove, which sets the
 * shared placement flags and has the spawner put up a ghost. DestroyShelfy raises the shared
 * shelfDestroy flag and runs DestroyShelf, which empties the bars one after another before the
 * fixture shrinks away. UniqueID is both the id the pose is saved under and the prefix of the slot
 * keys.
 */
using System.Collections;
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// A shelf fixture: a shelf unit, a fridge or a freezer. It owns the fixture's id and saved pose, its bars and
/// slots, and the item types its bars accept; it registers or restores itself shortly after it starts.
/// </summary>
public class ShelfDataHolder : Behaviour
{
    public const float SpawnDelay = 0.2f;
    public const float BarEraseSeconds = 0.2f;

    public string UniqueID = string.Empty;
    public List<GameObject> slots = new();
    public List<ShelfData> shelfBars = new();
    public string itemId = string.Empty;
    /// <summary>
    /// Set by SpawnBox.MarkNew on a fresh clone before it starts; it makes Spawn register the
    /// fixture even when saved shelf data exists.
    /// </summary>
    public bool instiatedItem;
    public List<string> Capable = new();

    /// <summary>The placement ghost template of this kind of fixture; its name is saved as the fixture's type.</summary>
    public GameObject? myType;

    public GameObject? arriveWaypoint;
    public ItemClass? tempAdder;
    public bool SomeoneAtShelf;

    public void MoveShelf()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        if (ShopVariable.ShopGlobal is { Open: true })
        {
            g.notificationHandler?.ShowNotification("CLOSE SHOP TO MOVE SHELF!");
            return;
        }

        // A move, placement or removal already under way holds one of these shared flags, so
        // another move is refused without a message.
        if (g.rearrangeItem || g.buildingPlaceMode || g.shelfDestroy)
        {
            return;
        }

        BeginMove(g, gameObject, myType);
    }

    public void SaveObjectData()
    {
        // Without a well-formed id nothing is saved, so a fixture that has no identity leaves no
        // pose behind.
        if (UniqueIds.IsWellFormed(UniqueID))
        {
            ObjectIdentity.SavePose(UniqueID, transform);
        }
    }

    public void DestroyShelfy()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null || g.shelfDestroy)
        {
            return;
        }

        // Raised before the routine starts, so a second call, or a MoveShelf during the removal,
        // returns early.
        g.shelfDestroy = true;
        StartRoutine(DestroyShelf());
    }

    public IEnumerator DestroyShelf()
    {
        var g = GlobalVariables.GlobalVariablesG!;
        foreach (var bar in shelfBars)
        {
            if (bar.Exists())
            {
                bar.RemoveShelfContent();
            }

            // The wait runs for a missing bar too: three bars take 0.6 seconds before the fixture
            // starts to shrink.
            yield return new WaitSeconds(BarEraseSeconds);
        }

        yield return FixtureRemoval.ShrinkAway(this, UniqueID, "SHELF DESTROYED");
    }

    /// <summary>Hands a fixture to the spawner's move ghost; shared by every kind of fixture.</summary>
    internal static void BeginMove(GlobalVariables g, GameObject fixture, GameObject? ghostTemplate)
    {
        if (ghostTemplate is null)
        {
            Log.Error($"{fixture.name} has no ghost template: it cannot be moved");
            return;
        }

        if (!g.spawnBox.Exists())
        {
            Log.Error("no spawner in the scene: nothing can be moved");
            return;
        }

        // instanceMove must be set before SpawnGhostMove, which parks the fixture it names;
        // rearrangeItem later sends SpawnCustomShelf to FinishMove instead of PlaceNew.
        g.instanceMove = fixture;
        g.buildingPlaceMode = true;
        g.rearrangeItem = true;
        g.Move?.SetActive(false);
        g.spawnBox.SpawnGhostMove(fixture.transform, ghostTemplate);
        g.ghostHUD?.SetActive(true);
    }

    protected override void Start() => StartRoutine(Spawn());

    private IEnumerator Spawn()
    {
        // PoseFor uses the rest pose that SlotData.Start records, so restoring has to wait until
        // the slots have started.
        yield return new WaitSeconds(SpawnDelay);
        if (KeyStore.KeyExists(SaveKeys.ShelfData) && !instiatedItem)
        {
            Restore();
        }
        else
        {
            ObjectIdentity.RegisterFixture(UniqueID, myType, transform);
        }
    }

    private void Restore()
    {
        ObjectIdentity.RestorePose(UniqueID, transform);
        var catalogue = GlobalVariables.GlobalVariablesG?.itemData ?? new DataCreator();
        foreach (var slotObject in slots)
        {
            if (!slotObject.Exists() || slotObject.GetComponent<SlotData>() is not { } slot)
            {
                continue;
            }

            // Must match SlotData.ItemKey, which saves the item: id "ab" and slot "Slot3" give
            // "abSlot3".
            string key = UniqueID + slotObject.name;
            if (!KeyStore.KeyExists(key, SaveKeys.ShelfSlotFile))
            {
                continue;
            }

            itemId = KeyStore.Load(key, string.Empty, SaveKeys.ShelfSlotFile);
            if (catalogue.Find(itemId) is not { } entry)
            {
                Log.Error($"slot {key} holds \"{itemId}\", which the catalogue lacks: left empty");
                continue;
            }

            slot.PoseFor(entry.ItemType);
            if (entry.ModellItem is not null)
            {
                var model = EngineObject.Instantiate(entry.ModellItem, slotObject.transform);
                model.transform.localScale = Vector3.One;
                AnimateObject.On(model);
                slot.myValue = model;
            }

            slot.Occupied = true;
            if (slot.myParentShelf.Exists())
            {
                slot.myParentShelf.currentItemHeld = entry.ItemNameENG;
            }

            // The price has its own key and can outlive the item, since DeleteSlotPriceNPC deletes
            // only the item key.
            string priceKey = key + SaveKeys.PriceSuffix;
            float price;
            if (KeyStore.KeyExists(priceKey, SaveKeys.ShelfSlotFile))
            {
                price = KeyStore.Load(priceKey, entry.DefaultItemPrice, SaveKeys.ShelfSlotFile);
                Log.Info(price + " PRICE FOUND");
            }
            else
            {
                price = entry.DefaultItemPrice;
                Log.Info("NO PRICE");
            }

            tempAdder = new ItemClass
            {
                ItemID = itemId,
                DefaultPrice = entry.DefaultItemPrice,
                TolerancePrice = entry.TolerancePrice,
                CurrentPrice = price,
            };
            // Set before LoadMyPrice, which passes this value to the slot's PriceSet objects.
            slot.CurrentPrice = price;
            slot.ClassList.Add(tempAdder);
            slot.LoadMyPrice();
            ShopVariable.ShopGlobal?.CurrentShopItems.Add(slot);
        }
    }
}
