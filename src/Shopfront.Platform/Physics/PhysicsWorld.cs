using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The colliders and bodies of the running scene. Each fixed step moves the dynamic bodies, then finds the
/// trigger contacts and sends enter, stay and exit. Queries (ray casts, box overlaps) can run at any time.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly GameHost host;
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly ColliderGrid grid = new();
    private readonly TriggerTracker triggers;
    private readonly BodySolver solver;
    private readonly List<Collider> scratch = new();

    // Colliders whose pose or shape changed since the broad phase last saw them; the rest are filed already.
    private readonly List<Collider> moved = new();

    // Reused by every ray cast: the view ray runs each frame and should not feed the garbage collector.
    private readonly List<Collider> candidates = new();

    internal PhysicsWorld(GameHost host)
    {
        this.host = host;
        triggers = new TriggerTracker(this);
        solver = new BodySolver(this);
    }

    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Every collider the world sees now: enabled, on an active object, in the played scene.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Solid colliders that belong to no body and no character: walls, counters, fixtures.</summary>
    public IEnumerable<Collider> StaticColliders
    {
        get
        {
            foreach (var c in colliders)
            {
                if (!c.isTrigger && c is not CharacterController && c.attachedRigidbody is null)
                {
                    yield return c;
                }
            }
        }
    }

    internal IReadOnlyList<Rigidbody> Bodies => bodies;

    /// <summary>Bumped whenever a body appears or goes, so colliders know to look for theirs again.</summary>
    internal static int BodyEpoch { get; private set; }

    internal void Register(Collider c)
    {
        if (c.registryIndex >= 0)
        {
            return;
        }

        c.world = this;
        c.registryIndex = colliders.Count;
        c.hasLastStep = false;
        colliders.Add(c);
        c.transform.Track(c);
        grid.Update(c);
        host.Navigation.ColliderChanged(c);
    }

    /// <summary>Forgets the collider and, silently, every trigger contact it had.</summary>
    internal void Unregister(Collider c)
    {
        if (c.world != this || c.registryIndex < 0)
        {
            return;
        }

        int i = c.registryIndex;
        int last = colliders.Count - 1;
        colliders[i] = colliders[last];
        colliders[i].registryIndex = i;
        colliders.RemoveAt(last);
        c.registryIndex = -1;
        c.world = null;
        c.transform.Untrack(c);
        grid.Remove(c);
        triggers.Drop(c);
        host.Navigation.ColliderChanged(c);
    }

    internal void Register(Rigidbody b)
    {
        BodyEpoch++;
        if (!bodies.Contains(b))
        {
            bodies.Add(b);
        }
    }

    internal void Unregister(Rigidbody b)
    {
        BodyEpoch++;
        bodies.Remove(b);
    }

    internal void Step(float dt)
    {
        SyncGrid();
        solver.Step(dt);
        triggers.Step();
        foreach (var c in colliders)
        {
            c.lastStepCenter = c.Shape.Center;
            c.hasLastStep = true;
        }
    }

    internal void SceneUnloaded(Scene scene)
    {
        foreach (var c in colliders)
        {
            c.registryIndex = -1;
            c.world = null;
            c.cells = GridRange.None;
            c.queuedMove = false;
            c.transform.Untrack(c);
        }

        colliders.Clear();
        moved.Clear();
        bodies.Clear();
        grid.Clear();
        triggers.Clear();
        solver.Clear();
        scratch.Clear();
        candidates.Clear();
    }

    /// <summary>Brings the broad phase up to date with every pose or shape change since the last query.</summary>
    internal void SyncGrid()
    {
        // Index loop: refiling never adds to the list, but a stale entry (a collider gone since) is skipped.
        for (int i = 0; i < moved.Count; i++)
        {
            var c = moved[i];
            c.queuedMove = false;
            if (c.world == this && c.Live)
            {
                grid.Update(c);
            }
        }

        moved.Clear();
    }

    /// <summary>Queues a live collider for refiling; called by its transform when it or an ancestor moves.</summary>
    internal void MarkMoved(Collider c)
    {
        if (c.world != this)
        {
            return;
        }

        // The navigation hears of every move, not only the first since the last refiling: it may have
        // looked at the obstacle in between.
        host.Navigation.ColliderChanged(c);
        if (!c.queuedMove)
        {
            c.queuedMove = true;
            moved.Add(c);
        }
    }

    /// <summary>Live colliders whose bounds meet the area; the list is the caller's to keep or clear.</summary>
    internal void Query(Bounds area, List<Collider> into) => grid.Query(area, colliders, into);

    internal void Moved(Collider c) => grid.Update(c);

    /// <summary>A live collider changed in a way the broad phase does not file (made a trigger or solid).</summary>
    internal void Changed(Collider c) => host.Navigation.ColliderChanged(c);

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers)
    {
        hit = default;
        float best = float.PositiveInfinity;
        foreach (var c in RayCandidates(origin, direction, maxDistance, layerMask, out var dir))
        {
            if (ShapeMath.Ray(c.Shape, origin, dir, maxDistance, out float t, out var n) && t < best)
            {
                best = t;
                hit = new RaycastHit { collider = c, distance = t, normal = n, point = origin + (dir * t) };
            }
        }

        return hit.collider is not null;
    }

    /// <summary>Every collider the ray meets, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers)
    {
        var hits = new List<RaycastHit>();
        foreach (var c in RayCandidates(origin, direction, maxDistance, layerMask, out var dir))
        {
            if (ShapeMath.Ray(c.Shape, origin, dir, maxDistance, out float t, out var n))
            {
                hits.Add(new RaycastHit { collider = c, distance = t, normal = n, point = origin + (dir * t) });
            }
        }

        hits.Sort((a, b) => a.distance.CompareTo(b.distance));
        return hits.ToArray();
    }

    /// <summary>Solid colliders (and triggers, when asked) that overlap an oriented box.</summary>
    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = Physics.AllLayers, bool includeTriggers = false)
    {
        var box = WorldShape.Box(center, orientation, halfExtents);
        var found = new List<Collider>();
        SyncGrid();
        scratch.Clear();
        Query(box.Aabb(), scratch);
        foreach (var c in scratch)
        {
            if ((includeTriggers || !c.isTrigger) && InMask(c, layerMask) && c.Live && ShapeMath.Overlap(box, c.Shape))
            {
                found.Add(c);
            }
        }

        scratch.Clear();
        return found.ToArray();
    }

    public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = Physics.AllLayers, bool includeTriggers = false) =>
        OverlapBox(center, halfExtents, orientation, layerMask, includeTriggers).Length > 0;

    internal static bool InMask(Collider c, int layerMask) => ((layerMask >> c.gameObject.layer) & 1) != 0;

    private List<Collider> RayCandidates(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out Vector3 dir)
    {
        var list = candidates;
        list.Clear();
        dir = Vector3.Zero;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f) || host.ActiveScene is null)
        {
            return list;
        }

        dir = Vector3.Normalize(direction);
        SyncGrid();
        if (float.IsFinite(maxDistance))
        {
            var end = origin + (dir * maxDistance);
            Query(new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end)), scratch);
        }
        else
        {
            scratch.AddRange(colliders);
        }

        var invDir = new Vector3(1f / dir.X, 1f / dir.Y, 1f / dir.Z);
        foreach (var c in scratch)
        {
            if (!c.isTrigger && InMask(c, layerMask) && c.Live && RayMeetsBounds(origin, invDir, c.bounds, maxDistance))
            {
                list.Add(c);
            }
        }

        scratch.Clear();
        return list;
    }

    private static bool RayMeetsBounds(Vector3 o, Vector3 inv, Bounds b, float maxDistance)
    {
        Vector3 t1 = (b.min - o) * inv, t2 = (b.max - o) * inv;
        Vector3 lo = Vector3.Min(t1, t2), hi = Vector3.Max(t1, t2);
        float enter = MathF.Max(MathF.Max(Fix(lo.X, float.NegativeInfinity), Fix(lo.Y, float.NegativeInfinity)), Fix(lo.Z, float.NegativeInfinity));
        float exit = MathF.Min(MathF.Min(Fix(hi.X, float.PositiveInfinity), Fix(hi.Y, float.PositiveInfinity)), Fix(hi.Z, float.PositiveInfinity));
        return exit >= MathF.Max(enter, 0f) && enter <= maxDistance;

        // 0 * infinity on an axis the ray runs along: the slab does not limit the ray there.
        static float Fix(float v, float whenNaN) => float.IsNaN(v) ? whenNaN : v;
    }
}
