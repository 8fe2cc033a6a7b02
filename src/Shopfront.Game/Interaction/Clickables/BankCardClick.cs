/*
 * Switches the player from the counter to the card terminal in one pass: it takes the interaction
 * lock, stops mouse look, hides the counter's prompts, then starts the camera and opens the
 * terminal screen. A scene object that is missing skips its own step and the others still run.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Clickables;

/// <summary>
/// The customer's card: the register camera turns to the card terminal and its screen opens. The lock stays
/// held until the payment is entered.
/// </summary>
public static class BankCardClick
{
    public const float CameraSeconds = 1f;
    public static readonly Vector3 TerminalView = new(0.072f, 1.232f, 0.339f);
    public static readonly Vector3 TerminalTurn = new(26.245f, -83.333f, -0.301f);

    public static void Present(InteractObject card)
    {
        var g = GlobalVariables.GlobalVariablesG;
        var shop = ShopVariable.ShopGlobal;
        if (g is not null)
        {
            g.InteractProgress = true;
        }

        if (shop?.shopMouse is { } look && look.Exists())
        {
            // Disabled before the camera tweens start, so that the two don't both drive the view.
            look.enabled = false;
        }

        g?.Tqz?.SetActive(false);
        CashierTrigger.LeaveGlobal?.SetActive(false);
        var customer = shop?.cashierQueue?.currentNPC;
        if (customer.Exists() && customer.BankGlow.Exists())
        {
            customer.BankGlow.gameObject.SetActive(false);
        }

        shop?.arrowHelper?.SetActive(true);
        if (shop?.shopCamera is { } camera && camera.Exists())
        {
            // The target is relative to the camera's parent, and both tweens share one duration so
            // that position and turn arrive together.
            camera.LocalMoveTo(TerminalView, CameraSeconds);
            camera.LocalRotateTo(TerminalTurn, CameraSeconds);
        }

        // Opens at once, while the camera is still travelling.
        g?.TerminalUI?.SetActive(true);
    }
}
