namespace Shopfront.Platform;

/// <summary>A capsule standing along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;
    public float height = 2f;
}
