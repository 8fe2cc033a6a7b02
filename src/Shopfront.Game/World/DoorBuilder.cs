using System.Numerics;

namespace Shopfront.Game.World;

/// <summary>
/// The entrance door in the front wall's gap (x -1..1). "Door" sits on the hinge at x = -1; turning its
/// "DoorPivot" child by a negative yaw swings the leaf open into the shop.
/// </summary>
public static class DoorBuilder
{
    public const float Width = 2f;

    public static Door Build()
    {
        var door = Blocks.Group("Door");
        door.position = new Vector3(-1f, 0f, -ShopWallsBuilder.Thickness / 2f);
        var pivot = Blocks.Group("DoorPivot", door);
        float h = ShopWallsBuilder.DoorHeight - 0.02f;
        var leaf = Blocks.Box("DoorLeaf", pivot, new Vector3(Width / 2f, h / 2f, 0f), new Vector3(Width - 0.02f, h, 0.05f), ShopLook.DoorWood);
        Blocks.Box("DoorPane", pivot, new Vector3(Width / 2f, 1.35f, 0f), new Vector3(Width - 0.5f, 1.2f, 0.06f), ShopLook.Glass, Solidity.None);
        Blocks.Box("DoorHandle", pivot, new Vector3(Width - 0.15f, 1.0f, 0.06f), new Vector3(0.04f, 0.3f, 0.04f), ShopLook.Metal, Solidity.None);
        return new Door { Pivot = pivot.gameObject, Leaf = leaf.transform };
    }
}
