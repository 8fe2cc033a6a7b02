using System.Collections;
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// A placed vending machine: it earns a little from every customer who leaves and charges a refill fee every
/// twenty minutes of play while it stands.
/// </summary>
public class VendingMachineData : Behaviour
{
    public const float AnnounceDelay = 5f;
    public const float RefillInterval = 1200f;
    public const string InUseMessage = "THIS MACHINE IS IN USE CURRENTLY!";

    public bool Instiated;
    public float HourRate;
    public float ProfitRate;
    public string UniqueID = string.Empty;
    public Transform? VendingArrive;

    /// <summary>The placement ghost template of this kind of fixture; its name is saved as the fixture's type.</summary>
    public GameObject? myType;

    public bool currentlyOccupied;

    /// <summary>Customers walking to the machine, waiting beside it or using it; it stays while any are.</summary>
    public int customersAtMachine;
    public List<Transform> sideArrive = new();

    /// <summary>Someone uses the machine or is on the way to it.</summary>
    public bool InUse => currentlyOccupied || customersAtMachine > 0;

    public void MoveShelf()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        if (ShopVariable.ShopGlobal is { Open: true })
        {
            g.notificationHandler?.ShowNotification("CLOSE SHOP TO MOVE VENDING MACHINE!");
            return;
        }

        if (InUse)
        {
            g.notificationHandler?.ShowNotification(InUseMessage);
        }

        if (g.rearrangeItem || g.buildingPlaceMode || InUse || g.shelfDestroy)
        {
            return;
        }

        ShelfDataHolder.BeginMove(g, gameObject, myType);
    }

    public void SaveObjectData()
    {
        if (UniqueIds.IsWellFormed(UniqueID))
        {
            ObjectIdentity.SavePose(UniqueID, transform);
        }
    }

    public void DestroyShelf()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null || g.shelfDestroy)
        {
            return;
        }

        // A customer stands at the machine or waits for it: taking it away would strand them.
        if (InUse)
        {
            g.notificationHandler?.ShowNotification(InUseMessage);
            return;
        }

        g.shelfDestroy = true;
        StartRoutine(DestroyShelfy());
    }

    public IEnumerator DestroyShelfy() => FixtureRemoval.ShrinkAway(
        this, UniqueID, "VENDING MACHINE DESTROYED", () => ShopVariable.ShopGlobal?.CurrentVendingMachines.Remove(this));

    public IEnumerator Initialize()
    {
        yield return new WaitSeconds(AnnounceDelay);
        GlobalVariables.GlobalVariablesG?.notificationHandler?.ShowNotification("VENDING MACHINE IS ACTIVE!");
        StartRoutine(Refill());
    }

    public IEnumerator Refill()
    {
        while (true)
        {
            yield return new WaitSeconds(RefillInterval);
            if (SaveGameData.Balance >= HourRate)
            {
                SaveGameData.DeductBalance(HourRate);
                GlobalVariables.GlobalVariablesG?.notificationHandler?.ShowNotification(
                    "VENDING MACHINE REFILLED! FEE: $" + HourRate.ToString("F2", CultureInfo.CurrentCulture));
            }
        }
    }

    protected override void Start()
    {
        ShopVariable.ShopGlobal?.CurrentVendingMachines.Add(this);
        if (Instiated)
        {
            ObjectIdentity.RegisterFixture(UniqueID, myType, transform);
        }
        else if (KeyStore.KeyExists(SaveKeys.ShelfData))
        {
            ObjectIdentity.RestorePose(UniqueID, transform);
        }

        StartRoutine(Initialize());
    }

    protected override void OnDestroy()
    {
        // Destroyed by any road (a day's reload included), it must not stay listed for customers.
        ShopVariable.ShopGlobal?.CurrentVendingMachines.Remove(this);
    }
}
