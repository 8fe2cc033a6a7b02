using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost t = new();

    public LifecycleTests() => Probe.Journal.Clear();

    public void Dispose() => t.Dispose();

    [Fact]
    public void StartRunsAfterTheCreatingCodeAndBeforeTheFirstUpdate()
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
    public void AHiddenObjectWakesAndStartsWhenFirstShown()
    {
        var go = new GameObject("hidden");
        go.SetActive(false);
        go.AddComponent<Probe>();
        t.Host.StepFrames(3);
        Assert.Empty(Probe.Journal);

        go.SetActive(true);
        Assert.Equal(new[] { "p:Awake", "p:OnEnable" }, Probe.Journal);
        t.Host.Step();
        Assert.Equal(new[] { "p:Awake", "p:OnEnable", "p:Start", "p:Update" }, Probe.Journal);
    }

    [Fact]
    public void EnableAndDisableFireOnlyOnRealTransitions()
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
        p.enabled = false;       // not active in hierarchy: no callback
        Assert.Equal(new[] { "p:OnDisable" }, Probe.Journal);

        p.enabled = true;
        child.SetActive(true);   // parent still hidden
        Assert.Equal(new[] { "p:OnDisable" }, Probe.Journal);

        parent.SetActive(true);
        Assert.Equal(new[] { "p:OnDisable", "p:OnEnable" }, Probe.Journal);
    }

    [Fact]
    public void DestroyHappensAtTheEndOfTheFrameAndThenReferencesTestAsMissing()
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
        Assert.True(parent.Exists());
        Assert.True(cp.Exists());
        t.Host.Step();

        Assert.False(parent.Exists());
        Assert.False(child.Exists());
        Assert.False(cp.Exists());
        Assert.Equal(new[] { "parent:OnDisable", "child:OnDisable", "child:OnDestroy", "parent:OnDestroy" }, Probe.Journal);
        Assert.Null(t.Scene.FindObject("child"));
    }

    [Fact]
    public void RoutinesAndDelayedCallsOfADestroyedObjectStopSilently()
    {
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        p.StartRoutine(p.Steps());
        p.Invoke(nameof(Probe.Named), 0.2f);
        t.Host.Step();
        EngineObject.Destroy(go);
        t.Host.Advance(1f);
        Assert.Equal(new[] { "p:Awake", "p:OnEnable", "p:r0", "p:Start", "p:Update", "p:r1@1", "p:OnDisable", "p:OnDestroy" }, Probe.Journal);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        var bad = new GameObject("bad").AddComponent<Probe>();
        var good = new GameObject("good").AddComponent<Probe>();
        good.label = "good";
        bad.Invoke(nameof(Probe.Boom), 0f);
        good.Invoke(nameof(Probe.Ping), 0f);
        t.Host.StepFrames(2);
        Assert.Contains("good:ping", Probe.Journal);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("boom"));
    }
}
