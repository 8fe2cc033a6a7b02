using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Interaction;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The register's trigger volume: the player who walks in empty-handed takes over the register camera, and
/// Leave gives the body back at a free waiting spot clear of every customer. Anything that walks through lets
/// the queue call its next customer.
/// </summary>
public class CashierTrigger : Behaviour
{
    public const string PlayerTag = "Player";
    public const string ServeFirstMessage = "SERVE THE CUSTOMER FIRST!";

    public Raycasting? playerRaycasting;
    public GameObject? player;
    public GameObject? CashierCamera;
    public GameObject? Joystick;
    public GameObject? Leave;

    /// <summary>Where the player stands after leaving when every waiting spot is taken: behind the counter, outside this volume.</summary>
    public Transform? safeSpot;

    /// <summary>The Leave button as the rest of the game reaches it.</summary>
    public static GameObject? LeaveGlobal { get => CheckoutRunState.Current.LeaveGlobal; set => CheckoutRunState.Current.LeaveGlobal = value; }

    public void LeaveCash()
    {
        var shop = ShopVariable.ShopGlobal;
        var g = GlobalVariables.GlobalVariablesG;
        if (shop is null)
        {
            return;
        }

        if (shop.exitBlocked)
        {
            g?.notificationHandler?.ShowNotification(ServeFirstMessage);
            return;
        }

        shop.currentlyCashierMode = false;
        if (playerRaycasting.Exists())
        {
            playerRaycasting.enabled = true;
        }

        CashierCamera?.SetActive(false);
        Joystick?.SetActive(true);
        Leave?.SetActive(false);

        var spot = ClearSpot(shop, g) ?? safeSpot;
        if (spot.Exists() && g?.firstPersonRig is { } rig && rig.Exists())
        {
            rig.position = spot.position;
        }

        player?.SetActive(true);
    }

    /// <summary>
    /// The first waiting spot, in list order, that no customer holds and where the player's body stands clear
    /// of every customer's and of the called customer's way to the counter. A spot freed by the customer just
    /// called is still under its feet, and a body put there would push in between it and the counter.
    /// </summary>
    private static Transform? ClearSpot(ShopVariable shop, GlobalVariables? g)
    {
        float needed = BodyClearance.Needed(g?.playerCharacterController);
        var customers = GameObject.FindObjectsOfType<NPC>();
        var called = shop.cashierQueue.Exists() ? shop.cashierQueue.currentNPC : null;
        var unpack = shop.UnpackZone.Exists() ? shop.UnpackZone.transform.position : (Vector3?)null;
        foreach (var spot in shop.WaitCheckOut)
        {
            if (!spot.Exists() || spot.GetComponent<Occupy>() is not { Occupied: false })
            {
                continue;
            }

            var at = spot.transform.position;
            bool clear = customers.All(c => BodyClearance.ToWay(at, c.transform.position, c.transform.position) >= needed);
            if (clear && called.Exists() && unpack is { } counter)
            {
                clear = BodyClearance.ToWay(at, called.transform.position, counter) >= needed;
            }

            if (clear)
            {
                return spot.transform;
            }
        }

        return null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        LeaveGlobal = Leave;
        var g = GlobalVariables.GlobalVariablesG;
        var shop = ShopVariable.ShopGlobal;
        if (g is null || shop is null)
        {
            return;
        }

        if (other.gameObject.CompareTag(PlayerTag) && !g.rearrangeItem && !g.moveProgress && !g.buildingPlaceMode && !g.holdingBox)
        {
            if (playerRaycasting.Exists())
            {
                playerRaycasting.enabled = false;
            }

            player?.SetActive(false);
            CashierCamera?.SetActive(true);
            Joystick?.SetActive(false);
            Leave?.SetActive(true);
            shop.currentlyCashierMode = true;
        }

        if (shop.cashierQueue is { customerInProgress: false, NPC_QUEUE.Count: > 0 } queue)
        {
            queue.CheckQueue();
        }
    }
}
