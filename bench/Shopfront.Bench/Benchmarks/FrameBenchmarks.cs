/*
 * Setup creates a host, fills the scene and steps it ten frames, so that each measured call is one
 * further step of a scene already running.
 */
using BenchmarkDotNet.Attributes;

namespace Shopfront.Bench;

/// <summary>One whole headless frame of a busy shop.</summary>
public class FrameBenchmarks
{
    private BenchHost? bench;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchHost();
        BenchScenes.BusyShop();
        bench.Host.StepFrames(10);
    }

    [Benchmark(Description = "frame: 500 objects, 200 colliders, 30 moving bodies")]
    public void Frame() => bench!.Host.Step();

    [GlobalCleanup]
    public void Cleanup() => bench?.Dispose();
}
