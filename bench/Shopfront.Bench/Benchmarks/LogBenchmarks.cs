using BenchmarkDotNet.Attributes;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>One information line, as a restore writes thousands of them: to the log file and to standard error.</summary>
public class LogBenchmarks
{
    private ScratchFolder? folder;
    private TextWriter? realError;
    private StreamWriter? sink;
    private int n;

    [GlobalSetup]
    public void Setup()
    {
        folder = new ScratchFolder("bench-log");
        Log.OpenInFolder(folder.Path, "bench.log");
        Log.EchoToStandardError = true;

        // Standard error goes to a real file descriptor, as a terminal would take it, but nobody has to read it.
        realError = Console.Error;
        sink = new StreamWriter(new FileStream("/dev/null", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        Console.SetError(sink);
    }

    [Benchmark(Description = "log line, file and standard error")]
    public void Line() => Log.Info("KEY EXISTS " + (n++ & 1023));

    [GlobalCleanup]
    public void Cleanup()
    {
        Log.CloseFile();
        Console.SetError(realError!);
        sink?.Dispose();
        folder?.Dispose();
    }
}
