namespace Shopfront.Game.Goods;

/// <summary>Which colour a part of a unit's model takes: one of the item's own two, or the part's fixed one.</summary>
public enum PartColour
{
    Primary,
    Secondary,
    Fixed,
}
