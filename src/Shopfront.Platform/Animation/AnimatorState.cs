namespace Shopfront.Platform;

/// <summary>One named state of a layer: its length, whether it loops, its events and its ways out.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimationEvent> events = new();
    private readonly List<AnimatorTransition> transitions = new();

    public AnimatorState(string name, float length, bool loop)
    {
        if (length < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), "a state cannot be shorter than zero");
        }

        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationEvent> Events => events;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>Leaves for another state once this much of a pass (1 = the whole state) has played.</summary>
    public AnimatorState Then(string to, float exitTime = 1f, float fadeSeconds = 0f)
    {
        transitions.Add(new AnimatorTransition(to, exitTime, null, fadeSeconds));
        return this;
    }

    /// <summary>Leaves for another state when the trigger is set; the trigger is used up.</summary>
    public AnimatorState OnTrigger(string trigger, string to, float fadeSeconds = 0f, float? exitTime = null)
    {
        transitions.Add(new AnimatorTransition(to, exitTime, trigger, fadeSeconds));
        return this;
    }

    /// <summary>Calls the method by name on the object's components each time play passes this many seconds in.</summary>
    public AnimatorState At(float seconds, string method, object? argument = null)
    {
        events.Add(new AnimationEvent(seconds, method, argument));
        return this;
    }
}
