/*
 * Turns each paint or clip request into a UiCall appended to Calls, so the list holds the frame in
 * paint order. Begin hands out the finished list and goes on with an emptied spare, which lets a
 * caller compare two frames. Replay later sends a call to a real painter, one at a time, and clips
 * only nest properly if the calls are replayed in their recorded order.
 */
using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>Takes down what the HUD would paint this frame, measuring text with the real font, and paints nothing.</summary>
internal sealed class RecordingPainter(FontAtlas font, Func<Vector2> screenSize) : IUiPainter
{
    public List<UiCall> Calls { get; private set; } = new();

    public Vector2 ScreenSize => screenSize();

    /// <summary>Starts a new frame, keeping the last frame's calls in <paramref name="previous"/>.</summary>
    public void Begin(out List<UiCall> previous, List<UiCall> spare)
    {
        // The spare must be a different list from the current Calls: it is cleared next, which
        // would empty the previous frame as well.
        previous = Calls;
        spare.Clear();
        Calls = spare;
    }

    public void FillRect(RectF rect, Color color, float cornerRadius = 0f) => Calls.Add(new UiCall(UiCallKind.Fill, rect, color, Radius: cornerRadius));

    public void DrawRectOutline(RectF rect, Color color, float thickness, float cornerRadius = 0f) =>
        Calls.Add(new UiCall(UiCallKind.Outline, rect, color, thickness, cornerRadius));

    /// <summary>
    /// The version is recorded too, so a sprite whose version has moved on makes an unequal call
    /// even though the reference is the same.
    /// </summary>
    public void DrawSprite(Sprite sprite, RectF rect, Color tint) => Calls.Add(new UiCall(UiCallKind.Sprite, rect, tint, Sprite: sprite, SpriteVersion: sprite.Version));

    public void DrawText(string text, Vector2 position, float size, Color color)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        // The measured box is stored as the call's rectangle, which Reach widens; replaying uses
        // the position and font size instead.
        var measured = MeasureText(text, size);
        Calls.Add(new UiCall(UiCallKind.Text, new RectF(position.X, position.Y, measured.X, measured.Y), color, size, Text: text, Position: position));
    }

    public Vector2 MeasureText(string text, float size) =>
        string.IsNullOrEmpty(text) ? new Vector2(0f, size) : font.Measure(text, size);

    public void PushClip(RectF rect) => Calls.Add(new UiCall(UiCallKind.PushClip, rect, Color.Clear));

    public void PopClip() => Calls.Add(new UiCall(UiCallKind.PopClip, default, Color.Clear));

    /// <summary>Paints one call on a real painter.</summary>
    public static void Replay(in UiCall c, IUiPainter to)
    {
        switch (c.Kind)
        {
            case UiCallKind.Fill:
                to.FillRect(c.Rect, c.Color, c.Radius);
                break;
            case UiCallKind.Outline:
                // Size carries the thickness for an outline, but the font size for text.
                to.DrawRectOutline(c.Rect, c.Color, c.Size, c.Radius);
                break;
            case UiCallKind.Sprite:
                to.DrawSprite(c.Sprite!, c.Rect, c.Color);
                break;
            case UiCallKind.Text:
                to.DrawText(c.Text!, c.Position, c.Size, c.Color);
                break;
            case UiCallKind.PushClip:
                to.PushClip(c.Rect);
                break;
            case UiCallKind.PopClip:
                to.PopClip();
                break;
        }
    }
}
