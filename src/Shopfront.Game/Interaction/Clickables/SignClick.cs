/*
 * Carries out clicks on the shop's sign. Toggle gets an outcome and a message from
 * SignDecision.For; closing and opening turn the sign, apply the state through SetState and tell
 * the player, while a refusal only tells. SetState changes the sign, the shop, the eraser button
 * and the labels together, so they stay in step. Each path through Toggle releases the interaction
 * lock.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Clickables;

/// <summary>
/// The open/closed sign: it flips to face the street when the shop opens and back when it closes, and its
/// labels read the state. The eraser may only be used while the shop is closed.
/// </summary>
public static class SignClick
{
    public const float FlipSeconds = 0.4f;
    public const string LabelName = "Label";
    public const string BackLabelName = "BackLabel";
    public const string OpenText = "OPEN";
    public const string ClosedText = "CLOSED";
    public static readonly Vector3 ClosedTurn = new(0f, -180f, 0f);
    public static readonly Vector3 OpenTurn = Vector3.Zero;
    public static readonly Color OpenColor = Color.FromHex("#1E8E3E");
    public static readonly Color ClosedColor = Color.FromHex("#B3261E");

    /// <summary>Every scene starts with the shop closed.</summary>
    public static void CloseAtStart(InteractObject sign)
    {
        sign.transform.LocalRotateTo(ClosedTurn, FlipSeconds, Ease.Linear).OnComplete(sign.Reset);
        // Applied at once rather than when the turn completes, so the shop already counts as
        // closed during the flip.
        SetState(sign, false);
    }

    public static void Toggle(InteractObject sign)
    {
        var shop = ShopVariable.ShopGlobal;
        if (shop is null)
        {
            // Without a shop there is nothing to decide on, but the lock must still be given back.
            InteractObject.Release();
            return;
        }

        // The sign's own status picks the set of rules. For example, an open sign with two people
        // inside, the main cashier unoccupied and no side cashier gives Refuse with CantClose; one
        // live side cashier turns that into Close.
        var (outcome, message) = SignDecision.For(sign.currentStatus, shop);
        switch (outcome)
        {
            case SignOutcome.Close:
                sign.transform.LocalRotateTo(ClosedTurn, FlipSeconds, Ease.Linear).OnComplete(sign.Reset);
                SetState(sign, false);
                Tell(message);
                InteractObject.Release();
                break;
            case SignOutcome.Open:
                Open(sign, message);
                break;
            default:
                Tell(message);
                InteractObject.Release();
                break;
        }
    }

    private static void Open(InteractObject sign, string message)
    {
        var g = GlobalVariables.GlobalVariablesG;
        sign.transform.LocalRotateTo(OpenTurn, FlipSeconds, Ease.Linear).OnComplete(sign.Reset);
        SetState(sign, true);
        Tell(message);
        InteractObject.Release();
        // The pattern also fails when g is null. A player holding a box keeps it, as the hand is
        // emptied only without one.
        if (g is { holdingBox: false } && g.inventoryHandler.Exists())
        {
            g.inventoryHandler.EmptyHand();
        }
    }

    /// <summary>
    /// Callers start the turn themselves; this sets the state alone, and skips the shop or the
    /// eraser button if the scene lacks it.
    /// </summary>
    private static void SetState(InteractObject sign, bool open)
    {
        sign.currentStatus = open;
        if (ShopVariable.ShopGlobal is { } shop)
        {
            shop.Open = open;
        }

        if (GlobalVariables.GlobalVariablesG?.EraserButton is { } eraser && eraser.Exists())
        {
            eraser.interactable = !open;
        }

        foreach (var label in sign.GetComponentsInChildren<WorldText>(true))
        {
            // Other world text under the sign keeps its own words and colour.
            if (label.name is LabelName or BackLabelName)
            {
                label.text = open ? OpenText : ClosedText;
                label.color = open ? OpenColor : ClosedColor;
            }
        }
    }

    private static void Tell(string message) => GlobalVariables.GlobalVariablesG?.notificationHandler?.ShowNotification(message);
}
