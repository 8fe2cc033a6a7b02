/*
 * Hands HudCache.Changed two lists of paint calls, the last frame's and this frame's, and checks
 * the area it returns. Equal lists must give null; otherwise the area must hold what differs. The
 * edges are tested with inequalities, so the area may be somewhat larger than the calls
 * themselves.
 */
using System.Numerics;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

/// <summary>The HUD cache repaints only where this frame's paint calls differ from the last frame's.</summary>
public sealed class HudChangeTests
{
    /// <summary>
    /// The square is 10 units wide, so one placed at 200 ends at 210.
    /// </summary>
    private static UiCall Fill(float x, float y, string hex = "#FFFFFF") => new(UiCallKind.Fill, new RectF(x, y, 10f, 10f), Color.FromHex(hex));

    private static UiCall Label(string text, float x, float y) => new(UiCallKind.Text, new RectF(x, y, 40f, 20f), Color.White, 20f, Text: text, Position: new Vector2(x, y));

    [Fact]
    public void An_unchanged_frame_paints_nothing_again()
    {
        var before = new List<UiCall> { Fill(0f, 0f), Label("08:00", 100f, 0f) };
        var now = new List<UiCall> { Fill(0f, 0f), Label("08:00", 100f, 0f) };

        // The lists are separate objects with equal contents, so calls have to be compared by
        // value.
        Assert.Null(HudCache.Changed(before, now));
    }

    [Fact]
    public void A_changed_text_repaints_its_own_corner_and_not_a_panel_painted_before_it()
    {
        var before = new List<UiCall> { Fill(0f, 0f), Label("08:00", 100f, 0f) };
        var now = new List<UiCall> { Fill(0f, 0f), Label("08:01", 100f, 0f) };

        var area = HudCache.Changed(before, now)!.Value;
        // The panel ends at 10 and the label starts at 100; the area may begin anywhere between
        // them.
        Assert.True(area.x > 10f, $"the unchanged panel at x 0..10 is left alone, area starts at {area.x}");
        Assert.True(area.x <= 100f && area.xMax >= 140f, "the whole label is inside the area");
    }

    [Fact]
    public void A_call_that_went_away_or_moved_repaints_where_it_was_and_where_it_is()
    {
        var before = new List<UiCall> { Fill(0f, 0f), Fill(200f, 200f), Fill(500f, 500f) };
        var gone = new List<UiCall> { Fill(0f, 0f), Fill(500f, 500f) };
        var moved = new List<UiCall> { Fill(0f, 0f), Fill(300f, 300f), Fill(500f, 500f) };

        var a = HudCache.Changed(before, gone)!.Value;
        // With the middle square gone, the last one moves from index 2 to index 1. It counts as
        // repainted although it looks the same, hence the reach to 510.
        Assert.True(a.x <= 200f && a.xMax >= 510f, "the old place and everything painted after it");
        var b = HudCache.Changed(before, moved)!.Value;
        // Only index 1 differs here, so the area must span 200 to 310, and the square at 500 is
        // not required in it.
        Assert.True(b.x <= 200f && b.xMax >= 310f, "old and new places");
    }
}
