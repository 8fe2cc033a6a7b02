using System.Diagnostics;
using System.Globalization;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// Headless: a saved shop of 100 stocked fixtures (1,500 shelf units) and 300 full boxes, loaded from its
/// save files up to the frame the last restore runs in, then left for the blank scene as a day's end does.
/// The first load pays for warming up; the rest are warm. The collections counted are the restore's own; the
/// slowest frame of the rest of the second behind the loading overlay (where the game collects) is shown apart.
/// </summary>
public static class RebuildBenchmark
{
    private const int Loads = 6;
    private const float Step = 1f / 60f;

    // Boxes restore 0.1 s after they start and fixtures 0.2 s: a few frames past that every restore has run.
    private const float RestoredAfter = ShelfDataHolder.SpawnDelay + (3 * Step);

    public static int Run()
    {
        var reference = MachineReference.Measure();
        using var saves = new ScratchFolder("bench-rebuild");
        Console.WriteLine("writing the saves of 100 fixtures and 300 boxes…");
        ShopSaves.Write(saves.Path, 100, 1500, 300);
        Console.WriteLine("rebuild of 100 fixtures (1,500 shelf units) and 300 full boxes, headless");
        using var host = new GameHost(GameSetup.Configure(new HostOptions { DataFolder = saves.Path, Seed = 1 }));
        var warm = new FrameStats();
        var worst = new FrameStats();
        for (int i = 0; i < Loads; i++)
        {
            var load = Load(host);
            double leaving = Leave(host);
            string line = string.Create(
                CultureInfo.InvariantCulture,
                $"  load {i + 1}: {load.Total:F1} ms, worst frame {load.Worst:F1} ms (switch {load.Switch:F1} ms), {load.Collections} collections ({load.Full} full, {load.Pause:F1} ms paused), {load.Allocated / 1e6:F0} MB allocated; behind the overlay after it, slowest frame {load.Settle:F1} ms; leaving {leaving:F1} ms, {load.Renderers} renderers");
            Console.WriteLine(i == 0 ? line + " (first in the process)" : line);
            if (i > 0)
            {
                warm.Add(load.Total / 1000.0);
                worst.Add(load.Worst / 1000.0);
            }

            host.StepFrames(2);
        }

        Console.WriteLine($"  warm: mean {reference.Cpu(warm.Mean)} (min {warm.Percentile(0).ToString("F1", CultureInfo.InvariantCulture)}, max {warm.Max.ToString("F1", CultureInfo.InvariantCulture)}), worst frame mean {reference.Cpu(worst.Mean)}, max {reference.Cpu(worst.Max)}");
        return 0;
    }

    private static LoadTimes Load(GameHost host)
    {
        int collections = GC.CollectionCount(0);
        int full = GC.CollectionCount(2);
        long allocated = GC.GetTotalAllocatedBytes();
        var paused = GC.GetTotalPauseDuration();
        long start = Stopwatch.GetTimestamp();

        // The game switches scenes at the end of a frame and starts the new scene's objects in the next one,
        // so the switch is a frame of its own.
        host.LoadScene(MainShopScene.Name);
        long frameStart = Stopwatch.GetTimestamp();
        double switchFrame = Stopwatch.GetElapsedTime(start, frameStart).TotalMilliseconds;
        double worst = switchFrame;
        float begun = host.Time;
        while (host.Time - begun < RestoredAfter)
        {
            host.Step(Step);
            long now = Stopwatch.GetTimestamp();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
            frameStart = now;
        }

        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        int restoreCollections = GC.CollectionCount(0) - collections;
        int restoreFull = GC.CollectionCount(2) - full;
        var restorePause = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        long restoreAllocated = GC.GetTotalAllocatedBytes() - allocated;

        // The rest of the time behind the loading overlay, where the game collects once the restores are done.
        double settle = 0;
        while (host.Time - begun < DisableLoad.RestoredAfter + (2 * Step))
        {
            long frame = Stopwatch.GetTimestamp();
            host.Step(Step);
            settle = Math.Max(settle, Stopwatch.GetElapsedTime(frame).TotalMilliseconds);
        }

        int renderers = host.ActiveScene!.components.Count(c => c is MeshRenderer { IsActiveAndEnabled: true });
        return new LoadTimes(total, worst, switchFrame, restoreCollections, restoreFull, restorePause, restoreAllocated, settle, renderers);
    }

    /// <summary>The frame that tears the shop down for the blank scene.</summary>
    private static double Leave(GameHost host)
    {
        long start = Stopwatch.GetTimestamp();
        host.LoadScene(BlankScene.Name);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct LoadTimes(double Total, double Worst, double Switch, int Collections, int Full, double Pause, long Allocated, double Settle, int Renderers);
}
