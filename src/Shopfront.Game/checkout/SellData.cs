using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The price record a picked item carries from its shelf to the register; later price changes on the shelf do not reach it.</summary>
public sealed class SellData : Behaviour
{
    public List<ItemClass> ClassList = new();
    public string ownerofItem = string.Empty;
}
