/*
 * Tests the clip player that works without a controller: clips are added by name, played one at a
 * time and stop at their end unless they loop. The constructor gives one box an event counter,
 * three clips and a hinged lid that follows Open and Close, then steps once so the tests start
 * from a settled object. The tests play a clip, advance the host and check the lid, the counter or
 * the box's rotation.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Animation;

public sealed class SimpleAnimationTests : IDisposable
{
    private readonly TestHost fixture = new();
    private readonly GameObject box = new("Box");
    /// <summary>
    /// Qualified because the bare name would resolve to the enclosing namespace
    /// Shopfront.Platform.Tests.Animation and not to the type.
    /// </summary>
    private readonly Platform.Animation animation;
    private readonly EventCounter counter;
    private readonly HingeRig lid;

    public SimpleAnimationTests()
    {
        var flap = new GameObject("Flap", box.transform);
        counter = box.AddComponent<EventCounter>();
        animation = box.AddComponent<Platform.Animation>();
        // The event lies on the very end of the clip, so it must still fire in the frame in which
        // playback stops.
        animation.AddClip(new AnimationClip("Open", 0.3f).At(0.3f, "OnDone"));
        animation.AddClip(new AnimationClip("Close", 0.3f));
        // The sampler poses the object it is handed, not a captured box, because clones share the
        // clip and each has to turn itself.
        animation.AddClip(new AnimationClip("Spin", 1f, loop: true, (a, phase) => a.transform.localEulerAngles = new Vector3(0, 360f * phase, 0)));
        lid = box.AddComponent<HingeRig>();
        lid.part = flap.transform;
        lid.openStates.Add("Open");
        lid.closeStates.Add("Close");
        lid.openEuler = new Vector3(-120, 0, 0);
        fixture.Host.Step();
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Clip_plays_to_its_end_then_stops_with_the_rig_posed()
    {
        Assert.True(animation.Play("Open"));
        Assert.True(animation.IsPlayingClip("Open"));

        fixture.Host.Advance(0.5f);

        Assert.False(animation.IsPlaying);
        // The lid keeps the final pose although the animation is no longer playing.
        Assert.Equal(1f, lid.Openness);
        Assert.Equal(new[] { "done" }, counter.Calls);

        animation.Play("Close");
        fixture.Host.Advance(0.5f);
        Assert.Equal(0f, lid.Openness);
    }

    [Fact]
    public void Sampler_poses_the_object_that_plays_the_shared_clip()
    {
        var other = EngineObject.Instantiate(box);
        fixture.Host.Step();
        other.GetComponent<Platform.Animation>()!.Play("Spin");
        fixture.Host.Advance(0.25f);

        // A quarter of the one-second clip is phase 0.25, and 0.25 × 360 = 90 degrees; the box
        // that was cloned must not turn.
        Assert.Equal(90f, other.transform.localEulerAngles.Y, 0);
        Assert.Equal(0f, box.transform.localEulerAngles.Y, 2);
    }

    [Fact]
    public void Unknown_clip_is_refused_and_reported()
    {
        fixture.ExpectErrors("no clip Explode");
        Assert.False(animation.Play("Explode"));
        Assert.False(animation.IsPlaying);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("Explode"));
    }
}
