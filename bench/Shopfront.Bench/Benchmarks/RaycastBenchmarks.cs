using System.Numerics;
using BenchmarkDotNet.Attributes;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// Single rays against a floor of box colliders that stand still: the cost must not grow with the colliders
/// that did not move (the ray is aimed at the same spot of the floor whatever its size).
/// </summary>
public class RaycastBenchmarks
{
    private BenchHost? bench;

    [Params(500, 4000)]
    public int Colliders { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchHost();
        BenchScenes.BoxGrid(Colliders);
        bench.Host.StepFrames(3);
    }

    /// <summary>The player's look ray from eye height down onto a box in the middle of the floor.</summary>
    [Benchmark(Description = "raycast hit")]
    public bool Hit() => Physics.Raycast(new Vector3(18f, 1.7f, 9f), Vector3.Normalize(new Vector3(0.1f, -0.6f, 1f)), out _, 20f);

    /// <summary>A ray skimming just over every box: nothing to hit, but every box lies near its path.</summary>
    [Benchmark(Description = "raycast miss")]
    public bool Miss() => Physics.Raycast(new Vector3(-1f, 1.2f, -1f), Vector3.Normalize(new Vector3(1f, 0f, 0.8f)), out _);

    [GlobalCleanup]
    public void Cleanup() => bench?.Dispose();
}
