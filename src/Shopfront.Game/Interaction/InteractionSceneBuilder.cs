/*
 * Turns objects that the world and player builders have already made into working ones by adding
 * colliders, animators and an InteractObject with one role flag. Build runs once the HUD, player
 * and world exist; it makes the screens first, because the computer and the register are each
 * given one of them. The door, sign, register and money helpers all go through Clickable, and
 * MakeRegister also fills the CashRegisterHandler with its slots. What later wiring needs is
 * returned as InteractionParts.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction.Clickables;
using Shopfront.Game.Interaction.Colour;
using Shopfront.Game.Interaction.Hands;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// Makes the shop's fixed objects clickable: the door, the open/closed sign, the computer, the register's
/// drawer with its money, and gives the player's hands their walking animation. Builds the screens those
/// clicks open and the shop-colour panel.
/// </summary>
public static class InteractionSceneBuilder
{
    /// <summary>The door's leaf swings into the shop.</summary>
    public static readonly Vector3 DoorOpenTurn = new(0f, -90f, 0f);

    /// <summary>How far the drawer slides out towards the player.</summary>
    public const float DrawerTravel = 0.38f;

    public static InteractionParts Build(Hud hud, PlayerRig player, ShopWorld world)
    {
        var screens = ScreensBuilder.Build(hud.Canvas.transform);
        MakeDoor(world.Walls.Door);
        MakeSign(world.Walls.OpenSign);
        Clickable(world.Computer).Computer = true;
        // The lookup finds the InteractObject that the line above has just added, so the two lines
        // must keep this order.
        world.Computer.GetComponent<InteractObject>()!.targetTurnOn = screens.ComputerUI;
        var register = MakeRegister(world.Counter, screens.MoneyCanvas);
        screens.ColorPanel = ColorPanelBuilder.Build(hud.Canvas.transform, hud.Keys);
        var tools = ToolButtonsBuilder.Build(hud.Root.transform);

        var hands = HandsRig.Attach(player.Hands.gameObject);
        // The movement code and the returned parts share this one animator, whose walking layer
        // AnimateMovement weights each frame.
        player.Controller.movement!.handAnimator = hands;
        player.Controller.gameObject.AddComponent<AnimateMovement>();
        return new InteractionParts { Screens = screens, Tools = tools, Register = register, HandAnimator = hands };
    }

    /// <summary>
    /// Sets the layer and adds the component but no role. The caller must set exactly one flag
    /// before InteractObject.Start runs, since Start logs an error for none or several and uses the
    /// flags to decide which components to look up.
    /// </summary>
    private static InteractObject Clickable(GameObject go)
    {
        go.layer = Layers.InteractableLayer;
        return go.AddComponent<InteractObject>();
    }

    private static void MakeDoor(Door built)
    {
        // The click must land on the object that turns, so the leaf's collider moves up to the pivot.
        var pivot = built.Pivot;
        var leaf = built.Leaf;
        if (leaf.GetComponent<BoxCollider>() is { } leafBox)
        {
            leafBox.enabled = false;
        }

        var box = pivot.AddComponent<BoxCollider>();
        // The leaf's local position and scale serve as the box's centre and size in the pivot's
        // space, which fits only while the leaf is a direct, unrotated child of the pivot.
        box.center = leaf.localPosition;
        box.size = leaf.localScale;
        var door = Clickable(pivot);
        door.Door = true;
        door.doorClose = Vector3.Zero;
        door.doorOpen = DoorOpenTurn;
    }

    private static void MakeSign(GameObject sign)
    {
        // Two faces, so both the street and the shop read the state whichever way the sign is flipped.
        Blocks.Text(SignClick.BackLabelName, sign.transform, new Vector3(0f, 0f, 0.012f), 180f, SignClick.ClosedText, 0.08f, SignClick.ClosedColor);
        Clickable(sign).OpenShop = true;
    }

    private static CashRegisterHandler MakeRegister(Counter counter, GameObject moneyCanvas)
    {
        var register = counter.Register;
        var drawer = counter.Drawer;
        var controller = new AnimatorController();
        var states = controller.AddLayer("Base");
        states.AddState(DrawerClick.CloseState, 0.3f);
        states.AddState(DrawerClick.OpenState, 0.3f);
        states.DefaultState = DrawerClick.CloseState;
        register.AddComponent<Animator>().controller = controller;
        var slide = drawer.gameObject.AddComponent<SlideRig>();
        // Wherever the drawer rests at build time counts as closed; open is the same point moved
        // 0.38 along its parent's z axis.
        slide.closedPosition = drawer.localPosition;
        slide.openPosition = drawer.localPosition + new Vector3(0f, 0f, DrawerTravel);
        slide.openStates.Add(DrawerClick.OpenState);
        slide.closeStates.Add(DrawerClick.CloseState);
        Clickable(register).CashRegister = true;

        var handler = register.AddComponent<CashRegisterHandler>();
        handler.MoneyCanvas = moneyCanvas;
        // Hangs from the register, unlike the bill and coin slots below, which are children of the
        // drawer and so travel with it.
        handler.slotOut = Blocks.Point("slotOut", register.transform, new Vector3(0f, 0.4f, 0.5f)).transform;
        for (int i = 0; i < counter.Bills.Count; i++)
        {
            var bill = counter.Bills[i];
            // A bill's worth comes from its place in the list: index 0 is 1, index 3 is 20 and
            // index 4 starts again at 1. Reordering counter.Bills changes the values.
            MakeMoney(bill.gameObject, coin: false, value: new[] { 1f, 5f, 10f, 20f }[i % 4]);
            // One slot per bill, 0.01 above where it lies. The bill's local position is reused
            // under the drawer, so the bill must be a direct child of it.
            handler.BigCoinSlots.Add(Blocks.Point("BillSlot" + i, drawer, bill.localPosition + new Vector3(0f, 0.01f, 0f)).transform);
        }

        for (int i = 0; i < counter.Coins.Count; i++)
        {
            var coin = counter.Coins[i];
            MakeMoney(coin.gameObject, coin: true, value: new[] { 0.01f, 0.05f, 0.1f, 0.25f }[i % 4]);
            handler.SmallCoinSlots.Add(Blocks.Point("CoinSlot" + i, drawer, coin.localPosition + new Vector3(0f, 0.01f, 0f)).transform);
        }

        return handler;
    }

    private static void MakeMoney(GameObject piece, bool coin, float value)
    {
        piece.AddComponent<BoxCollider>();
        var status = piece.AddComponent<DollarStatus>();
        status.Coin = coin;
        status.DollarValue = value;
        // Entry 0 of the templates is used for bills and entry 1 for coins, so the order of that
        // list matters.
        status.moneyType = ShopTemplates.Money[coin ? 1 : 0];
        Clickable(piece).DollarBill = true;
    }
}
