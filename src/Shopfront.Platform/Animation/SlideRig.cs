using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Slides a part between two local positions: a register drawer.</summary>
public sealed class SlideRig : TwoPoseRig
{
    public Vector3 closedPosition;
    public Vector3 openPosition = new(0f, 0f, 0.3f);

    protected override void Apply(Transform target, float amount) =>
        target.localPosition = Vector3.Lerp(closedPosition, openPosition, amount);
}
