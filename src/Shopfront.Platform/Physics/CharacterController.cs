using System.Numerics;

namespace Shopfront.Platform;

/// <summary>The player's capsule: moved by <see cref="Move"/>, sliding along what it meets.</summary>
public sealed class CharacterController : Collider
{
    public float radius = 0.35f;
    public float height = 1.8f;
    public float stepOffset = 0.3f;

    [NonSerialized]
    internal Vector3 lastVelocity;

    [NonSerialized]
    internal bool grounded;

    public bool isGrounded => grounded;

    public Vector3 velocity => lastVelocity;

    /// <summary>Moves by a world delta with collide-and-slide. Filled in by the physics work.</summary>
    public void Move(Vector3 delta)
    {
        transform.position += delta;
        lastVelocity = Time.deltaTime > 0f ? delta / Time.deltaTime : Vector3.Zero;
    }
}
