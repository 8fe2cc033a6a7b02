using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Swings a part between two local rotations: a door, a box or bin lid.</summary>
public sealed class HingeRig : TwoPoseRig
{
    public Vector3 closedEuler;
    public Vector3 openEuler = new(0f, 90f, 0f);

    protected override void Apply(Transform target, float amount) =>
        target.localRotation = Quaternion.Slerp(Rotation.Euler(closedEuler), Rotation.Euler(openEuler), amount);
}
