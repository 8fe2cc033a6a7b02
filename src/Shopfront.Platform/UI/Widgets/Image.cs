using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A coloured rectangle or a sprite, optionally drawn only up to a fill fraction from the left.</summary>
public sealed class Image : UiGraphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public float cornerRadius;

    private float fill = 1f;

    /// <summary>How much of the image a filled image shows, from the left; always within 0..1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Mathx.Clamp01(value);
    }

    internal override void Paint(IUiPainter painter, RectF rect, Vector2 unit)
    {
        var tint = Multiply(color, SelectableTint());
        if (tint.a <= 0f)
        {
            return;
        }

        bool partial = type == ImageType.FilledHorizontal && fill < 1f;
        if (partial && fill <= 0f)
        {
            return;
        }

        float radius = cornerRadius * unit.Y;
        if (sprite is null)
        {
            painter.FillRect(partial ? rect with { width = rect.width * fill } : rect, tint, radius);
            return;
        }

        if (partial)
        {
            painter.PushClip(rect with { width = rect.width * fill });
            painter.DrawSprite(sprite, rect, tint);
            painter.PopClip();
        }
        else
        {
            painter.DrawSprite(sprite, rect, tint);
        }
    }
}
