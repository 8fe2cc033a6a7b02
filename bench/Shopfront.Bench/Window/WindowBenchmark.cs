/*
 * Times the running game in a real window and prints the figures to the console. Run writes three
 * saved shops into scratch folders, opens one window and measures the machine reference, which
 * later calls read from a static field. Measure then runs once per scenario: it opens a fresh host
 * on a save, warms it up and samples a fixed number of uncapped frames. CpuAtCap comes last,
 * because it lifts the uncapped setting the others rely on. All hosts draw through the same
 * TimedBackend, whose last draw time lets a frame be split into update and draw.
 */
using System.Diagnostics;
using System.Globalization;
using Shopfront.Game.Scenes;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Bench;

/// <summary>
/// The real window at 1280×720: the default shop and a busy one (40 stocked fixtures in aisles), rebuilt from
/// saves the game's own code wrote, the busy one again with customers walking through it, and a shop of 100
/// fixtures with them too, timed per frame with no frame-rate cap; then the processor time the default shop
/// takes at the game's 60 fps cap. Every figure is also given against the machine reference measured first.
/// </summary>
public static class WindowBenchmark
{
    private const float Step = 1f / 60f;
    /// <summary>
    /// Game seconds stepped before sampling starts, about 390 steps at 1/60 s, so that loading and
    /// restoring the shop stay out of the figures.
    /// </summary>
    private const float WarmSeconds = 6.5f;
    /// <summary>
    /// At 1/60 s a step this covers 5 seconds of game time, however long the frames really take.
    /// </summary>
    private const int MeasuredFrames = 300;
    private const double CpuSeconds = 8.0;

    /// <summary>
    /// Assigned in Run before the first Measure call; Measure cannot print its medians without it.
    /// </summary>
    private static MachineReference reference = null!;

    /// <summary>
    /// A null folder means no screenshots; otherwise each Measure call saves one picture there. The
    /// result is 0 whatever the figures are, so a slow run does not fail by its exit code.
    /// </summary>
    public static int Run(string? shots)
    {
        using var display = BenchDisplay.Open();
        using var defaultShop = new ScratchFolder("bench-default");
        using var busyShop = new ScratchFolder("bench-busy");
        using var largeShop = new ScratchFolder("bench-large");
        ShopSaves.Default(defaultShop.Path);
        ShopSaves.Write(busyShop.Path, 40, 600, 0, FixtureLayout.Aisles);
        ShopSaves.Write(largeShop.Path, 100, 1500, 0, FixtureLayout.NarrowAisles);

        Console.WriteLine($"window benchmark at 1280x720 on DISPLAY {Environment.GetEnvironmentVariable("DISPLAY")}");
        GameSetup.Register();
        // Declared after the display, so it is disposed first and the window closes while its
        // display is still open.
        using var window = new RaylibBackend(new WindowOptions { Silent = true });
        var timed = new TimedBackend(window);
        reference = MachineReference.Measure(timed);
        Measure(timed, "default shop", defaultShop.Path, shots is null ? null : Path.Combine(shots, "bench-default.png"));
        Measure(timed, "busy shop (40 fixtures, 600 units)", busyShop.Path, shots is null ? null : Path.Combine(shots, "bench-busy.png"));
        Measure(timed, "busy shop, turned to look down the aisles", busyShop.Path, shots is null ? null : Path.Combine(shots, "bench-busy-turned.png"), 180f);
        Measure(timed, $"busy shop with {BusyShop.CustomerCount} customers walking", busyShop.Path, shots is null ? null : Path.Combine(shots, "bench-busy-customers.png"), walkers: true);
        Measure(timed, $"large shop (100 fixtures, 1500 units) with {BusyShop.CustomerCount} customers walking", largeShop.Path, shots is null ? null : Path.Combine(shots, "bench-large-customers.png"), walkers: true);
        CpuAtCap(timed, defaultShop.Path);
        return 0;
    }

    /// <summary>
    /// The fixed seed gives each scenario the same random start. The caller owns the host and must
    /// dispose it; the window outlives it because the disposal of TimedBackend does nothing.
    /// </summary>
    private static GameHost Open(string folder, TimedBackend timed)
    {
        var host = new GameHost(GameSetup.Configure(new HostOptions { DataFolder = folder, Backend = timed, Seed = 1 }));
        host.LoadScene(MainShopScene.Name);
        return host;
    }

    private static void Measure(TimedBackend timed, string what, string folder, string? shot, float turn = 0f, bool walkers = false)
    {
        using var host = Open(folder, timed);
        timed.Uncapped = true;
        for (float t = 0f; t < WarmSeconds; t += Step)
        {
            // The step is a fixed 1/60 s of game time, not the measured time, so a slow machine
            // simulates the same warm-up as a fast one.
            host.Step(Step);
        }

        if (walkers)
        {
            // The fixtures they walk to are only there once the shop has been restored.
            BusyShop.Walk(host);
        }

        if (turn != 0f && host.ActiveScene!.components.OfType<FirstPersonLook>().FirstOrDefault() is { } look)
        {
            // Only the yaw is kept and turned; pitch and roll become 0, so the view is level. A
            // yaw of 90 with a turn of 180 gives 270.
            look.transform.rotation = Rotation.Euler(0f, look.transform.eulerAngles.Y + turn, 0f);
        }

        // A running counter of the window, read before and after the loop so that only the
        // repaints of the sampled frames are reported.
        int repaints = timed.Window.HudRepaints;
        var self = Process.GetCurrentProcess();
        var cpu0 = self.TotalProcessorTime;
        var update = new FrameStats();
        var draw = new FrameStats();
        var total = new FrameStats();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            if (shot is not null && i == MeasuredFrames - 1)
            {
                // Requested before the last step so the picture shows the final sampled frame. Any
                // cost of the capture lands in one sample of 300 and hardly moves the median.
                timed.Window.CaptureNextFrame(shot);
            }

            long start = Stopwatch.GetTimestamp();
            host.Step(Step);
            double frame = Stopwatch.GetElapsedTime(start).TotalSeconds;
            // The step includes the drawing, so subtracting the draw time leaves the rest: a 10 ms
            // step with 7 ms of drawing counts as 3 ms of update.
            update.Add(frame - timed.LastDraw);
            draw.Add(timed.LastDraw);
            total.Add(frame);
        }

        // Process caches its figures; without the refresh the second reading could repeat the
        // first.
        self.Refresh();
        double cpuPerFrame = (self.TotalProcessorTime - cpu0).TotalMilliseconds / MeasuredFrames;
        int renderers = host.ActiveScene!.components.Count(c => c is MeshRenderer { IsActiveAndEnabled: true });
        var (draws, batches) = timed.Window.OpaqueDraws;
        Console.WriteLine($"{what}: {renderers} renderers, {draws} opaque draws ({batches} batches), HUD painted in {timed.Window.HudRepaints - repaints} of {MeasuredFrames} frames");
        Console.WriteLine($"  update  {update}   median {reference.Cpu(update.Percentile(0.5))}");
        Console.WriteLine($"  draw    {draw}   median {reference.Frame(draw.Percentile(0.5))}");
        Console.WriteLine($"  frame   {total}   median {reference.Frame(total.Percentile(0.5))}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  processor time per frame, all threads: {cpuPerFrame:F2} ms"));
    }

    private static void CpuAtCap(TimedBackend timed, string folder)
    {
        using var host = Open(folder, timed);
        // The game's own request for 60 is ignored while the cap is off, so clearing the flag here
        // is what sets the window to 60, and it must happen after the uncapped runs.
        timed.Uncapped = false;
        for (float t = 0f; t < WarmSeconds; t += Step)
        {
            host.Step(Step);
        }

        var self = Process.GetCurrentProcess();
        self.Refresh();
        var cpu0 = self.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        int frames = 0;
        // Bounded by real time rather than by frames, because the load per second is wanted. The
        // last step can run past the limit, so the elapsed time is read again for the divisions
        // below.
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < CpuSeconds)
        {
            host.Step(Step);
            frames++;
        }

        double wall = Stopwatch.GetElapsedTime(start).TotalSeconds;
        self.Refresh();
        double cpu = (self.TotalProcessorTime - cpu0).TotalSeconds;
        // Processor time covers all threads, so the share can exceed 100 %. For example, 480
        // frames and 1.2 s of processor time in 8 s print as 60.0 fps and 15 %.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"default shop at the 60 fps cap: {frames / wall:F1} fps, processor {100.0 * cpu / wall:F0} % of one core"));
    }
}
