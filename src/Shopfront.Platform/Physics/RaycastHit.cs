using System.Numerics;

namespace Shopfront.Platform;

/// <summary>The nearest thing a ray met; <see cref="collider"/> is none after a miss.</summary>
public struct RaycastHit
{
    public Collider? collider;
    public Vector3 point;
    public Vector3 normal;
    public float distance;

    public readonly Transform? transform => collider?.transform;

    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;
}
