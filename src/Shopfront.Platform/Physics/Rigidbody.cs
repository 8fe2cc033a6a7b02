using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// A body: dynamic ones fall, slide and settle as the axis-aligned box around their colliders (rotation is
/// not simulated); kinematic ones move only with their transform and push nothing. Colliders on this object
/// or its children belong to it.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    public bool isKinematic;
    public bool useGravity = true;
    public Vector3 velocity;

    /// <summary>Set by the solver while the body rests on something with no speed left.</summary>
    [NonSerialized]
    internal bool resting;

    public float sqrMagnitude => velocity.LengthSquared();

    public bool IsSleeping() => resting && velocity == Vector3.Zero;

    protected internal override void OnEnable() => GameHost.Current?.Physics.Register(this);

    protected internal override void OnDisable() => GameHost.Current?.Physics.Unregister(this);
}
