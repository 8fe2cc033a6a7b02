namespace Shopfront.Game.Scenes;

/// <summary>
/// The shop's static world: floors, walls, counter, computer, the outside, the customers' spots, light, the
/// player and the HUD's roots. Fixtures, boxes and goods are not placed here; they come from the save.
/// </summary>
public static class MainShopScene
{
    public const string Name = "MainShopScene";

    public static void Build()
    {
        LightingBuilder.Build();
        ShopFloorBuilder.Build();
        OutsideBuilder.Build();
        ShopWallsBuilder.Build();
        CounterBuilder.Build();
        ComputerBuilder.Build();
        WaypointsBuilder.Build();
        var player = PlayerBuilder.Build();
        var hud = HudBuilder.Build();
        BuildModeBuilder.Build(hud);
        var buttons = ContextButtonsBuilder.Build(hud.Root.transform);
        var screens = InteractionSceneBuilder.Build(hud, player);
        var systems = ShopSystemsBuilder.Build(hud, player, buttons);
        ViewRayBuilder.Build(player, buttons, systems);
        StockSceneBuilder.Build(hud);
        EconomySceneBuilder.Build(hud, screens, systems);
    }
}
