using System.Globalization;
using Shopfront.Game.Economy;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Game.Testing;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Bench;

/// <summary>
/// A day played in the real window at 1280×720: the tests' scripted player stocks, opens and serves at the
/// register while 30 walkers cross the shop, for a given number of game minutes, then ends the day. Each frame's
/// work (update and draw, the swap included; no frame-rate cap, so no wait) is kept, except the frames behind the
/// loading overlay or in the passing scene between days. Checks that no frame's work exceeds four times the median.
/// </summary>
public static class PlayedDay
{
    private const double Bar = 4.0;

    public static int Run(double minutes)
    {
        using var display = BenchDisplay.Open();
        Console.WriteLine($"a played day in the window at 1280x720 on DISPLAY {Environment.GetEnvironmentVariable("DISPLAY")}: {minutes:F0} game minutes, 30 walkers, the register served");
        GameSetup.Register();
        using var window = new RaylibBackend(new WindowOptions { Silent = true });
        var timed = new TimedBackend(window);
        var reference = MachineReference.Measure(timed);
        timed.Uncapped = true;

        using var day = new DayRunner(seed: 1);
        var host = day.Host;
        day.F.Backend.Display = timed;
        var work = new FrameStats();
        var worst = new List<(double Ms, float At, string Collected)>();
        int hidden = 0;
        int young = GC.CollectionCount(0), old = GC.CollectionCount(2);
        timed.Drawn = () =>
        {
            int y = GC.CollectionCount(0), o = GC.CollectionCount(2);
            string collected = o > old ? " (full collection)" : y > young ? " (collection)" : string.Empty;
            (young, old) = (y, o);
            if (BehindOverlay(host))
            {
                hidden++;
                return;
            }

            double ms = timed.LastFrame * 1000.0;
            work.Add(timed.LastFrame);
            worst.Add((ms, host.Time, collected));
            if (worst.Count > 64)
            {
                worst.Sort((a, b) => b.Ms.CompareTo(a.Ms));
                worst.RemoveRange(8, worst.Count - 8);
            }
        };

        int collections = GC.CollectionCount(2);
        day.Stock();
        day.Open();
        float start = host.Time;
        BusyShop.Walk(host, BusyShop.CustomerCount, keepCustomers: true);
        float until = start + (float)(minutes * 60.0);
        bool ended = true;
        try
        {
            day.ServeUntilTheDayEnds(until);
        }
        catch (TimeoutException e)
        {
            ended = false;
            Console.WriteLine($"  {e.Message}");
        }

        while (host.Time < until)
        {
            host.Step();
        }

        // The next day starts from nothing served.
        float served = DailyStats.customerServed;
        if (ended)
        {
            day.EndDay();
        }

        timed.Drawn = null;
        day.F.Backend.Display = null;

        double median = work.Percentile(0.5);
        worst.Sort((a, b) => b.Ms.CompareTo(a.Ms));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {work.Count} frames timed ({hidden} behind the loading overlay left out), {served:F0} served, {day.Seen.Count} customers and walkers seen, {GC.CollectionCount(2) - collections} full collections"));
        Console.WriteLine($"  frame work median {reference.Frame(median)}");
        Console.WriteLine($"  frame work p99    {reference.Frame(work.Percentile(0.99))}");
        Console.WriteLine($"  frame work worst  {reference.Frame(work.Max)}");
        Console.WriteLine("  slowest frames: " + string.Join(", ", worst.Take(6).Select(w => string.Create(CultureInfo.InvariantCulture, $"{w.Ms:F1} ms at {w.At - start:F0} s{w.Collected}"))));
        bool ok = work.Max <= Bar * median;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  worst / median x{work.Max / median:F2} (bar {Bar:F0}): {(ok ? "met" : "missed")}"));
        return 0;
    }

    private static bool BehindOverlay(GameHost host) =>
        host.ActiveScene is not { Name: MainShopScene.Name }
        || GameObject.FindObjectOfType<DisableLoad>() is { Load: { activeSelf: true } };
}
