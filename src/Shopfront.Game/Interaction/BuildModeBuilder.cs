using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>Build mode's scene parts: the floor grid over the main shop floor and the placement HUD.</summary>
public static class BuildModeBuilder
{
    public static BuildModeHud Build(Hud hud, GameObject shopFloor)
    {
        var grid = new GameObject("GroundGrid").AddComponent<GridOnGround>();
        grid.groundRenderer = shopFloor.GetComponent<MeshRenderer>();
        return BuildModeHudBuilder.Build(hud.Root.transform);
    }
}
