/*
 * Assembles the shop scene in one pass when the scene manager runs the builder that GameSetup
 * registered. The world's parts come first, gathered in a ShopWorld, then the player, the HUD and
 * the panels that hang on them. ShopSystemsBuilder joins these into one handle, and the later
 * builders take its Systems object. Most steps need the results of earlier ones as arguments,
 * which fixes their order.
 */
using Shopfront.Game.Ads;
using Shopfront.Game.Checkout;
using Shopfront.Game.Customers;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Game.World;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The shop's static world: floors, walls, counter, computer, the outside, the customers' spots, light, the
/// player and the HUD's roots. Fixtures, boxes and goods are not placed here; they come from the save.
/// </summary>
public static class MainShopScene
{
    /// <summary>
    /// LoadScene.ShopScene repeats this text on its own; if the two differ, the load asks for a
    /// name that GameSetup never registered.
    /// </summary>
    public const string Name = "MainShopScene";

    public static void Build()
    {
        LightingBuilder.Build();
        var world = new ShopWorld
        {
            ShopFloor = ShopFloorBuilder.Build(),
            Outside = OutsideBuilder.Build(),
            Walls = ShopWallsBuilder.Build(),
            Counter = CounterBuilder.Build(),
            Computer = ComputerBuilder.Build(),
            Spots = WaypointsBuilder.Build(),
        };
        var player = PlayerBuilder.Build(world.Outside);
        var hud = HudBuilder.Build();
        var buildMode = BuildModeBuilder.Build(hud, world.ShopFloor);
        var buttons = ContextButtonsBuilder.Build(hud.Root.transform);
        var interaction = InteractionSceneBuilder.Build(hud, player, world);
        var checkoutHud = CheckoutHudBuilder.Build(hud, interaction.Screens);
        var shop = ShopSystemsBuilder.Build(world, player, hud, buildMode, buttons, interaction, checkoutHud);
        var systems = shop.Systems;
        ViewRayBuilder.Build(player, buttons, buildMode, interaction.Tools, checkoutHud, systems, hud.Keys);
        RegisterBuilder.Build(world.Counter, player, hud, checkoutHud, interaction.Screens, systems);
        StockSceneBuilder.Build(hud, world.Outside);
        var summary = EconomySceneBuilder.Build(hud, interaction.Screens, systems);
        // Set last because the summary's builder needs the Systems object, which exists only once
        // the handle has been built.
        shop.DaySummary = summary;
        AdsSceneBuilder.Build(hud, summary, hud.Keys);
        CustomerSceneBuilder.Build(world, systems);
    }
}
