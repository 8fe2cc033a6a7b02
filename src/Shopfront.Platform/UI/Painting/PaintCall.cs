using System.Numerics;

namespace Shopfront.Platform;

public enum PaintKind
{
    Fill,
    Outline,
    Sprite,
    Text,
    PushClip,
    PopClip,
}

/// <summary>One recorded draw call of the <see cref="HeadlessPainter"/>.</summary>
public readonly record struct PaintCall(PaintKind Kind, RectF Rect, Color Color, string? Text = null, Vector2 Position = default, float Size = 0f, Sprite? Sprite = null);
