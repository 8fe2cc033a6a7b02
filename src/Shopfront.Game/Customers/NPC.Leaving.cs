/*
 * Sends a customer out of the shop, by way of a vending machine when one is placed. KillCashier
 * chooses between the exit and GoToVending, which looks for a free machine, or waits at a busy
 * one, then uses it and pays its profit into the balance. Hold and LetGoOfMachine keep the
 * machine's count of customers, and Take marks it occupied. Once a machine is held, each way out
 * of the routine must let go of it, or it stays counted and perhaps occupied. LeaveUnserved is the
 * separate path straight to the exit.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>The customer on its way out: the vending stop and the walk to the exit.</summary>
public partial class NPC
{
    public const float VendingUse = 7f;
    public const string VendingProfitText = "VENDING MACHINE PROFIT: $";

    public IEnumerator KillCashier()
    {
        yield return new WaitSeconds(0.1f);
        gameObject.tag = LeavingTag;
        // The pattern also fails to match when there is no shop instance, so that case walks
        // straight out too.
        if (ShopVariable.ShopGlobal is not { CurrentVendingMachines.Count: > 0 })
        {
            WalkTo(LeavePoint());
        }
        else
        {
            StartRoutine(GoToVending());
        }
    }

    public IEnumerator GoToVending()
    {
        yield return new WaitSeconds(0.1f);
        gameObject.tag = LeavingTag;
        var machines = ShopVariable.ShopGlobal?.CurrentVendingMachines ?? new List<VendingMachineData>();
        VendingMachineData? taken = null;
        // The first free machine in list order wins, and a busy one is merely remembered, the
        // later replacing the earlier. With A and B busy and C free, C is taken; with all three
        // busy, the customer waits at C.
        foreach (var machine in machines)
        {
            if (!machine.Exists())
            {
                continue;
            }

            if (machine.currentlyOccupied)
            {
                vendingMachineDataOccupied = machine;
                continue;
            }

            taken = machine;
            break;
        }

        if (taken is null)
        {
            var busy = vendingMachineDataOccupied;
            // Three waiting spots are required because the draw below picks index 0, 1 or 2.
            if (!busy.Exists() || busy.sideArrive.Count < 3)
            {
                WalkTo(LeavePoint());
                yield break;
            }

            Hold(busy);
            var wait = busy.sideArrive[Rand.Range(0, 3)];
            WalkTo(wait);
            yield return new WaitSeconds(0.1f);
            // The nested wait is stepped by hand, passing on what it yields, so that turnLost can
            // be read here once it has ended.
            var turn = WaitForTurn(busy, wait, () => busy.currentlyOccupied, watched: false);
            while (turn.MoveNext())
            {
                yield return turn.Current;
            }

            if (turnLost)
            {
                LeaveWithoutMachine();
                yield break;
            }

            taken = busy;
        }

        // After a wait this machine is already held, so the Hold inside Take returns at once and
        // the customer is counted a single time.
        Take(taken);
        var stand = taken.VendingArrive;
        // The machine or its stand can be destroyed during the walk, so both are checked each
        // frame and again after the loop.
        while (taken.Exists() && stand.Exists() && !Arrived(stand))
        {
            yield return null;
        }

        if (!taken.Exists() || !stand.Exists())
        {
            LeaveWithoutMachine();
            yield break;
        }

        SetTurning(false);
        transform.SetParent(stand, true);
        transform.localPosition = Vector3.Zero;
        transform.rotation = Quaternion.Identity;
        yield return new WaitSeconds(0.1f);

        transform.SetParent(null, true);
        SetTurning(true);
        Show(Bag, false);
        npcAnimator?.SetLayerWeight(CarryLayer, 0f);
        CrossFade(LowPickState);
        // The machine may have gone during the short pause; the rate is then 0. A rate of 2.5
        // reads "$2.50" whatever the system's culture.
        float rate = taken.Exists() ? taken.ProfitRate : 0f;
        GlobalVariables.GlobalVariablesG?.notificationHandler?.ShowNotification(VendingProfitText + rate.ToString("F2", CultureInfo.InvariantCulture));
        SaveGameData.AddBalance(rate);
        yield return new WaitSeconds(VendingUse);

        WalkTo(LeavePoint());
        Show(Bag, true);
        npcAnimator?.SetLayerWeight(CarryLayer, 1f);
        // Must come before vendingMachineDataLocal is cleared: LetGoOfMachine compares against it
        // to decide whether to free the machine, and a null would leave it occupied.
        LetGoOfMachine();
        vendingMachineDataLocal = null;
        vendingMachineDataOccupied = null;
    }

    /// <summary>Takes a free machine and walks to where its user stands.</summary>
    private void Take(VendingMachineData machine)
    {
        Hold(machine);
        machine.currentlyOccupied = true;
        vendingMachineDataLocal = machine;
        vendingTransform = machine.VendingArrive;
        WalkTo(machine.VendingArrive);
    }

    /// <summary>Counts this customer on a machine it is heading for, so the machine is not taken away meanwhile.</summary>
    private void Hold(VendingMachineData machine)
    {
        if (heldMachine == machine)
        {
            return;
        }

        // Dropping the former machine first keeps a customer counted on one machine at most.
        LetGoOfMachine();
        heldMachine = machine;
        machine.customersAtMachine++;
    }

    /// <summary>Lets go of the machine held, freeing it if this customer was the one using it.</summary>
    private void LetGoOfMachine()
    {
        if (heldMachine is { } machine && machine.Exists())
        {
            machine.customersAtMachine = Math.Max(0, machine.customersAtMachine - 1);
            // A customer that was just waiting lowers the count but must not clear the flag, which
            // belongs to the one using the machine.
            if (vendingMachineDataLocal == machine)
            {
                machine.currentlyOccupied = false;
            }
        }

        heldMachine = null;
    }

    private void LeaveWithoutMachine()
    {
        LetGoOfMachine();
        vendingMachineDataLocal = null;
        vendingMachineDataOccupied = null;
        SetTurning(true);
        WalkTo(LeavePoint());
    }

    private void LeaveUnserved()
    {
        if (ShopVariable.ShopGlobal is { } shop)
        {
            shop.CurrentPeopleInside--;
        }

        HeadForExit();
    }
}
