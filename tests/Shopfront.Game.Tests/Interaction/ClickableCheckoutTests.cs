/*
 * Clicks checkout items and a bank card in the opened shop, then checks the two locks,
 * SellProgress and InteractProgress, and the scan counts. Item builds a bare checkout item, and
 * ScanCompletes clears both locks by hand, so a test decides when the next click may run. A
 * successful scan leaves both locks taken, a scan that cannot run leaves both free, and the card
 * keeps InteractProgress for the payment.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Customers;
using Shopfront.Game.Interaction;
using Shopfront.Game.Interaction.Clickables;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>Items on the counter and the customer's card: which locks each click takes and leaves held.</summary>
public sealed class ClickableCheckoutTests : IDisposable
{
    private readonly GameFixture s = new();

    public ClickableCheckoutTests()
    {
        s.OpenShop(settle: 0.5f);
        s.Backend.Recorder.Played.Clear();
    }

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Leaving out the flight gives an item whose scan cannot run. The step at the end lets the new
    /// component start before it is clicked.
    /// </summary>
    private InteractObject Item(bool withFlight = true)
    {
        var go = new GameObject("Item");
        if (withFlight)
        {
            go.AddComponent<AnimateObject>();
        }

        var o = go.AddComponent<InteractObject>();
        o.CheckoutItem = true;
        s.Host.Step();
        return o;
    }

    private void ScanCompletes()
    {
        s.Shop.SellProgress = false;
        s.G.InteractProgress = false;
    }

    [Fact]
    public void Each_scan_holds_both_locks_and_the_last_item_resets_the_counts()
    {
        s.Shop.currentlyCashierMode = true;
        s.G.BasketCount = 3;
        var items = new[] { Item(), Item(), Item() };

        s.Click(items[0]);
        Assert.True(s.Shop.SellProgress);
        Assert.True(s.G.InteractProgress);
        Assert.Equal(1, s.G.ScannedCount);

        // The locks are still held, so this click must do nothing. The same item is clicked again
        // after the release and counts then, which shows the refused click did not use it up.
        s.Click(items[1]);
        Assert.Equal(1, s.G.ScannedCount);

        ScanCompletes();
        s.Click(items[1]);
        Assert.Equal(2, s.G.ScannedCount);
        ScanCompletes();
        s.Click(items[2]);

        // The third scan reaches the basket size of 3, so the count goes 1, 2 and then back to 0,
        // and a reading of 3 is not expected.
        Assert.Equal(0, s.G.ScannedCount);
        Assert.Equal(0, s.G.BasketCount);
        Assert.True(s.Shop.SellProgress);
    }

    /// <summary>
    /// The first row has a flight but no cashier mode and ends in a toast. The second has cashier
    /// mode but no flight and shows the player nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true, "ENTER CASHIER TO SCAN ITEM!")]
    [InlineData(true, false, null)]
    public void A_scan_that_cannot_run_frees_the_lock(bool cashierMode, bool withFlight, string? message)
    {
        s.ExpectErrors("a checkout item has no scan flight");
        s.Shop.currentlyCashierMode = cashierMode;
        s.G.BasketCount = 2;

        s.Click(Item(withFlight));

        Assert.False(s.G.InteractProgress);
        Assert.False(s.Shop.SellProgress);
        Assert.Equal(0, s.G.ScannedCount);
        Assert.Equal(message is null ? Array.Empty<string>() : new[] { message }, s.Toasts());
    }

    [Fact]
    public void The_card_turns_the_register_camera_to_the_terminal_and_keeps_the_lock_for_the_payment()
    {
        s.Shop.currentlyCashierMode = true;
        // The click must switch this component off, so the camera needs one before the card is
        // pressed.
        s.Shop.shopMouse = s.Shop.shopCamera!.gameObject.AddComponent<MouseLook>();
        var leave = new GameObject("Leave");
        CashierTrigger.LeaveGlobal = leave;
        var customer = new GameObject("Customer").AddComponent<NPC>();
        customer.BankGlow = new GameObject("Glow", customer.transform).transform;
        s.Shop.cashierQueue = customer.gameObject.AddComponent<CashierQueue>();
        // The card click finds the customer, and so the glow to hide, through the queue's current
        // NPC.
        s.Shop.cashierQueue.currentNPC = customer;
        var card = new GameObject("Card").AddComponent<InteractObject>();
        card.BankCard = true;
        s.Host.Step();

        s.Click(card);
        // Long enough for the camera to reach the terminal view. The lock is still held then,
        // although the interact button can be pressed again.
        s.Host.Advance(1.1f);

        Assert.True(s.G.InteractProgress);
        Assert.True(s.G.InteractButton!.interactable);
        Assert.False(s.Shop.shopMouse.enabled);
        Assert.False(s.G.Tqz!.activeSelf);
        Assert.False(leave.activeSelf);
        Assert.False(customer.BankGlow.gameObject.activeSelf);
        Assert.True(s.G.TerminalUI!.activeSelf);
        Assert.True(Vector3.Distance(BankCardClick.TerminalView, s.Shop.shopCamera.localPosition) < 1e-4f);
    }
}
