/*
 * Tests state playback, cross-fades, triggers, events and layer weights on one small two-layer
 * controller. The constructor builds that controller, puts an Animator and an EventCounter on the
 * same object and steps once, so each test begins with the layers in their first states. Animation
 * events reach the EventCounter methods by name, and the tests read its Calls list after advancing
 * the host by chosen times.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost fixture = new();
    private readonly GameObject model = new("Model");
    private readonly Animator animator;
    private readonly EventCounter counter;

    public AnimatorTests()
    {
        var controller = new AnimatorController().AddFloat("Speed").AddTrigger("Go");
        var baseLayer = controller.AddLayer("Base");
        baseLayer.AddState("Idle", 1f, loop: true).OnTrigger("Go", "Scan");
        // The exit time is a multiple of the state's length, not seconds: with 1 the state leaves
        // after 0.5 s and then blends into Idle for 0.1 s.
        baseLayer.AddState("Open", 0.5f).At(0f, "OnEnter").At(0.5f, "OnDone").Then("Idle", exitTime: 1f, fadeSeconds: 0.1f);
        baseLayer.AddState("Scan", 1f, loop: true).At(0.5f, "OnBeep");
        controller.AddLayer("Carry", 0f).AddState("Hold", 1f, loop: true);

        counter = model.AddComponent<EventCounter>();
        animator = model.AddComponent<Animator>();
        animator.controller = controller;
        fixture.Host.Step();
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Starts_in_each_layers_first_state()
    {
        Assert.Equal("Idle", animator.CurrentStateName());
        Assert.Equal("Hold", animator.CurrentStateName(1));
        Assert.Equal(0f, animator.GetLayerWeight(1));
    }

    [Fact]
    public void Play_restarts_the_state_at_time_zero()
    {
        animator.Play("Scan");
        fixture.Host.Advance(0.3f);
        Assert.Equal(0.3f, animator.StateTime(), 2);

        animator.Play("Scan");

        // No frame runs between Play and this check, so the restart has to take effect inside the
        // call.
        Assert.Equal(0f, animator.StateTime());
        Assert.False(animator.IsInTransition());
    }

    [Fact]
    public void Cross_fade_keeps_the_old_state_until_the_blend_is_done()
    {
        fixture.Host.Advance(0.2f);
        animator.CrossFade("Scan", 0.2f);
        fixture.Host.Advance(0.1f);

        // The target counts as the current state from the start of the fade. After 0.1 s of 0.2 s
        // its weight is about 0.5, and the old state is still reported as the previous one.
        Assert.Equal("Scan", animator.CurrentStateName());
        Assert.Equal("Idle", animator.PreviousState()?.Name);
        Assert.Equal(0.5f, animator.BlendWeight(), 1);

        // Brings the total to 0.25 s, past the 0.2 s fade, so the old state must be let go.
        fixture.Host.Advance(0.15f);

        Assert.Null(animator.PreviousState());
        Assert.Equal(1f, animator.BlendWeight());
    }

    [Fact]
    public void One_shot_state_leaves_after_its_exit_time_and_fires_its_events_once()
    {
        animator.Play("Open");
        fixture.Host.Advance(0.55f);

        // At 0.55 s the state ended 0.05 s ago, half-way into its 0.1 s fade, so Idle is current
        // while the transition still runs. The enter event at time zero has to fire even though
        // playback starts exactly there.
        Assert.Equal("Idle", animator.CurrentStateName());
        Assert.True(animator.IsInTransition());
        Assert.Equal(new[] { "enter", "done" }, counter.Calls);

        fixture.Host.Advance(0.2f);
        Assert.False(animator.IsInTransition());
        Assert.Equal(2, counter.Calls.Count);
    }

    /// <summary>
    /// The beep sits at 0.5 s of a one-second loop. In 3.2 s it is crossed at 0.5, 1.5 and 2.5,
    /// which gives 3; at speed 4 one second holds four passes; at speed 0 time stands still.
    /// </summary>
    [Theory]
    [InlineData(1f, 3.2f, 3)]
    [InlineData(4f, 1f, 4)]
    [InlineData(0f, 2f, 0)]
    public void Looping_event_fires_once_per_pass(float speed, float seconds, int expected)
    {
        animator.speed = speed;
        animator.Play("Scan");
        fixture.Host.Advance(seconds);

        Assert.Equal(expected, counter.Calls.Count(c => c == "beep"));
    }

    [Fact]
    public void Disabled_animator_freezes()
    {
        animator.Play("Scan");
        fixture.Host.Advance(0.2f);
        float frozenAt = animator.StateTime();

        animator.enabled = false;
        // Running on from 0.2 s, a live animator would have beeped during this second.
        fixture.Host.Advance(1f);

        Assert.Equal(frozenAt, animator.StateTime());
        Assert.Empty(counter.Calls);

        animator.enabled = true;
        // Resumes at 0.2 s and reaches 0.7 s, crossing the beep at 0.5 s once.
        fixture.Host.Advance(0.5f);
        Assert.Single(counter.Calls);
    }

    [Fact]
    public void Trigger_leads_on_once_and_is_used_up()
    {
        animator.SetTrigger("Go");
        fixture.Host.Step();

        Assert.Equal("Scan", animator.CurrentStateName());
        Assert.False(animator.IsTriggerSet("Go"));
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void Layer_weight_is_clamped(float written, float read)
    {
        animator.SetLayerWeight(1, written);
        Assert.Equal(read, animator.GetLayerWeight(1));
    }

    [Fact]
    public void Floats_round_trip_and_unknown_names_are_reported()
    {
        // Announced before the three bad calls below. Each logs one error and changes nothing, so
        // the animator stays in Idle.
        fixture.ExpectErrors("no float parameter Sped", "has no state Missing", "no trigger Nope");
        animator.SetFloat("Speed", 1.25f);
        Assert.Equal(1.25f, animator.GetFloat("Speed"));

        animator.SetFloat("Sped", 2f);
        animator.Play("Missing");
        animator.SetTrigger("Nope");

        Assert.Equal(3, Log.Entries.Count(e => e.Level == LogLevel.Error));
        Assert.Equal("Idle", animator.CurrentStateName());
    }
}
