/*
 * Builds the sell-price dialog under the given canvas and wires its parts together in one pass.
 * The panel itself carries a PriceChangeLayout, which holds the icon and the two price labels; the
 * AcceptPrice on the set button receives that layout and the input field. Both buttons are also
 * registered with the caller's ButtonKeys. The panel is returned inactive, and its price labels
 * stay empty until PriceChangeLayout.UpdateData writes them.
 */
using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The sell-price dialog: the item's icon, market and current price, the field the price is typed into, the
/// set button and a cancel button. Starts hidden; while shown, the field keeps the keyboard.
/// </summary>
public static class PriceDialogBuilder
{
    public static GameObject Build(Transform canvas, ButtonKeys keys)
    {
        var panel = UiKit.Panel("PriceChangeUI", canvas, new Color(0.1f, 0.12f, 0.17f, 0.96f), 28f);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(780, 520));
        var p = panel.transform;
        var title = UiKit.Label("Title", p, "SET SELL PRICE", 46, UiKit.Accent, TextAlignment.Top);
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(700, 60));

        var layout = panel.gameObject.AddComponent<PriceChangeLayout>();
        var icon = new GameObject("ItemImage", p).AddComponent<Image>();
        UiRect.Of(icon.gameObject).PlaceTopLeft(new Vector2(50, 110), new Vector2(130, 130));
        layout.ItemImage = icon;
        layout.MarketPrice = Row("MarketPrice", p, 130);
        layout.CurrentPrice = Row("CurrentPrice", p, 190);

        var back = UiKit.Panel("PriceFieldBack", p, new Color(0.97f, 0.96f, 0.93f), 14f);
        UiKit.Place(back, new Vector2(0.5f, 0f), new Vector2(0, 310), new Vector2(560, 84));
        var fieldObject = new GameObject("PriceField", back.transform);
        UiRect.Of(fieldObject).Stretch();
        var field = fieldObject.AddComponent<InputField>();
        field.fontSize = 42f;
        field.placeholder = "new price";
        field.contentType = InputContentType.Number;
        field.characterLimit = 16;

        // The modal screen and AcceptPrice must hold the same field: one ties the keyboard to it,
        // the other takes the price from it.
        panel.gameObject.AddComponent<ModalScreen>().field = field;
        panel.gameObject.AddComponent<ScreenHint>().keys = ControlHints.PriceDialog;
        var ok = UiKit.Button(HudButtons.SetPrice, p, Color.FromHex("#2A9D8F"), 36);
        UiKit.Place(ok, new Vector2(0.5f, 1f), new Vector2(140, -70), new Vector2(300, 86));
        var accept = ok.gameObject.AddComponent<AcceptPrice>();
        accept.m_InputField = field;
        accept.priceMain = layout;
        var cancel = UiKit.Button(HudButtons.CancelPrice, p, Color.FromHex("#6C757D"), 36);
        // Both buttons are 300 wide and their horizontal offsets, 140 and -190, differ by 330,
        // which leaves a gap of 30 between them.
        UiKit.Place(cancel, new Vector2(0.5f, 1f), new Vector2(-190, -70), new Vector2(300, 86));
        var panelObject = panel.gameObject;
        // Cancelling only hides the panel: no price is applied, and the text typed so far is not
        // cleared here.
        cancel.onClick.AddPersistentListener(() => panelObject.SetActive(false));
        keys.Add(HudButtons.SetPrice, ok);
        keys.Add(HudButtons.CancelPrice, cancel);
        panelObject.SetActive(false);
        return panelObject;
    }

    /// <summary>
    /// Rows start at x 210, clear of the icon, which ends at 50 + 130 = 180. With a height of 50,
    /// the rows at 130 and 190 stay 10 apart.
    /// </summary>
    private static Text Row(string name, Transform parent, float y)
    {
        var text = UiKit.Label(name, parent, string.Empty, 34, UiKit.Ink, TextAlignment.Left);
        UiRect.Of(text.gameObject).PlaceTopLeft(new Vector2(210, y), new Vector2(530, 50));
        return text;
    }
}
