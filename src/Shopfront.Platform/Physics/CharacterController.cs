using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The player's capsule, standing along world y: moved by <see cref="Move"/>, sliding along what it meets.
/// The caller applies gravity; a grounded character given a small downward move stays exactly where it is.
/// </summary>
public sealed class CharacterController : Collider
{
    public float radius = 0.35f;
    public float height = 1.8f;
    public float stepOffset = 0.3f;

    /// <summary>Contacts whose normal is at least this upright count as ground.</summary>
    private const float GroundNormalY = 0.6f;
    private const float GroundProbe = 0.02f;
    private const int ResolvePasses = 4;

    [NonSerialized]
    internal Vector3 lastVelocity;

    [NonSerialized]
    internal bool grounded;

    [NonSerialized]
    private List<Collider>? nearby;

    public bool isGrounded => grounded;

    /// <summary>What the last move really did, per second; exactly zero when it did not move.</summary>
    public Vector3 velocity => lastVelocity;

    public CollisionFlags collisionFlags { get; private set; }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        return WorldShape.Capsule(t.position + center, Vector3.UnitY, radius, height);
    }

    internal override Vector4 ShapeParameters() => new(radius, height, 0f, 0f);

    /// <summary>Moves by a world delta: up by the step offset, across, then down again, resolving contacts on the way.</summary>
    public CollisionFlags Move(Vector3 delta)
    {
        float dt = Time.deltaTime;
        var world = WorldOrHost();
        Vector3 start = transform.position;
        if (world is null || !Live)
        {
            transform.position = start + delta;
            lastVelocity = dt > 0f ? delta / dt : Vector3.Zero;
            collisionFlags = CollisionFlags.None;
            return collisionFlags;
        }

        nearby ??= new List<Collider>();
        world.SyncGrid();
        var flags = CollisionFlags.None;
        var baseShape = Shape;
        Vector3 pos = start;

        float lift = 0f;
        if (grounded && stepOffset > 0f)
        {
            Vector3 lifted = Slide(world, baseShape, start, pos, new Vector3(0f, stepOffset, 0f), ref flags);
            lift = lifted.Y - pos.Y;
            pos = lifted;
            flags &= ~CollisionFlags.Above;
        }

        pos = Slide(world, baseShape, start, pos, new Vector3(delta.X, 0f, delta.Z), ref flags);
        if (delta.Y > 0f)
        {
            pos = Slide(world, baseShape, start, pos, new Vector3(0f, delta.Y, 0f), ref flags);
        }

        float down = lift + MathF.Max(-delta.Y, 0f);
        if (down > 0f)
        {
            pos = Slide(world, baseShape, start, pos, new Vector3(0f, -down, 0f), ref flags);
        }

        if (lift > 0f && (flags & CollisionFlags.Below) == 0)
        {
            // Nothing to step onto: the lift was only a probe, give it back.
            pos.Y = MathF.Min(pos.Y, start.Y + MathF.Max(delta.Y, 0f));
        }

        grounded = (flags & CollisionFlags.Below) != 0 || Supported(world, baseShape, start, pos);

        // Standing still means standing still: no drift from resolving the floor contact every frame.
        if (grounded && delta.Y <= 0f && MathF.Abs(pos.Y - start.Y) < 1e-3f)
        {
            pos.Y = start.Y;
        }

        if (Vector3.DistanceSquared(pos, start) < 1e-10f)
        {
            pos = start;
        }

        if (pos != start)
        {
            transform.position = pos;
            world.Moved(this);
        }

        lastVelocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        collisionFlags = flags;
        return flags;
    }

    private PhysicsWorld? WorldOrHost() => world ?? GameHost.Current?.Physics;

    /// <summary>Moves in pieces no longer than half the radius, pushing out of whatever it enters after each.</summary>
    private Vector3 Slide(PhysicsWorld world, in WorldShape baseShape, Vector3 start, Vector3 pos, Vector3 move, ref CollisionFlags flags)
    {
        float len = move.Length();
        if (len < 1e-9f)
        {
            return pos;
        }

        int pieces = Math.Clamp((int)MathF.Ceiling(len / MathF.Max(radius * 0.5f, 0.01f)), 1, 64);
        Vector3 piece = move / pieces;
        for (int i = 0; i < pieces; i++)
        {
            pos += piece;
            pos = PushOut(world, baseShape, start, pos, ref flags);
        }

        return pos;
    }

    private Vector3 PushOut(PhysicsWorld world, in WorldShape baseShape, Vector3 start, Vector3 pos, ref CollisionFlags flags)
    {
        for (int pass = 0; pass < ResolvePasses; pass++)
        {
            var shape = baseShape.Translated(pos - start);
            Gather(world, shape);
            bool pushed = false;
            foreach (var c in nearby!)
            {
                if (!ShapeMath.PushOut(shape, c.Shape, out var n, out float depth) || depth < 1e-6f)
                {
                    continue;
                }

                pos += n * depth;
                shape = baseShape.Translated(pos - start);
                pushed = true;
                flags |= n.Y >= GroundNormalY ? CollisionFlags.Below : n.Y <= -GroundNormalY ? CollisionFlags.Above : CollisionFlags.Sides;
            }

            if (!pushed)
            {
                break;
            }
        }

        return pos;
    }

    private bool Supported(PhysicsWorld world, in WorldShape baseShape, Vector3 start, Vector3 pos)
    {
        var probe = baseShape.Translated(pos - start - new Vector3(0f, GroundProbe, 0f));
        Gather(world, probe);
        foreach (var c in nearby!)
        {
            if (ShapeMath.PushOut(probe, c.Shape, out var n, out _) && n.Y >= GroundNormalY)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Solid colliders near the shape, leaving out this character and anything it carries.</summary>
    private void Gather(PhysicsWorld world, in WorldShape shape)
    {
        nearby!.Clear();
        world.Query(shape.Aabb().Expanded(0.01f), nearby);
        var self = transform;
        nearby.RemoveAll(c => c == this || c.isTrigger || !c.Live || c.transform.IsChildOf(self));
    }
}
