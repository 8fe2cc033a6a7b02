namespace Shopfront.Platform;

/// <summary>
/// A named clip for a simple <see cref="Animation"/>. It is an asset shared by clones, so its sampler is
/// handed the playing component and the phase (0..1) rather than capturing any object.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false, Action<Animation, float>? sample = null)
{
    private readonly List<AnimationEvent> events = new();

    public string name { get; } = name;

    public float length { get; } = MathF.Max(0f, length);

    public bool loop { get; } = loop;

    public Action<Animation, float>? Sample { get; } = sample;

    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip At(float seconds, string method, object? argument = null)
    {
        events.Add(new AnimationEvent(seconds, method, argument));
        return this;
    }
}
