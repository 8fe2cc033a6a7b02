using System.Diagnostics;
using System.Globalization;
using Shopfront.Game.Tests.Day;

namespace Shopfront.Bench;

/// <summary>
/// Headless: whole days played by the tests' scripted player (stock, open, fifteen customers served at the
/// register, the summary), timed against the game time they cover. The first day pays for warming up.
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
}
