/*
 * Covers the life of a tween: when its start is read, how it ends, and what stops it early. Each
 * test makes tweens on a shared box or on a plain variable, advances the host's clock by hand and
 * checks values, callbacks and IsActive. Linear easing is used where a midpoint is checked, so it
 * can be worked out directly. Disposing the fixture also fails a test that logged an unexpected
 * error.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Tweens;

public sealed class TweenBehaviourTests : IDisposable
{
    private readonly TestHost fixture = new();
    /// <summary>
    /// Field initialisers run in order, so the host and its empty scene exist before the box is
    /// made. Keep it below the fixture.
    /// </summary>
    private readonly GameObject box = new("Box");

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Start_value_is_taken_when_the_tween_is_made()
    {
        box.transform.position = Vector3.Zero;
        box.transform.MoveTo(new Vector3(10, 0, 0), 1f, Ease.Linear);
        box.transform.position = new Vector3(100, 0, 0);

        fixture.Host.Advance(0.25f);
        fixture.Host.Advance(0.25f);

        // Half of the way from 0 to 10. A start read at the first step would have been 100, giving
        // 55.
        Assert.Equal(5f, box.transform.position.X, 4);
    }

    [Fact]
    public void Last_step_writes_the_exact_end_then_calls_back_once()
    {
        // OutBack passes its target before settling, and the duration does not divide the advance,
        // so only an explicit final write gives exactly this vector.
        var end = new Vector3(0.1f, 1.7f, -3.3f);
        int calls = 0;
        Vector3 seenAtCallback = default;
        var tween = box.transform.MoveTo(end, 0.35f, Ease.OutBack).OnComplete(() =>
        {
            calls++;
            seenAtCallback = box.transform.position;
        });

        fixture.Host.Advance(0.5f);
        // Further frames would show a callback that fires again after completion.
        fixture.Host.StepFrames(5);

        Assert.Equal(1, calls);
        Assert.Equal(end, seenAtCallback);
        Assert.Equal(end, box.transform.position);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Tweens_on_one_property_all_run_and_the_newest_writes_last()
    {
        box.transform.MoveTo(new Vector3(10, 0, 0), 1f, Ease.Linear);
        box.transform.MoveTo(new Vector3(-10, 0, 0), 0.5f, Ease.Linear);

        fixture.Host.Advance(0.25f);
        // Both tweens start from 0. The older one would put the box at 2.5 here, but the newer one
        // writes after it and leaves -5.
        Assert.Equal(-5f, box.transform.position.X, 4);

        // The newer one is done; the older one goes on from its own start.
        fixture.Host.Advance(0.25f);
        fixture.Host.Advance(0.25f);
        Assert.Equal(7.5f, box.transform.position.X, 4);
    }

    [Fact]
    public void Killed_tween_stops_where_it_is_without_callback()
    {
        bool called = false;
        var tween = box.transform.MoveTo(new Vector3(10, 0, 0), 1f, Ease.Linear).OnComplete(() => called = true);
        fixture.Host.Advance(0.5f);
        tween.Kill();
        fixture.Host.Advance(2f);

        Assert.False(called);
        // Stays at the halfway value instead of jumping to the end at 10.
        Assert.Equal(5f, box.transform.position.X, 4);
    }

    [Fact]
    public void Kill_all_on_an_object_stops_tweens_of_its_transform()
    {
        var move = box.transform.MoveTo(Vector3.One, 1f);
        var scale = box.transform.ScaleTo(2f, 1f);
        var other = new GameObject("Other").transform.MoveTo(Vector3.One, 1f);

        // The tweens were made through the transform, yet passing its game object must find them.
        // The tween on another object has to survive.
        fixture.Host.Tweens.KillAll(box);

        Assert.False(move.IsActive);
        Assert.False(scale.IsActive);
        Assert.True(other.IsActive);
    }

    [Fact]
    public void Destroyed_target_stops_silently()
    {
        bool called = false;
        var tween = box.transform.ScaleTo(Vector3.Zero, 0.3f, Ease.OutBounce).OnComplete(() => called = true);
        // One step gets the tween under way, so the destroy interrupts a running tween.
        fixture.Host.Step();
        EngineObject.Destroy(box);
        fixture.Host.Advance(1f);

        Assert.False(called);
        Assert.False(tween.IsActive);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Zero_duration_completes_on_the_next_advance()
    {
        bool called = false;
        box.transform.LocalMoveTo(new Vector3(0, 2, 0), 0f).OnComplete(() => called = true);
        // Even with no duration, nothing completes inside the call itself, which leaves time for
        // OnComplete to be attached.
        Assert.False(called);

        fixture.Host.Step();

        Assert.True(called);
        Assert.Equal(new Vector3(0, 2, 0), box.transform.localPosition);
    }

    [Fact]
    public void Failing_callback_is_logged_and_other_tweens_go_on()
    {
        // Without this the logged error would fail the test when the fixture is disposed.
        fixture.ExpectErrors("InvalidOperationException: boom");
        bool secondCalled = false;
        box.transform.MoveTo(Vector3.One, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        box.transform.ScaleTo(3f, 0.1f).OnComplete(() => secondCalled = true);

        fixture.Host.Advance(0.2f);

        Assert.True(secondCalled);
        Assert.Equal(new Vector3(3f), box.transform.localScale);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("boom"));
    }

    [Fact]
    public void Free_value_tween_follows_its_ease()
    {
        float value = 2f;
        Tween.To(() => value, v => value = v, 4f, 1f);

        fixture.Host.Advance(0.5f);

        // No ease is given, so this also fixes the default: 0.75 at half time matches OutQuad, and
        // 2 + 2 * 0.75 = 3.5.
        Assert.Equal(2f + (2f * 0.75f), value, 4);
    }

    [Fact]
    public void Value_tween_bound_to_a_target_stops_with_it()
    {
        var panel = new GameObject("Panel");
        Vector3 scale = Vector3.One;
        // The setter writes a local variable, so the panel passed as the last argument is the
        // tween's only link to an object's lifetime.
        var tween = Tween.To(() => scale, v => scale = v, new Vector3(2, 2, 1), 1f, Ease.Linear, panel);
        fixture.Host.Advance(0.5f);
        EngineObject.Destroy(panel);
        // The reference value is read after a step has followed the destroy, and a further second
        // must not change it.
        fixture.Host.Step();
        Vector3 atDestroy = scale;
        fixture.Host.Advance(1f);

        Assert.Equal(atDestroy, scale);
        Assert.True(scale.X < 2f);
        Assert.False(tween.IsActive);
    }
}
