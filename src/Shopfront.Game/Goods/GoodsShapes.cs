/*
 * Pairs each goods shape with its two renderings: the ModelPart primitives that UnitModels.Build
 * assembles, and an icon lambda that ItemIcons.Paint runs on a 96 by 96 canvas once the tile and
 * shadow are down. Both callers fetch their row through Of. Model sizes and icon coordinates are
 * separate numbers, so a change to one silhouette has to be carried over to the other by hand.
 * Icon y grows downwards, while a model's centre height grows upwards from the base.
 */
using Shopfront.Platform;
using static Shopfront.Game.Goods.PartColour;

namespace Shopfront.Game.Goods;

/// <summary>Every goods shape with its unit model and its icon; a new shape is one value of <see cref="GoodsShape"/> and one row here.</summary>
public static class GoodsShapes
{
    /// <summary>
    /// A body stands on the base because its centre height is half its height: the can is 0.12 tall
    /// and centred at 0.06. Bands are slightly wider than the body they wrap, 0.067 over 0.066
    /// here, so that the two surfaces don't coincide and flicker.
    /// </summary>
    public static readonly IReadOnlyList<GoodsShapeKind> All =
    [
        new(
            GoodsShape.Can,
            [ModelPart.Cylinder(0.06f, 0.066f, 0.12f, Primary), ModelPart.Cylinder(0.06f, 0.067f, 0.04f, Secondary), ModelPart.Cylinder(0.1205f, 0.056f, 0.004f, Fixed, "#C8C8C8")],
            (c, p, s) =>
            {
                // Later fills cover earlier ones, so the body comes first. It ends at y 84 (20 +
                // 64), just above the centre of the tile's shadow at y 86.
                c.FillRoundedRect(30, 20, 36, 64, 8, p);
                c.FillRect(30, 44, 36, 16, s);
                // The lid ignores both item colours, like the model's fixed #C8C8C8: 200 / 255 is
                // about 0.78.
                c.FillRoundedRect(32, 16, 32, 8, 3, new Color(0.78f, 0.78f, 0.78f));
            }),
        new(
            GoodsShape.Bottle,
            [ModelPart.Cylinder(0.08f, 0.065f, 0.16f, Primary), ModelPart.Cylinder(0.08f, 0.066f, 0.05f, Secondary), ModelPart.Cylinder(0.185f, 0.03f, 0.05f, Primary), ModelPart.Cylinder(0.215f, 0.032f, 0.015f, Secondary)],
            (c, p, s) =>
            {
                c.FillRoundedRect(31, 38, 34, 48, 10, p);
                c.FillRect(31, 56, 34, 14, s);
                // The neck runs from y 18 to 42 and so reaches 4 pixels into the body, which
                // starts at 38; this leaves no gap at the join.
                c.FillRect(42, 18, 12, 24, p);
                c.FillRoundedRect(40, 12, 16, 8, 2, s);
            }),
        new(
            GoodsShape.Carton,
            [ModelPart.Cube(0.09f, 0.07f, 0.18f, 0.07f, Primary), ModelPart.Cube(0.1f, 0.072f, 0.05f, 0.072f, Secondary), ModelPart.Cube(0.195f, 0.07f, 0.03f, 0.02f, Primary)],
            (c, p, s) =>
            {
                c.FillRect(28, 30, 40, 56, p);
                // The gable's base lies exactly on the body's top edge, y 30 from x 28 to 68, with
                // its peak midway at x 48.
                c.FillTriangle(28, 30, 68, 30, 48, 14, p);
                c.FillRect(28, 46, 40, 18, s);
            }),
        new(
            GoodsShape.Bag,
            [ModelPart.Cube(0.11f, 0.17f, 0.22f, 0.06f, Primary), ModelPart.Cube(0.12f, 0.1f, 0.08f, 0.062f, Secondary), ModelPart.Cube(0.225f, 0.17f, 0.012f, 0.03f, Secondary)],
            (c, p, s) =>
            {
                c.FillRoundedRect(22, 18, 52, 68, 10, p);
                c.FillEllipse(48, 52, 16, 13, s);
                // The strip spans the bag's full width from y 16 to 22, covering the body's top
                // edge at 18, as the thin top part does on the model.
                c.FillRect(22, 16, 52, 6, s);
            }),
        new(
            GoodsShape.Bar,
            [ModelPart.Cube(0.04f, 0.06f, 0.08f, 0.02f, Primary), ModelPart.Cube(0.04f, 0.061f, 0.03f, 0.021f, Secondary)],
            (c, p, s) =>
            {
                c.FillRoundedRect(16, 34, 64, 30, 5, p);
                c.FillRect(34, 34, 28, 30, s);
            }),
        new(
            GoodsShape.Box,
            [ModelPart.Cube(0.13f, 0.18f, 0.26f, 0.06f, Primary), ModelPart.Cube(0.15f, 0.12f, 0.1f, 0.062f, Secondary)],
            (c, p, s) =>
            {
                c.FillRect(24, 14, 48, 72, p);
                c.FillRoundedRect(32, 36, 32, 28, 6, s);
            }),
        new(
            GoodsShape.Jar,
            [ModelPart.Cylinder(0.05f, 0.08f, 0.1f, Primary), ModelPart.Cylinder(0.05f, 0.081f, 0.04f, Secondary), ModelPart.Cylinder(0.108f, 0.084f, 0.016f, Fixed, "#D4AF37")],
            (c, p, s) =>
            {
                c.FillRoundedRect(26, 30, 44, 56, 12, p);
                c.FillRect(26, 48, 44, 18, s);
                // Matches the model's fixed #D4AF37 lid: 212, 175 and 55 over 255 give about 0.83,
                // 0.69 and 0.22.
                c.FillRoundedRect(28, 20, 40, 12, 3, new Color(0.83f, 0.69f, 0.22f));
            }),
        new(
            GoodsShape.Cup,
            [ModelPart.Cylinder(0.035f, 0.07f, 0.07f, Primary), ModelPart.Cylinder(0.072f, 0.074f, 0.005f, Secondary)],
            (c, p, s) =>
            {
                c.FillRoundedRect(28, 38, 40, 46, 8, p);
                // The lid overhangs the cup by 4 pixels on each side, x 24 to 72 over 28 to 68,
                // echoing the model's 0.074 disc on a 0.07 cup.
                c.FillRoundedRect(24, 32, 48, 9, 3, s);
            }),
        new(
            GoodsShape.Tub,
            [ModelPart.Cylinder(0.045f, 0.14f, 0.09f, Primary), ModelPart.Cylinder(0.095f, 0.145f, 0.012f, Secondary)],
            (c, p, s) =>
            {
                c.FillRoundedRect(16, 40, 64, 44, 10, p);
                c.FillRoundedRect(13, 32, 70, 12, 5, s);
            }),
        new(
            GoodsShape.FlatBox,
            [ModelPart.Cube(0.02f, 0.26f, 0.04f, 0.26f, Primary), ModelPart.Cube(0.0405f, 0.18f, 0.001f, 0.18f, Secondary)],
            (c, p, s) =>
            {
                c.FillRoundedRect(12, 34, 72, 40, 4, p);
                // Centred on the box, at 12 + 72 / 2 and 34 + 40 / 2. The model has a thin square
                // here instead, resting on the top face at height 0.04.
                c.FillCircle(48, 54, 14, s);
            }),
    ];

    /// <summary>The row of a shape; a shape without a row is an authoring fault the data check reports.</summary>
    public static GoodsShapeKind Of(GoodsShape shape) =>
        All.FirstOrDefault(k => k.Shape == shape) ?? throw new InvalidOperationException($"no goods shape row for {shape}");
}
