using BenchmarkDotNet.Attributes;

namespace Shopfront.Bench;

/// <summary>One headless frame of the real shop with four stocked fixtures: the game's own per-frame cost.</summary>
public class ShopFrameBenchmarks
{
    private BenchHost? bench;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchHost();
        StockedShop.Load(bench.Host);
    }

    [Benchmark(Description = "shop frame: four stocked fixtures, HUD, view ray")]
    public void Frame() => bench!.Host.Step();

    [GlobalCleanup]
    public void Cleanup() => bench?.Dispose();
}
