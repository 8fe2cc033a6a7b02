namespace Shopfront.Platform;

/// <summary>
/// Moves a part between a closed and an open pose: states named in <see cref="openStates"/> swing it open
/// over their length, those in <see cref="closeStates"/> swing it shut, and any other state holds it.
/// </summary>
public abstract class TwoPoseRig : AnimationRig
{
    /// <summary>The moving part; this object's own transform when unset.</summary>
    public Transform? part;

    public List<string> openStates = new();
    public List<string> closeStates = new();
    public Ease ease = Ease.InOutSine;
    public bool startsOpen;

    [NonSerialized]
    private float? openness;

    /// <summary>0 shut, 1 open, as last posed.</summary>
    public float Openness => openness ?? (startsOpen ? 1f : 0f);

    protected internal sealed override void Pose(IAnimationSource source)
    {
        float held = Openness;
        float amount = Blended(source, state =>
        {
            if (openStates.Contains(state.Name))
            {
                return Easing.Evaluate(ease, state.Phase);
            }

            if (closeStates.Contains(state.Name))
            {
                return 1f - Easing.Evaluate(ease, state.Phase);
            }

            return held;
        });
        openness = amount;
        Apply(part ?? transform, amount);
    }

    /// <summary>Puts the part at this openness (0 shut, 1 open; an overshooting ease may pass either).</summary>
    protected abstract void Apply(Transform target, float amount);
}
