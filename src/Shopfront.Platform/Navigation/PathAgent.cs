using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Walks its object over the walkable grid to a target transform, in its own Update. It plans again when
/// the target moves, when something else moved the object, and every half second while under way; an
/// unreachable target gets the reachable cell nearest to it, and the agent keeps trying from there.
/// With no target it stands: no move, no turn, velocity zero.
/// </summary>
public sealed class PathAgent : Behaviour
{
    /// <summary>Where to walk; none means stand.</summary>
    public Transform? target;

    /// <summary>Holds the agent where it is, keeping its path for when it goes on.</summary>
    public bool isStopped;

    /// <summary>Turns the body towards where it walks, while it walks.</summary>
    public bool updateRotation = true;

    /// <summary>Top walking speed, m/s.</summary>
    public float speed = 3.5f;

    /// <summary>Speeding up and braking, m/s².</summary>
    public float acceleration = 8f;

    internal const float ReplanInterval = 0.5f;

    /// <summary>Turning speed while walking, degrees per second.</summary>
    private const float TurnRate = 540f;

    /// <summary>A target that moved less than this since the plan keeps the plan.</summary>
    private const float TargetTolerance = 0.01f;

    [NonSerialized]
    private readonly List<Vector3> corners = new();

    [NonSerialized]
    private NavWorld? world;

    [NonSerialized]
    private Vector3 currentVelocity;

    [NonSerialized]
    private int corner;

    [NonSerialized]
    private bool planned;

    [NonSerialized]
    private bool arrived;

    [NonSerialized]
    private PathResult result;

    [NonSerialized]
    private float planTime;

    [NonSerialized]
    private Vector3 plannedTarget;

    [NonSerialized]
    private Vector3? lastWritten;

    [NonSerialized]
    private float currentSpeed;

    [NonSerialized]
    private bool offTrack;

    [NonSerialized]
    private int gridVersion;

    /// <summary>The walking velocity this frame; zero while standing, stopped or arrived.</summary>
    public Vector3 velocity => currentVelocity;

    /// <summary>True while it has somewhere to go and goes there.</summary>
    internal bool IsWalking => planned && !arrived && !isStopped && isActiveAndEnabled;

    /// <summary>How the last plan ended: on the target, short of it, or nowhere.</summary>
    internal PathResult LastResult => result;

    internal IReadOnlyList<Vector3> Corners => corners;

    protected internal override void OnEnable()
    {
        world = gameObject.Scene.Host?.Navigation;
        world?.Add(this);
        Forget();
    }

    protected internal override void OnDisable()
    {
        world?.Remove(this);
        world = null;
        currentVelocity = Vector3.Zero;
        currentSpeed = 0f;
    }

    protected internal override void Update()
    {
        if (world is not { } nav)
        {
            return;
        }

        if (!target.Exists())
        {
            Forget();
            return;
        }

        if (isStopped)
        {
            currentVelocity = Vector3.Zero;
            currentSpeed = 0f;
            return;
        }

        var pos = transform.position;
        var goal = target.position;
        float now = nav.Host.Time;
        bool movedByOthers = lastWritten is { } w && Vector3.DistanceSquared(pos, w) > 1e-8f;
        bool targetMoved = planned && Vector3.DistanceSquared(goal, plannedTarget) > TargetTolerance * TargetTolerance;
        bool due = now - planTime >= ReplanInterval - 1e-4f && (!arrived || result != PathResult.Complete);
        if (!planned || movedByOthers || targetMoved || due || offTrack || Blocked(nav, pos))
        {
            Replan(pos, goal, now);
        }

        if (arrived)
        {
            currentVelocity = Vector3.Zero;
            currentSpeed = 0f;
            return;
        }

        Walk(nav, pos, nav.Host.DeltaTime);
    }

    /// <summary>Plans from here to the target now.</summary>
    internal void Replan()
    {
        if (world is not null && target.Exists())
        {
            Replan(transform.position, target.position, world.Host.Time);
        }
    }

    /// <summary>True when the grid changed since the plan and the rest of the way now runs into something.</summary>
    private bool Blocked(NavWorld nav, Vector3 pos)
    {
        if (!planned || arrived)
        {
            return false;
        }

        nav.Sync();
        if (nav.Version == gridVersion)
        {
            return false;
        }

        gridVersion = nav.Version;
        var from = pos;
        for (int i = corner; i < corners.Count; i++)
        {
            if (!nav.Finder.Visible(from, corners[i], strict: false))
            {
                return true;
            }

            from = corners[i];
        }

        return false;
    }

    private void Replan(Vector3 pos, Vector3 goal, float now)
    {
        result = world!.FindPath(pos, goal, corners);
        gridVersion = world.Version;

        // The first plan starts the half-second rhythm part-way through, by a share of its own.
        planTime = planned ? now : now - (world.NextPlanPhase() * ReplanInterval);
        planned = true;
        plannedTarget = goal;
        corner = 0;
        offTrack = false;
        lastWritten = null;
        arrived = corners.Count == 0;
    }

    private void Forget()
    {
        planned = false;
        arrived = false;
        corners.Clear();
        currentVelocity = Vector3.Zero;
        currentSpeed = 0f;
        lastWritten = null;
        offTrack = false;
    }

    private void Walk(NavWorld nav, Vector3 pos, float dt)
    {
        if (corner >= corners.Count)
        {
            Arrive(nav);
            return;
        }

        var flat = new Vector3(pos.X, 0f, pos.Z);
        float remaining = Vector3.Distance(flat, Flat(corners[corner]));
        for (int i = corner + 1; i < corners.Count; i++)
        {
            remaining += Vector3.Distance(Flat(corners[i - 1]), Flat(corners[i]));
        }

        // Speed up to the top speed, but never beyond what still lets the agent brake to a stop at the end.
        float brake = MathF.Sqrt(2f * MathF.Max(acceleration, 1e-3f) * remaining);
        float cap = MathF.Min(MathF.Max(speed, 0f), brake);
        currentSpeed = currentSpeed < cap ? MathF.Min(cap, currentSpeed + (acceleration * dt)) : cap;
        float step = currentSpeed * dt;
        if (remaining <= step + 1e-4f)
        {
            Arrive(nav);
            return;
        }

        var at = flat;
        while (step > 0f && corner < corners.Count)
        {
            var leg = Flat(corners[corner]) - at;
            float length = leg.Length();
            if (length <= step)
            {
                at += leg;
                step -= length;
                corner++;
            }
            else
            {
                at += leg / length * step;
                step = 0f;
            }
        }

        var moved = at - flat;
        var heading = moved.LengthSquared() > 1e-12f ? Vector3.Normalize(moved) : Vector3.Zero;
        var shove = AgentSeparation.Offset(this, nav, at, heading, currentSpeed * dt);
        if (shove != Vector3.Zero)
        {
            var shoved = at + shove;
            if (NavGrid.Passable(nav.Grid.At(shoved)))
            {
                at = shoved;

                // Pushed aside: if the next corner went out of sight, plan again next frame.
                offTrack = corner < corners.Count && !nav.Finder.Visible(at, corners[corner], strict: false);
            }
        }

        at.Y = nav.HeightAt(at, pos.Y);
        transform.position = at;
        lastWritten = transform.position;
        currentVelocity = heading * currentSpeed;
        if (updateRotation && heading != Vector3.Zero)
        {
            var want = Rotation.LookRotation(heading);
            var now = transform.rotation;
            float angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(now, want)), 0f, 1f));
            float turn = TurnRate * MathF.PI / 180f * dt;
            transform.rotation = angle <= turn ? want : Quaternion.Slerp(now, want, turn / angle);
        }
    }

    /// <summary>The end of the path: onto the target itself when it was reached, else onto the last corner.</summary>
    private void Arrive(NavWorld nav)
    {
        var end = corners[^1];
        var final = result == PathResult.Complete && target.Exists() ? target.position : new Vector3(end.X, nav.HeightAt(end, end.Y), end.Z);
        transform.position = final;
        lastWritten = transform.position;
        corner = corners.Count;
        arrived = true;
        currentVelocity = Vector3.Zero;
        currentSpeed = 0f;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
