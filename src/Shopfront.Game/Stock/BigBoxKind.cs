using Shopfront.Game.Goods;

namespace Shopfront.Game.Stock;

/// <summary>
/// The big box a fixture kind is delivered in: its own type text (not always the fixture's), the colour of its
/// band, on the crate and on its catalogue icon, and the catalogue entry that orders it.
/// </summary>
public sealed record BigBoxKind(string Type, string Band, FurnitureEntry Catalogue);
