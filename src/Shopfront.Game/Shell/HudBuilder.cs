using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// The screen HUD: balance top left, level and experience top centre, the clock top right, the message stack
/// below them on a canvas of its own, a crosshair, the on-screen touch controls under "Tqz", the shop-name panel, the loading overlay and
/// the Esc panel, with the keys of every keyed button.
/// </summary>
public static class HudBuilder
{
    /// <summary>The message canvas's sort order: over the HUD and all its screens; the services' full-screen overlays sit higher still.</summary>
    public const int MessageOrder = 1000;

    public static Hud Build()
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        UiRect.Of(canvasObject).Stretch();
        var keys = canvasObject.AddComponent<ButtonKeys>();
        var root = new GameObject("HUD", canvasObject.transform);
        UiRect.Of(root).Stretch();

        var balancePanel = UiKit.Panel("BalancePanel", root.transform, UiKit.PanelColor);
        UiRect.Of(balancePanel.gameObject).PlaceTopLeft(new Vector2(32, 28), new Vector2(380, 96));
        var balance = UiKit.Label("balanceText", balancePanel.transform, "0.00$", 56, UiKit.Ink);

        var xpPanel = UiKit.Panel("ExperiencePanel", root.transform, UiKit.PanelColor, 20f);
        UiKit.Place(xpPanel, new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(620, 72));
        var level = UiKit.Label("LevelText", xpPanel.transform, "LEVEL 1", 30, UiKit.Ink, TextAlignment.Top);
        var track = UiKit.Panel("Track", xpPanel.transform, new Color(1f, 1f, 1f, 0.18f), 8f);
        UiRect.Of(track.gameObject).PlaceAt(new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(580, 16));
        var fill = UiKit.Panel("Fill", track.transform, UiKit.Money, 8f);
        fill.type = ImageType.FilledHorizontal;
        fill.fillAmount = 0f;
        UiRect.Of(fill.gameObject).Stretch();

        var clockPanel = UiKit.Panel("ClockPanel", root.transform, UiKit.PanelColor);
        UiKit.Place(clockPanel, new Vector2(1f, 0f), new Vector2(-140, 76), new Vector2(216, 96));
        var clock = UiKit.Label("ClockText", clockPanel.transform, "08:00", 56, UiKit.Ink);

        var musicButton = UiKit.Button(HudButtons.Music, root.transform, UiKit.PanelColor, 26);
        UiKit.Place(musicButton, new Vector2(1f, 0f), new Vector2(-262, 168), new Vector2(180, 60));
        var inviteButton = UiKit.Button(HudButtons.Invite, root.transform, UiKit.PanelColor, 26);
        UiKit.Place(inviteButton, new Vector2(1f, 0f), new Vector2(-82, 168), new Vector2(164, 60));
        inviteButton.transform.SetAsLastSibling();
        keys.Add(HudButtons.Music, musicButton);
        keys.Add(HudButtons.Invite, inviteButton);

        // Messages have a canvas of their own over every screen, so none is read under a panel; they take no pointer.
        var messageCanvas = new GameObject("MessageCanvas");
        messageCanvas.AddComponent<Canvas>().sortOrder = MessageOrder;
        UiRect.Of(messageCanvas).Stretch();
        var messages = new GameObject("Notifications", messageCanvas.transform);
        UiRect.Of(messages).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 430), new Vector2(960, 560));
        var stack = messages.AddComponent<VerticalLayoutGroup>();
        stack.spacing = 12f;

        var crosshair = UiKit.Panel("Crosshair", root.transform, new Color(1f, 1f, 1f, 0.85f), 6f);
        crosshair.raycastTarget = false;
        UiKit.Place(crosshair, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(12, 12));

        var tqz = new GameObject("Tqz", root.transform);
        UiRect.Of(tqz).Stretch();
        var stick = new GameObject("Joystick", tqz.transform).AddComponent<Joystick>();
        UiKit.Place(stick, new Vector2(0f, 1f), new Vector2(200, -200), new Vector2(260, 260));

        InputKit.TouchRoot = tqz;

        var (giveName, field, ok) = BuildNamePanel(canvasObject.transform);
        keys.Add(HudButtons.NameOk, ok);
        var loading = BuildLoadingOverlay(canvasObject.transform);
        keys.escapePanel = EscPanelBuilder.Build(keys);
        var hint = BuildControlsHint(loading);

        return new Hud
        {
            Canvas = canvasObject,
            Root = root,
            Tqz = tqz,
            Stick = stick,
            BalanceText = balance,
            LevelText = level,
            ExperienceFill = fill,
            ClockText = clock,
            MusicButton = musicButton,
            InviteButton = inviteButton,
            Notifications = messages.transform,
            GiveName = giveName,
            ShopNameField = field,
            ShopNameOk = ok,
            LoadingOverlay = loading,
            ControlsHint = hint,
            Keys = keys,
        };
    }

    private static (GameObject Panel, InputField Field, Button Ok) BuildNamePanel(Transform canvas)
    {
        var panel = UiKit.Panel("giveName", canvas, new Color(0.1f, 0.12f, 0.17f, 0.94f), 28f);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 420));
        var title = UiKit.Label("Title", panel.transform, "NAME YOUR SHOP", 54, UiKit.Accent, TextAlignment.Top);
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(760, 80));
        var fieldBack = UiKit.Panel("ShopNameFieldBack", panel.transform, new Color(0.97f, 0.96f, 0.93f), 14f);
        UiKit.Place(fieldBack, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680, 92));
        var fieldObject = new GameObject("ShopNameField", fieldBack.transform);
        UiRect.Of(fieldObject).Stretch();
        var field = fieldObject.AddComponent<InputField>();
        field.fontSize = 44f;
        field.placeholder = "My Shop";
        field.characterLimit = ShopNameLength.Max;
        var ok = UiKit.Button(HudButtons.NameOk, panel.transform, Color.FromHex("#2A9D8F"), 44);
        UiKit.Place(ok, new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(360, 92));

        // The name is typed straight away: the field has the keyboard from the moment the panel shows.
        panel.gameObject.AddComponent<ModalScreen>().field = field;
        panel.gameObject.AddComponent<ScreenHint>().keys = ControlHints.Naming;

        // The naming itself, and the panel's closing with it, are the panel's own business.
        var panelObject = panel.gameObject;
        panelObject.SetActive(false);
        return (panelObject, field, ok);
    }

    /// <summary>
    /// The hint bar, on a canvas of its own over the screens (under the Esc panel's), so it can name a screen's
    /// keys while that screen shows.
    /// </summary>
    private static ControlsHint BuildControlsHint(GameObject loading)
    {
        var canvas = new GameObject("HintCanvas");
        canvas.AddComponent<Canvas>().sortOrder = 5;
        UiRect.Of(canvas).Stretch();

        // On a dark band of its own: behind it lie the cream floor and the hands.
        var band = UiKit.Panel("ControlsHintBack", canvas.transform, UiKit.PanelColor, 16f);
        band.raycastTarget = false;
        UiKit.Place(band, new Vector2(0.5f, 1f), new Vector2(0, -34), new Vector2(1260, 48));
        var label = UiKit.Label("ControlsHint", band.transform, ControlHints.Walking, 26, UiKit.Ink);
        label.raycastTarget = false;
        var hint = canvas.AddComponent<ControlsHint>();
        hint.band = band.gameObject;
        hint.label = label;
        hint.loading = loading;
        return hint;
    }

    private static GameObject BuildLoadingOverlay(Transform canvas)
    {
        var overlay = UiKit.Panel("Load", canvas, new Color(0.07f, 0.08f, 0.11f, 1f), 0f);
        UiRect.Of(overlay.gameObject).Stretch();
        UiKit.Label("Title", overlay.transform, "SHOPFRONT", 110, UiKit.Accent);
        var sub = UiKit.Label("Loading", overlay.transform, "Opening the shop…", 40, UiKit.Ink);
        UiKit.Place(sub, new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(900, 60));
        return overlay.gameObject;
    }
}
