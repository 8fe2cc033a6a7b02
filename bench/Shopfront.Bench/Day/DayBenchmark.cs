using System.Diagnostics;
using System.Globalization;
using Shopfront.Game.Testing;

namespace Shopfront.Bench;

/// <summary>
/// Headless: whole days played by the tests' scripted player (stock, open, fifteen customers served at the
/// register, the summary), timed against the game time they cover. The first day pays for warming up.
/// The soak plays many days in a row in one shop and prints, per day, what would show a slow leak or drift.
/// </summary>
public static class DayBenchmark
{
    private const int Days = 4;

    public static int Run()
    {
        var reference = MachineReference.Measure();
        Console.WriteLine("a whole day played headless: stock, open, fifteen served at the register, the summary");
        var ratios = new List<double>();
        for (int i = 0; i < Days; i++)
        {
            using var day = new DayRunner(seed: i + 1);
            var clock = Stopwatch.StartNew();
            day.RunDay();
            clock.Stop();
            double ratio = day.GameSeconds / clock.Elapsed.TotalSeconds;
            string line = string.Create(CultureInfo.InvariantCulture, $"  day {i + 1}: {day.GameSeconds:F0} game s in {clock.Elapsed.TotalSeconds:F2} s, {ratio:F0}x real time, {day.Seen.Count} customers, {day.Stuck.Count} stuck");
            Console.WriteLine(i == 0 ? line + " (first in the process)" : line);
            if (i > 0)
            {
                ratios.Add(ratio);
            }
        }

        // A day's game second costs 1 / ratio real seconds: against the reference, the real milliseconds per game second.
        double perGameSecond = 1000.0 / ratios.Average();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"warm days: {ratios.Average():F0}x real time (slowest {ratios.Min():F0}x), {reference.Cpu(perGameSecond)} per game second"));
        return 0;
    }

    /// <summary>
    /// <c>--soak DAYS [--seed N]</c>: that many whole days in a row in one process and one shop, each day's frame
    /// cost, the managed heap after a full collection, the objects in the scene the next day starts with, the
    /// log file's size, the customers stuck and whether the day's ledger balanced.
    /// </summary>
    public static int Soak(string[] args)
    {
        int days = IntAfter(args, "--soak") ?? 100;
        int seed = IntAfter(args, "--seed") ?? 1;
        var reference = MachineReference.Measure();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: {days} days in a row, seed {seed}"));
        Console.WriteLine($"{"day",4} {"game s",7} {"frames",7} {"µs/frame",9} {"ref",7} {"heap MB",8} {"objects",8} {"log KB",8} {"stuck",6} {"ledger",7}");
        using var day = new DayRunner(seed);
        string log = Path.Combine(day.F.Folder, Shopfront.Game.Core.GameSettings.LogFileName);
        Shopfront.Platform.Log.OpenFile(log);
        int stuck = 0;
        int unbalanced = 0;
        try
        {
            for (int n = 1; n <= days; n++)
            {
                long frames = day.Host.FrameCount;
                var clock = Stopwatch.StartNew();
                try
                {
                    day.RunDay();
                }
                catch (Exception e) when (e is TimeoutException or InvalidOperationException)
                {
                    Console.WriteLine($"day {n} did not finish: {e.Message}");
                    foreach (var detail in day.StuckDetails)
                    {
                        Console.WriteLine("  stuck: " + detail);
                    }

                    return 1;
                }

                clock.Stop();
                frames = day.Host.FrameCount - frames;
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                double heap = GC.GetTotalMemory(true) / (1024.0 * 1024.0);
                Shopfront.Platform.Log.Flush();
                double logKb = File.Exists(log) ? new FileInfo(log).Length / 1024.0 : 0.0;
                bool balanced = Balanced(day);
                stuck += day.Stuck.Count;
                unbalanced += balanced ? 0 : 1;
                double perFrame = clock.Elapsed.TotalMicroseconds / Math.Max(1, frames);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{n,4} {day.GameSeconds,7:F0} {frames,7} {perFrame,9:F0} {perFrame / 1000.0 / reference.CpuMilliseconds,7:F4} {heap,8:F1} {day.F.Scene!.Objects.Count,8} {logKb,8:F0} {day.Stuck.Count,6} {(balanced ? "yes" : "NO"),7}"));
                foreach (var detail in day.StuckDetails)
                {
                    Console.WriteLine("  stuck: " + detail);
                }
            }
        }
        finally
        {
            Shopfront.Platform.Log.CloseFile();
        }

        Console.WriteLine($"soak done: {stuck} stuck, {unbalanced} days unbalanced");
        return stuck == 0 && unbalanced == 0 ? 0 : 1;
    }

    /// <summary>Every sale charged what its goods cost, the balance moved by the sales alone, and the summary charged and paid what it printed.</summary>
    private static bool Balanced(DayRunner day)
    {
        float sales = (float)day.Takings.Sum();
        return day.Takings.SequenceEqual(day.BasketPrices)
            && Math.Abs(day.OpeningBalance + sales - day.ClosingBalance) < 0.01f + (1e-6f * Math.Abs(day.ClosingBalance))
            && Math.Abs(day.ClosingBalance - day.Charged + day.Bonus - day.NextDayBalance) < 0.01f + (1e-6f * Math.Abs(day.ClosingBalance));
    }

    private static int? IntAfter(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
    }
}
