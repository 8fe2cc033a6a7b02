using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A ball around its centre; the radius grows with the largest axis of the transform's scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = value;
            ShapeEdited();
        }
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        var s = t.lossyScale;
        return WorldShape.Sphere(t.TransformPoint(center), radius * MaxAbs(MaxAbs(s.X, s.Y), s.Z));
    }

    internal override Vector4 ShapeParameters() => new(radius, 0f, 0f, 0f);
}
