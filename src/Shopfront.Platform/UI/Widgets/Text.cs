using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// A label: font size in reference pixels, nine-way alignment, optional wrapping at spaces, and inline
/// colour tags. Text the player typed goes through <see cref="Escape"/> (or set <see cref="plainText"/>)
/// so that tags in it show as written.
/// </summary>
public sealed class Text : UiGraphic
{
    public string text = string.Empty;
    public float fontSize = 32f;
    public TextAlignment alignment = TextAlignment.TopLeft;
    public bool wrap = true;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float lineSpacing = 1f;

    /// <summary>When on, the text is shown exactly as stored and tags are not read.</summary>
    public bool plainText;

    [NonSerialized]
    private readonly List<TextRun> runs = new();

    [NonSerialized]
    private readonly List<TextPiece> pieces = new();

    [NonSerialized]
    private LayoutKey laidOutFor;

    public Text() => raycastTarget = false;

    /// <summary>Turns player-typed text into text that shows every character literally, tags included.</summary>
    public static string Escape(string value) => RichText.Escape(value);

    /// <summary>The colour runs of the current text, as drawn.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            ParseRuns();
            return runs;
        }
    }

    internal override void Paint(IUiPainter painter, RectF rect, Vector2 unit)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        float size = fontSize * unit.Y;
        var key = new LayoutKey(text, plainText, size, lineSpacing, rect.width, rect.height, wrap, alignment);
        if (key != laidOutFor)
        {
            ParseRuns();
            TextLayout.Build(runs, painter, size, size * lineSpacing, new Vector2(rect.width, rect.height), wrap, alignment, pieces);
            laidOutFor = key;
        }

        var baseColour = Multiply(color, SelectableTint());
        foreach (var piece in pieces)
        {
            var colour = piece.Color is { } own ? own with { a = own.a * baseColour.a } : baseColour;
            painter.DrawText(piece.Text, new Vector2(rect.x + piece.Offset.X, rect.y + piece.Offset.Y), size, colour);
        }
    }

    private void ParseRuns()
    {
        if (plainText)
        {
            runs.Clear();
            if (text.Length > 0)
            {
                runs.Add(new TextRun(text, null));
            }
        }
        else
        {
            RichText.Parse(text, runs);
        }
    }

    private readonly record struct LayoutKey(string? Text, bool Plain, float Size, float Spacing, float Width, float Height, bool Wrap, TextAlignment Alignment);
}
