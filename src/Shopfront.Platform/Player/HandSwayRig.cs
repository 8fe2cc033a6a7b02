using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Sways the hands in view while walking: a figure-of-eight over each pass of the walking layer's state,
/// as strong as that layer's weight, so the sway fades in and out with the walk.
/// </summary>
public sealed class HandSwayRig : AnimationRig
{
    /// <summary>The part that sways; this object's own transform when unset.</summary>
    public Transform? part;

    /// <summary>Peak sideways and downward travel in metres.</summary>
    public float sideways = 0.015f;
    public float downward = 0.02f;

    [NonSerialized]
    private Vector3? rest;

    public HandSwayRig() => layer = 1;

    protected internal override void Pose(IAnimationSource source)
    {
        var target = part ?? transform;
        rest ??= target.localPosition;
        float weight = source.GetLayerWeight(layer);
        float angle = source.CurrentState(layer).Phase * 2f * MathF.PI;
        var sway = new Vector3(MathF.Sin(angle) * sideways, -MathF.Abs(MathF.Sin(angle)) * downward, 0f);
        target.localPosition = rest.Value + (sway * weight);
    }
}
