/*
 * Build works in two passes. The first cuts each run into tokens, measures them with the painter
 * and gathers them into lines, recording each line's width. The second needs those widths and the
 * line count to align the block in the box, and emits one piece per stretch of equal colour.
 * Positions are relative to the box's top-left corner.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Breaks colour runs into lines (on '\n', and on spaces when wrapping) and places them by alignment.
/// Runs of spaces inside a line are kept as typed; the spaces at a wrap point are dropped.
/// </summary>
internal static class TextLayout
{
    public static void Build(List<TextRun> runs, IUiPainter painter, float size, float lineHeight, Vector2 box, bool wrap, TextAlignment alignment, List<TextPiece> into)
    {
        into.Clear();
        var lines = new List<List<(string Text, Color? Color, float Width)>> { new() };
        float lineWidth = 0f;
        // Runs parallel to lines: a width is added whenever a line is closed, and the last one
        // after the loop.
        var lineWidths = new List<float>();

        foreach (var run in runs)
        {
            foreach (var token in Tokens(run.Text))
            {
                if (token == "\n")
                {
                    lineWidths.Add(lineWidth);
                    lines.Add(new());
                    lineWidth = 0f;
                    continue;
                }

                float w = painter.MeasureText(token, size).X;
                bool isSpace = token[0] == ' ';
                // Spaces never start a new line themselves, and a word too wide for the box stays
                // whole on a line of its own, since an empty line is not wrapped. The small
                // tolerance keeps rounding from wrapping text that just fits.
                if (wrap && !isSpace && lineWidth > 0f && lineWidth + w > box.X + 0.01f)
                {
                    var line = lines[^1];
                    // The spaces' width must go too, or centred and right-aligned lines would
                    // shift left. With 5 per character and a box of 50, "aaaa bbbb cccc" breaks
                    // before cccc at 70, and the first line shrinks from 50 to 45.
                    while (line.Count > 0 && line[^1].Text[0] == ' ')
                    {
                        lineWidth -= line[^1].Width;
                        line.RemoveAt(line.Count - 1);
                    }

                    lineWidths.Add(lineWidth);
                    lines.Add(new());
                    lineWidth = 0f;
                }

                lines[^1].Add((token, run.Color, w));
                lineWidth += w;
            }
        }

        lineWidths.Add(lineWidth);

        // Alignment becomes a fraction of the free space placed before the text: 0 for none, 0.5
        // for half, 1 for all of it.
        float hx = alignment switch
        {
            TextAlignment.Top or TextAlignment.Center or TextAlignment.Bottom => 0.5f,
            TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => 1f,
            _ => 0f,
        };
        float vy = alignment switch
        {
            TextAlignment.Left or TextAlignment.Center or TextAlignment.Right => 0.5f,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => 1f,
            _ => 0f,
        };
        float total = lines.Count * lineHeight;
        // A box 100 high with 40 of text, centred, starts at 30; text taller than the box gives a
        // negative start when centred and sticks out equally at both ends.
        float y = (box.Y - total) * vy;
        var merged = new System.Text.StringBuilder();
        for (int li = 0; li < lines.Count; li++)
        {
            float x = (box.X - lineWidths[li]) * hx;
            var line = lines[li];
            int i = 0;
            while (i < line.Count)
            {
                // Neighbouring tokens of one colour go out as one draw call.
                var colour = line[i].Color;
                float start = x;
                merged.Clear();
                while (i < line.Count && line[i].Color == colour)
                {
                    merged.Append(line[i].Text);
                    x += line[i].Width;
                    i++;
                }

                into.Add(new TextPiece(merged.ToString(), colour, new Vector2(start, y)));
            }

            // An empty line emits no piece but still takes up its height.
            y += lineHeight;
        }
    }

    /// <summary>Words, runs of spaces and line breaks, in order.</summary>
    private static IEnumerable<string> Tokens(string text)
    {
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n')
            {
                yield return "\n";
                i++;
                continue;
            }

            bool space = text[i] == ' ';
            int start = i;
            // The run ends at a line break or where spaces and other characters meet, so a token
            // is never empty and its first character tells its kind.
            while (i < text.Length && text[i] != '\n' && (text[i] == ' ') == space)
            {
                i++;
            }

            yield return text[start..i];
        }
    }
}
