namespace Shopfront.Game.Core;

/// <summary>The price record of one unit on a slot or in a customer's basket.</summary>
[Serializable]
public sealed class ItemClass
{
    public string ItemID = string.Empty;
    public float DefaultPrice;
    public float TolerancePrice;
    public float CurrentPrice;
}
