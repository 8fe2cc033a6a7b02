using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// A scrolling view: its own rectangle is the viewport and clips everything under it; <see cref="content"/>,
/// a direct child, is moved by the wheel and by dragging, never past its ends. The view places the content's
/// top-left corner at the viewport's top-left minus the scroll offset on the axes it scrolls.
/// </summary>
public sealed class ScrollRect : Behaviour, IPointerTarget
{
    public UiRect? content;
    public bool vertical = true;
    public bool horizontal;

    /// <summary>Reference pixels moved per wheel notch.</summary>
    public float scrollSensitivity = 60f;

    private Vector2 offset;

    /// <summary>How far the content is scrolled, in reference pixels from its start.</summary>
    public Vector2 scrollOffset
    {
        get => offset;
        set => offset = value;
    }

    /// <summary>The furthest the content can scroll, as of the last UI pass.</summary>
    [NonSerialized]
    private Vector2 maxOffset;

    public Vector2 maxScrollOffset => maxOffset;

    bool IPointerTarget.FollowsDrag => true;

    void IPointerTarget.PointerDown(Vector2 position)
    {
    }

    void IPointerTarget.Drag(Vector2 position, Vector2 delta)
    {
        var unit = UiRect.Of(gameObject).pixelScale;
        if (unit.X > 0f && unit.Y > 0f)
        {
            offset -= new Vector2(delta.X / unit.X, delta.Y / unit.Y);
            offset = Clamped(offset);
        }
    }

    void IPointerTarget.PointerUp(Vector2 position)
    {
    }

    void IPointerTarget.Click()
    {
    }

    internal void Wheel(float notches)
    {
        if (vertical)
        {
            offset.Y -= notches * scrollSensitivity;
        }
        else if (horizontal)
        {
            offset.X -= notches * scrollSensitivity;
        }

        offset = Clamped(offset);
    }

    /// <summary>Fits the offset to the content's size and places the content, before the content is laid out.</summary>
    internal void PlaceContent(in RectF viewport, Vector2 unit)
    {
        if (!content.Exists() || content.transform.parent != transform || unit.X <= 0f || unit.Y <= 0f)
        {
            return;
        }

        var c = content;
        var pos = c.anchoredPosition;
        if (vertical)
        {
            c.anchorMin.Y = 0f;
            c.anchorMax.Y = 0f;
            c.pivot.Y = 0f;
        }

        if (horizontal)
        {
            c.anchorMin.X = 0f;
            c.anchorMax.X = 0f;
            c.pivot.X = 0f;
        }

        float viewW = viewport.width / unit.X, viewH = viewport.height / unit.Y;
        float contentW = ((c.anchorMax.X - c.anchorMin.X) * viewW) + c.sizeDelta.X;
        float contentH = ((c.anchorMax.Y - c.anchorMin.Y) * viewH) + c.sizeDelta.Y;
        maxOffset = new Vector2(horizontal ? MathF.Max(0f, contentW - viewW) : 0f, vertical ? MathF.Max(0f, contentH - viewH) : 0f);
        offset = Clamped(offset);
        if (vertical)
        {
            pos.Y = -offset.Y;
        }

        if (horizontal)
        {
            pos.X = -offset.X;
        }

        c.anchoredPosition = pos;
    }

    private Vector2 Clamped(Vector2 o) => new(Math.Clamp(o.X, 0f, maxOffset.X), Math.Clamp(o.Y, 0f, maxOffset.Y));
}
