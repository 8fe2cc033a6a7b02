using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A collider shaped as a capsule: a radius and an end-to-end height, each edit re-seating it in the world.</summary>
public abstract class CapsuleShapedCollider : Collider
{
    private float radiusValue;
    private float heightValue;

    private protected CapsuleShapedCollider(float radius, float height)
    {
        radiusValue = radius;
        heightValue = height;
    }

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

    internal override Vector4 ShapeParameters() => new(radius, height, 0f, 0f);
}
