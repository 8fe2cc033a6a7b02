using System.Numerics;

namespace Shopfront.Platform;

/// <summary>An oriented box following its transform; size is before the transform's scale.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    internal override WorldShape BuildShape()
    {
        var t = transform;
        return WorldShape.Box(t.TransformPoint(center), t.rotation, size * t.lossyScale * 0.5f);
    }

    internal override Vector4 ShapeParameters() => new(size, 0f);
}
