using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// The Esc panel: a small panel over everything with RESUME and QUIT, on a canvas of its own above the HUD's.
/// The shop runs on behind it, as it does behind every screen. Starts hidden.
/// </summary>
public static class EscPanelBuilder
{
    public const string PanelName = "EscPanel";

    public static GameObject Build(ButtonKeys keys)
    {
        var canvas = new GameObject("EscCanvas");
        canvas.AddComponent<Canvas>().sortOrder = 10;
        UiRect.Of(canvas).Stretch();

        var panel = UiKit.Panel(PanelName, canvas.transform, new Color(0.1f, 0.12f, 0.17f, 0.96f), 28f);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 330));
        panel.gameObject.AddComponent<ModalScreen>();
        panel.gameObject.AddComponent<ScreenHint>().keys = ControlHints.EscPanel;
        var title = UiKit.Label("Title", panel.transform, "SHOPFRONT", 44, UiKit.Accent, TextAlignment.Top);
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 46), new Vector2(460, 60));

        var panelObject = panel.gameObject;
        var resume = UiKit.Button(HudButtons.Resume, panel.transform, Color.FromHex("#2A9D8F"), 38);
        UiKit.Place(resume, new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(400, 84));
        resume.onClick.AddPersistentListener(() => panelObject.SetActive(false));
        var quit = UiKit.Button(HudButtons.Quit, panel.transform, Color.FromHex("#C0392B"), 38);
        UiKit.Place(quit, new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(400, 84));
        quit.onClick.AddPersistentListener(Application.Quit);
        keys.Add(HudButtons.Resume, resume);
        keys.Add(HudButtons.Quit, quit);

        panelObject.SetActive(false);
        return panelObject;
    }
}
