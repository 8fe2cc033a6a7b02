using Shopfront.Platform;

namespace Shopfront.Game.Goods;

/// <summary>
/// One silhouette goods are built from: the parts of a unit's model on the shelf, and the drawing of its icon,
/// given the canvas and the item's primary and secondary colours.
/// </summary>
public sealed record GoodsShapeKind(GoodsShape Shape, IReadOnlyList<ModelPart> Model, Action<SpriteCanvas, Color, Color> Icon);
