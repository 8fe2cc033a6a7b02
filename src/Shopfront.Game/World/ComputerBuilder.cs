using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>The shop computer on its desk against the west wall, its screen facing east into the shop.</summary>
public static class ComputerBuilder
{
    /// <summary>Builds the desk and returns the computer on it, the object a click opens the shop's screen from.</summary>
    public static GameObject Build()
    {
        var desk = Blocks.Group("ComputerDesk");
        desk.gameObject.AddComponent<NavObstacle>();
        desk.position = new Vector3(-5.6f, 0f, 4.5f);
        desk.rotation = Rotation.Euler(0f, 90f, 0f);

        // In the desk's frame the screen and keyboard are on its +z side, which the turn above points east.
        Blocks.Box("DeskTop", desk, new Vector3(0f, 0.74f, 0f), new Vector3(1.2f, 0.04f, 0.6f), ShopLook.Wood);
        Blocks.Box("LegLeft", desk, new Vector3(-0.56f, 0.36f, 0f), new Vector3(0.05f, 0.72f, 0.55f), ShopLook.Metal);
        Blocks.Box("LegRight", desk, new Vector3(0.56f, 0.36f, 0f), new Vector3(0.05f, 0.72f, 0.55f), ShopLook.Metal);

        var computer = new GameObject("Computer", desk) { layer = Layers.InteractableLayer };
        computer.transform.localPosition = new Vector3(0f, 0.76f, -0.1f);
        var hitBox = computer.AddComponent<BoxCollider>();
        hitBox.size = new Vector3(0.6f, 0.5f, 0.3f);
        hitBox.center = new Vector3(0f, 0.25f, 0f);
        var c = computer.transform;
        Blocks.Box("Monitor", c, new Vector3(0f, 0.32f, 0f), new Vector3(0.56f, 0.34f, 0.04f), ShopLook.DarkPlastic, Solidity.None, Layers.InteractableLayer);
        Blocks.Box("MonitorScreen", c, new Vector3(0f, 0.32f, 0.022f), new Vector3(0.52f, 0.3f, 0.005f), ShopLook.Screen, Solidity.None, Layers.InteractableLayer);
        Blocks.Box("MonitorStand", c, new Vector3(0f, 0.08f, 0.02f), new Vector3(0.06f, 0.16f, 0.06f), ShopLook.Metal, Solidity.None, Layers.InteractableLayer);
        Blocks.Box("Keyboard", c, new Vector3(0f, 0.01f, 0.2f), new Vector3(0.42f, 0.02f, 0.14f), ShopLook.DarkPlastic, Solidity.None, Layers.InteractableLayer);
        return computer;
    }
}
