using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A capsule standing along its object's y axis; height is end to end.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radiusValue = 0.5f;
    private float heightValue = 2f;

    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = value;
            ShapeEdited();
        }
    }

    public float height
    {
        get => heightValue;
        set
        {
            heightValue = value;
            ShapeEdited();
        }
    }


    internal override WorldShape BuildShape() => CapsuleShape(this, radius, height);

    internal override Vector4 ShapeParameters() => new(radius, height, 0f, 0f);

    internal static WorldShape CapsuleShape(Collider c, float radius, float height)
    {
        var t = c.transform;
        var s = t.lossyScale;
        return WorldShape.Capsule(t.TransformPoint(c.center), t.up, radius * MaxAbs(s.X, s.Z), height * MathF.Abs(s.Y));
    }
}
