/*
 * Compares the rectangles from HudCover.Of with a plain pixel-by-pixel answer on a 64 by 48 grid.
 * Each layout first marks the pixels its areas reach, then counts how often the returned
 * rectangles lay each pixel, and finally compares the two grids. Counting, rather than marking, is
 * what exposes rectangles that overlap.
 */
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

/// <summary>The HUD picture is laid only over the pixels its calls reach, each of them once.</summary>
public sealed class HudCoverTests
{
    public static TheoryData<string, RectF[]> Layouts => new()
    {
        { "two panels apart", [new RectF(0f, 0f, 10f, 10f), new RectF(20f, 0f, 10f, 10f)] },
        { "a label inside its panel", [new RectF(2f, 2f, 30f, 20f), new RectF(5f, 5f, 10f, 8f)] },
        { "overlapping corners", [new RectF(0f, 0f, 20f, 20f), new RectF(10f, 10f, 20f, 20f)] },
        { "a bar across two stacked buttons", [new RectF(0f, 0f, 15f, 10f), new RectF(0f, 12f, 15f, 10f), new RectF(5f, 5f, 40f, 10f)] },
        { "fractional edges", [new RectF(0.5f, 0.25f, 9.6f, 3.2f), new RectF(3.9f, 2.1f, 2.2f, 7.7f)] },
        { "reaching off the screen", [new RectF(-5f, -5f, 12f, 12f), new RectF(55f, 35f, 20f, 20f)] },
        { "nothing on screen", [new RectF(100f, 100f, 5f, 5f)] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_cover_holds_every_reached_pixel_once_and_no_other(string layout, RectF[] areas)
    {
        const int w = 64, h = 48;
        var expected = new bool[w, h];
        foreach (var a in areas)
        {
            // A partly touched pixel counts as whole: an area from 0.5 to 10.1 floors to 0 and
            // ceils to 11, giving pixels 0 to 10. Clamping cuts one from -5 to 7 down to pixels 0
            // to 6.
            for (int x = Math.Max(0, (int)MathF.Floor(a.x)); x < Math.Min(w, (int)MathF.Ceiling(a.xMax)); x++)
            {
                for (int y = Math.Max(0, (int)MathF.Floor(a.y)); y < Math.Min(h, (int)MathF.Ceiling(a.yMax)); y++)
                {
                    expected[x, y] = true;
                }
            }
        }

        var times = new int[w, h];
        foreach (var (rx, ry, rw, rh) in HudCover.Of(areas, w, h))
        {
            // An empty rectangle would lay no pixel and so slip past the counts below.
            Assert.True(rw > 0 && rh > 0, $"{layout}: an empty rectangle {rw}x{rh}");
            for (int x = rx; x < rx + rw; x++)
            {
                for (int y = ry; y < ry + rh; y++)
                {
                    // A rectangle that leaves the grid throws here, so the screen bounds are
                    // tested as well.
                    times[x, y]++;
                }
            }
        }

        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++)
            {
                Assert.True(times[x, y] == (expected[x, y] ? 1 : 0), $"{layout}: pixel {x},{y} laid {times[x, y]} times");
            }
        }
    }
}
