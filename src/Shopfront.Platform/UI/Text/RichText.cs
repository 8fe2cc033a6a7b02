/*
 * Scans marked-up text once from left to right and splits it into runs of one colour. Plain
 * characters gather in a buffer while a stack holds the open colours, the innermost on top. Each
 * colour change flushes the buffer first, so the text before a tag keeps the colour it was written
 * under. For example, a<color=#FF0000>b</color>c gives three runs, of which only b has a colour.
 */
using System.Text;

namespace Shopfront.Platform;

/// <summary>
/// The small markup our texts use: <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> (or #RRGGBBAA), nestable, and
/// <c>&lt;lt&gt;</c> for a literal '&lt;'. Anything else that looks like a tag is shown as written.
/// </summary>
public static class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";
    private const string LessThan = "<lt>";

    /// <summary>Makes text show literally however it is marked up: every '&lt;' becomes the literal-'&lt;' tag.</summary>
    public static string Escape(string text) => text.Contains('<') ? text.Replace("<", LessThan, StringComparison.Ordinal) : text;

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        Parse(text, runs);
        return runs;
    }

    public static void Parse(string text, List<TextRun> into)
    {
        // The caller's list is reused, so its earlier runs are dropped.
        into.Clear();
        var colours = new Stack<Color>();
        var current = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '<')
            {
                if (Matches(text, i, LessThan))
                {
                    current.Append('<');
                    i += LessThan.Length;
                    continue;
                }

                // With no colour open, a closing tag fails this test and is shown as written.
                if (Matches(text, i, Close) && colours.Count > 0)
                {
                    Flush(current, colours, into);
                    colours.Pop();
                    i += Close.Length;
                    continue;
                }

                if (Matches(text, i, Open))
                {
                    int end = text.IndexOf('>', i + Open.Length);
                    // IndexOf gives -1 when no '>' follows. The '#' is checked here as well, so a
                    // value without it leaves the tag as plain text.
                    if (end > 0 && Color.TryParseHex(text[(i + Open.Length)..end], out var colour) && text[i + Open.Length] == '#')
                    {
                        Flush(current, colours, into);
                        colours.Push(colour);
                        i = end + 1;
                        continue;
                    }
                }
            }

            // Only this one character is taken from an unrecognised tag; the scan resumes right
            // after it, so a valid tag further in is still found.
            current.Append(ch);
            i++;
        }

        // Emits the tail; a colour never closed runs to the end of the text.
        Flush(current, colours, into);
    }

    private static bool Matches(string text, int at, string token) =>
        string.CompareOrdinal(text, at, token, 0, token.Length) == 0;

    private static void Flush(StringBuilder current, Stack<Color> colours, List<TextRun> into)
    {
        if (current.Length == 0)
        {
            return;
        }

        // A null colour marks text outside any colour tag.
        into.Add(new TextRun(current.ToString(), colours.Count > 0 ? colours.Peek() : null));
        current.Clear();
    }
}
