using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Swells a part's scale and lets it settle back while one of its states plays: a button's glow, a bar's
/// wobble. Outside those states the part keeps the scale it had when the rig first posed it.
/// </summary>
public sealed class PulseRig : AnimationRig
{
    /// <summary>The part that pulses; this object's own transform when unset.</summary>
    public Transform? part;

    public List<string> pulseStates = new();

    /// <summary>Peak growth as a fraction of the rest scale.</summary>
    public float amplitude = 0.15f;

    /// <summary>Swells per pass of the state.</summary>
    public int pulses = 1;

    [NonSerialized]
    private Vector3? restScale;

    protected internal override void Pose(IAnimationSource source)
    {
        var target = part ?? transform;
        restScale ??= target.localScale;
        float swell = Blended(source, state =>
        {
            if (!pulseStates.Contains(state.Name))
            {
                return 0f;
            }

            float p = state.Phase * Math.Max(1, pulses);
            float within = state.Phase >= 1f ? 1f : p - MathF.Floor(p);
            return MathF.Sin(MathF.PI * within);
        });
        target.localScale = restScale.Value * (1f + (amplitude * swell));
    }
}
