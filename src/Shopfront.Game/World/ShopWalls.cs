using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>What the walls builder hands on: the two removable walls, the door, the open/closed sign and the shop's name.</summary>
public sealed class ShopWalls
{
    public required GameObject RemoveWall { get; init; }

    public required GameObject RemoveWallLV2 { get; init; }

    public required Door Door { get; init; }

    public required GameObject OpenSign { get; init; }

    public required WorldText ShopName { get; init; }
}
