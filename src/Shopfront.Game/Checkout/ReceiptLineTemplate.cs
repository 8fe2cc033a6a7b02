using System.Numerics;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>The receipt line the scans clone: the item's name on the left of the screen, its price on the right.</summary>
public static class ReceiptLineTemplate
{
    public const float TextSize = 0.017f;

    private static GameObject? template;

    public static GameObject Get() => template ??= Build();

    private static GameObject Build()
    {
        var root = GameObject.CreateTemplate("ReceiptLine");
        var line = root.AddComponent<BasketSellData>();
        line.ItemUI = Label("ItemUI", root.transform, -0.14f);
        line.PriceUI = Label("PriceUI", root.transform, 0.06f);
        return root;
    }

    private static WorldText Label(string name, Transform parent, float x)
    {
        var text = Blocks.Text(name, parent, new Vector3(x, 0f, 0f), 0f, string.Empty, TextSize, RegisterLook.ReceiptInk);
        text.centered = false;
        return text;
    }
}
