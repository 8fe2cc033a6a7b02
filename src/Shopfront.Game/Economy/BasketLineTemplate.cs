/*
 * Builds the line once, on the first Get, and hands out that same object afterwards;
 * CatalogueCardTemplate stores it as the card's BasketLinePrefab. The labels start empty and are
 * filled by BasketOrderData.SetOrderData, and the button is tied to RemoveOrder.
 */
using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The basket line the catalogue cards clone: the item and quantity, the line's price and its remove button.</summary>
public static class BasketLineTemplate
{
    public const float Width = 320f;
    public const float Height = 62f;

    private static GameObject? template;

    /// <summary>
    /// Callers share this one object, so a change made to it reaches later users as well.
    /// </summary>
    public static GameObject Get() => template ??= Build();

    private static GameObject Build()
    {
        var root = GameObject.CreateTemplate("BasketLine");
        UiRect.Of(root).sizeDelta = new Vector2(Width, Height);
        var back = root.AddComponent<Image>();
        back.color = new Color(1f, 1f, 1f, 0.08f);
        back.cornerRadius = 12f;
        var line = root.AddComponent<BasketOrderData>();
        var t = root.transform;

        line.ItemName = UiKit.Label("ItemName", t, string.Empty, 21, UiKit.Ink, TextAlignment.Left);
        UiRect.Of(line.ItemName.gameObject).PlaceTopLeft(new Vector2(12, 4), new Vector2(190, 28));
        line.ItemCalculatedPrice = UiKit.Label("ItemCalculatedPrice", t, string.Empty, 21, UiKit.Money, TextAlignment.Left);
        UiRect.Of(line.ItemCalculatedPrice.gameObject).PlaceTopLeft(new Vector2(12, 32), new Vector2(190, 26));

        var remove = UiKit.Button(HudButtons.RemoveLine.Name, t, HudButtons.RemoveLine.Caption, Color.FromHex("#C1121F"), 20, out var caption);
        // Measured from the right edge: a middle 56 in and a width of 100 put the button at 214 to
        // 314 on the 320 wide line, clear of the labels, which end at 202.
        UiRect.Of(remove.gameObject).PlaceAt(new Vector2(1f, 0.5f), new Vector2(-56, 0), new Vector2(100, 48));
        remove.onClick.AddPersistentListener(line.RemoveOrder);
        root.AddComponent<RowButtons>().Add(new KeyedButton(HudButtons.RemoveLine, remove, caption));
        return root;
    }
}
