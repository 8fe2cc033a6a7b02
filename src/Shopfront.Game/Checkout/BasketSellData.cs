using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>One line of the register's receipt: the item's name and its price.</summary>
public sealed class BasketSellData : Behaviour
{
    public WorldText? ItemUI;
    public WorldText? PriceUI;
}
