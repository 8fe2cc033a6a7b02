namespace Shopfront.Platform;

/// <summary>
/// Plays named clips on a simple object, one at a time ("Open", "Close" on a box). A clip poses through its
/// sampler and through any rigs that follow this component. A disabled animation freezes.
/// </summary>
public sealed class Animation : Behaviour, IAnimationSource
{
    public List<AnimationClip> clips = new();
    public float speed = 1f;

    [NonSerialized]
    private AnimationClip? current;

    [NonSerialized]
    private float time;

    [NonSerialized]
    private bool playing;

    [NonSerialized]
    private bool fresh;

    [NonSerialized]
    internal readonly RigSet rigs = new();

    public bool IsPlaying => playing;

    /// <summary>The clip last played, finished or not.</summary>
    public AnimationClip? CurrentClip => current;

    public bool IsPlayingClip(string name) => playing && current?.name == name;

    public Animation AddClip(AnimationClip clip)
    {
        clips.RemoveAll(c => c.name == clip.name);
        clips.Add(clip);
        return this;
    }

    public AnimationClip? GetClip(string name) => clips.Find(c => c.name == name);

    /// <summary>Starts the clip from its beginning; false (and an error logged) if there is no such clip.</summary>
    public bool Play(string name)
    {
        if (GetClip(name) is not { } clip)
        {
            Log.Error($"{this}: no clip {name}");
            return false;
        }

        current = clip;
        time = 0f;
        playing = true;
        fresh = true;
        return true;
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => playing = false;

    public AnimatorStateInfo CurrentState(int layer = 0) =>
        current is { } c ? new AnimatorStateInfo(c.name, time, c.length, c.loop) : AnimatorStateInfo.None;

    public AnimatorStateInfo? PreviousState(int layer = 0) => null;

    public float BlendWeight(int layer = 0) => 1f;

    public float GetLayerWeight(int layer) => layer == 0 ? 1f : 0f;

    public float GetFloat(string name) => 0f;

    protected internal override void Update()
    {
        if (!playing || current is not { } clip || GameHost.Current is not { } host)
        {
            return;
        }

        float dt = host.DeltaTime * speed;
        if (dt <= 0f)
        {
            return;
        }

        float before = time;
        time += dt;
        bool first = fresh;
        fresh = false;
        if (!clip.loop && time >= clip.length)
        {
            time = clip.length;
            playing = false;
        }

        EventSweep.Fire(clip.Events, clip.length, clip.loop, before, time, first, gameObject);
        if (current == clip && clip.Sample is { } sample)
        {
            var info = CurrentState();
            Guard.Call(this, () => sample(this, info.Phase), $"clip {clip.name}");
        }
    }

    protected internal override void LateUpdate()
    {
        if (current is not null)
        {
            rigs.PoseAll(this);
        }
    }
}
