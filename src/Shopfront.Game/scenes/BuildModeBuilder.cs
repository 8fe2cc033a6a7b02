using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>Build mode's scene parts: the floor grid over the main shop floor and the placement HUD.</summary>
public static class BuildModeBuilder
{
    public static void Build(Hud hud)
    {
        var scene = Scene.Current!;
        var floor = scene.FindObject("ShopFloor") ?? throw new InvalidOperationException("the shop scene has no ShopFloor");
        var grid = new GameObject("GroundGrid").AddComponent<GridOnGround>();
        grid.groundRenderer = floor.GetComponent<MeshRenderer>();
        BuildModeHudBuilder.Build(hud.Root.transform);
    }
}
