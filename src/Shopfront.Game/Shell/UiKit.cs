using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>The HUD's building blocks: rounded panels, labels and buttons in the game's style.</summary>
public static class UiKit
{
    public static readonly Color PanelColor = new(0.08f, 0.1f, 0.14f, 0.72f);
    public static readonly Color Ink = new(0.98f, 0.98f, 0.96f);
    public static readonly Color Accent = Color.FromHex("#F4A261");
    public static readonly Color Money = Color.FromHex("#14EE00");

    /// <summary>The dark plate under every button, so its edge reads over a wall of its own colour.</summary>
    public static readonly Color ButtonPlate = new(0.05f, 0.06f, 0.08f, 0.92f);
    public const float ButtonPlateWidth = 5f;

    public static Image Panel(string name, Transform parent, Color color, float cornerRadius = 18f) => UiParts.Panel(name, parent, color, cornerRadius);

    public static Text Label(string name, Transform parent, string text, float size, Color color, TextAlignment alignment = TextAlignment.Center) =>
        UiParts.Label(name, parent, text, size, color, alignment);

    /// <summary>A big rounded touch-style button with a centred caption, on a dark plate.</summary>
    public static Button Button(string name, Transform parent, string caption, Color color, float fontSize = 40f) =>
        Button(name, parent, caption, color, fontSize, out _);

    /// <summary>The same button, handing back the text that shows its caption.</summary>
    public static Button Button(string name, Transform parent, string caption, Color color, float fontSize, out Text label)
    {
        var image = Panel(name, parent, color, 24f);
        image.border = ButtonPlateWidth;
        image.borderColor = ButtonPlate;
        var button = image.gameObject.AddComponent<Button>();
        label = Label("Caption", image.transform, caption, fontSize, Ink);
        return button;
    }

    /// <summary>A button built from its row of the button table: named after it, showing its caption and key.</summary>
    public static Button Button(HudButton row, Transform parent, Color color, float fontSize = 40f) => Button(row.Name, parent, row.Text, color, fontSize);

    public static UiRect Place(Component c, Vector2 anchor, Vector2 offset, Vector2 size) => UiRect.Of(c.gameObject).PlaceAt(anchor, offset, size);
}
