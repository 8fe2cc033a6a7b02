namespace Shopfront.Game.Goods;

/// <summary>The silhouettes goods are built from, on the shelf and in their icons.</summary>
public enum GoodsShape
{
    Can,
    Bottle,
    Carton,
    Bag,
    Bar,
    Box,
    Jar,
    Cup,
    Tub,
    FlatBox,
}
