/*
 * Clones stock boxes and fixtures into the shop and runs both ends of fixture placement. A
 * delivery picks a random point, clones the template there, gives it a new id and records it.
 * Placement takes two calls: SpawnGhost or SpawnGhostMove puts up a ghost, and SpawnCustomShelf
 * later finishes at the ghost's pose, through PlaceNew for a new fixture or FinishMove for a moved
 * one. Between the two calls the state lives in GlobalVariables, in raycastGhost, instanceMove,
 * buildingPlaceMode and rearrangeItem. The small methods pass money, experience and messages on to
 * other services.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The spawner service: boxes, big boxes, ghosts and fixture placement, and a few rewards.</summary>
public class SpawnBox : Behaviour
{
    /// <summary>Where a fixture waits, far outside the shop, while its move is being placed.</summary>
    public static readonly Vector3 ParkPosition = new(-5144f, -1.94333f, -13435f);

    public const string RewardText = "REWARD RECEIVED! 250$";
    public const string PlacedText = "SHELF PLACED";
    public const string MovedText = "OBJECT MOVED";

    public GameObject[] slots = Array.Empty<GameObject>();
    public GameObject[] bigBoxSlots = Array.Empty<GameObject>();
    public GameObject? InteractiveBox;
    public GameObject[] BigBoxes = Array.Empty<GameObject>();
    public GameObject? theObj;

    /// <summary>
    /// Looked up afresh on each use and null while no globals exist, so callers test it or reach
    /// through it with a null-conditional.
    /// </summary>
    private static GlobalVariables? G => GlobalVariables.GlobalVariablesG;

    public virtual void SpawnCustomBox(string itemID, int amount)
    {
        // The component is checked on the template, so the lookup on the clone below can do
        // without a null check.
        var holder = InteractiveBox?.GetComponent<BoxDataHolder>();
        if (InteractiveBox is null || holder is null || slots.Length == 0)
        {
            Log.Error($"no box template or delivery point: {itemID} x{amount} is not delivered");
            return;
        }

        var point = slots[Rand.Range(0, slots.Length)];
        theObj = EngineObject.Instantiate(InteractiveBox, point.transform);
        var box = theObj.GetComponent<BoxDataHolder>()!;
        box.instiatedItem = true;
        box.UniqueID = UniqueIds.New();
        box.secretItemId = itemID;
        box.secretAmount = amount;
        theObj.transform.position = point.transform.position;
        // Comes after the id, item, amount and position are set, so the box is complete when it is
        // recorded.
        box.RecordNew();
        G?.notificationHandler?.ShowNotification(itemID + " x" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " HAS ARRIVED!");
    }

    public void SpawnCustomBigBox(GameObject bigBoxTemplate)
    {
        var holder = bigBoxTemplate?.GetComponent<BigBoxDataHolder>();
        if (bigBoxTemplate is null || holder is null || bigBoxSlots.Length == 0)
        {
            Log.Error("no big-box template or delivery point: the big box is not delivered");
            return;
        }

        var point = bigBoxSlots[Rand.Range(0, bigBoxSlots.Length)];
        theObj = EngineObject.Instantiate(bigBoxTemplate, point.transform);
        var box = theObj.GetComponent<BigBoxDataHolder>()!;
        box.instiatedItem = true;
        box.UniqueID = UniqueIds.New();
        theObj.transform.position = point.transform.position;
        box.RecordNew();
    }

    /// <summary>
    /// Starts the placement of a new fixture. rearrangeItem is left alone, and while it is false
    /// SpawnCustomShelf treats the ghost as a new placement.
    /// </summary>
    public void SpawnGhost(GameObject ghostTemplate)
    {
        if (G is not { } g || ghostTemplate is null)
        {
            Log.Error("no ghost to place");
            return;
        }

        g.ghostHUD?.SetActive(true);
        g.buildingPlaceMode = true;
        g.raycastGhost = EngineObject.Instantiate(ghostTemplate);
        g.globalGhost = g.raycastGhost.GetComponent<RaycastGhost>();
    }

    /// <summary>
    /// ShelfDataHolder.BeginMove calls this after setting instanceMove, buildingPlaceMode and
    /// rearrangeItem, so only the ghost and the parking are left to do here.
    /// </summary>
    public virtual void SpawnGhostMove(Transform current, GameObject ghostTemplate)
    {
        if (G is not { } g || ghostTemplate is null)
        {
            Log.Error("no ghost to move the fixture with");
            return;
        }

        g.ghostHUD?.SetActive(true);
        // The ghost copies the fixture's pose first, because parking then moves the fixture, and
        // current with it, to ParkPosition.
        g.raycastGhost = EngineObject.Instantiate(ghostTemplate, current.position, current.rotation);
        g.globalGhost = g.raycastGhost.GetComponent<RaycastGhost>();
        if (g.instanceMove.Exists())
        {
            Parked.Park(g.instanceMove, ParkPosition);
        }
    }

    public virtual void SpawnCustomShelf(GameObject fixtureTemplate)
    {
        if (G is not { } g)
        {
            return;
        }

        g.PlaceItemButton?.onClick.RemoveAllListeners();
        var ghost = g.raycastGhost;
        if (!ghost.Exists())
        {
            Log.Error("no ghost to place at");
            return;
        }

        // The flag tells a move from a new placement: a move brings back the parked fixture, a new
        // placement clones the template.
        if (g.rearrangeItem)
        {
            FinishMove(g, ghost, fixtureTemplate);
        }
        else
        {
            PlaceNew(g, ghost, fixtureTemplate);
        }
    }

    public void AddToBalance(float amount) => SaveGameData.AddBalance(amount);

    public void AddReward(float amount)
    {
        SaveGameData.AddBalance(amount);
        G?.notificationHandler?.ShowNotification(RewardText);
    }

    public void AddXP(float amount) => XPFill.AddFill(amount);

    public void SampleText(string text) => G?.notificationHandler?.ShowNotification(text);

    private static void FinishMove(GlobalVariables g, GameObject ghost, GameObject fixtureTemplate)
    {
        var moved = g.instanceMove;
        if (moved.Exists())
        {
            // The new pose is set before SaveObjectData below, which saves the pose the transform
            // has at that moment.
            moved.transform.SetPositionAndRotation(ghost.transform.position, ghost.transform.rotation);
            Parked.Return(moved);
            if (g.dustFXBig is not null)
            {
                EngineObject.Instantiate(g.dustFXBig, moved.transform.position, Quaternion.Identity);
            }

            // The template serves only to choose the holder by name; a null template gives an
            // empty name and so ends at ShelfDataHolder.
            string name = fixtureTemplate?.name ?? string.Empty;
            if (name.Contains("SideCashier", StringComparison.Ordinal))
            {
                moved.GetComponent<SideCashier>()?.SaveObjectData();
            }
            else if (name.Contains("VendingMachine", StringComparison.Ordinal))
            {
                moved.GetComponent<VendingMachineData>()?.SaveObjectData();
            }
            else
            {
                moved.GetComponent<ShelfDataHolder>()?.SaveObjectData();
            }
        }

        // Runs even when the moved fixture no longer exists, so the ghost and the placement state
        // are cleared either way and another move can begin.
        EngineObject.Destroy(ghost);
        g.buildingPlaceMode = false;
        g.rearrangeItem = false;
        g.instanceMove = null;
        g.raycastGhost = null;
        g.globalGhost = null;
        g.ghostHUD?.SetActive(false);
        g.ghostPlace?.SetActive(false);
        g.sfxHandler?.PlayRandomPlace();
        g.notificationHandler?.ShowNotification(MovedText);
    }

    private void PlaceNew(GlobalVariables g, GameObject ghost, GameObject fixtureTemplate)
    {
        if (fixtureTemplate is null)
        {
            Log.Error("no fixture to place");
            return;
        }

        theObj = EngineObject.Instantiate(fixtureTemplate, ghost.transform.position, ghost.transform.rotation);
        // Must happen in the same frame as the cloning: a shelf that started without instiatedItem
        // could take the restore path instead of registering.
        MarkNew(theObj);
        EngineObject.Destroy(ghost);
        g.raycastGhost = null;
        g.globalGhost = null;
        g.ghostHUD?.SetActive(false);
        g.ghostPlace?.SetActive(false);
        g.buildingPlaceMode = false;
        if (g.dustFXBig is not null)
        {
            EngineObject.Instantiate(g.dustFXBig, theObj.transform.position, Quaternion.Identity);
        }

        g.sfxHandler?.PlayRandomPlace();
        g.notificationHandler?.ShowNotification(PlacedText);
    }

    /// <summary>
    /// Gives a just-cloned fixture a fresh identity, on the holder its kind restores through. The clone has not
    /// started yet (that happens in the next frame), so its start sees the identity as if it had been cloned in.
    /// </summary>
    public static void MarkNew(GameObject fixture)
    {
        // The name picks the kind, case-sensitively, and a matched kind does not fall through to
        // the next: "SideCashier01" without a SideCashier component reaches the error below, not
        // the ShelfDataHolder branch.
        string name = fixture.name;
        if (name.Contains("SideCashier", StringComparison.Ordinal))
        {
            if (fixture.GetComponent<SideCashier>() is { } desk)
            {
                desk.Instiated = true;
                desk.UniqueID = UniqueIds.New();
                return;
            }
        }
        else if (name.Contains("VendingMachine", StringComparison.Ordinal))
        {
            if (fixture.GetComponent<VendingMachineData>() is { } machine)
            {
                machine.Instiated = true;
                machine.UniqueID = UniqueIds.New();
                return;
            }
        }
        else if (fixture.GetComponent<ShelfDataHolder>() is { } shelf)
        {
            // ShelfDataHolder.Spawn reads this flag and registers the fixture under the id set
            // next, rather than restoring it.
            shelf.instiatedItem = true;
            shelf.UniqueID = UniqueIds.New();
            return;
        }

        Log.Error($"fixture {name} has no holder for its kind: it is placed without an identity");
    }
}
