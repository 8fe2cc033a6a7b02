using System.Diagnostics;
using System.Globalization;
using Shopfront.Game;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// Headless: a saved shop of 100 stocked fixtures (1,500 shelf units) and 300 full boxes, loaded from its
/// save files up to the frame the last restore runs in. The first load pays for warming up; the rest are warm.
/// </summary>
public static class RebuildBenchmark
{
    private const int Loads = 6;
    private const float Step = 1f / 60f;

    // Boxes restore 0.1 s after they start and fixtures 0.2 s: a few frames past that every restore has run.
    private const float RestoredAfter = ShelfDataHolder.SpawnDelay + (3 * Step);

    public static int Run()
    {
        using var saves = new ScratchFolder("bench-rebuild");
        Console.WriteLine("writing the saves of 100 fixtures and 300 boxes…");
        ShopSaves.Write(saves.Path, 100, 1500, 300);
        Console.WriteLine("rebuild of 100 fixtures (1,500 shelf units) and 300 full boxes, headless");
        using var host = new GameHost(new HostOptions { DataFolder = saves.Path, Seed = 1 });
        var warm = new FrameStats();
        var worst = new FrameStats();
        for (int i = 0; i < Loads; i++)
        {
            var (total, worstFrame, units) = Load(host);
            string line = string.Create(CultureInfo.InvariantCulture, $"  load {i + 1}: {total:F1} ms, worst frame {worstFrame:F1} ms, {units} renderers");
            Console.WriteLine(i == 0 ? line + " (first in the process)" : line);
            if (i > 0)
            {
                warm.Add(total / 1000.0);
                worst.Add(worstFrame / 1000.0);
            }

            host.LoadScene(BlankScene.Name);
            host.StepFrames(2);
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  warm: mean {warm.Mean:F1} ms (min {warm.Percentile(0):F1}), worst frame mean {worst.Mean:F1} ms, max {worst.Max:F1} ms"));
        return 0;
    }

    private static (double Total, double Worst, int Renderers) Load(GameHost host)
    {
        double worst = 0;
        long start = Stopwatch.GetTimestamp();
        long frameStart = start;
        host.LoadScene(MainShopScene.Name);
        float begun = host.Time;
        while (host.Time - begun < RestoredAfter)
        {
            host.Step(Step);
            long now = Stopwatch.GetTimestamp();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
            frameStart = now;
        }

        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        int renderers = host.ActiveScene!.components.Count(c => c is MeshRenderer { IsActiveAndEnabled: true });
        return (total, worst, renderers);
    }
}
