/*
 * Puts the scene's long-lived components on one "GameSystems" object and fills their fields from
 * three sources: the world, the HUD and the process-wide ShopTemplates. GlobalVariables and
 * ShopVariable both receive the MainShop handle that is also returned to MainShopScene. The
 * templates must be built beforehand, which GameSetup.Register does before it registers the scene;
 * otherwise empty or null values would be wired in here.
 */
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
/// hub with its templates, messages, sounds, music and the loading overlay's timer. Hands back the scene's
/// handle, which both hubs read their scene references through.
/// </summary>
public static class ShopSystemsBuilder
{
    public static MainShop Build(ShopWorld world, PlayerRig rig, Hud hud, BuildModeHud buildMode, ContextButtons buttons, InteractionParts interaction, CheckoutHud checkout)
    {
        var spots = world.Spots;
        // Copies the group's children into a new list at the time of the call, so a spot added to
        // the group later is not in it.
        static List<GameObject> ChildrenOf(Transform group) => group.Children.Select(c => c.gameObject).ToList();

        var systems = new GameObject("GameSystems");
        // BootScene adds these same two components to its own object; here they start again with
        // each shop scene.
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
        // Besides hiding the overlay after 5 s, this component starts the restore pause and ends
        // it after 1 s, or when it is destroyed.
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
        globals.ghostBox = ShopTemplates.DropMarker;

        var handle = new MainShop
        {
            World = world,
            Player = rig,
            Hud = hud,
            BuildMode = buildMode,
            Buttons = buttons,
            Interaction = interaction,
            Checkout = checkout,
            Systems = systems,
            Music = music,
            Save = save,
            Sounds = sfx,
            Notifications = notes,
            Spawner = spawner,
        };
        // The hubs get the handle before it is complete: MainShopScene sets DaySummary after this
        // method returns, so nothing built in between may count on it.
        globals.Shop = handle;
        shop.Shop = handle;

        save.InteractiveBox = ShopTemplates.InteractiveBox;
        save.Kinds = ShopTemplates.Kinds;
        // The same spots in the same child order as the spawner's arrays, but in separate lists:
        // changing one collection leaves the other as it was.
        save.slots = ChildrenOf(spots.Slots);
        save.bigBoxSlots = ChildrenOf(spots.BigBoxSlots);
        save.removeWall = world.Walls.RemoveWall;
        save.removeWallLV2 = world.Walls.RemoveWallLV2;
        save.giveName = hud.GiveName;
        save.ShopName = world.Walls.ShopName;
        save.ShopMaterial = ShopLook.ShopMaterial;
        return handle;
    }
}
