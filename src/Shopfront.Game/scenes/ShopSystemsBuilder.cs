/*
 * Creates the GameSystems object, puts the shop's service components on it and fills in their
 * references. These come from three places: ShopTemplates for shared assets, the hud, player and
 * buttons arguments for parts already built, and lookups by name in the current scene for the
 * rest. Because a failed lookup throws, the builders that make the named objects have to run
 * first, as MainShopScene arranges. GlobalVariables receives most of the links, ShopVariable the
 * customers' spots and SaveGameData what it needs for boxes, walls and the shop name.
 */
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The shop scene's shared state and services, wired to the world and the HUD: the shared state, the save
/// hub with its templates, messages, sounds, music and the loading overlay's timer.
/// </summary>
public static class ShopSystemsBuilder
{
    public static GameObject Build(Hud hud, FirstPersonController player, ContextButtons buttons)
    {
        var scene = Scene.Current!;
        // Stops the build with the missing name in the message, instead of leaving a null
        // reference to surface during play. Renaming a scene object therefore means changing the
        // string here too.
        GameObject Named(string name) => scene.FindObject(name) ?? throw new InvalidOperationException($"the shop scene has no {name}");
        // Takes direct children only, in the order the transform lists them. An empty group gives
        // an empty list, while a missing group throws through Named. Each call makes a new list.
        List<GameObject> ChildrenOf(string group) => Named(group).transform.Children.Select(c => c.gameObject).ToList();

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
        // The same two groups are read again for save below, so both components refer to the same
        // slot objects through separate collections.
        spawner.slots = ChildrenOf("slots").ToArray();
        spawner.bigBoxSlots = ChildrenOf("bigBoxSlots").ToArray();
        spawner.InteractiveBox = ShopTemplates.InteractiveBox;
        spawner.BigBoxes = ShopTemplates.BigBox;

        // A child object of its own, because the switch is handed a whole GameObject and
        // GameSystems already carries an AudioSource.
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
        // BuildModeHudBuilder has already switched this panel off, so the lookup depends on
        // FindObject reaching inactive objects.
        globals.ghostHUD = Named("ghostHUD");
        globals.ghostPlace = Named("ghostPlace");
        globals.PlaceItemButton = globals.ghostPlace.GetComponent<Button>();
        globals.playerController = player.movement;
        globals.cameraController = player.look;
        globals.firstPersonRig = player.transform;
        globals.playerCharacterController = player.GetComponent<CharacterController>();
        globals.boxSnap = Named("boxSnap").transform;
        globals.WindowLook = Named("WindowLook").transform;
        globals.ghostBox = ShopTemplates.DropMarker;
        WireContextButtons(globals, buttons);
        globals.ComputerUI = Named(ScreensBuilder.ComputerUIName);
        globals.TerminalUI = Named(ScreensBuilder.TerminalUIName);
        globals.EraserButton = Named(ToolButtonsBuilder.EraserName).GetComponent<Button>();
        // Read once at build time, so the handler must already be on Register when this runs.
        globals.cashRegisterHandler = Named("Register").GetComponent<CashRegisterHandler>();
        // Copies the animator reference as it stands now; a later change of handAnimator on the
        // player would not reach globals.
        globals.BoxHandAnimator = player.movement!.handAnimator;

        shop.LookWaypoints = ChildrenOf("LookWaypoints");
        shop.LeaveWaypoints = ChildrenOf("LeaveWaypoints");
        shop.WaitCheckOut = ChildrenOf("WaitCheckOut");
        shop.CheckoutSlots = ChildrenOf("CheckoutSlots");
        shop.EndCheckoutSlots = ChildrenOf("EndCheckoutSlots");
        shop.UnpackZone = Named("UnpackZone");
        shop.shopCamera = Named("RegisterCamera").transform;

        save.InteractiveBox = ShopTemplates.InteractiveBox;
        save.BigBox = ShopTemplates.BigBox;
        save.PrefabObjects = ShopTemplates.PrefabObjects;
        save.slots = ChildrenOf("slots");
        save.bigBoxSlots = ChildrenOf("bigBoxSlots");
        save.removeWall = Named("removeWall");
        save.removeWallLV2 = Named("removeWallLV2");
        save.giveName = hud.GiveName;
        save.ShopName = Named("ShopName").GetComponent<WorldText>();
        save.ShopMaterial = ShopLook.ShopMaterial;
        // MainShopScene passes this object on to the view ray and economy builders, which run
        // after this one.
        return systems;
    }

    /// <summary>
    /// Copies each context button's references across one by one, pairing names that differ only in
    /// case, such as PickUp with pickUp. A button added to ContextButtons stays unknown to
    /// GlobalVariables until it gets a line here.
    /// </summary>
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
