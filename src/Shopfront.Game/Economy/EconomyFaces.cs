using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The computer screen's painted faces: catalogue cards and tab buttons, each in two states.</summary>
public static class EconomyFaces
{
    public const int CardWidth = 250;
    public const int CardHeight = 330;
    public const int TabWidth = 260;
    public const int TabHeight = 70;

    private static Sprite? goodsCard;
    private static Sprite? plainCard;
    private static Sprite? closedTab;
    private static Sprite? openTab;

    /// <summary>An unlocked goods card: a warm white card with a green price band.</summary>
    public static Sprite GoodsCard => goodsCard ??= Card("GoodsCard", Color.FromHex("#F7F3EA"), Color.FromHex("#2A9D8F"));

    /// <summary>A locked card and an unlocked furniture card: cardboard tones.</summary>
    public static Sprite PlainCard => plainCard ??= Card("PlainCard", Color.FromHex("#EADBC4"), Color.FromHex("#B98B56"));

    public static Sprite ClosedTab => closedTab ??= Tab("ClosedTab", Color.FromHex("#2B3240"), Color.FromHex("#3B4456"));

    public static Sprite OpenTab => openTab ??= Tab("OpenTab", Color.FromHex("#F4A261"), Color.FromHex("#F7C08A"));

    private static Sprite Card(string name, Color body, Color band)
    {
        var c = new SpriteCanvas(CardWidth, CardHeight);
        c.Clear(Color.Clear);
        c.FillRoundedRect(0, 0, CardWidth, CardHeight, 22, new Color(0f, 0f, 0f, 0.25f));
        c.FillRoundedRect(3, 3, CardWidth - 6, CardHeight - 6, 20, body);
        c.FillRect(3, 196, CardWidth - 6, 32, band);
        return c.ToSprite(name);
    }

    private static Sprite Tab(string name, Color body, Color edge)
    {
        var c = new SpriteCanvas(TabWidth, TabHeight);
        c.Clear(Color.Clear);
        c.FillRoundedRect(0, 0, TabWidth, TabHeight, 20, edge);
        c.FillRoundedRect(3, 3, TabWidth - 6, TabHeight - 6, 18, body);
        return c.ToSprite(name);
    }
}
