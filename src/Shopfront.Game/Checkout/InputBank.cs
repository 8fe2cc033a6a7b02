using System.Collections;
using System.Globalization;
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Economy;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The card terminal: the typed amount is checked against the register's total and, when it matches, the
/// sale completes: the money is credited, the counter and receipt are cleared, the customer reviews the shop
/// and walks out, the next customer is called, and two seconds later the day may end. It lives on the terminal
/// on the counter, which stays in the scene, so hiding the terminal's screen cannot stop the day from ending.
/// </summary>
public sealed class InputBank : Behaviour
{
    public const string InvalidText = "INVALID PRICE";
    public const string InvalidMessage = "INVALID PRICE!";
    public const string GoodText = "GOOD PRICE!";
    public const string SoldPrefix = "SOLD  $";
    public const string PricyReview = " was too pricy for me. But everything else is okay.";
    public const string PaidState = "Movement";
    public const string DeathTag = "deathNPC";
    public const float ServedXP = 0.03f;
    public const float DayEndWait = 2f;
    public const int DayCustomers = 15;
    public const float CameraSeconds = 1f;

    /// <summary>Anything less than a thousandth off the total is the total.</summary>
    public const decimal Tolerance = 0.001m;

    public static readonly Vector3 RestView = new(0.598f, 1.17f, 0.084f);
    public static readonly Vector3 RestTurn = new(15.533f, -83.275f, -0.28f);

    public static readonly string[] Reviews =
    [
        "This shop is so good, I love the good prices",
        "Best shop in town, I love to buy here",
        "You are not greedy, so I give you a 5 star rating",
        "I love this shop!",
        "Thank you! Have a nice day!",
    ];

    public InputField? terminalInput;
    public GameObject? payGlow;
    public GameObject? arrow;

    /// <summary>Whether a typed text is the total, to the thousandth, in the game's number format.</summary>
    public static bool Matches(string typed, decimal total) =>
        decimal.TryParse(typed, NumberStyles.Number, ForceEnglish.Culture, out decimal paid) && Math.Abs(paid - total) < Tolerance;

    public void FinishSet()
    {
        var g = GlobalVariables.GlobalVariablesG;
        var shop = ShopVariable.ShopGlobal;
        var queue = shop?.cashierQueue;
        var customer = queue?.currentNPC;

        // Only a card entry opened for the customer being served can be paid, and only once.
        if (g is null || shop is null || queue is null || !customer.Exists() || g.TerminalUI is not { activeInHierarchy: true })
        {
            return;
        }

        string typed = terminalInput?.text ?? string.Empty;
        if (!decimal.TryParse(typed, NumberStyles.Number, ForceEnglish.Culture, out _))
        {
            Refuse(g);
            payGlow?.SetActive(false);
            return;
        }

        if (!Matches(typed, BasketTotalPrice.Total))
        {
            Refuse(g);
            return;
        }

        Accept(g, shop, queue, customer);
    }

    public IEnumerator EndDayCheck()
    {
        yield return new WaitSeconds(DayEndWait);
        var g = GlobalVariables.GlobalVariablesG;
        if (g is not null && DailyStats.customerServed >= DayCustomers)
        {
            g.endDayActive = true;
            g.nextDay?.SetActive(true);
        }
    }

    /// <summary>
    /// The customer being served has gone: its items leave the counter and the receipt, the total starts
    /// again from 0, and a card entry that was open for it closes, giving the player the register back.
    /// </summary>
    public static void Abandon()
    {
        var g = GlobalVariables.GlobalVariablesG;
        var customer = ShopVariable.ShopGlobal?.cashierQueue?.currentNPC;
        if (customer.Exists())
        {
            DestroyItems(customer.myBasketItems);
        }

        DestroyItems(BasketTotalPrice.globalBasket);
        ClearReceipt();
        if (g is not null)
        {
            g.ScannedCount = 0;
            g.BasketCount = 0;
        }

        if (g?.TerminalUI is { activeSelf: true } terminal)
        {
            terminal.SetActive(false);
            ShopVariable.ShopGlobal?.arrowHelper?.SetActive(false);
            ReturnCamera();
            GiveBack(g);
        }
    }

    private void Refuse(GlobalVariables g)
    {
        // The verdict stays in the field until the player's next key, which starts the next try in its place.
        terminalInput?.ShowNotice(InvalidText);

        g.notificationHandler?.ShowNotification(InvalidMessage);
    }

    private void Accept(GlobalVariables g, ShopVariable shop, CashierQueue queue, NPC customer)
    {
        terminalInput?.ShowNotice(GoodText);

        if (customer.npcAnimator.Exists())
        {
            customer.npcAnimator.Play(PaidState);
            customer.npcAnimator.SetLayerWeight(1, 1f);
        }

        Show(customer.Bag, true);
        Show(customer.BankGlow, false);
        Show(customer.BankCard, false);
        payGlow?.SetActive(false);
        if (shop.shopMouse.Exists())
        {
            shop.shopMouse.enabled = true;
        }

        g.sfxHandler?.playSFX(ShopClips.Payment);
        g.notificationHandler?.ShowNotification(SoldPrefix + BasketTotalPrice.TwoDecimals);
        ReturnCamera();
        SaveGameData.AddBalance(BasketTotalPrice.Value);
        DestroyItems(customer.myBasketItems);
        DestroyItems(BasketTotalPrice.globalBasket);
        customer.gameObject.tag = DeathTag;
        shop.CurrentPeopleInside -= 1;
        foreach (var spot in customer.occupiedTransforms)
        {
            if (spot.Exists() && spot.GetComponent<Occupy>() is { } occupy)
            {
                occupy.Occupied = false;
            }
        }

        ClearReceipt();
        GiveBack(g);
        Show(customer.Basket, false);
        if (customer.unsatisfied)
        {
            DailyStats.AngryCustomer += 1;
        }

        Review(g, customer);
        DailyStats.customerServed += 1;
        SendOut(shop, customer);

        queue.NPC_QUEUE.Remove(customer);
        queue.currentNPC = null;
        queue.customerInProgress = false;
        if (queue.NPC_QUEUE.Count > 0)
        {
            queue.CheckQueue();
        }

        XPFill.AddFill(ServedXP);
        arrow?.SetActive(false);

        // The screen closes with the sale, so the next amount can only be typed after the next card is shown.
        g.TerminalUI?.SetActive(false);
        shop.arrowHelper?.SetActive(false);
        StartRoutine(EndDayCheck());
    }

    private static void Review(GlobalVariables g, NPC customer)
    {
        var notes = g.notificationHandler;
        if (customer.pricySlot is not null)
        {
            // The slot may have been sold, refilled or removed since; only a slot that still holds the item the
            // customer refused is its own to clear, anything else may be another customer's reservation.
            string item = customer.pricyItemID;
            var slot = customer.pricySlot;
            if (slot.Exists() && slot.ClassList.Count > 0 && slot.ClassList[0].ItemID == item)
            {
                slot.someoneDesire = false;
            }

            notes?.ShowNotification(item + PricyReview);
            return;
        }

        notes?.ShowNotification(Reviews[Rand.Range(0, Reviews.Length)]);
        DailyStats.HappyCustomer += 1;
    }

    private static void SendOut(ShopVariable shop, NPC customer)
    {
        if (shop.CurrentVendingMachines.Count == 0)
        {
            var exit = shop.LeaveWaypoints.Count > 0 ? shop.LeaveWaypoints[0] : null;
            if (customer.destinationSetter.Exists() && exit.Exists())
            {
                customer.destinationSetter.target = exit.transform;
            }
        }
        else
        {
            customer.StartRoutine(customer.GoToVending());
        }
    }

    private static void ReturnCamera()
    {
        var shop = ShopVariable.ShopGlobal;
        if (shop?.shopMouse is { } look && look.Exists())
        {
            look.MoveTo(RestView, RestTurn, CameraSeconds);
        }
        else if (shop?.shopCamera is { } camera && camera.Exists())
        {
            camera.LocalMoveTo(RestView, CameraSeconds);
            camera.LocalRotateTo(RestTurn, CameraSeconds);
        }
    }

    private static void GiveBack(GlobalVariables g)
    {
        if (ShopVariable.ShopGlobal?.shopMouse is { } look && look.Exists())
        {
            look.enabled = true;
        }

        g.Tqz?.SetActive(true);
        CashierTrigger.LeaveGlobal?.SetActive(true);
        g.InteractProgress = false;
    }

    private static void ClearReceipt()
    {
        if (ShopVariable.ShopGlobal?.ShopUIContent is { } lines && lines.Exists())
        {
            for (int i = lines.childCount - 1; i >= 0; i--)
            {
                var line = lines.GetChild(i);
                line.SetParent(null, false);
                EngineObject.Destroy(line.gameObject);
            }
        }

        BasketTotalPrice.Total = 0m;
    }

    private static void DestroyItems(List<Transform> items)
    {
        foreach (var item in items)
        {
            if (item.Exists())
            {
                EngineObject.Destroy(item.gameObject);
            }
        }

        items.Clear();
    }

    private static void Show(Transform? part, bool shown)
    {
        if (part.Exists())
        {
            part.gameObject.SetActive(shown);
        }
    }
}
