/*
 * Checks the order in which a behaviour's hooks fire as objects are created, shown, hidden,
 * stepped and destroyed, by comparing the lines that Probe components write to the static
 * Probe.Journal. The constructor clears that journal before each test, because it is shared by all
 * probes and outlives a test. A test then builds objects and runs frames through the TestHost;
 * whatever is in the journal before the first step ran synchronously inside the call that caused
 * it.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost t = new();

    public LifecycleTests() => Probe.Journal.Clear();

    public void Dispose() => t.Dispose();

    [Fact]
    public void Start_runs_after_the_creating_code_and_before_the_first_update()
    {
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        p.label = "a";
        Probe.Journal.Add("created");
        t.Host.Step();
        // Awake and OnEnable ran inside AddComponent, with the default label.
        Assert.Equal(new[] { "p:Awake", "p:OnEnable", "created", "a:Start", "a:Update" }, Probe.Journal);
    }

    [Fact]
    public void A_hidden_object_wakes_and_starts_when_first_shown()
    {
        var go = new GameObject("hidden");
        go.SetActive(false);
        go.AddComponent<Probe>();
        t.Host.StepFrames(3);
        // Three whole frames pass with no hook at all: adding a component to a hidden object puts
        // off even Awake, not just Start.
        Assert.Empty(Probe.Journal);

        go.SetActive(true);
        Assert.Equal(new[] { "p:Awake", "p:OnEnable" }, Probe.Journal);
        t.Host.Step();
        Assert.Equal(new[] { "p:Awake", "p:OnEnable", "p:Start", "p:Update" }, Probe.Journal);
    }

    [Fact]
    public void Enable_and_disable_fire_only_on_real_transitions()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        var p = child.AddComponent<Probe>();
        Probe.Journal.Clear();

        parent.SetActive(true);  // already shown
        child.SetActive(true);
        Assert.Empty(Probe.Journal);

        parent.SetActive(false);
        child.SetActive(false);  // already hidden through the parent
        // The parent already made the child inactive, so neither this line nor the one before it
        // can add a second OnDisable.
        p.enabled = false;       // not active in hierarchy: no callback
        Assert.Equal(new[] { "p:OnDisable" }, Probe.Journal);

        // OnEnable needs the component enabled, the child active and the parent active. Two of the
        // three are restored here, and the hook waits for the last.
        p.enabled = true;
        child.SetActive(true);   // parent still hidden
        Assert.Equal(new[] { "p:OnDisable" }, Probe.Journal);

        parent.SetActive(true);
        Assert.Equal(new[] { "p:OnDisable", "p:OnEnable" }, Probe.Journal);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_and_then_references_test_as_missing()
    {
        var parent = new GameObject("parent");
        var pp = parent.AddComponent<Probe>();
        pp.label = "parent";
        var child = new GameObject("child", parent.transform);
        var cp = child.AddComponent<Probe>();
        cp.label = "child";
        t.Host.Step();
        Probe.Journal.Clear();

        EngineObject.Destroy(parent);
        // Destroy only schedules the removal, so the object and its child's component still count
        // as existing until the step ends.
        Assert.True(parent.Exists());
        Assert.True(cp.Exists());
        t.Host.Step();

        Assert.False(parent.Exists());
        Assert.False(child.Exists());
        Assert.False(cp.Exists());
        // OnDisable runs parent first, OnDestroy child first. Probe writes only its first Update,
        // and that line was cleared above, so an update in this step would not show.
        Assert.Equal(new[] { "parent:OnDisable", "child:OnDisable", "child:OnDestroy", "parent:OnDestroy" }, Probe.Journal);
        Assert.Null(t.Scene.FindObject("child"));
    }

    [Fact]
    public void Routines_and_delayed_calls_of_a_destroyed_object_stop_silently()
    {
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        p.StartRoutine(p.Steps());
        p.Invoke(nameof(Probe.Named), 0.2f);
        t.Host.Step();
        EngineObject.Destroy(go);
        t.Host.Advance(1f);
        // Steps writes r0 at once and r1 in frame 1, after Update. Its half-second wait and the
        // 0.2 s call would both fall due within the one-second advance, so the absence of r2 and
        // named shows that destruction dropped them.
        Assert.Equal(new[] { "p:Awake", "p:OnEnable", "p:r0", "p:Start", "p:Update", "p:r1@1", "p:OnDisable", "p:OnDestroy" }, Probe.Journal);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        t.ExpectErrors("InvalidOperationException: boom");
        var bad = new GameObject("bad").AddComponent<Probe>();
        var good = new GameObject("good").AddComponent<Probe>();
        good.label = "good";
        // Boom is queued before Ping, on another object, so the ping in the journal shows that the
        // throw did not stop the other component's call.
        bad.Invoke(nameof(Probe.Boom), 0f);
        good.Invoke(nameof(Probe.Ping), 0f);
        t.Host.StepFrames(2);
        Assert.Contains("good:ping", Probe.Journal);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("boom"));
    }
}
