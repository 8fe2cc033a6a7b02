using System.Collections;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost t = new();
    private readonly Probe p;

    public RoutineTests()
    {
        p = new GameObject("r").AddComponent<Probe>();
        Probe.Journal.Clear();
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitThenResumesFrameByFrameAndAtItsDeadline()
    {
        t.Host.Step(); // frame 1, time 1/60
        Probe.Journal.Clear();
        p.StartRoutine(p.Steps());
        Assert.Equal(new[] { "p:r0" }, Probe.Journal);
        t.Host.Step();
        Assert.Equal("p:r1@2", Probe.Journal[^1]);

        // The half-second wait began at frame 2 (t = 2/60): it ends in the first frame at or after 32/60.
        t.Host.StepFrames(29);
        Assert.Equal("p:r1@2", Probe.Journal[^1]);
        t.Host.Step();
        Assert.Equal("p:r2@0.533", Probe.Journal[^1]);
    }

    [Fact]
    public void WaitUntilIsTestedAtOnceAndThenEachFrame()
    {
        bool open = true;
        int passes = 0;
        IEnumerator Body()
        {
            yield return new WaitUntil(() => open);
            passes++;
            open = false;
            yield return new WaitUntil(() => open);
            passes++;
        }

        p.StartRoutine(Body());
        Assert.Equal(1, passes);
        t.Host.StepFrames(3);
        Assert.Equal(1, passes);
        open = true;
        t.Host.Step();
        Assert.Equal(2, passes);
    }

    [Fact]
    public void DeactivatingTheObjectStopsItsRoutinesButNotItsDelayedCalls()
    {
        p.StartRoutine(p.Steps());
        p.Invoke(nameof(Probe.Named), 0.1f);
        p.gameObject.SetActive(false);
        t.Host.Advance(1f);
        p.gameObject.SetActive(true);
        t.Host.Advance(1f);
        Assert.DoesNotContain(Probe.Journal, e => e.StartsWith("p:r1", StringComparison.Ordinal));
        Assert.Contains(Probe.Journal, e => e.StartsWith("p:named@0.1", StringComparison.Ordinal));
    }

    [Fact]
    public void ARoutineOnAnInactiveObjectDoesNotRunAndLogs()
    {
        p.gameObject.SetActive(false);
        var r = p.StartRoutine(p.Steps());
        Assert.True(r.IsDone);
        Assert.DoesNotContain("p:r0", Probe.Journal);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void ARoutineWaitsForANestedRoutineToEnd()
    {
        IEnumerator Outer()
        {
            yield return p.StartRoutine(p.Steps());
            Probe.Journal.Add("outer done");
        }

        p.StartRoutine(Outer());
        t.Host.Advance(0.4f);
        Assert.DoesNotContain("outer done", Probe.Journal);
        t.Host.Advance(0.3f);
        Assert.Equal("outer done", Probe.Journal[^1]);
    }

    [Fact]
    public void RepeatingAndCancelledDelayedCalls()
    {
        p.InvokeRepeating(nameof(Probe.Ping), 0.1f, 0.25f);
        t.Host.Advance(0.62f);
        Assert.Equal(3, Probe.Journal.Count(e => e == "p:ping"));
        p.CancelInvoke(nameof(Probe.Ping));
        t.Host.Advance(1f);
        Assert.Equal(3, Probe.Journal.Count(e => e == "p:ping"));
    }

    [Fact]
    public void SendMessageCallsEveryComponentAtOnceInOrder()
    {
        var second = p.gameObject.AddComponent<Probe>();
        second.label = "second";
        p.SendMessage(nameof(Probe.Ping));
        Assert.Equal(new[] { "p:ping", "second:ping" }, Probe.Journal.Where(e => e.EndsWith("ping", StringComparison.Ordinal)));
    }
}
