/*
 * Checks for leaks by building a scene, replacing it and asking the garbage collector whether the
 * old objects are gone. Build makes one of the named setups, steps it so that the engine's
 * services meet its objects, and hands back weak references only. The test then loads the
 * registered next scene, runs a few frames, forces a collection and expects every weak reference
 * to be dead.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Shopfront.Platform;
using static Shopfront.Platform.Tests.Physics.PhysicsFixture;

namespace Shopfront.Platform.Tests.Core;

/// <summary>A scene that has been replaced must be free to collect, whatever the engine's services saw of it.</summary>
public sealed class SceneUnloadTests : IDisposable
{
    private const string NextScene = "SceneUnloadTests.Next";

    /// <summary>
    /// Held by a static field for the whole run, so anything that playing it attached to the clip
    /// would stay reachable too.
    /// </summary>
    private static readonly AudioClip Chime = new("Chime", new float[64], 22050);

    private readonly TestHost t = new();

    public SceneUnloadTests() => SceneManager.Register(NextScene, () => new GameObject("Next"));

    public void Dispose() => t.Dispose();

    /// <summary>
    /// These texts are also the switch labels in Build; one without a matching case would test the
    /// marker objects alone.
    /// </summary>
    public static TheoryData<string> Setups => new() { "a sound played", "a body resting on a floor", "a body inside a trigger volume", "a child kept by a run-wide field" };

    [Theory]
    [MemberData(nameof(Setups))]
    public void A_replaced_scene_is_collected_after_what_its_objects_did(string setup)
    {
        var (gone, keeper) = Build(setup);
        t.Host.LoadScene(NextScene);
        t.Host.StepFrames(3);

        GC.Collect();
        // An object with a finalizer survives the first collection, so the finalizers must finish
        // before a second one can free it.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(gone, w => Assert.False(w.TryGetTarget(out _), $"{setup}: an object of the old scene is still in memory"));
        // Keeps the component reachable until the checks are over. Without this the runtime could
        // treat it as dead earlier, and the kept-child case would prove nothing.
        GC.KeepAlive(keeper);
    }

    /// <summary>Builds the setup in the current scene and steps it; returns only weak handles on what must go.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (List<WeakReference<GameObject>> Gone, Component? Keeper) Build(string setup)
    {
        // Built in a method that is never inlined, so that no local or temporary in the caller's
        // frame can hold these objects during the collection.
        var marker = new GameObject("Marker");
        new GameObject("Leaf", marker.transform).AddComponent<Probe>();
        var gone = new List<GameObject> { marker };
        Component? keeper = null;
        switch (setup)
        {
            case "a sound played":
                var speaker = new GameObject("Speaker").AddComponent<AudioSource>();
                speaker.PlayOneShot(Chime);
                gone.Add(speaker.gameObject);
                break;
            case "a body resting on a floor":
                Floor();
                gone.Add(Body("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One * 0.5f, kinematic: false).gameObject);
                break;
            case "a body inside a trigger volume":
                var zone = Box("Zone", Vector3.Zero, Vector3.One * 2f, trigger: true);
                var item = Body("Item", Vector3.Zero, Vector3.One * 0.2f, kinematic: true);
                gone.Add(zone.gameObject);
                gone.Add(item.gameObject);
                break;
            case "a child kept by a run-wide field":
                // What is kept stays, but not its parent, nor the rest of the scene through it.
                var shelf = new GameObject("Shelf");
                keeper = new GameObject("Slot", shelf.transform).AddComponent<Probe>();
                gone.Add(shelf);
                break;
        }

        t.Host.StepFrames(5);
        // ToList creates the weak references now; a lazy query would carry the list of strong
        // references out with it.
        return (gone.Select(g => new WeakReference<GameObject>(g)).ToList(), keeper);
    }
}
