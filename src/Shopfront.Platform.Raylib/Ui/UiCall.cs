using System.Numerics;

namespace Shopfront.Platform.Raylib;

internal enum UiCallKind
{
    Fill,
    Outline,
    Sprite,
    Text,
    PushClip,
    PopClip,
}

/// <summary>One recorded HUD paint call; two frames whose calls are equal look the same.</summary>
internal readonly record struct UiCall(UiCallKind Kind, RectF Rect, Color Color, float Size = 0f, float Radius = 0f, string? Text = null, Vector2 Position = default, Sprite? Sprite = null, int SpriteVersion = 0)
{
    /// <summary>The pixels the call can touch, with a margin for glyphs that reach past their measured box.</summary>
    public RectF Reach => Kind switch
    {
        UiCallKind.Text => Grow(Rect, 2f + (Size * 0.25f)),
        _ => Grow(Rect, 2f),
    };

    private static RectF Grow(RectF r, float m) => new(r.x - m, r.y - m, r.width + (2f * m), r.height + (2f * m));
}
