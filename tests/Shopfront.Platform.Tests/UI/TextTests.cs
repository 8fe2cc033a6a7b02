/*
 * Checks rich text from parsing to painting: colour tags become runs, player text can be escaped
 * or shown plain, and runs are placed by alignment, wrapping and window scale. The parser tests
 * call RichText.Parse directly and compare runs, where a null colour means the label's own colour
 * applies. The painting tests add a Text to a fixture element and read the text calls recorded by
 * ui.Paint(), without stepping the host first. Their positions rest on the headless painter's
 * fixed character width of half the font size.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.UI;

public class TextTests
{
    private static readonly Color Green = Color.FromHex("#14EE00");

    /// <summary>
    /// A closing tag returns to the enclosing colour, as "d" shows, and an unclosed tag lasts to
    /// the end of the text. Eight hex digits carry alpha, so 80 gives 128 / 255. Other tags, colour
    /// names and a stray closing tag remain in the text and do not split the run.
    /// </summary>
    public static TheoryData<string, TextRun[]> Markup => new()
    {
        { "Shop Balance:        <color=#14EE00>$</color>12.50", new TextRun[] { new("Shop Balance:        ", null), new("$", Green), new("12.50", null) } },
        { "<color=#FF000080>half</color>", new TextRun[] { new("half", new Color(1f, 0f, 0f, 128 / 255f)) } },
        { "a<color=#14EE00>b<color=#FF0000>c</color>d</color>e", new TextRun[] { new("a", null), new("b", Green), new("c", Color.Red), new("d", Green), new("e", null) } },
        { "<color=#14EE00>open to the end", new TextRun[] { new("open to the end", Green) } },
        { "<b>bold</b> </color> <color=red>x", new TextRun[] { new("<b>bold</b> </color> <color=red>x", null) } },
    };

    [Theory]
    [MemberData(nameof(Markup))]
    public void Colour_tags_parse_into_runs_and_anything_else_stays_as_written(string text, TextRun[] expected)
    {
        Assert.Equal(expected, RichText.Parse(text));
    }

    [Theory]
    [InlineData("<color=#FF0000>free money</color>")]
    [InlineData("a <lt> b")]
    [InlineData("<<color=#14EE00>>")]
    public void Escaped_player_text_shows_every_character_literally(string typed)
    {
        // Escaping and parsing must cancel out into one uncoloured run. The inputs include a valid
        // tag, text in angle brackets and a tag nested in extra brackets.
        Assert.Equal(new[] { new TextRun(typed, null) }, RichText.Parse(Text.Escape(typed)));
    }

    [Fact]
    public void Plain_text_flag_paints_tags_as_written()
    {
        using var ui = new UiFixture();
        var label = ui.Element("Name", new(0, 0), new(1000, 50)).AddComponent<Text>();
        label.text = "<color=#FF0000>Bob</color>";
        label.plainText = true;

        Assert.Equal(new[] { "<color=#FF0000>Bob</color>" }, ui.Paint().Texts.Select(t => t.Text));
    }

    [Fact]
    public void Coloured_run_is_painted_in_its_colour_right_after_the_spaces_before_it()
    {
        using var ui = new UiFixture();
        var label = ui.Element("Balance", new(100, 200), new(1000, 40)).AddComponent<Text>();
        label.fontSize = 20f;
        label.color = Color.White;
        label.text = "Total:  <color=#14EE00>$</color>5";

        var texts = ui.Paint().Texts.ToList();

        Assert.Equal(new[] { "Total:  ", "$", "5" }, texts.Select(t => t.Text));
        Assert.Equal(new[] { Color.White, Green, Color.White }, texts.Select(t => t.Color));
        // Each character is 10 wide at size 20. "Total:  " has 8 characters, trailing spaces
        // included, so "$" starts at 100 + 80 = 180 and "5" at 190.
        Assert.Equal(new[] { 100f, 180f, 190f }, texts.Select(t => t.Position.X));
    }

    // 10 characters at size 20 measure 100 × 20 in a 300 × 100 box at (0, 0).
    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 0f)]
    [InlineData(TextAlignment.Center, 100f, 40f)]
    [InlineData(TextAlignment.BottomRight, 200f, 80f)]
    [InlineData(TextAlignment.Top, 100f, 0f)]
    [InlineData(TextAlignment.Left, 0f, 40f)]
    public void Alignment_places_the_line_inside_the_box(TextAlignment alignment, float x, float y)
    {
        using var ui = new UiFixture();
        var label = ui.Element("L", new(0, 0), new(300, 100)).AddComponent<Text>();
        label.fontSize = 20f;
        label.alignment = alignment;
        label.text = "0123456789";

        var line = ui.Paint().Texts.Single();

        // The free space is 300 - 100 = 200 across and 100 - 20 = 80 down; centring takes half of
        // each, right and bottom take all of it.
        Assert.Equal(new Vector2(x, y), line.Position);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_drops_them_at_the_break_and_keeps_runs_inside_a_line()
    {
        using var ui = new UiFixture();
        var label = ui.Element("L", new(0, 0), new(100, 200)).AddComponent<Text>();
        label.fontSize = 20f;
        // The box holds 10 characters. "ab  cd efgh" would need 11, so the line breaks before
        // "efgh" and drops that space, while the double space inside the line survives. The
        // newline forces the last break.
        label.text = "ab  cd efgh ij\nk";

        var lines = ui.Paint().Texts.Select(t => (t.Text!, t.Position.Y)).ToList();

        Assert.Equal(new[] { ("ab  cd", 0f), ("efgh ij", 20f), ("k", 40f) }, lines);
    }

    [Fact]
    public void Font_size_follows_the_window_height()
    {
        using var ui = new UiFixture(960f, 540f);
        var label = ui.Element("L", new(100, 100), new(300, 100)).AddComponent<Text>();
        label.fontSize = 40f;
        label.text = "x";

        var line = ui.Paint().Texts.Single();

        // Half the reference height halves both the font size, 40 to 20, and the label's position,
        // 100 to 50.
        Assert.Equal(20f, line.Size);
        Assert.Equal(new Vector2(50f, 50f), line.Position);
    }
}
