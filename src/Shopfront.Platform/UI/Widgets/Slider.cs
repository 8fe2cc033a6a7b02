/*
 * Turns pointer positions into a value from 0 to 1 and paints that value as a track, a fill and a
 * round handle. Press and drag both go through SetFromPointer to the value setter, which clamps
 * and notifies listeners. Painting reads the stored value afresh, so a change needs no redraw
 * request here.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A horizontal slider over 0..1: a press or drag puts the value under the pointer.</summary>
public sealed class Slider : Selectable, IUiPaintable
{
    public UiEvent<float> onValueChanged = new();
    public Color trackColor = new(0.2f, 0.2f, 0.2f);
    public Color fillColor = new(0.3f, 0.7f, 1f);
    public Color handleColor = Color.White;

    private float current;

    public float value
    {
        get => current;
        set
        {
            float next = float.IsNaN(value) ? 0f : Mathx.Clamp01(value);
            if (next == current)
            {
                // Compared after clamping, so dragging on past an end raises no further events.
                return;
            }

            current = next;
            onValueChanged.Invoke(next);
        }
    }

    public void SetValueWithoutNotify(float next) => current = float.IsNaN(next) ? 0f : Mathx.Clamp01(next);

    internal override bool FollowsDrag => true;

    internal override void OnPointerDown(Vector2 position) => SetFromPointer(position);

    internal override void OnDrag(Vector2 position, Vector2 delta) => SetFromPointer(position);

    void IUiPaintable.Paint(IUiPainter painter, RectF rect, Vector2 unit)
    {
        var tint = CurrentTint;
        float trackHeight = rect.height * 0.4f;
        var track = new RectF(rect.x, rect.y + ((rect.height - trackHeight) / 2f), rect.width, trackHeight);
        painter.FillRect(track, UiGraphic.Multiply(trackColor, tint), trackHeight / 2f);
        painter.FillRect(track with { width = rect.width * current }, UiGraphic.Multiply(fillColor, tint), trackHeight / 2f);
        float knob = rect.height;
        // The handle is centred on the value, so at 0 or 1 half of it sticks out beyond the
        // rectangle.
        var handle = new RectF(rect.x + (rect.width * current) - (knob / 2f), rect.y, knob, knob);
        painter.FillRect(handle, UiGraphic.Multiply(handleColor, tint), knob / 2f);
    }

    private void SetFromPointer(Vector2 position)
    {
        var r = rectTransform.screenRect;
        if (r.width > 0f)
        {
            // With the rectangle at x 100 and 200 wide, a pointer at 150 gives 0.25.
            value = (position.X - r.x) / r.width;
        }
    }
}
