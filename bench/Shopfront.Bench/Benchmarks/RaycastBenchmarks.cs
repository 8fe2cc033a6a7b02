using System.Numerics;
using BenchmarkDotNet.Attributes;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>Single rays against a floor of 500 box colliders.</summary>
public class RaycastBenchmarks
{
    private BenchHost? bench;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchHost();
        BenchScenes.BoxGrid(500);
        bench.Host.StepFrames(3);
    }

    /// <summary>The player's look ray from eye height down onto a box in the middle of the floor.</summary>
    [Benchmark(Description = "raycast hit, 500 colliders")]
    public bool Hit() => Physics.Raycast(new Vector3(18f, 1.7f, 9f), Vector3.Normalize(new Vector3(0.1f, -0.6f, 1f)), out _, 20f);

    /// <summary>A ray skimming just over every box: nothing to hit, but every box lies near its path.</summary>
    [Benchmark(Description = "raycast miss, 500 colliders")]
    public bool Miss() => Physics.Raycast(new Vector3(-1f, 1.2f, -1f), Vector3.Normalize(new Vector3(1f, 0f, 0.8f)), out _);

    [GlobalCleanup]
    public void Cleanup() => bench?.Dispose();
}
