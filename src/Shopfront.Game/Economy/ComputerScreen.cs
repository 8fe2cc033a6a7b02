using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>What the computer screen's builder made, for the wiring of the shared state.</summary>
public sealed class ComputerScreen
{
    public required BasketPanel Basket { get; init; }

    public required GameObject Blocker { get; init; }

    public required ShopScrollData Tabs { get; init; }
}
