namespace Shopfront.Game.Goods;

/// <summary>How one catalogue item looks: its shape and its two colours.</summary>
public readonly record struct GoodsLook(GoodsShape Shape, string Primary, string Secondary);
