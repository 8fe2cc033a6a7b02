/*
 * Checks what Instantiate copies, what it shares and what it leaves behind, and when a copy wakes.
 * Template builds an inactive original with a probe on its root and one on a child, linked to each
 * other and to an outside object. The tests clone it and compare the two hierarchies, or read
 * Probe.Journal, where probes write their lifecycle calls under their label.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Core;

public sealed class CloneTests : IDisposable
{
    private readonly TestHost t = new();

    /// <summary>
    /// The journal is static and outlives each test's probes, so entries left by an earlier test
    /// would upset the exact comparisons.
    /// </summary>
    public CloneTests() => Probe.Journal.Clear();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Covers each kind of field a clone has to handle: references within the hierarchy, including
    /// one from the root to itself, a reference to an object outside it, a plain data record, a
    /// delegate bound to the probe and a list of lambdas.
    /// </summary>
    private static (GameObject Root, Probe RootProbe, Probe ChildProbe) Template(GameObject external)
    {
        var root = GameObject.CreateTemplate("Box");
        var rp = root.AddComponent<Probe>();
        var slot = new GameObject("Slot (3)", root.transform);
        slot.transform.localPosition = new Vector3(0.1f, 0.2f, 0.3f);
        var cp = slot.AddComponent<Probe>();
        rp.partner = cp;
        rp.friends.Add(cp);
        rp.friends.Add(rp);
        rp.target = external;
        rp.record = new Record { id = "Cola", price = 2.5f };
        rp.persistentCall = rp.Ping;
        rp.runtimeCalls.Add(() => Probe.Journal.Add("runtime"));
        return (root, rp, cp);
    }

    [Fact]
    public void A_clone_copies_fields_as_written_just_before_and_remaps_internal_references()
    {
        var external = new GameObject("Shelf");
        var (root, rp, cp) = Template(external);
        // Written after the template was built, so the copy must take the value the field has at
        // the moment of cloning.
        rp.number = 7;

        var copy = EngineObject.Instantiate(root);
        var crp = copy.GetComponent<Probe>()!;
        var ccp = copy.transform.GetChild(0).GetComponent<Probe>()!;

        Assert.Equal("Box(Clone)", copy.name);
        Assert.Equal("Slot (3)", copy.transform.GetChild(0).gameObject.name);
        Assert.Equal(new Vector3(0.1f, 0.2f, 0.3f), copy.transform.GetChild(0).localPosition);
        Assert.Equal(7, crp.number);
        Assert.Same(ccp, crp.partner);
        // The list is a new one whose entries point at the copies, in the same order; the outside
        // target below stays the same object.
        Assert.Equal(new Probe[] { ccp, crp }, crp.friends);
        Assert.NotSame(rp.friends, crp.friends);
        Assert.Same(external, crp.target);
        Assert.NotSame(rp.record, crp.record);
        Assert.Equal("Cola", crp.record!.id);
        Assert.NotSame(cp, ccp);
        // Lambdas added at run time are not carried over, unlike the persistent delegate.
        Assert.Empty(crp.runtimeCalls);

        // A value written on the template later reaches only later clones.
        rp.number = 8;
        Assert.Equal(7, crp.number);
        Assert.Equal(8, EngineObject.Instantiate(root).GetComponent<Probe>()!.number);
    }

    [Fact]
    public void A_persistent_delegate_is_retargeted_to_the_copy()
    {
        var (root, _, _) = Template(new GameObject("Shelf"));
        var copy = EngineObject.Instantiate(root).GetComponent<Probe>()!;
        // Set on the copy alone, after cloning, so the journal entry shows which probe the
        // delegate is bound to; had it kept the template as its target, the entry would carry the
        // template's label.
        copy.label = "copy";
        copy.persistentCall!();
        Assert.Equal("copy:ping", Probe.Journal[^1]);
    }

    [Fact]
    public void An_active_clone_wakes_inside_the_call_and_starts_next_frame()
    {
        var (root, _, _) = Template(new GameObject("Shelf"));
        Assert.Empty(Probe.Journal);
        EngineObject.Instantiate(root, new Vector3(1, 0, 2), Quaternion.Identity);
        // Each probe is enabled directly after its own Awake, before the next one wakes, and both
        // have finished by the time Instantiate returns.
        Assert.Equal(new[] { "p:Awake", "p:OnEnable", "p:Awake", "p:OnEnable" }, Probe.Journal);
        Probe.Journal.Clear();
        t.Host.Step();
        // Start waits for the next frame and runs once for each of the two probes.
        Assert.Equal(2, Probe.Journal.Count(e => e == "p:Start"));
    }

    [Fact]
    public void Templates_never_wake_and_outlive_the_scene()
    {
        var (root, rp, _) = Template(new GameObject("Shelf"));
        // Running frames and replacing the scene are the two things that would wake or destroy an
        // ordinary object; the template has to come through both with an empty journal.
        t.Host.StepFrames(2);
        t.Host.CreateEmptyScene("Next");
        Assert.True(root.Exists());
        Assert.True(rp.Exists());
        Assert.Empty(Probe.Journal);
    }

    [Fact]
    public void A_child_clone_with_a_parent_takes_the_template_pose_as_local_pose()
    {
        var parent = new GameObject("Parent");
        parent.transform.position = new Vector3(10, 0, 0);
        // A yaw of 90 degrees turns the local Z axis onto world X, so the item one unit ahead of a
        // parent at x = 10 ends up at x = 11.
        parent.transform.rotation = Rotation.Euler(0, 90, 0);
        var template = GameObject.CreateTemplate("Item");
        template.transform.localPosition = new Vector3(0, 0, 1);
        var copy = EngineObject.Instantiate(template, parent.transform);
        Assert.Equal(new Vector3(0, 0, 1), copy.transform.localPosition);
        AssertClose(new Vector3(11, 0, 0), copy.transform.position);
    }

    /// <summary>
    /// World positions pass through a rotation and pick up rounding, so they are compared by
    /// distance; the local position above is copied and can be compared exactly.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
