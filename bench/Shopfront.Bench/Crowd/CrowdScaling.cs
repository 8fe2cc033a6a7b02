using System.Diagnostics;
using System.Globalization;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// Headless: how the update grows with the shop and the crowd, all in one run. Shops of 40 and 100 fixtures
/// (the narrow aisles, so both hold the same kinds) with 0, 1 and 30 walkers; the cases are measured in turn,
/// a few times over, each keeping its median frame. Checks that 100 fixtures cost at most 2.5 times 40 with 30
/// walkers, and that one walker costs at most 0.05 ms more than none.
/// </summary>
public static class CrowdScaling
{
    private const float Step = 1f / 60f;
    private const float WarmSeconds = 6.5f;
    private const int Frames = 400;
    private const int Repeats = 3;

    /// <summary>Frames past the timed ones given to the walkers to make their first trip to a fixture.</summary>
    private const int TripFrames = 60 * 30;

    public static int Run()
    {
        var reference = MachineReference.Measure();
        Log.EchoToStandardError = false;
        GameSetup.Register();
        using var small = new ScratchFolder("bench-crowd-40");
        using var large = new ScratchFolder("bench-crowd-100");
        ShopSaves.Write(small.Path, 40, 600, 0, FixtureLayout.NarrowAisles);
        ShopSaves.Write(large.Path, 100, 1500, 0, FixtureLayout.NarrowAisles);
        var cases = new (string Name, string Folder, int Walkers)[]
        {
            ("40 fixtures, no walker", small.Path, 0),
            ("40 fixtures, 1 walker", small.Path, 1),
            ("40 fixtures, 30 walkers", small.Path, 30),
            ("100 fixtures, 30 walkers", large.Path, 30),
        };
        var medians = cases.Select(_ => new List<double>()).ToArray();
        var reached = new int[cases.Length];
        for (int r = 0; r < Repeats; r++)
        {
            for (int i = 0; i < cases.Length; i++)
            {
                var (median, atFixture) = Measure(cases[i].Folder, cases[i].Walkers, trips: r == 0);
                medians[i].Add(median);
                reached[i] = Math.Max(reached[i], atFixture);
            }
        }

        Console.WriteLine("headless update, median frame (best of the repeats, then each repeat):");
        for (int i = 0; i < cases.Length; i++)
        {
            string each = string.Join(", ", medians[i].Select(m => m.ToString("F3", CultureInfo.InvariantCulture)));
            string shopping = cases[i].Walkers > 0 ? $"; {reached[i]} of {cases[i].Walkers} walkers reached their fixture" : string.Empty;
            Console.WriteLine($"  {cases[i].Name,-26} {reference.Cpu(medians[i].Min())}  [{each}]{shopping}");
        }

        bool ok = true;
        for (int r = 0; r < Repeats; r++)
        {
            double growth = medians[3][r] / medians[2][r];
            double oneMore = medians[1][r] - medians[0][r];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  repeat {r + 1}: 40 -> 100 fixtures with 30 walkers x{growth:F2} (bar 2.5), 1 walker against none {oneMore:+0.000;-0.000} ms (bar 0.05)"));
            ok &= growth <= 2.5 && oneMore <= 0.05;
        }

        Console.WriteLine(ok ? "bars met in every repeat" : "a bar was missed");
        return 0;
    }

    private static (double Median, int AtFixture) Measure(string folder, int walkers, bool trips)
    {
        using var host = new GameHost(GameSetup.Configure(new HostOptions { DataFolder = folder, Seed = 1 }));
        host.LoadScene(MainShopScene.Name);
        for (float t = 0f; t < WarmSeconds; t += Step)
        {
            host.Step(Step);
        }

        var shop = BusyShop.Walk(host, walkers);
        var frames = new FrameStats();
        for (int i = 0; i < Frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step(Step);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
        }

        int Reached() => shop.Customers.Count(c => c.GetComponent<Patrol>() is { ReachedFarEnd: true });
        for (int i = 0; trips && i < TripFrames && Reached() < walkers; i++)
        {
            host.Step(Step);
        }

        return (frames.Percentile(0.5), Reached());
    }
}
