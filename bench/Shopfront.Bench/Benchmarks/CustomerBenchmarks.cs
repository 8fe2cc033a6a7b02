using BenchmarkDotNet.Attributes;

namespace Shopfront.Bench;

/// <summary>The stocked shop with 30 customers walking between the street and the shelves.</summary>
public class CustomerBenchmarks
{
    private BenchHost? bench;
    private BusyShop? shop;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchHost();
        shop = BusyShop.Load(bench.Host);
    }

    /// <summary>One headless frame (update only, nothing drawn) of the busy shop.</summary>
    [Benchmark(Description = "busy shop frame: 30 customers walking")]
    public void Frame() => bench!.Host.Step();

    /// <summary>Every customer plans its way again at once.</summary>
    [Benchmark(Description = "busy shop: re-plan all 30 customers")]
    public void ReplanAll()
    {
        foreach (var customer in shop!.Customers)
        {
            customer.pathAgent!.Replan();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => bench?.Dispose();
}
