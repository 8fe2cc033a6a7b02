using Shopfront.Game.Checkout;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>The shop's static world as its builders made it, for the builders that wire the game to it.</summary>
public sealed class ShopWorld
{
    public required GameObject ShopFloor { get; init; }

    public required Outside Outside { get; init; }

    public required ShopWalls Walls { get; init; }

    public required Counter Counter { get; init; }

    public required GameObject Computer { get; init; }

    public required ShopSpots Spots { get; init; }
}
