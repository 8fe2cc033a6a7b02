using System.Numerics;

namespace Shopfront.Platform;

/// <summary>An oriented box following its transform; size is before the transform's scale.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;
}
