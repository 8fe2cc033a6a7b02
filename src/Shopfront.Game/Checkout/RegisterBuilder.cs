/*
 * Attaches the checkout behaviours to the counter's scene objects and hands each the references it
 * works with. The queue, camera look, receipt parent, line template and terminal arrow are
 * published on ShopVariable, while the buttons and the terminal field reach their handlers through
 * listeners. Each call adds components and listeners again, so a second call on the same counter
 * would double them.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The main register's workings, wired to the counter, the player and the HUD: the queue and the serving
/// volume with Leave, the register camera's look and view ray, the scanner, the receipt with its total, and
/// the card terminal with its screen.
/// </summary>
public static class RegisterBuilder
{
    public static void Build(Counter counter, PlayerRig player, Hud hud, CheckoutHud checkoutHud, InteractionScreens screens, GameObject systems)
    {
        // ShopVariable must already be on systems; without it the first write to shop below
        // throws, with the trigger already wired.
        var shop = systems.GetComponent<ShopVariable>()!;
        var leave = checkoutHud.Leave.gameObject;

        var volume = counter.ServingVolume;
        var queue = volume.AddComponent<CashierQueue>();
        var trigger = volume.AddComponent<CashierTrigger>();
        trigger.playerRaycasting = player.Controller.GetComponent<Raycasting>();
        trigger.player = player.Controller.gameObject;
        trigger.CashierCamera = counter.RegisterCamera.gameObject;
        // With no Joystick found under Tqz, the field is left null.
        trigger.Joystick = hud.Tqz.GetComponentInChildren<Joystick>(true)?.gameObject;
        trigger.Leave = leave;
        trigger.safeSpot = counter.LeaveSpot;
        checkoutHud.Leave.onClick.AddPersistentListener(trigger.LeaveCash);
        CashierTrigger.LeaveGlobal = leave;
        shop.cashierQueue = queue;

        var camera = counter.RegisterCamera.gameObject;
        shop.shopMouse = camera.AddComponent<MouseLook>();
        camera.AddComponent<CashierRaycasting>();

        counter.Scanner.AddComponent<ScanEnter>();
        counter.ReceiptTotal.gameObject.AddComponent<BasketTotalPrice>();
        counter.ReceiptLines.gameObject.AddComponent<ReceiptLayout>();
        shop.ShopUIContent = counter.ReceiptLines;
        shop.ShopUIContentPrefab = ReceiptLineTemplate.Get();

        var bank = counter.CardTerminal.AddComponent<InputBank>();
        bank.terminalInput = checkoutHud.TerminalField;
        bank.payGlow = counter.PayGlow;
        bank.arrow = checkoutHud.EnterHint;
        checkoutHud.TerminalEnter.onClick.AddPersistentListener(bank.FinishSet);
        // Placed on the panel itself so that enabling TerminalUI runs OnEnable, which empties the
        // field without notifying; clearing therefore doesn't reach Typed and light the glow.
        var screen = screens.TerminalUI.AddComponent<TerminalScreen>();
        screen.field = checkoutHud.TerminalField;
        screen.payGlow = counter.PayGlow;
        screen.arrow = checkoutHud.EnterHint;
        checkoutHud.TerminalField.onValueChanged.AddPersistentListener(screen.Typed);
        shop.arrowHelper = counter.TerminalArrow;
    }
}
