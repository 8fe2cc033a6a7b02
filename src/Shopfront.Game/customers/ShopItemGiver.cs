using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Lets one customer at a time choose goods.</summary>
public class ShopItemGiver : Behaviour
{
}
