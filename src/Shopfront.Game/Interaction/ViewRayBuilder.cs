/*
 * Wires the player's aiming and hand tools together in one pass. Build puts the Raycasting on the
 * player, registers the inventory on the systems object, links the tool buttons to it and hands
 * each HUD button to the key table. The private Eraser method assembles the tool's object, effect
 * and animation, and returns the entry the inventory stores.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.Shell;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// The player's view ray, the hand tools with the eraser in hand, the keys for the HUD's buttons (the register's
/// Leave among them) and the mark of the tool in hand.
/// </summary>
public static class ViewRayBuilder
{
    /// <summary>
    /// Names both the animator state and the eraser's ActionClip, so the two cannot drift apart.
    /// </summary>
    public const string ShootState = "Shoot";

    public static void Build(PlayerRig player, ContextButtons buttons, BuildModeHud buildMode, ToolButtons toolButtons, CheckoutHud checkout, GameObject systems, ButtonKeys keys)
    {
        var camera = player.Camera;
        player.Controller.gameObject.AddComponent<Raycasting>().cameraRaycast = camera;

        var tools = systems.AddComponent<InventoryHandler>();
        // GlobalVariables must already be on the systems object when Build is called; the result
        // is used without a null check.
        systems.GetComponent<GlobalVariables>()!.inventoryHandler = tools;
        tools.inventoryClasses.Add(Eraser(player.Hands));
        toolButtons.Eraser.onClick.AddPersistentListener(() => tools.FetchInventoryItem(InventoryHandler.Eraser));
        toolButtons.EmptyHand.onClick.AddPersistentListener(tools.EmptyHand);

        // Each button travels with its own row, so a button missing from its group's Keyed list
        // gets no key here.
        foreach (var keyed in buttons.Keyed().Concat(buildMode.Keyed()).Concat(toolButtons.Keyed()).Concat(checkout.Keyed()))
        {
            keys.Add(keyed.Row, keyed.Button);
        }

        // One component sits on the eraser button but paints both images, so the two colours
        // change in the same LateUpdate.
        var inHand = toolButtons.Eraser.gameObject.AddComponent<ToolInHand>();
        inHand.eraserButton = toolButtons.Eraser.GetComponent<Image>();
        inHand.handsButton = toolButtons.EmptyHand.GetComponent<Image>();
    }

    /// <summary>The eraser: a small blaster in the right hand, with its puff and its shot animation.</summary>
    private static InventoryClass Eraser(Transform hands)
    {
        var eraser = new GameObject("Eraser", hands);
        eraser.transform.localPosition = new Vector3(0.2f, 0.02f, 0.32f);
        var puff = new GameObject("Shot", eraser.transform);
        puff.transform.localPosition = new Vector3(0f, 0f, 0.2f);
        var burst = puff.AddComponent<ParticleBurst>();
        burst.color = new Color(0.55f, 0.85f, 1f, 0.9f);
        burst.count = 20;
        burst.speed = 1.8f;
        Blocks.Box("Body", eraser.transform, new Vector3(0f, 0f, 0.05f), new Vector3(0.07f, 0.08f, 0.2f), Palette.Of("#3A86FF"), Solidity.None);
        Blocks.Box("Nozzle", eraser.transform, new Vector3(0f, 0.01f, 0.17f), new Vector3(0.035f, 0.035f, 0.06f), Palette.Of("#E9C46A"), Solidity.None);
        Blocks.Box("Grip", eraser.transform, new Vector3(0f, -0.06f, 0f), new Vector3(0.04f, 0.08f, 0.05f), Palette.Of("#2E3033"), Solidity.None);
        eraser.AddComponent<EraserAction>();

        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        layer.AddState("Idle", 1f, loop: true);
        // Plays once, calls ShootParticle at 0.08 of its 0.35 length, then returns to Idle. The
        // method is named through nameof, so renaming it keeps the event intact.
        layer.AddState(ShootState, 0.35f).At(0.08f, nameof(EraserAction.ShootParticle)).Then("Idle");
        layer.DefaultState = "Idle";
        var animator = eraser.AddComponent<Animator>();
        animator.controller = controller;
        // The tool starts hidden, as the player begins with empty hands.
        eraser.SetActive(false);
        return new InventoryClass { InventoryName = InventoryHandler.Eraser, InventoryItem = eraser, ItemAnimator = animator, ActionClip = ShootState };
    }
}
