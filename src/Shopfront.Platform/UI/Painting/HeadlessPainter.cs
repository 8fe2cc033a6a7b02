/*
 * Turns each paint request into a PaintCall appended to Calls, so the list order is the paint
 * order. Clip changes are recorded there too and also kept on the Clips stack, which shows what is
 * in force at the moment. Text is measured by counting characters, which makes its recorded
 * rectangle predictable.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Records what the UI would draw, with a fixed-width stand-in font (each character 0.5 × size wide, each
/// line one size high), so tests can check positions, colours and texts without a window.
/// </summary>
public sealed class HeadlessPainter(float width = 1920f, float height = 1080f) : IUiPainter
{
    public Vector2 ScreenSize { get; set; } = new(width, height);

    public List<PaintCall> Calls { get; } = new();

    /// <summary>The clip rectangles in force, innermost last.</summary>
    public Stack<RectF> Clips { get; } = new();

    /// <summary>
    /// Evaluated lazily, so each enumeration reads Calls as it stands then.
    /// </summary>
    public IEnumerable<PaintCall> Texts => Calls.Where(c => c.Kind == PaintKind.Text);

    /// <summary>
    /// A fill stores its corner radius in Size, while an outline stores its thickness there and
    /// leaves the radius out.
    /// </summary>
    public void FillRect(RectF rect, Color color, float cornerRadius = 0f) => Calls.Add(new PaintCall(PaintKind.Fill, rect, color, Size: cornerRadius));

    public void DrawRectOutline(RectF rect, Color color, float thickness, float cornerRadius = 0f) =>
        Calls.Add(new PaintCall(PaintKind.Outline, rect, color, Size: thickness));

    public void DrawSprite(Sprite sprite, RectF rect, Color tint) => Calls.Add(new PaintCall(PaintKind.Sprite, rect, tint, Sprite: sprite));

    public void DrawText(string text, Vector2 position, float size, Color color)
    {
        var measured = MeasureText(text, size);
        Calls.Add(new PaintCall(PaintKind.Text, new RectF(position.X, position.Y, measured.X, measured.Y), color, text, position, size));
    }

    public Vector2 MeasureText(string text, float size)
    {
        int lines = 1, longest = 0, current = 0;
        foreach (char ch in text)
        {
            if (ch == '\n')
            {
                lines++;
                current = 0;
                continue;
            }

            current++;
            longest = Math.Max(longest, current);
        }

        // "ab\ncde" at size 10 measures 15 by 20; an empty string has no width but is still one
        // line high.
        return new Vector2(longest * size * 0.5f, lines * size);
    }

    public void PushClip(RectF rect)
    {
        Clips.Push(rect);
        Calls.Add(new PaintCall(PaintKind.PushClip, rect, Color.Clear));
    }

    public void PopClip()
    {
        // Pop throws on an empty stack, so a pop without a matching push fails here before it is
        // recorded.
        Clips.Pop();
        Calls.Add(new PaintCall(PaintKind.PopClip, default, Color.Clear));
    }

    public void Clear() => Calls.Clear();
}
