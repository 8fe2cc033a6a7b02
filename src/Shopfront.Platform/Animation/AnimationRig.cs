namespace Shopfront.Platform;

/// <summary>
/// Poses transforms of a model from an animator's (or a simple animation's) state, time, blend and
/// parameters, once per frame after that source has moved on. The source is <see cref="driver"/>, or the
/// nearest <see cref="IAnimationSource"/> on this object or up its parents.
/// </summary>
public abstract class AnimationRig : Behaviour
{
    public Behaviour? driver;

    /// <summary>The animator layer this rig reads.</summary>
    public int layer;

    [NonSerialized]
    private RigSet? attachedTo;

    protected internal sealed override void OnEnable() => Attach();

    protected internal sealed override void Start()
    {
        // The source may have been added after the rig; by the first frame the model is complete.
        if (attachedTo is null && !Attach())
        {
            Log.Error($"{this}: no animator or animation to follow");
        }
    }

    protected internal sealed override void OnDisable()
    {
        attachedTo?.Remove(this);
        attachedTo = null;
    }

    private bool Attach()
    {
        var source = driver as IAnimationSource ?? GetComponentInParent<IAnimationSource>();
        attachedTo = source switch
        {
            Animator a => a.rigs,
            Animation a => a.rigs,
            _ => null,
        };
        attachedTo?.Add(this);
        return attachedTo is not null;
    }

    /// <summary>Writes the pose for the source's present state.</summary>
    protected internal abstract void Pose(IAnimationSource source);

    /// <summary>Blends a per-state amount over the running cross-fade of this rig's layer.</summary>
    protected float Blended(IAnimationSource source, Func<AnimatorStateInfo, float> amountOf)
    {
        float now = amountOf(source.CurrentState(layer));
        if (source.PreviousState(layer) is not { } before)
        {
            return now;
        }

        float was = amountOf(before);
        return was + ((now - was) * source.BlendWeight(layer));
    }
}
