using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A body: dynamic ones fall and settle; kinematic ones move only with their transform.</summary>
public sealed class Rigidbody : Behaviour
{
    public bool isKinematic;
    public bool useGravity = true;
    public Vector3 velocity;

    public float sqrMagnitude => velocity.LengthSquared();
}
