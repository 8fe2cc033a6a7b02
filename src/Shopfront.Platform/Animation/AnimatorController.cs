namespace Shopfront.Platform;

/// <summary>
/// An animator's data: layers of states, float parameters and triggers. It is an asset: clones share it,
/// and the play state lives on each <see cref="Animator"/>.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> layers = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly HashSet<string> triggers = new();

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public IReadOnlyDictionary<string, float> FloatDefaults => floats;

    public IReadOnlyCollection<string> Triggers => triggers;

    /// <summary>Adds a layer; layer 0 is the first one added.</summary>
    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorLayer(name, weight);
        layers.Add(layer);
        return layer;
    }

    /// <summary>Layer 0, made on first use, for controllers with a single layer.</summary>
    public AnimatorLayer BaseLayer => layers.Count > 0 ? layers[0] : AddLayer("Base");

    public AnimatorController AddFloat(string name, float defaultValue = 0f)
    {
        floats[name] = defaultValue;
        return this;
    }

    public AnimatorController AddTrigger(string name)
    {
        triggers.Add(name);
        return this;
    }
}
