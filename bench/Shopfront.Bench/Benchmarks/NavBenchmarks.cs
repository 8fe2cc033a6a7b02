using BenchmarkDotNet.Attributes;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>The walkable grid of the whole shop (shop, both expansions, outside) with 30 agents on it.</summary>
public class NavBenchmarks
{
    private BenchHost? bench;
    private NavShop? shop;
    private int flip;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchHost();
        shop = NavShop.Build(bench.Host);
        bench.Host.StepFrames(10);
    }

    /// <summary>Every agent plans its whole way again at once: the worst frame of re-plans.</summary>
    [Benchmark(Description = "re-plan: 30 agents across the shop")]
    public void ReplanAll()
    {
        foreach (var agent in shop!.Agents)
        {
            agent.Replan();
        }
    }

    /// <summary>A frame of the scene with every agent walking (the agents' Update and the host around it).</summary>
    [Benchmark(Description = "frame: 30 agents walking")]
    public void Frame() => bench!.Host.Step();

    /// <summary>A fixture shifted by a metre: the grid notices it and rebuilds the cells it touched.</summary>
    [Benchmark(Description = "grid: one fixture moved, touched cells rebuilt")]
    public void MoveFixture()
    {
        var t = shop!.Fixtures[14].transform;
        flip = 1 - flip;
        t.position += new System.Numerics.Vector3(flip == 1 ? 1f : -1f, 0f, 0f);
        shop.Nav.Sync();
    }

    /// <summary>The whole grid worked out afresh, as when a floor is added beyond it.</summary>
    [Benchmark(Description = "grid: whole shop rebuilt")]
    public void RebuildAll()
    {
        shop!.Nav.RebuildArea(new Bounds(new(-20f, 0f, -12f), new(20f, 0f, 16f)));
        shop.Nav.Sync();
    }

    [GlobalCleanup]
    public void Cleanup() => bench?.Dispose();
}
