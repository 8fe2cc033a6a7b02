namespace Shopfront.Platform;

/// <summary>A layer of a controller: its states, the one it starts in, and its starting weight.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = new();
    private float weight;

    public AnimatorLayer(string name, float weight)
    {
        Name = name;
        Weight = weight;
    }

    public string Name { get; }

    /// <summary>The weight an animator starts with, clamped to 0..1.</summary>
    public float Weight
    {
        get => weight;
        set => weight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The state entered when the animator starts; the first added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState AddState(string name, float length, bool loop = false)
    {
        if (Find(name) is not null)
        {
            throw new ArgumentException($"layer {Name} already has a state {name}");
        }

        var state = new AnimatorState(name, length, loop);
        states.Add(state);
        DefaultState ??= name;
        return state;
    }

    public AnimatorState? Find(string name)
    {
        foreach (var s in states)
        {
            if (s.Name == name)
            {
                return s;
            }
        }

        return null;
    }
}
