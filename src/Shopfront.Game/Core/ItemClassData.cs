using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>One catalogue entry. <see cref="ItemNameENG"/> is both the name shown and the item's id everywhere.</summary>
[Serializable]
public sealed class ItemClassData
{
    public string ItemNameENG = string.Empty;
    public string ItemDescription = string.Empty;
    public string ItemType = string.Empty;
    public float DefaultItemPrice;
    public float TolerancePrice;
    public int Tier;
    public Sprite? ItemImage;
    public GameObject? ModellItem;
}
