using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A capsule standing along its object's y axis; height is end to end.</summary>
public sealed class CapsuleCollider : CapsuleShapedCollider
{
    public CapsuleCollider()
        : base(0.5f, 2f)
    {
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        var s = t.lossyScale;
        return WorldShape.Capsule(t.TransformPoint(center), t.up, radius * MaxAbs(s.X, s.Z), height * MathF.Abs(s.Y));
    }
}
