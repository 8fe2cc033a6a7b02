using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The host's path-finding service: the walkable grid over the registered floors, the obstacles stamped on
/// it and the agents walking it. The physics world reports every collider that comes, goes, moves or changes;
/// the obstacles those belong to are looked at again, lazily, when something next asks for a path or a cell,
/// so an unchanged world costs nothing per frame. <see cref="RebuildArea"/> forces the cells of an area to be
/// worked out again at that point.
/// </summary>
public sealed class NavWorld
{
    /// <summary>Side of one grid cell, in metres.</summary>
    public const float CellSize = 0.25f;

    /// <summary>Radius of an agent's body: obstacles are grown by it, and agents keep twice it apart.</summary>
    public const float AgentRadius = 0.3f;

    /// <summary>Colliders wholly below this height over the floor (a mat, a plinth lip) are walked over.</summary>
    public const float StepHeight = 0.1f;

    /// <summary>Colliders wholly above this height over the floor (a sign, a lintel) are walked under.</summary>
    public const float AgentHeight = 1.8f;

    /// <summary>Obstacles are grown by the body's radius and half a cell, as a straight stretch of path may run anywhere in a cell.</summary>
    private const float Inflate = AgentRadius + (CellSize / 2f);

    /// <summary>A target this far past the open floor, in an obstacle's margin but in plain sight, is still walked onto.</summary>
    private const float ApproachReach = Inflate + (2f * CellSize);

    private readonly GameHost host;
    private readonly NavGrid grid = new(CellSize);
    private readonly PathFinder finder;
    private readonly List<NavFloor> floors = new();
    private readonly List<NavObstacle> obstacles = new();
    private readonly List<PathAgent> agents = new();
    private readonly List<CharacterController> bodies = new();
    private readonly List<Bounds> dirty = new();
    private readonly List<NavObstacle> pending = new();
    private bool layoutStale;
    private bool changed;
    private int phases;

    internal NavWorld(GameHost host)
    {
        this.host = host;
        finder = new PathFinder(grid);
    }

    internal NavGrid Grid => grid;

    internal PathFinder Finder => finder;

    internal List<PathAgent> Agents => agents;

    /// <summary>Characters (the player) that agents keep out of, as they do of each other, without planning round them.</summary>
    internal List<CharacterController> Bodies => bodies;

    internal GameHost Host => host;

    /// <summary>Bumped whenever cells were worked out again, so agents can check their paths still hold.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// Adds a walkable floor rectangle (x from <paramref name="minX"/> to <paramref name="maxX"/>, z likewise) at
    /// <paramref name="height"/>. Floors stay until the scene is unloaded; one that goes beyond the grid lays the grid out again.
    /// </summary>
    public void AddFloor(float minX, float minZ, float maxX, float maxZ, float height = 0f)
    {
        var floor = new NavFloor(MathF.Min(minX, maxX), MathF.Min(minZ, maxZ), MathF.Max(minX, maxX), MathF.Max(minZ, maxZ), height);
        floors.Add(floor);
        if (!grid.Covers(floor.MinX, floor.MinZ, floor.MaxX, floor.MaxZ))
        {
            layoutStale = true;
        }

        dirty.Add(new Bounds(new Vector3(floor.MinX, height, floor.MinZ), new Vector3(floor.MaxX, height, floor.MaxZ)));
        changed = true;
    }

    /// <summary>Works the cells of an area out again (floors and obstacles) before the next path is planned.</summary>
    public void RebuildArea(Bounds area)
    {
        dirty.Add(area);
        changed = true;
    }

    /// <summary>True when an agent could plan a path through the point: floor, clear of every obstacle by a body's radius.</summary>
    public bool IsWalkable(Vector3 point)
    {
        Sync();
        return grid.At(point) == NavCell.Open;
    }

    /// <summary>
    /// A share of the re-plan interval, different for each agent that asks: golden-ratio steps spread any number
    /// of agents evenly, so a crowd started in one frame does not re-plan in one frame ever after.
    /// </summary>
    /// <summary>Paths planned so far, for tests and benchmarks.</summary>
    internal int PathsPlanned { get; private set; }

    internal float NextPlanPhase() => (phases++ * 0.618034f) % 1f;

    /// <summary>
    /// Plans a way from one point to another into <paramref name="corners"/> (the start left out). An unreachable
    /// target gives the way to the reachable cell nearest to it.
    /// </summary>
    public PathResult FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        PathsPlanned++;
        Sync();
        return finder.Find(from, to, ApproachReach, corners);
    }

    /// <summary>Floor height under a point, or <paramref name="fallback"/> off the floors.</summary>
    internal float HeightAt(Vector3 p, float fallback)
    {
        int i = grid.IndexAt(p);
        return i >= 0 && grid.Cells[i] != NavCell.None ? grid.Heights[i] : fallback;
    }

    /// <summary>Obstacles looked at again since the scene started, for tests and benchmarks.</summary>
    internal int Looks { get; private set; }

    internal void Add(NavObstacle obstacle)
    {
        if (obstacle.listed)
        {
            return;
        }

        obstacles.Add(obstacle);
        obstacle.listed = true;
        obstacle.stamped = null;
        MarkPending(obstacle);
    }

    internal void Remove(NavObstacle obstacle)
    {
        if (!obstacle.listed)
        {
            return;
        }

        // Swap-remove: the order of the obstacles does not matter to the grid.
        int i = obstacles.IndexOf(obstacle);
        obstacles[i] = obstacles[^1];
        obstacles.RemoveAt(obstacles.Count - 1);
        obstacle.listed = false;
        if (obstacle.stamped is { } was)
        {
            dirty.Add(was);
        }

        obstacle.stamped = null;
        Release(obstacle);
        changed = true;
    }

    /// <summary>
    /// A live collider came, went, moved or changed: the obstacles it belongs to (those above it, and the one
    /// that counted it last, which it may have left) are looked at again before the next path.
    /// </summary>
    internal void ColliderChanged(Collider c)
    {
        if (c.obstacle is { } was)
        {
            MarkPending(was);
        }

        if (obstacles.Count == 0 || c is CharacterController)
        {
            return;
        }

        for (var t = c.transform; t is not null; t = t.parentRef)
        {
            foreach (var component in t.gameObject.components)
            {
                if (component is NavObstacle { listed: true } o)
                {
                    MarkPending(o);
                }
            }
        }
    }

    private void MarkPending(NavObstacle o)
    {
        if (o.listed && !o.pending)
        {
            o.pending = true;
            pending.Add(o);
            changed = true;
        }
    }

    private static void Release(NavObstacle o)
    {
        foreach (var c in o.colliders)
        {
            if (c.obstacle == o)
            {
                c.obstacle = null;
            }
        }

        o.colliders.Clear();
    }

    internal void Add(PathAgent agent)
    {
        if (!agents.Contains(agent))
        {
            agents.Add(agent);
        }
    }

    internal void Remove(PathAgent agent) => agents.Remove(agent);

    internal void Add(CharacterController body)
    {
        if (!bodies.Contains(body))
        {
            bodies.Add(body);
        }
    }

    internal void Remove(CharacterController body) => bodies.Remove(body);

    internal void SceneUnloaded()
    {
        foreach (var o in obstacles)
        {
            o.listed = false;
            o.stamped = null;
            Release(o);
        }

        floors.Clear();
        obstacles.Clear();
        agents.Clear();
        bodies.Clear();
        dirty.Clear();
        foreach (var o in pending)
        {
            o.pending = false;
        }

        pending.Clear();
        grid.Layout(0f, 0f, 0f, 0f);
        layoutStale = false;
        changed = false;
        Looks = 0;
    }

    /// <summary>Looks again at the obstacles reported changed and rebuilds the cells they touched.</summary>
    internal void Sync()
    {
        if (!changed)
        {
            return;
        }

        changed = false;

        // Index loop: looking never reports a change, but a listed obstacle may be added while it runs.
        for (int i = 0; i < pending.Count; i++)
        {
            var o = pending[i];
            o.pending = false;
            if (o.listed)
            {
                Look(o);
            }
        }

        pending.Clear();

        if (dirty.Count == 0 && !layoutStale)
        {
            return;
        }

        Version++;

        var band = Band();
        if (layoutStale)
        {
            layoutStale = false;
            dirty.Clear();
            LayOut();
            grid.Rebuild(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity, floors, obstacles, band);
            return;
        }

        foreach (var area in dirty)
        {
            // A cell's state depends on obstacles up to the grown radius away.
            float r = Inflate + CellSize;
            grid.Rebuild(area.min.X - r, area.min.Z - r, area.max.X + r, area.max.Z + r, floors, obstacles, band);
        }

        dirty.Clear();
    }

    /// <summary>Gathers the obstacle's live solid colliders and notes its area as touched if they moved or changed.</summary>
    private void Look(NavObstacle o)
    {
        Looks++;
        var list = o.colliders;
        Release(o);
        Gather(o.transform, list);
        Bounds? area = null;
        var hash = new HashCode();
        foreach (var c in list)
        {
            var s = c.Shape;
            hash.Add(s.Kind);
            hash.Add(s.Center);
            hash.Add(s.Rotation);
            hash.Add(s.HalfExtents);
            hash.Add(s.A);
            hash.Add(s.B);
            hash.Add(s.Radius);
            c.obstacle = o;
            area = area is { } a ? a.Encapsulate(c.bounds) : c.bounds;
        }

        int signature = hash.ToHashCode();
        if (area == o.stamped && (area is null || signature == o.signature))
        {
            return;
        }

        if (o.stamped is { } was)
        {
            dirty.Add(was);
        }

        if (area is { } now)
        {
            dirty.Add(now);
        }

        o.stamped = area;
        o.signature = signature;
    }

    private static void Gather(Transform t, List<Collider> into)
    {
        if (!t.gameObject.activeInHierarchy)
        {
            return;
        }

        foreach (var c in t.gameObject.components)
        {
            if (c is Collider { isTrigger: false, Live: true } collider and not CharacterController)
            {
                into.Add(collider);
            }
        }

        foreach (var child in t.children)
        {
            Gather(child, into);
        }
    }

    private void LayOut()
    {
        if (floors.Count == 0)
        {
            grid.Layout(0f, 0f, 0f, 0f);
            return;
        }

        float minX = float.PositiveInfinity, minZ = float.PositiveInfinity;
        float maxX = float.NegativeInfinity, maxZ = float.NegativeInfinity;
        foreach (var f in floors)
        {
            minX = MathF.Min(minX, f.MinX);
            minZ = MathF.Min(minZ, f.MinZ);
            maxX = MathF.Max(maxX, f.MaxX);
            maxZ = MathF.Max(maxZ, f.MaxZ);
        }

        grid.Layout(minX, minZ, maxX, maxZ);
    }

    private ObstacleBand Band()
    {
        float low = 0f, high = 0f;
        for (int i = 0; i < floors.Count; i++)
        {
            low = i == 0 ? floors[i].Height : MathF.Min(low, floors[i].Height);
            high = i == 0 ? floors[i].Height : MathF.Max(high, floors[i].Height);
        }

        return new ObstacleBand(StepHeight, AgentHeight, Inflate, 0.05f, low, high);
    }
}
