/*
 * Serves a customer at a side-cashier desk, from finding a desk to the paid sale. FindSide claims
 * the first free desk and runs the walk and the sale inline; with none free it waits beside the
 * first existing desk, claims and reaches it, then starts ContinueEmployee for the sale. Inner
 * routines are stepped by hand with MoveNext and report failure through turnLost, which must be
 * read right after the loop because the next walk or wait resets it. TakeDesk sets heldDesk
 * together with the desk's Occupied flag, and LetGoOfDesk undoes both after a sale, on giving up
 * or on destruction.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>The customer at a side-cashier desk: taking a desk or waiting for the first, and the employee's sale.</summary>
public partial class NPC
{
    public const string EmployeeSoldText = "EMPLOYEE SOLD: $";
    public const float SideServedXP = 0.02f;
    /// <summary>
    /// Seconds waited at three points for each item sold: before it goes to the hand, before the
    /// beep, and after it is laid down. Together they make 0.08 + 0.2 + 1 = 1.28 seconds, so a
    /// basket of five keeps the desk busy for about 6.4 seconds.
    /// </summary>
    public const float ScanReach = 0.08f;
    public const float ScanBeep = 0.2f;
    public const float ScanRest = 1f;

    public static readonly string[] SideReviews =
    {
        "This employee was nice to me! Have a good day.",
        "You already have an employee? Nice job!",
        "Thank you for this shop, good service.",
        "The employee I met was kind to me, best shop.",
        "Thank you! Have a nice day!",
    };

    /// <summary>The desk this customer holds (walking to it or being served there), freed if the customer goes.</summary>
    [NonSerialized]
    private SideCashier? heldDesk;

    /// <summary>
    /// No queue is kept: of several customers waiting for one desk, the one whose routine first
    /// sees it free takes it. A customer that has begun to wait stays with that desk even if
    /// another one frees up.
    /// </summary>
    public IEnumerator FindSide()
    {
        var desks = ShopVariable.ShopGlobal?.CurrentSideCashiers ?? new List<SideCashier>();
        var free = desks.FirstOrDefault(d => d.Exists() && !d.Occupied);
        if (free is not null)
        {
            // Claimed before the walk starts, so a customer searching in the meantime passes this
            // desk over.
            TakeDesk(free);
            var toFree = ReachDesk(free);
            while (toFree.MoveNext())
            {
                yield return toFree.Current;
            }

            if (turnLost)
            {
                GiveUpDesk();
                yield break;
            }

            var sale = SellAt(free);
            while (sale.MoveNext())
            {
                yield return sale.Current;
            }

            yield break;
        }

        var first = desks.FirstOrDefault(d => d.Exists());
        // An empty desk list ends here too. The count test also keeps the random pick below from
        // indexing an empty list.
        if (first is null || first.WaitPoints.Count == 0)
        {
            Log.Error($"{name} found no desk to wait by and left unserved");
            LeaveUnserved();
            yield break;
        }

        var wait = first.WaitPoints[Rand.Range(0, first.WaitPoints.Count)];
        // Noted but not held: heldDesk stays unset during the wait, so giving up now does not
        // clear the Occupied flag of the customer being served.
        currentSideCashier = first;
        actualTarget = wait;
        WalkTo(wait);
        var turn = WaitForTurn(first, wait, () => first.Occupied, watched: true);
        while (turn.MoveNext())
        {
            yield return turn.Current;
        }

        if (turnLost)
        {
            GiveUpDesk();
            yield break;
        }

        // No yield lies between seeing the desk free and this claim, so no frame passes in which
        // another customer could take it.
        TakeDesk(first);
        var toDesk = ReachDesk(first);
        while (toDesk.MoveNext())
        {
            yield return toDesk.Current;
        }

        if (turnLost)
        {
            GiveUpDesk();
            yield break;
        }

        StartRoutine(ContinueEmployee());
    }

    /// <summary>
    /// Takes its desk from currentSideCashier, set by TakeDesk, and tests it again because the desk
    /// may have gone since the walk ended.
    /// </summary>
    public IEnumerator ContinueEmployee()
    {
        var desk = currentSideCashier;
        if (!desk.Exists())
        {
            GiveUpDesk();
            yield break;
        }

        var sale = SellAt(desk);
        while (sale.MoveNext())
        {
            yield return sale.Current;
        }
    }

    /// <summary>Holds a free desk and walks to where its customer stands.</summary>
    private void TakeDesk(SideCashier desk)
    {
        desk.Occupied = true;
        heldDesk = desk;
        currentSideCashier = desk;
        actualTarget = desk.arriveWaypoint;
        WalkTo(desk.arriveWaypoint);
    }

    /// <summary>Walks to the stand of the desk taken; <see cref="turnLost"/> when the desk or its stand goes, or cannot be reached.</summary>
    private IEnumerator ReachDesk(SideCashier desk)
    {
        turnLost = false;
        var walk = new WalkWatch();
        // A missing stand keeps this condition true, so the test inside can set turnLost;
        // otherwise the loop would end as if the customer had arrived.
        while (!actualTarget.Exists() || !Arrived(actualTarget))
        {
            if (!desk.Exists() || !actualTarget.Exists() || walk.GivesUp(DistanceTo(actualTarget)))
            {
                turnLost = true;
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Frees the desk this customer holds, if any, so the next customer is not kept waiting for good.</summary>
    private void LetGoOfDesk()
    {
        if (heldDesk is { } desk && desk.Exists())
        {
            desk.Occupied = false;
        }

        // Forgetting the desk makes a repeated call harmless: OnDestroy calls this again after a
        // finished sale, when the desk may already belong to someone else.
        heldDesk = null;
    }

    /// <summary>A desk that cannot be reached: the desk goes free and the customer leaves with its goods.</summary>
    private void GiveUpDesk()
    {
        LetGoOfDesk();
        currentSideCashier = null;
        GiveUpVisit(ourDesire.Count, true);
    }

    /// <summary>The employee sells the basket item by item, then the customer pays, reviews and heads out.</summary>
    private IEnumerator SellAt(SideCashier desk)
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (Basket.Exists() && desk.CustomerBasketParent.Exists())
        {
            Basket.SetParent(desk.CustomerBasketParent, false);
            Basket.localPosition = Vector3.Zero;
            Basket.localRotation = Quaternion.Identity;
        }

        desk.EmployeeItem.AddRange(myBasketItems);
        // Walks a copy, because the loop yields between items and a change to the desk's list
        // meanwhile would break the enumeration.
        foreach (var item in desk.EmployeeItem.ToList())
        {
            if (item.Exists() && item.GetComponent<SellData>() is { ClassList.Count: > 0 } sell)
            {
                var price = sell.ClassList[0];
                // Only a markup counts as profit, while the full price always joins the total. A
                // default of 2.00 sold at 2.50 adds 0.50 to the profit and 2.50 to the total; sold
                // at 1.50 it adds nothing to the profit and 1.50 to the total.
                if (price.CurrentPrice > price.DefaultPrice)
                {
                    DayFinalizerData.ProfitValue += price.CurrentPrice - price.DefaultPrice;
                }

                automaticValue += price.CurrentPrice;
            }

            // Read anew for each item, since the desk or its employee can go during the waits; the
            // sale then carries on without the animation and the hand.
            var employee = desk.Exists() ? desk.currentEmployee : null;
            if (employee.Exists() && employee.charAnimator.Exists())
            {
                employee.charAnimator.Play(SideCashierNPC.ScanState);
            }

            yield return new WaitSeconds(ScanReach);
            if (item.Exists() && employee.Exists() && employee.handParent.Exists())
            {
                Lay(item, employee.handParent, false);
            }

            yield return new WaitSeconds(ScanBeep);
            if (mySound.Exists() && g?.sfxHandler is { } sfx && ShopClips.ScanBeep < sfx.clips.Count)
            {
                mySound.PlayOneShot(sfx.clips[ShopClips.ScanBeep]);
            }

            if (item.Exists() && desk.Exists() && FreeSpot(desk) is { } spot)
            {
                Lay(item, spot.transform, true);
                // Marking the spot sends the next item to another one: with two free spots, the
                // first item takes the first and the second item the other.
                spot.Occupied = true;
            }

            yield return new WaitSeconds(ScanRest);
        }

        // Nothing yields from here to the end, so clearing the spots, the payment and the release
        // of the desk happen in one step, and the next customer finds the counter free.
        if (desk.Exists())
        {
            foreach (var spot in desk.ItemEmployeeSlot.Where(s => s.Exists()))
            {
                if (spot.GetComponent<Occupy>() is { } flag)
                {
                    flag.Occupied = false;
                }

                foreach (var laid in spot.Children.ToList())
                {
                    EngineObject.Destroy(laid.gameObject);
                }
            }
        }

        // The total is shown and paid in before it is zeroed below. The invariant culture prints
        // 6.5 as 6.50 with a point, whatever the machine's locale.
        g?.notificationHandler?.ShowNotification(EmployeeSoldText + automaticValue.ToString("F2", CultureInfo.InvariantCulture));
        Show(Basket, false);
        Show(Bag, true);
        npcAnimator?.SetLayerWeight(CarryLayer, 1f);
        SaveGameData.AddBalance(automaticValue);
        automaticValue = 0f;
        StartRoutine(KillCashier());
        g?.sfxHandler?.playSFX(ShopClips.Payment);
        if (desk.Exists())
        {
            desk.EmployeeItem.Clear();
        }

        if (ShopVariable.ShopGlobal is { } shop)
        {
            shop.CurrentPeopleInside--;
        }

        LetGoOfDesk();
        XPFill.AddFill(SideServedXP);
        DailyStats.customerServed += 1;
        if (unsatisfied)
        {
            DailyStats.AngryCustomer += 1;
        }

        SideReview(g);
    }

    /// <summary>
    /// The review follows the item found too pricy when the goods were chosen; its slot's flag is cleared only
    /// while the slot still holds that item, so a slot restocked since keeps another customer's reservation.
    /// </summary>
    private void SideReview(GlobalVariables? g)
    {
        var notes = g?.notificationHandler;
        // A pricy find returns early, so such a customer is not counted as happy.
        if (!string.IsNullOrEmpty(pricyItemID))
        {
            if (pricySlot.Exists() && pricySlot.ClassList.Count > 0 && pricySlot.ClassList[0].ItemID == pricyItemID)
            {
                pricySlot.someoneDesire = false;
            }

            notes?.ShowNotification(pricyItemID + InputBank.PricyReview);
            return;
        }

        notes?.ShowNotification(SideReviews[Rand.Range(0, SideReviews.Length)]);
        DailyStats.HappyCustomer += 1;
    }

    /// <summary>
    /// A slot without an Occupy yields null, which the pattern rejects just like a held one; the
    /// result is null when no slot is free.
    /// </summary>
    private static Occupy? FreeSpot(SideCashier desk) =>
        desk.ItemEmployeeSlot.Where(s => s.Exists()).Select(s => s.GetComponent<Occupy>()).FirstOrDefault(o => o is { Occupied: false });

    /// <summary>
    /// Resets the position and rotation under the new parent. The local scale is kept in the
    /// employee's hand and set to one on the counter.
    /// </summary>
    private static void Lay(Transform item, Transform under, bool unitScale)
    {
        item.SetParent(under, false);
        item.localPosition = Vector3.Zero;
        item.localRotation = Quaternion.Identity;
        if (unitScale)
        {
            item.localScale = Vector3.One;
        }
    }
}
