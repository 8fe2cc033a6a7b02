using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The catalogue card every tab's list is cloned from: icon, name, category, description and price, the
/// quantity controls with the add button, the furniture add button and the lock overlay. Every control and the
/// lock start hidden; the card shows what its item and the store level allow.
/// </summary>
public static class CatalogueCardTemplate
{
    private static readonly Color Dark = Color.FromHex("#1B1B1B");
    private static readonly Color Muted = Color.FromHex("#6B6B6B");

    /// <summary>The lock's band at the foot of the card: from just under the price to the bottom edge.</summary>
    private const float LockHeight = 98f;
    private static GameObject? template;

    public static GameObject Get() => template ??= Build();

    private static GameObject Build()
    {
        var root = GameObject.CreateTemplate("CatalogueCard");
        UiRect.Of(root).sizeDelta = new Vector2(EconomyFaces.CardWidth, EconomyFaces.CardHeight);
        var face = root.AddComponent<Image>();
        face.sprite = EconomyFaces.GoodsCard;
        var card = root.AddComponent<ItemSpecification>();
        var keys = root.AddComponent<RowButtons>();
        var t = root.transform;
        card.myImage = face;
        card.slotImages = new List<Sprite> { EconomyFaces.GoodsCard, EconomyFaces.PlainCard };

        var icon = new GameObject("ItemImage", t).AddComponent<Image>();
        icon.raycastTarget = false;
        UiRect.Of(icon.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 52), new Vector2(80, 80));
        card.ItemImage = icon;
        card.ItemName = Line("ItemName", t, 108, 28, 26, Dark);
        card.ItemType = Line("ItemType", t, 134, 22, 18, Muted);
        card.ItemDescription = Line("ItemDescription", t, 170, 48, 17, Dark);
        card.ItemPrice = Line("ItemPrice", t, 212, 32, 28, UiKit.Ink);

        var adding = new GameObject("Adding", t);
        UiRect.Of(adding).Stretch();
        card.Adding = adding;
        var minus = SmallButton(HudButtons.Decrease.Name, HudButtons.Decrease, adding.transform, new Vector2(-82, 256), new Vector2(76, 46), "#264653");
        minus.Button.onClick.AddPersistentListener(card.Decrease);
        keys.Add(minus);
        var plus = SmallButton(HudButtons.Increase.Name, HudButtons.Increase, adding.transform, new Vector2(82, 256), new Vector2(76, 46), "#264653");
        plus.Button.onClick.AddPersistentListener(card.Increase);
        keys.Add(plus);
        card.amountField = AmountField(adding.transform);

        var order = SmallButton(HudButtons.AddToBasket.Name, HudButtons.AddToBasket, adding.transform, new Vector2(0, 302), new Vector2(200, 42), "#2A9D8F");
        order.Button.onClick.AddPersistentListener(card.CreateList);
        keys.Add(order);
        card.BasketOrder = order.Button.gameObject;
        order.Button.gameObject.SetActive(false);
        adding.SetActive(false);

        var simple = SmallButton("SimpleAdding", HudButtons.AddToBasket, t, new Vector2(0, 280), new Vector2(200, 56), "#2A9D8F");
        simple.Button.onClick.AddPersistentListener(card.CreateList);
        keys.Add(simple);
        card.SimpleAdding = simple.Button.gameObject;
        simple.Button.gameObject.SetActive(false);

        // Over the card's controls, and a click target itself, so nothing under it can be pressed; the item's
        // name, description and price above it stay readable.
        var lockPanel = UiKit.Panel("LevelLock", t, new Color(0.08f, 0.1f, 0.14f, 0.9f), 20f);
        UiRect.Of(lockPanel.gameObject).PlaceAt(new Vector2(0.5f, 1f), new Vector2(0, -LockHeight / 2f), new Vector2(EconomyFaces.CardWidth, LockHeight));
        var padlock = UiKit.Label("Locked", lockPanel.transform, "LOCKED", 30, UiKit.Accent);
        UiRect.Of(padlock.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(230, 40));
        card.LevelLockTier = UiKit.Label("LevelLockTier", lockPanel.transform, string.Empty, 26, UiKit.Ink);
        UiRect.Of(card.LevelLockTier.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 68), new Vector2(230, 36));
        card.LevelLock = lockPanel.gameObject;
        lockPanel.gameObject.SetActive(false);

        card.BasketLinePrefab = BasketLineTemplate.Get();

        // A card reads its tier and kind when it is shown, so its clones start hidden until they are filled in.
        root.SetActive(false);
        return root;
    }

    private static Text Line(string name, Transform parent, float y, float height, float size, Color color)
    {
        var text = UiKit.Label(name, parent, string.Empty, size, color);
        UiRect.Of(text.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(EconomyFaces.CardWidth - 20, height));
        return text;
    }

    /// <summary>A card button; the list's keys add the key of the card's place to its caption.</summary>
    private static KeyedButton SmallButton(string name, HudButton row, Transform parent, Vector2 at, Vector2 size, string hex)
    {
        var button = UiKit.Button(name, parent, row.Caption, Color.FromHex(hex), 22, out var caption);
        UiRect.Of(button.gameObject).PlaceAt(new Vector2(0.5f, 0f), at, size);
        return new KeyedButton(row, button, caption);
    }

    private static InputField AmountField(Transform parent)
    {
        var back = UiKit.Panel("AmountBack", parent, new Color(0.97f, 0.96f, 0.93f), 10f);
        UiRect.Of(back.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 256), new Vector2(72, 46));
        var go = new GameObject("amountField", back.transform);
        UiRect.Of(go).Stretch();
        var field = go.AddComponent<InputField>();
        field.readOnly = true;
        field.fontSize = 28f;
        field.padding = 24f;
        field.text = "0";
        return field;
    }
}
