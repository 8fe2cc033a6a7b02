namespace Shopfront.Game.Goods;

/// <summary>A furniture entry of the catalogue; the price is in dollars, the tier is the store level needed.</summary>
public sealed record FurnitureEntry(string Name, string Description, float Price, int Tier);
