using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The pieces of the services' own full-screen overlays: a canvas above every game canvas, a blocker that
/// takes every click beneath it, panels, labels and buttons.
/// </summary>
internal static class OverlayKit
{
    /// <summary>Above any canvas the game makes, so nothing of the game lies on top.</summary>
    public const int SortOrder = 30000;

    public static readonly Color Ink = new(0.98f, 0.98f, 0.96f);

    public static GameObject Screen(string name, Color shade)
    {
        var root = new GameObject(name);
        root.AddComponent<Canvas>().sortOrder = SortOrder;
        UiRect.Of(root).Stretch();
        var blocker = Panel("Blocker", root.transform, shade, 0f);
        UiRect.Of(blocker.gameObject).Stretch();
        return root;
    }

    public static Image Panel(string name, Transform parent, Color color, float cornerRadius) => UiParts.Panel(name, parent, color, cornerRadius);

    // Service text is never read for colour tags.
    public static Text Label(string name, Transform parent, string text, float size, Color color, TextAlignment alignment = TextAlignment.Center) =>
        UiParts.Label(name, parent, text, size, color, alignment, plainText: true);

    public static Button Button(string name, Transform parent, string caption, Color color, Vector2 anchor, Vector2 offset, Vector2 size, Action onClick)
    {
        var image = Panel(name, parent, color, 22f);
        UiRect.Of(image.gameObject).PlaceAt(anchor, offset, size);
        var button = image.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        Label("Caption", image.transform, caption, 38f, Ink);
        return button;
    }
}
