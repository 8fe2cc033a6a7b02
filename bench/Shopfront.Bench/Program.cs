using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Shopfront.Bench;

/// <summary>
/// Runs every engine benchmark and prints a short table. <c>--quick</c> takes a few samples in this process
/// (a minute or two); <c>--only NAME</c> runs the benchmark classes whose name contains NAME; without it each benchmark gets its own process and a full measurement. <c>--window</c>
/// times the real window on the default and a busy shop (<c>--shots DIR</c> also writes a screenshot of each);
/// <c>--rebuild</c> times loading a large saved shop; <c>--day</c> times whole days played headless; <c>--crowd</c>
/// measures how the headless update grows with fixtures and walkers; <c>--played-day [MINUTES]</c> plays a day
/// in the real window and reports the frames' work.
/// <c>--soak DAYS</c> (with <c>--seed N</c>) plays that many days in a row and prints each day's figures.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Contains("--window"))
        {
            int at = Array.IndexOf(args, "--shots");
            return WindowBenchmark.Run(at >= 0 && at + 1 < args.Length ? args[at + 1] : null);
        }

        if (args.Contains("--rebuild"))
        {
            return RebuildBenchmark.Run();
        }

        if (args.Contains("--soak"))
        {
            return DayBenchmark.Soak(args);
        }

        if (args.Contains("--crowd"))
        {
            return CrowdScaling.Run();
        }

        if (args.Contains("--played-day"))
        {
            int at = Array.IndexOf(args, "--played-day");
            double minutes = at + 1 < args.Length && double.TryParse(args[at + 1], System.Globalization.CultureInfo.InvariantCulture, out double m) ? m : 10.0;
            return PlayedDay.Run(minutes);
        }

        if (args.Contains("--day"))
        {
            return DayBenchmark.Run();
        }

        bool quick = args.Contains("--quick");
        var job = quick
            ? Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance).WithId("quick")
            : Job.Default.WithId("full");
        var config = ManualConfig.Create(DefaultConfig.Instance)
            .AddJob(job)
            .AddDiagnoser(MemoryDiagnoser.Default)
            .WithOptions(ConfigOptions.JoinSummary | ConfigOptions.DisableLogFile);

        var order = new[] { typeof(FrameBenchmarks), typeof(ShopFrameBenchmarks), typeof(CustomerBenchmarks), typeof(NavBenchmarks), typeof(RaycastBenchmarks), typeof(SaveWriteBenchmarks), typeof(SaveReadBenchmarks), typeof(LogBenchmarks), typeof(InstantiateBenchmarks) };
        int only = Array.IndexOf(args, "--only");
        if (only >= 0 && only + 1 < args.Length)
        {
            order = order.Where(t => t.Name.Contains(args[only + 1], StringComparison.OrdinalIgnoreCase)).ToArray();
        }

        var reference = MachineReference.Measure();
        var summaries = BenchmarkRunner.Run(order, config);

        var reports = summaries.SelectMany(s => s.Reports).ToList();
        reports = reports.OrderBy(r => Array.IndexOf(order, r.BenchmarkCase.Descriptor.Type)).ToList();
        Console.WriteLine();
        reference = MachineReference.Measure();
        Console.WriteLine($"{"benchmark",-52} {"mean",12} {"allocated",12} {"/ ref",10}");
        foreach (var report in reports)
        {
            string name = NameOf(report);
            double? mean = report.ResultStatistics?.Mean;
            long bytes = report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? 0;
            string ratio = mean is { } m ? (m / 1e6 / reference.CpuMilliseconds).ToString("F5", CultureInfo.InvariantCulture) : "-";
            Console.WriteLine($"{name,-52} {Format(mean),12} {bytes.ToString("N0", CultureInfo.InvariantCulture) + " B",12} {ratio,10}");
        }

        double? small = MeanOf(reports, SaveWriteBenchmarks.Small);
        double? large = MeanOf(reports, SaveWriteBenchmarks.Large);
        if (small is > 0 && large is { } l)
        {
            Console.WriteLine();
            Console.WriteLine($"save write, 10 000 keys / 10 keys: {(l / small.Value).ToString("F2", CultureInfo.InvariantCulture)} (should stay near 1)");
        }

        return reports.All(r => r.Success) ? 0 : 1;
    }

    private static double? MeanOf(List<BenchmarkReport> reports, string description) =>
        reports.FirstOrDefault(r => NameOf(r) == description)?.ResultStatistics?.Mean;

    private static string NameOf(BenchmarkReport report)
    {
        string name = report.BenchmarkCase.Descriptor.WorkloadMethodDisplayInfo.Trim('\'');
        string parameters = report.BenchmarkCase.Parameters.DisplayInfo;
        return string.IsNullOrEmpty(parameters) ? name : $"{name} {parameters}";
    }

    private static string Format(double? nanoseconds) => nanoseconds switch
    {
        null => "failed",
        < 1_000 => $"{nanoseconds.Value.ToString("F1", CultureInfo.InvariantCulture)} ns",
        < 1_000_000 => $"{(nanoseconds.Value / 1_000).ToString("F2", CultureInfo.InvariantCulture)} µs",
        _ => $"{(nanoseconds.Value / 1_000_000).ToString("F2", CultureInfo.InvariantCulture)} ms",
    };
}
