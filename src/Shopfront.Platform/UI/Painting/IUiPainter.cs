using System.Numerics;

namespace Shopfront.Platform;

/// <summary>What the UI needs from a backend to draw itself, in window pixels.</summary>
public interface IUiPainter
{
    Vector2 ScreenSize { get; }

    void FillRect(RectF rect, Color color, float cornerRadius = 0f);

    void DrawRectOutline(RectF rect, Color color, float thickness, float cornerRadius = 0f);

    void DrawSprite(Sprite sprite, RectF rect, Color tint);

    /// <summary>Draws one line of plain text (no tags) with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float size, Color color);

    Vector2 MeasureText(string text, float size);

    void PushClip(RectF rect);

    void PopClip();
}
