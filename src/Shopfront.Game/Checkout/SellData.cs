using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>What an item taken off a shelf carries to the till: a copy of its price record and whose basket it is in.</summary>
public class SellData : Behaviour
{
    public List<ItemClass> ClassList = new();
    public string ownerofItem = string.Empty;
}
