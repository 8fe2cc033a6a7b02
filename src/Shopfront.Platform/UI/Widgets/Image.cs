using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// A coloured rectangle or a sprite, optionally drawn only up to a fill fraction from the left. A rectangle may
/// sit on a plate of another colour showing as a border, so it stands out from whatever lies behind it.
/// </summary>
public sealed class Image : UiGraphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public float cornerRadius;

    /// <summary>The plate's width showing around a plain rectangle, in reference pixels; none when zero.</summary>
    public float border;
    public Color borderColor = Color.Black;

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
            var area = partial ? rect with { width = rect.width * fill } : rect;
            float edge = MathF.Min(border * unit.Y, MathF.Min(area.width, area.height) / 2f);
            if (edge > 0f)
            {
                // The plate keeps its own strength when the face is greyed out: a dimmed button still has its edge.
                painter.FillRect(area, borderColor, radius);
                area = new RectF(area.x + edge, area.y + edge, area.width - (2f * edge), area.height - (2f * edge));
                radius = MathF.Max(0f, radius - edge);
            }

            painter.FillRect(area, tint, radius);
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
