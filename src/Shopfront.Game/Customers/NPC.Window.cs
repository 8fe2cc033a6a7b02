/*
 * Brings a new customer to a random window spot and decides whether it goes on to choose goods or
 * leaves. CheckTheShop, started from Start, walks there, waits for the shop to open, then waits
 * until the shared chooser and any refill are done before handing itself over through currentNPC.
 * Kill is the way out when the shop stays closed; NPCKiller starts it as well.
 */
using System.Collections;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>The customer at the shop window: waiting for the shop to open, choosing, or giving up.</summary>
public partial class NPC
{
    public const float WindowWait = 10f;
    public const string EmptyShopRemark = "The shop is empty! No items to buy.";
    public const string ClosedShopRemark = "The shop is closed! I come back later.";
    public const string PricyRemark = "I see pricy items here, sorry but I come back later when you set cheaper prices!";

    public IEnumerator CheckTheShop()
    {
        var shop = ShopVariable.ShopGlobal;
        if (shop is null || shop.LookWaypoints.Count == 0)
        {
            Log.Error($"{name}: no window spot to walk to");
            yield break;
        }

        var spot = shop.LookWaypoints[Rand.Range(0, shop.LookWaypoints.Count)].transform;
        WalkTo(spot);
        yield return new WaitSeconds(0.1f);

        var watch = new WalkWatch();
        while (!Arrived(spot))
        {
            if (watch.GivesUp(DistanceTo(spot)))
            {
                // Nothing has been chosen and the customer has not been counted inside yet, hence
                // the zero and the false.
                GiveUpVisit(0, countedInside: false);
                yield break;
            }

            yield return null;
        }

        // Turning is off while the customer faces the window, so the agent does not rotate it
        // back; it comes on again once the target is cleared and a moment has passed.
        SetTurning(false);
        if (GlobalVariables.GlobalVariablesG?.WindowLook is { } window && window.Exists())
        {
            Face(window.position);
        }

        WalkTo(null);
        yield return new WaitSeconds(0.1f);

        SetTurning(true);
        npcAnimator?.Play(HipWaitState);
        SetStopped(true);
        float since = Time.time;
        // The ten seconds here limit the wait for opening, and a full ten more follow once it
        // opens: a shop opening after 4 seconds is chosen from after about 14.
        while (!shop.Open)
        {
            if (Time.time - since >= WindowWait)
            {
                StartRoutine(Kill());
                CrossFade(MovementState);
                SetStopped(false);
                blockMe = true;
                yield break;
            }

            yield return null;
        }

        yield return new WaitSeconds(WindowWait);
        CrossFade(MovementState);
        SetStopped(false);

        var giver = shop.shopItemGiver;
        if (!giver.Exists())
        {
            Log.Error($"{name}: the shop has no chooser");
            yield break;
        }

        while (giver.chooseProgress)
        {
            yield return null;
        }

        while (GlobalVariables.GlobalVariablesG is { refillProgress: true })
        {
            yield return null;
        }

        // Raised before the call, so other customers polling this flag above hold back.
        giver.chooseProgress = true;
        giver.currentNPC = myNPC;
        giver.GivePlayerItem();
    }

    public IEnumerator Kill()
    {
        var leave = LeavePoint();
        HeadForExit();
        var shop = ShopVariable.ShopGlobal;
        // The order matters: a shop both empty and closed gets the empty remark, and the pricy one
        // is left for an open shop with stock.
        string remark = shop is null || shop.CurrentShopItems.Count == 0 ? EmptyShopRemark
            : !shop.Open ? ClosedShopRemark
            : PricyRemark;
        GlobalVariables.GlobalVariablesG?.notificationHandler?.ShowNotification(remark);
        if (leave is null)
        {
            yield break;
        }

        while (!Arrived(leave))
        {
            yield return null;
        }
    }
}
