using System.Numerics;

namespace Shopfront.Platform;

/// <summary>An oriented box following its transform; size is before the transform's scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 sizeValue = Vector3.One;

    public Vector3 size
    {
        get => sizeValue;
        set
        {
            sizeValue = value;
            ShapeEdited();
        }
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        return WorldShape.Box(t.TransformPoint(center), t.rotation, size * t.lossyScale * 0.5f);
    }

    internal override Vector4 ShapeParameters() => new(size, 0f);
}
