using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The shop scene's shared state and services, wired to the world and the HUD: the shared state, the save
/// hub with its templates, messages, sounds, music and the loading overlay's timer.
/// </summary>
public static class ShopSystemsBuilder
{
    public static GameObject Build(ShopWorld world, PlayerRig rig, Hud hud, BuildModeHud buildMode, ContextButtons buttons, InteractionParts interaction)
    {
        var spots = world.Spots;
        var player = rig.Controller;
        static List<GameObject> ChildrenOf(Transform group) => group.Children.Select(c => c.gameObject).ToList();

        var systems = new GameObject("GameSystems");
        systems.AddComponent<ForceEnglish>();
        systems.AddComponent<FPS>();
        var globals = systems.AddComponent<GlobalVariables>();
        var shop = systems.AddComponent<ShopVariable>();
        var save = systems.AddComponent<SaveGameData>();
        systems.AddComponent<AudioSource>();
        var sfx = systems.AddComponent<SFXHandler>();
        sfx.clips = ShopTemplates.Clips;
        var notes = systems.AddComponent<NotificationHandler>();
        notes.notifyContent = hud.Notifications;
        notes.notifyPrefab = ShopTemplates.Toast;
        systems.AddComponent<SaveFaultNotices>();
        systems.AddComponent<DisableLoad>().Load = hud.LoadingOverlay;
        var spawner = systems.AddComponent<SpawnBox>();
        spawner.slots = ChildrenOf(spots.Slots).ToArray();
        spawner.bigBoxSlots = ChildrenOf(spots.BigBoxSlots).ToArray();
        spawner.InteractiveBox = ShopTemplates.InteractiveBox;
        spawner.BigBoxes = ShopTemplates.BigBox;

        var music = new GameObject("Music", systems.transform);
        var tune = music.AddComponent<AudioSource>();
        tune.clip = ShopTemplates.Music;
        tune.loop = true;
        tune.playOnAwake = true;
        tune.volume = 0.35f;
        var musicSwitch = systems.AddComponent<MusicSwitch>();
        musicSwitch.music = music;
        musicSwitch.status = false;
        hud.MusicButton.onClick.AddPersistentListener(musicSwitch.turn);
        hud.InviteButton.onClick.AddPersistentListener(systems.AddComponent<OpenInvite>().OpenLink);

        globals.itemData = ShopTemplates.Catalogue;
        globals.dustFX = ShopTemplates.DustFX;
        globals.dustFXBig = ShopTemplates.DustFXBig;
        globals.saveData = save;
        globals.notificationHandler = notes;
        globals.sfxHandler = sfx;
        globals.spawnBox = spawner;
        globals.HUD = hud.Root;
        globals.Tqz = hud.Tqz;
        globals.balanceText = hud.BalanceText;
        globals.ghostHUD = buildMode.Panel;
        globals.ghostPlace = buildMode.Place.gameObject;
        globals.PlaceItemButton = buildMode.Place;
        globals.playerController = player.movement;
        globals.cameraController = player.look;
        globals.firstPersonRig = player.transform;
        globals.playerCharacterController = player.GetComponent<CharacterController>();
        globals.boxSnap = rig.BoxSnap;
        globals.WindowLook = spots.WindowLook;
        globals.ghostBox = ShopTemplates.DropMarker;
        WireContextButtons(globals, buttons);
        globals.ComputerUI = interaction.Screens.ComputerUI;
        globals.TerminalUI = interaction.Screens.TerminalUI;
        globals.EraserButton = interaction.Tools.Eraser;
        globals.cashRegisterHandler = world.Counter.Register.GetComponent<CashRegisterHandler>();
        globals.BoxHandAnimator = player.movement!.handAnimator;

        shop.LookWaypoints = ChildrenOf(spots.LookWaypoints);
        shop.LeaveWaypoints = ChildrenOf(spots.LeaveWaypoints);
        shop.WaitCheckOut = ChildrenOf(spots.WaitCheckOut);
        shop.CheckoutSlots = ChildrenOf(spots.CheckoutSlots);
        shop.EndCheckoutSlots = ChildrenOf(spots.EndCheckoutSlots);
        shop.UnpackZone = spots.UnpackZone;
        shop.shopCamera = world.Counter.RegisterCamera;

        save.InteractiveBox = ShopTemplates.InteractiveBox;
        save.Kinds = ShopTemplates.Kinds;
        save.slots = ChildrenOf(spots.Slots);
        save.bigBoxSlots = ChildrenOf(spots.BigBoxSlots);
        save.removeWall = world.Walls.RemoveWall;
        save.removeWallLV2 = world.Walls.RemoveWallLV2;
        save.giveName = hud.GiveName;
        save.ShopName = world.Walls.ShopName;
        save.ShopMaterial = ShopLook.ShopMaterial;
        return systems;
    }

    private static void WireContextButtons(GlobalVariables g, ContextButtons b)
    {
        g.Interact = b.Interact;
        g.InteractButton = b.InteractButton;
        g.pickUp = b.PickUp;
        g.pickupButton = b.PickupButton;
        g.Move = b.Move;
        g.MoveButton = b.MoveButton;
        g.Unpack = b.Unpack;
        g.UnpackButton = b.UnpackButton;
        g.ChangePrice = b.ChangePrice;
        g.ChangePriceButton = b.ChangePriceButton;
        g.DestroyB = b.DestroyB;
        g.DestroyButton = b.DestroyButton;
        g.drop = b.Drop;
        g.dropButton = b.DropButton;
        g.Fill = b.Fill;
        g.FillButton = b.FillButton;
        g.EraseShelf = b.EraseShelf;
        g.eraseShelfButton = b.EraseShelfButton;
        g.eraseAllShelfButton = b.EraseAllShelfButton;
        g.dataObject = b.DataObject;
    }
}
