using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>Moves its object to and fro every frame, as a carried box or a walking customer does.</summary>
public sealed class Sway : Behaviour
{
    public Vector3 origin;
    public float phase;

    protected internal override void Update()
    {
        float t = Time.time + phase;
        transform.position = origin + new Vector3(MathF.Sin(t) * 2f, 0f, MathF.Cos(t * 0.7f));
    }
}
