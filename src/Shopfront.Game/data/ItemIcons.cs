/*
 * Draws catalogue icons from flat shapes on a square canvas and returns each as a sprite made with
 * the item's name. Paint picks the silhouette and colours from the look, while PaintFurniture
 * draws one fixed box and varies only its band. Both start from a transparent canvas and the same
 * rounded tile, and both rely on later fills covering earlier ones. Coordinates are pixels with y
 * growing downwards.
 */
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Paints an item's icon: its silhouette in its own colours on a soft rounded tile.</summary>
public static class ItemIcons
{
    /// <summary>
    /// The shapes below use literal coordinates laid out for 96, with 48 as the centre line; only
    /// the canvas and the tile follow this constant, so a new size needs the shapes redrawn.
    /// </summary>
    public const int Size = 96;

    public static Sprite Paint(string itemName, GoodsLook look)
    {
        var c = new SpriteCanvas(Size, Size);
        var p = Color.FromHex(look.Primary);
        var s = Color.FromHex(look.Secondary);
        c.Clear(Color.Clear);
        c.FillRoundedRect(2, 2, Size - 4, Size - 4, 18, new Color(0.96f, 0.95f, 0.92f));
        // The shadow goes down before the goods so that their lower edge covers part of it: a can
        // ending at y 84 hides the top of an ellipse spanning 81 to 91.
        c.FillEllipse(48, 86, 30, 5, new Color(0f, 0f, 0f, 0.15f));
        switch (look.Shape)
        {
            case GoodsShape.Can:
                c.FillRoundedRect(30, 20, 36, 64, 8, p);
                c.FillRect(30, 44, 36, 16, s);
                c.FillRoundedRect(32, 16, 32, 8, 3, new Color(0.78f, 0.78f, 0.78f));
                break;
            case GoodsShape.Bottle:
                c.FillRoundedRect(31, 38, 34, 48, 10, p);
                c.FillRect(31, 56, 34, 14, s);
                c.FillRect(42, 18, 12, 24, p);
                c.FillRoundedRect(40, 12, 16, 8, 2, s);
                break;
            case GoodsShape.Carton:
                c.FillRect(28, 30, 40, 56, p);
                c.FillTriangle(28, 30, 68, 30, 48, 14, p);
                c.FillRect(28, 46, 40, 18, s);
                break;
            case GoodsShape.Bag:
                c.FillRoundedRect(22, 18, 52, 68, 10, p);
                c.FillEllipse(48, 52, 16, 13, s);
                c.FillRect(22, 16, 52, 6, s);
                break;
            case GoodsShape.Bar:
                c.FillRoundedRect(16, 34, 64, 30, 5, p);
                c.FillRect(34, 34, 28, 30, s);
                break;
            case GoodsShape.Box:
                c.FillRect(24, 14, 48, 72, p);
                c.FillRoundedRect(32, 36, 32, 28, 6, s);
                break;
            case GoodsShape.Jar:
                c.FillRoundedRect(26, 30, 44, 56, 12, p);
                c.FillRect(26, 48, 44, 18, s);
                c.FillRoundedRect(28, 20, 40, 12, 3, new Color(0.83f, 0.69f, 0.22f));
                break;
            case GoodsShape.Cup:
                c.FillRoundedRect(28, 38, 40, 46, 8, p);
                c.FillRoundedRect(24, 32, 48, 9, 3, s);
                break;
            case GoodsShape.Tub:
                c.FillRoundedRect(16, 40, 64, 44, 10, p);
                c.FillRoundedRect(13, 32, 70, 12, 5, s);
                break;
            case GoodsShape.FlatBox:
                c.FillRoundedRect(12, 34, 72, 40, 4, p);
                c.FillCircle(48, 54, 14, s);
                break;
        }

        return c.ToSprite(itemName);
    }

    /// <summary>A furniture icon: a cardboard box with a coloured band.</summary>
    public static Sprite PaintFurniture(string itemName, string bandHex)
    {
        var c = new SpriteCanvas(Size, Size);
        c.Clear(Color.Clear);
        c.FillRoundedRect(2, 2, Size - 4, Size - 4, 18, new Color(0.96f, 0.95f, 0.92f));
        c.FillRect(18, 30, 60, 54, Color.FromHex("#B98B56"));
        // Two triangles sharing the edge from (18, 30) to (66, 18) make the lid, a trapezoid 60
        // wide at the box's top edge and 36 wide at y 18.
        c.FillTriangle(18, 30, 78, 30, 66, 18, Color.FromHex("#9C7142"));
        c.FillTriangle(18, 30, 30, 18, 66, 18, Color.FromHex("#9C7142"));
        c.FillRect(18, 50, 60, 12, Color.FromHex(bandHex));
        return c.ToSprite(itemName);
    }
}
