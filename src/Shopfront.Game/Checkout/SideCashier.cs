using System.Collections;
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// A hired side-cashier desk: its identity and saved pose, whether a customer holds it, the spots customers
/// and goods use, and the Move and Destroy buttons' handlers.
/// </summary>
public class SideCashier : Behaviour
{
    public const string CloseToMoveMessage = "CLOSE SHOP TO MOVE CASHIER!";
    public const string DestroyedMessage = "CASHIER DESTROYED";

    public bool Occupied;
    public List<Transform> EmployeeItem = new();
    public List<Transform> WaitPoints = new();
    public List<Transform> ItemEmployeeSlot = new();
    public Transform? CustomerBasketParent;
    public SideCashierNPC? currentEmployee;
    public Transform? arriveWaypoint;
    public bool Instiated;
    public string UniqueID = string.Empty;

    /// <summary>The placement ghost template of this kind of fixture; its name is saved as the fixture's type.</summary>
    public GameObject? myType;

    /// <summary>Saves the desk's pose, as the spawner asks after a move.</summary>
    public void SaveObjectData()
    {
        if (UniqueIds.IsWellFormed(UniqueID))
        {
            ObjectIdentity.SavePose(UniqueID, transform);
        }
    }

    public void MoveShelf()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        if (ShopVariable.ShopGlobal is { Open: true })
        {
            g.notificationHandler?.ShowNotification(CloseToMoveMessage);
            return;
        }

        if (g.rearrangeItem || g.buildingPlaceMode)
        {
            return;
        }

        ShelfDataHolder.BeginMove(g, gameObject, myType);
    }

    public void DestroyShelf()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null || g.shelfDestroy)
        {
            return;
        }

        g.shelfDestroy = true;
        StartRoutine(DestroyShelfy());
    }

    public IEnumerator DestroyShelfy() => FixtureRemoval.ShrinkAway(
        this, UniqueID, DestroyedMessage, () => ShopVariable.ShopGlobal?.CurrentSideCashiers.Remove(this));

    protected override void Start()
    {
        ShopVariable.ShopGlobal?.CurrentSideCashiers.Add(this);
        if (Instiated)
        {
            ObjectIdentity.RegisterFixture(UniqueID, myType, transform);
        }
        else if (KeyStore.KeyExists(SaveKeys.ShelfData))
        {
            ObjectIdentity.RestorePose(UniqueID, transform);
        }
    }

    protected override void OnDestroy()
    {
        // Destroyed by any road (a day's reload included), it must not stay listed for customers.
        ShopVariable.ShopGlobal?.CurrentSideCashiers.Remove(this);
    }
}
