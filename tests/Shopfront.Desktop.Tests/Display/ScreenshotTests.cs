using Shopfront.Platform;
namespace Shopfront.Desktop.Tests;

/// <summary>The real executable, drawing for real on an X display, writes a screenshot that shows a lit scene.</summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly ScratchFolder scratch = new("display");

    // One second of the start-up scene, then the shop's five-second loading overlay, then the shop itself.
    private const int StartFrames = 420;

    [DisplayFact]
    public void Start_scene_renders_to_a_screenshot_and_exits_cleanly()
    {
        var (run, image) = Shoot("start.png", StartFrames);

        Assert.True(File.Exists(Path.Combine(folder, "data", "shopfront.log")), "the log file opens in the data folder");
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // Not a flat fill: a good share of the frame differs clearly from its top-left colour.
        var corner = image[0, 0];
        int differing = 0, samples = 0;
        for (int y = 0; y < image.Height; y += 8)
        {
            for (int x = 0; x < image.Width; x += 8)
            {
                samples++;
                differing += Distance(image[x, y], corner) > 40 ? 1 : 0;
            }
        }

        Assert.InRange(differing / (double)samples, 0.05, 1.0);
    }

    [DisplayFact]
    public void Test_card_shows_the_right_way_round_lit_and_with_text()
    {
        var (run, image) = Shoot("card.png", 120, "--scene", "RenderTestCard", "--size", "640x360");

        Assert.Equal((640, 360), (image.Width, image.Height));

        // The red cube stands right of centre and the blue one left: a mirrored frame would swap them.
        var (redX, _) = Centroid(image, p => p.R > 120 && p.G < 80 && p.B < 80);
        var (blueX, _) = Centroid(image, p => p.B > 120 && p.R < 90 && p.G < 120);
        Assert.True(redX > image.Width / 2, $"red centroid at x={redX}");
        Assert.True(blueX < image.Width / 2, $"blue centroid at x={blueX}");

        // Lit, not flat: the cube's sunlit and shaded faces differ.
        var blue = Collect(image, p => p.B > 120 && p.R < 90 && p.G < 120);
        Assert.True(blue.Max(p => p.B) - blue.Min(p => p.B) > 25, "the blue cube shows more than one shade");

        // The sign's dark letters on the pale wall, in the band above the two panels.
        int ink = 0;
        for (int y = image.Height * 12 / 100; y < image.Height * 20 / 100; y++)
        {
            for (int x = image.Width / 3; x < image.Width * 2 / 3; x++)
            {
                var p = image[x, y];
                ink += p.R + p.G + p.B < 450 ? 1 : 0;
            }
        }

        Assert.True(ink > 30, $"only {ink} dark text pixels");
    }

    [DisplayFact]
    public void The_view_overlay_shows_in_front_of_walls_and_floors_it_stands_behind()
    {
        var (run, image) = Shoot("overlay.png", 60, "--scene", "RenderTestCard", "--size", "640x360");

        var magenta = Collect(image, p => p.R > 150 && p.B > 150 && p.G < 110);
        Assert.True(magenta.Count > 60, $"only {magenta.Count} pixels of the overlaid cube show");
    }

    private (GameRun Run, PngImage Image) Shoot(string name, int frames, params string[] extra)
    {
        string png = Path.Combine(folder, name);
        using var display = XDisplay.Open();
        var run = GameRun.Start(display.Name, [.. new[] { "--screenshot", png, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data", Path.Combine(folder, "data") }, .. extra]);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.StandardError}");
        LogWatch.Check(run.Errors);
        Assert.True(File.Exists(png), "no screenshot written");
        return (run, PngImage.Load(png));
    }

    private static int Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    private static List<(byte R, byte G, byte B)> Collect(PngImage image, Func<(byte R, byte G, byte B), bool> match)
    {
        var list = new List<(byte R, byte G, byte B)>();
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (match(image[x, y]))
                {
                    list.Add(image[x, y]);
                }
            }
        }

        return list;
    }

    private static (int X, int Y) Centroid(PngImage image, Func<(byte R, byte G, byte B), bool> match)
    {
        long sx = 0, sy = 0, n = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (match(image[x, y]))
                {
                    sx += x;
                    sy += y;
                    n++;
                }
            }
        }

        Assert.True(n > 50, "colour not found in the picture");
        return ((int)(sx / n), (int)(sy / n));
    }

    private string folder => scratch.Path;

    public void Dispose() => scratch.Dispose();
}
