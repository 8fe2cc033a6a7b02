using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The player's capsule, standing along world y: moved by <see cref="Move"/>, sliding along what it meets.
/// The caller applies gravity; a grounded character given a small downward move stays exactly where it is.
/// </summary>
public sealed class CharacterController : CapsuleShapedCollider
{
    public CharacterController()
        : base(0.35f, 1.8f)
    {
    }

    public float stepOffset = 0.3f;

    /// <summary>Contacts whose normal is at least this upright count as ground.</summary>
    private const float GroundNormalY = 0.6f;
    /// <summary>Anything touching from below at all holds the character up, an edge under its rim included.</summary>
    private const float SupportNormalY = 0.05f;
    private const float GroundProbe = 0.02f;
    private const float PenetrationSlop = 1e-5f;
    private const int ResolvePasses = 4;

    [NonSerialized]
    internal Vector3 lastVelocity;

    [NonSerialized]
    internal bool grounded;

    [NonSerialized]
    private List<Collider>? nearby;

    [NonSerialized]
    private NavWorld? walkers;

    public bool isGrounded => grounded;

    /// <summary>What the last move really did, per second; exactly zero when it did not move.</summary>
    public Vector3 velocity => lastVelocity;

    public CollisionFlags collisionFlags { get; private set; }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        walkers = gameObject.Scene.Host?.Navigation;
        walkers?.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        walkers?.Remove(this);
        walkers = null;
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        return WorldShape.Capsule(t.position + center, Vector3.UnitY, radius, height);
    }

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
        var baseShape = Shape;
        bool canStep = grounded && stepOffset > 0f;
        var flags = CollisionFlags.None;
        Vector3 pos = Travel(world, baseShape, start, delta, canStep ? stepOffset : 0f, ref flags);
        if (canStep && !StepAllowed(world, baseShape, start, pos))
        {
            flags = CollisionFlags.None;
            pos = Travel(world, baseShape, start, delta, 0f, ref flags);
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

    /// <summary>Up by the lift, across, then down by the lift plus the move's own fall.</summary>
    private Vector3 Travel(PhysicsWorld world, in WorldShape baseShape, Vector3 start, Vector3 delta, float lift, ref CollisionFlags flags)
    {
        Vector3 pos = start;
        if (lift > 0f)
        {
            Vector3 lifted = Slide(world, baseShape, start, pos, new Vector3(0f, lift, 0f), ref flags);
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
        return down > 0f ? SweepDown(world, baseShape, start, pos, down, ref flags) : pos;
    }

    /// <summary>
    /// A stepped move stands only if what now holds the character up is no higher than the step offset
    /// above its feet before the move; resting on the rim of a tall block would otherwise ratchet it up.
    /// </summary>
    private bool StepAllowed(PhysicsWorld world, in WorldShape baseShape, Vector3 start, Vector3 pos)
    {
        if (pos.Y <= start.Y + 1e-3f)
        {
            return true;
        }

        float limit = baseShape.A.Y - radius + stepOffset + 1e-3f;
        Vector3 foot = baseShape.A + (pos - start);
        var probe = baseShape.Translated(pos - start - new Vector3(0f, GroundProbe, 0f));
        Gather(world, probe);
        foreach (var c in nearby!)
        {
            if (ShapeMath.PushOut(probe, c.Shape, out var n, out _) && n.Y >= SupportNormalY && c.ClosestPoint(foot).Y > limit)
            {
                return false;
            }
        }

        return true;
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

    /// <summary>
    /// Lowers the capsule until it first touches something. Pushing out sideways here would shove the
    /// character back off the edge it is stepping onto, so the way down is searched, not resolved.
    /// </summary>
    private Vector3 SweepDown(PhysicsWorld world, in WorldShape baseShape, Vector3 start, Vector3 pos, float down, ref CollisionFlags flags)
    {
        var already = new List<Collider>();
        var here = baseShape.Translated(pos - start);
        Gather(world, here.Translated(new Vector3(0f, -down * 0.5f, 0f)), down * 0.5f);
        foreach (var c in nearby!)
        {
            if (ShapeMath.PushOut(here, c.Shape, out _, out float d) && d > PenetrationSlop)
            {
                already.Add(c);
            }
        }

        nearby.RemoveAll(already.Contains);
        float piece = MathF.Max(radius * 0.5f, 0.01f);
        float left = down;
        while (left > 0f)
        {
            float step = MathF.Min(piece, left);
            if (!Blocked(baseShape.Translated(pos - start - new Vector3(0f, step, 0f))))
            {
                pos.Y -= step;
                left -= step;
                continue;
            }

            float lo = 0f, hi = step;
            for (int i = 0; i < 16; i++)
            {
                float mid = (lo + hi) * 0.5f;
                if (Blocked(baseShape.Translated(pos - start - new Vector3(0f, mid, 0f))))
                {
                    hi = mid;
                }
                else
                {
                    lo = mid;
                }
            }

            pos.Y -= lo;
            flags |= CollisionFlags.Below;
            break;
        }

        return pos;
    }

    private bool Blocked(in WorldShape shape)
    {
        foreach (var c in nearby!)
        {
            if (ShapeMath.PushOut(shape, c.Shape, out _, out float d) && d > PenetrationSlop)
            {
                return true;
            }
        }

        return false;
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
            if (ShapeMath.PushOut(probe, c.Shape, out var n, out _) && n.Y >= SupportNormalY)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Solid colliders near the shape, leaving out this character and anything it carries.</summary>
    private void Gather(PhysicsWorld world, in WorldShape shape, float margin = 0.01f)
    {
        nearby!.Clear();
        world.Query(shape.Aabb().Expanded(margin + 0.01f), nearby);
        var self = transform;
        nearby.RemoveAll(c => c == this || c.isTrigger || !c.Live || c.transform.IsChildOf(self));
    }
}
