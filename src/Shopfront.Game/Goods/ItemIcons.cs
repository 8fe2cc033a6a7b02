using Shopfront.Platform;

namespace Shopfront.Game.Goods;

/// <summary>Paints an item's icon: its silhouette in its own colours on a soft rounded tile.</summary>
public static class ItemIcons
{
    public const int Size = 96;

    public static Sprite Paint(string itemName, GoodsLook look)
    {
        var c = new SpriteCanvas(Size, Size);
        var p = Color.FromHex(look.Primary);
        var s = Color.FromHex(look.Secondary);
        c.Clear(Color.Clear);
        c.FillRoundedRect(2, 2, Size - 4, Size - 4, 18, new Color(0.96f, 0.95f, 0.92f));
        c.FillEllipse(48, 86, 30, 5, new Color(0f, 0f, 0f, 0.15f));
        GoodsShapes.Of(look.Shape).Icon(c, p, s);
        return c.ToSprite(itemName);
    }

    /// <summary>A furniture icon: a cardboard box with a coloured band.</summary>
    public static Sprite PaintFurniture(string itemName, string bandHex)
    {
        var c = new SpriteCanvas(Size, Size);
        c.Clear(Color.Clear);
        c.FillRoundedRect(2, 2, Size - 4, Size - 4, 18, new Color(0.96f, 0.95f, 0.92f));
        c.FillRect(18, 30, 60, 54, Color.FromHex("#B98B56"));
        c.FillTriangle(18, 30, 78, 30, 66, 18, Color.FromHex("#9C7142"));
        c.FillTriangle(18, 30, 30, 18, 66, 18, Color.FromHex("#9C7142"));
        c.FillRect(18, 50, 60, 12, Color.FromHex(bandHex));
        return c.ToSprite(itemName);
    }
}
