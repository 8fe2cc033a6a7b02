using BenchmarkDotNet.Attributes;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>Cloning a 50-object fixture template into the running scene.</summary>
[InvocationCount(320)]
public class InstantiateBenchmarks
{
    private readonly List<GameObject> clones = new();
    private BenchHost? bench;
    private GameObject? template;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchHost();
        template = BenchScenes.ShelfTemplate();
    }

    [Benchmark(Description = "instantiate 50-object template")]
    public GameObject Instantiate()
    {
        var clone = EngineObject.Instantiate(template!);
        clones.Add(clone);
        return clone;
    }

    /// <summary>Clears the clones between iterations so the scene does not grow through the run.</summary>
    [IterationCleanup]
    public void DropClones()
    {
        foreach (var clone in clones)
        {
            EngineObject.Destroy(clone);
        }

        clones.Clear();
        bench!.Host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        bench?.Dispose();
        if (template is not null)
        {
            Lifecycle.DestroyNow(template);
        }
    }
}
