using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Moves dynamic bodies one fixed step: gravity, then the move one axis at a time (up/down first), each axis
/// stopped at the first box in the way, which is what makes bodies slide along floors and walls. Anything
/// the body already overlaps when the step begins is ignored, so a kinematic body moved into a dynamic one
/// neither pushes it nor traps it.
/// </summary>
internal sealed class BodySolver
{
    /// <summary>Gaps and overlaps smaller than this count as touching.</summary>
    private const float Skin = 1e-3f;

    /// <summary>Sliding friction as a share of gravity; brings a sliding box to an exact stop.</summary>
    private const float Friction = 0.6f;

    private const float RestSpeed = 1e-3f;

    private readonly PhysicsWorld world;
    private readonly Dictionary<Rigidbody, List<Collider>> parts = new();
    private readonly List<Collider> nearby = new();
    private readonly List<Collider> obstacles = new();

    public BodySolver(PhysicsWorld world) => this.world = world;

    public void Step(float dt)
    {
        GroupColliders();
        foreach (var body in world.Bodies.ToArray())
        {
            if (!body.Exists() || !body.isActiveAndEnabled)
            {
                continue;
            }

            if (body.isKinematic)
            {
                body.velocity = Vector3.Zero;
                body.resting = false;
                continue;
            }

            Move(body, dt);
        }

        // A destroyed body's entry goes with it, or every box ever thrown away would stay in memory.
        foreach (var (body, list) in parts)
        {
            if (body.destroyed)
            {
                parts.Remove(body);
            }
            else
            {
                list.Clear();
            }
        }
    }

    /// <summary>Forgets every body and collider, as an unloaded scene's are all gone.</summary>
    public void Clear()
    {
        parts.Clear();
        nearby.Clear();
        obstacles.Clear();
    }

    private void GroupColliders()
    {
        foreach (var c in world.Colliders)
        {
            if (c.isTrigger || c.attachedRigidbody is not { } body)
            {
                continue;
            }

            if (!parts.TryGetValue(body, out var list))
            {
                list = new List<Collider>();
                parts[body] = list;
            }

            list.Add(c);
        }

        foreach (var key in parts.Where(kv => kv.Value.Count == 0).Select(kv => kv.Key).ToArray())
        {
            parts.Remove(key);
        }
    }

    private void Move(Rigidbody body, float dt)
    {
        Vector3 v = body.velocity;
        if (body.useGravity)
        {
            v += world.gravity * dt;
        }

        Vector3 d = v * dt;
        if (!parts.TryGetValue(body, out var own) || own.Count == 0)
        {
            body.resting = false;
            body.velocity = v;
            if (d != Vector3.Zero)
            {
                body.transform.position += d;
            }

            return;
        }

        var box = own[0].bounds;
        for (int i = 1; i < own.Count; i++)
        {
            box = box.Encapsulate(own[i].bounds);
        }

        float lift = CollectObstacles(body, box, d);
        bool grounded = false;
        Vector3 moved = new(0f, lift, 0f);
        box = box.Translated(moved);
        for (int axis = 1; axis <= 3; axis++)
        {
            int a = axis % 3; // y, z, x
            float want = Get(d, a);
            if (want == 0f)
            {
                continue;
            }

            float allowed = Clamp(box, a, want);
            if (allowed != want)
            {
                v = Set(v, a, 0f);
                grounded |= a == 1 && want < 0f;
            }

            var step = Set(Vector3.Zero, a, allowed);
            box = box.Translated(step);
            moved += step;
        }

        if (grounded)
        {
            var flat = new Vector2(v.X, v.Z);
            float speed = flat.Length();
            float slowed = speed - (Friction * world.gravity.Length() * dt);
            flat = slowed > RestSpeed ? flat * (slowed / speed) : Vector2.Zero;
            v = new Vector3(flat.X, v.Y, flat.Y);
        }

        if (grounded && v.LengthSquared() < RestSpeed * RestSpeed)
        {
            v = Vector3.Zero;
        }

        body.resting = grounded && v == Vector3.Zero;
        body.velocity = v;
        if (moved != Vector3.Zero)
        {
            body.transform.position += moved;
            foreach (var c in own)
            {
                world.Moved(c);
            }
        }
    }

    /// <summary>
    /// Gathers what can stop the body this step. A body sunk into the top of fixed scenery (a floor, a
    /// board) is lifted out of it, and the height of that lift is returned; anything else it already overlaps
    /// is left out.
    /// </summary>
    private float CollectObstacles(Rigidbody body, Bounds box, Vector3 d)
    {
        nearby.Clear();
        obstacles.Clear();
        world.Query(box.Encapsulate(box.Translated(d)).Expanded(Skin), nearby);
        float lift = 0f;
        foreach (var c in nearby)
        {
            if (c.isTrigger || !c.Live || c.attachedRigidbody == body)
            {
                continue;
            }

            var b = c.bounds;
            if (Overlap(box, b, 0) > Skin && Overlap(box, b, 1) > Skin && Overlap(box, b, 2) > Skin)
            {
                float sunk = b.max.Y - box.min.Y;
                bool scenery = c is not CharacterController && c.attachedRigidbody is null;
                if (!scenery || sunk > box.extents.Y)
                {
                    continue;
                }

                lift = MathF.Max(lift, sunk);
            }

            obstacles.Add(c);
        }

        return lift;
    }

    /// <summary>How much of a move along one axis the box can make before it meets an obstacle.</summary>
    private float Clamp(Bounds box, int axis, float want)
    {
        float allowed = want;
        foreach (var c in obstacles)
        {
            var b = c.bounds;
            if (Overlap(box, b, (axis + 1) % 3) <= Skin || Overlap(box, b, (axis + 2) % 3) <= Skin)
            {
                continue;
            }

            if (want > 0f)
            {
                float gap = Get(b.min, axis) - Get(box.max, axis);
                if (gap >= -Skin)
                {
                    allowed = MathF.Min(allowed, MathF.Max(gap, 0f));
                }
            }
            else
            {
                float gap = Get(box.min, axis) - Get(b.max, axis);
                if (gap >= -Skin)
                {
                    allowed = MathF.Max(allowed, -MathF.Max(gap, 0f));
                }
            }
        }

        return allowed;
    }

    private static float Overlap(Bounds a, Bounds b, int axis) =>
        MathF.Min(Get(a.max, axis), Get(b.max, axis)) - MathF.Max(Get(a.min, axis), Get(b.min, axis));

    private static float Get(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static Vector3 Set(Vector3 v, int axis, float value)
    {
        switch (axis)
        {
            case 0:
                v.X = value;
                break;
            case 1:
                v.Y = value;
                break;
            default:
                v.Z = value;
                break;
        }

        return v;
    }
}
