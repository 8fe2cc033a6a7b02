using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// How fast this machine is, measured in the same run as the figures beside it: a fixed single-threaded
/// workload (sorting, hashing, vector arithmetic, like a frame's mix) and, where a window is used, the
/// renderer's cost for an empty frame at 1280×720. A figure divided by these compares across machines.
/// </summary>
public sealed class MachineReference
{
    private const int Rounds = 7;

    private MachineReference(double cpu, double? emptyFrame)
    {
        CpuMilliseconds = cpu;
        EmptyFrameMilliseconds = emptyFrame;
    }

    /// <summary>The fixed workload's best time, in milliseconds.</summary>
    public double CpuMilliseconds { get; }

    /// <summary>The median time to draw and present an empty frame, in milliseconds, when measured.</summary>
    public double? EmptyFrameMilliseconds { get; }

    /// <summary>Measures the workload only (headless benchmarks), and prints it.</summary>
    public static MachineReference Measure() => Print(new MachineReference(Cpu(), null));

    /// <summary>Measures the workload and an empty frame in the window, and prints both.</summary>
    public static MachineReference Measure(TimedBackend window) => Print(new MachineReference(Cpu(), EmptyFrame(window)));

    /// <summary>A headless figure in milliseconds with its ratio to the workload.</summary>
    public string Cpu(double milliseconds) => string.Create(CultureInfo.InvariantCulture, $"{milliseconds:F2} ms ({milliseconds / CpuMilliseconds:F3} ref)");

    /// <summary>A drawn figure in milliseconds with its ratio to the empty frame (to the workload without a window).</summary>
    public string Frame(double milliseconds) => EmptyFrameMilliseconds is { } empty
        ? string.Create(CultureInfo.InvariantCulture, $"{milliseconds:F2} ms ({milliseconds / empty:F2} empty frames)")
        : Cpu(milliseconds);

    private static MachineReference Print(MachineReference r)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"machine reference: fixed workload {r.CpuMilliseconds:F2} ms (= 1 ref)"));
        if (r.EmptyFrameMilliseconds is { } empty)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"machine reference: empty frame at 1280x720 {empty:F2} ms"));
        }

        return r;
    }

    private static double Cpu()
    {
        double best = double.PositiveInfinity;
        long sink = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            sink += Workload();
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        GC.KeepAlive(sink);
        return best;
    }

    /// <summary>Always the same work: a seeded generator feeds a sort, a hash table and matrix-vector products.</summary>
    private static long Workload()
    {
        uint state = 12345;
        uint Next() => state = (state * 1664525u) + 1013904223u;

        var numbers = new float[20_000];
        for (int i = 0; i < numbers.Length; i++)
        {
            numbers[i] = Next() / (float)uint.MaxValue;
        }

        Array.Sort(numbers);
        var table = new Dictionary<int, int>();
        for (int i = 0; i < 100_000; i++)
        {
            int key = (int)(Next() % 20_000);
            table[key] = table.TryGetValue(key, out int n) ? n + 1 : 1;
        }

        var m = Matrix4x4.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f) * Matrix4x4.CreateTranslation(1f, 2f, 3f);
        var v = Vector3.One;
        for (int i = 0; i < 400_000; i++)
        {
            v = Vector3.Normalize(Vector3.Transform(v, m)) + new Vector3(numbers[i % numbers.Length]);
        }

        return table.Count + (long)(v.X * 1000) + (long)(numbers[numbers.Length / 2] * 1000);
    }

    private static double EmptyFrame(TimedBackend window)
    {
        using var folder = new ScratchFolder("bench-reference");
        using var host = new GameHost(new HostOptions { Backend = window, DataFolder = folder.Path, Seed = 1 });
        host.CreateEmptyScene("Reference");
        new GameObject("Main Camera").AddComponent<Camera>();
        window.Uncapped = true;
        host.StepFrames(60);
        var draw = new FrameStats();
        for (int i = 0; i < 240; i++)
        {
            host.Step(1f / 60f);
            draw.Add(window.LastDraw);
        }

        return draw.Percentile(0.5);
    }
}
