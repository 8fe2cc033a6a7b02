namespace Shopfront.Platform;

/// <summary>The two pieces every screen is made of, for the game's screens and the services' overlays alike.</summary>
public static class UiParts
{
    /// <summary>A flat coloured panel with rounded corners, placed by its rect.</summary>
    public static Image Panel(string name, Transform parent, Color color, float cornerRadius)
    {
        var go = new GameObject(name, parent);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = cornerRadius;
        UiRect.Of(go);
        return image;
    }

    /// <summary>A text filling its parent; <paramref name="plainText"/> shows colour tags as typed.</summary>
    public static Text Label(string name, Transform parent, string text, float size, Color color, TextAlignment alignment = TextAlignment.Center, bool plainText = false)
    {
        var go = new GameObject(name, parent);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.plainText = plainText;
        UiRect.Of(go).Stretch();
        return label;
    }
}
