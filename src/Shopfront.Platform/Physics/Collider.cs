using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A collision shape on its object's layer; triggers report contacts instead of blocking.</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger;
    public Vector3 center;

    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();
}
