namespace Shopfront.Platform;

/// <summary>Space inside a layout group's edges, in reference pixels.</summary>
public record struct Padding(float left, float right, float top, float bottom)
{
    public static Padding All(float v) => new(v, v, v, v);

    public float horizontal => left + right;

    public float vertical => top + bottom;
}
