/*
 * Checks when routines and delayed calls run, using Probe.Steps, which writes a line before and
 * after each of its waits, and small local iterators. Each test starts with one active probe and
 * an empty journal, before any frame has run. StartRoutine runs a body synchronously up to its
 * first unmet wait, and later parts need frames from the host.
 */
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
        // Drops the Awake and OnEnable lines written by AddComponent. Start has not run yet, so
        // its line still appears in the first step.
        Probe.Journal.Clear();
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_then_resumes_frame_by_frame_and_at_its_deadline()
    {
        t.Host.Step(); // frame 1, time 1/60
        Probe.Journal.Clear();
        p.StartRoutine(p.Steps());
        Assert.Equal(new[] { "p:r0" }, Probe.Journal);
        t.Host.Step();
        Assert.Equal("p:r1@2", Probe.Journal[^1]);

        // The half-second wait began at frame 2 (t = 2/60): it ends in the first frame at or after 32/60.
        t.Host.StepFrames(29);
        // The 29 steps end at frame 31, where the time is 31/60 = 0.517, still short of 0.533. One
        // more step reaches 32/60.
        Assert.Equal("p:r1@2", Probe.Journal[^1]);
        t.Host.Step();
        Assert.Equal("p:r2@0.533", Probe.Journal[^1]);
    }

    [Fact]
    public void Wait_until_is_tested_at_once_and_then_each_frame()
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
        // The condition already holds, so the body passes the first wait inside StartRoutine, with
        // no frame run. It then closes the gate itself and stops at the second wait.
        Assert.Equal(1, passes);
        t.Host.StepFrames(3);
        Assert.Equal(1, passes);
        open = true;
        t.Host.Step();
        Assert.Equal(2, passes);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_but_not_its_delayed_calls()
    {
        p.StartRoutine(p.Steps());
        p.Invoke(nameof(Probe.Named), 0.1f);
        p.gameObject.SetActive(false);
        t.Host.Advance(1f);
        p.gameObject.SetActive(true);
        t.Host.Advance(1f);
        // The object is hidden before any frame runs, so r1 never comes, and showing it again does
        // not revive the routine. The call due at 0.1 s fires during the first advance, while the
        // object is still hidden.
        Assert.DoesNotContain(Probe.Journal, e => e.StartsWith("p:r1", StringComparison.Ordinal));
        Assert.Contains(Probe.Journal, e => e.StartsWith("p:named@0.1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_routine_on_an_inactive_object_does_not_run_and_logs()
    {
        t.ExpectErrors("routine not started");
        p.gameObject.SetActive(false);
        var r = p.StartRoutine(p.Steps());
        // A refused start still returns a handle, already done, rather than null.
        Assert.True(r.IsDone);
        Assert.DoesNotContain("p:r0", Probe.Journal);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_routine_waits_for_a_nested_routine_to_end()
    {
        IEnumerator Outer()
        {
            yield return p.StartRoutine(p.Steps());
            Probe.Journal.Add("outer done");
        }

        p.StartRoutine(Outer());
        // Steps needs one frame and then half a second, about 0.52 s in all. The outer routine is
        // therefore still waiting at 0.4 s and has finished by 0.7 s.
        t.Host.Advance(0.4f);
        Assert.DoesNotContain("outer done", Probe.Journal);
        t.Host.Advance(0.3f);
        Assert.Equal("outer done", Probe.Journal[^1]);
    }

    [Fact]
    public void Repeating_and_cancelled_delayed_calls()
    {
        p.InvokeRepeating(nameof(Probe.Ping), 0.1f, 0.25f);
        // The pings fall due at 0.1, 0.35 and 0.6 s, and the next would come at 0.85 s, so three
        // are expected here.
        t.Host.Advance(0.62f);
        Assert.Equal(3, Probe.Journal.Count(e => e == "p:ping"));
        p.CancelInvoke(nameof(Probe.Ping));
        t.Host.Advance(1f);
        Assert.Equal(3, Probe.Journal.Count(e => e == "p:ping"));
    }

    [Fact]
    public void Send_message_calls_every_component_at_once_in_order()
    {
        var second = p.gameObject.AddComponent<Probe>();
        second.label = "second";
        p.SendMessage(nameof(Probe.Ping));
        // No frame is stepped, so both pings were made inside SendMessage. The filter drops the
        // hook lines that adding the second probe wrote.
        Assert.Equal(new[] { "p:ping", "second:ping" }, Probe.Journal.Where(e => e.EndsWith("ping", StringComparison.Ordinal)));
    }
}
