using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// A collision shape on its object's layer; triggers report contacts instead of blocking. A collider takes
/// part in the world only while it is enabled on an active object, so template and hidden colliders are never seen.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool trigger;

    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger != value)
            {
                trigger = value;
                world?.Changed(this);
            }
        }
    }

    private Vector3 centerValue;

    public Vector3 center
    {
        get => centerValue;
        set
        {
            centerValue = value;
            ShapeEdited();
        }
    }

    [NonSerialized]
    internal PhysicsWorld? world;

    [NonSerialized]
    internal int registryIndex = -1;

    /// <summary>The obstacle that counted this collider at the grid's last look, told when the collider leaves it.</summary>
    [NonSerialized]
    internal NavObstacle? obstacle;

    /// <summary>Stamp of the last query that met this collider, so a query visits each one once.</summary>
    [NonSerialized]
    internal int queryStamp;

    /// <summary>The grid cells this collider is filed under, inclusive.</summary>
    [NonSerialized]
    internal GridRange cells;

    /// <summary>Centre of the shape at the end of the last fixed step, for sweeping moved bodies.</summary>
    [NonSerialized]
    internal Vector3 lastStepCenter;

    [NonSerialized]
    internal bool hasLastStep;

    /// <summary>Bumped whenever the world shape is recomputed; the grid refiles a collider only then.</summary>
    [NonSerialized]
    internal int shapeVersion;

    [NonSerialized]
    internal int filedVersion = -1;

    /// <summary>Waiting in the world's list of colliders to refile before the next query.</summary>
    [NonSerialized]
    internal bool queuedMove;

    [NonSerialized]
    private int cachedPose = -1;

    [NonSerialized]
    private int bodyPose = -1;

    [NonSerialized]
    private int bodyEpoch = -1;

    [NonSerialized]
    private Rigidbody? body;

    [NonSerialized]
    private Vector3 cachedCenter;

    [NonSerialized]
    private Vector4 cachedParams;

    [NonSerialized]
    private WorldShape cachedShape;

    [NonSerialized]
    private Bounds cachedBounds;

    /// <summary>The body this collider belongs to: one on its own object or on an ancestor.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            // A body can only change by reparenting (which bumps the pose) or by a body coming or going.
            int pose = transform.poseVersion;
            if (pose != bodyPose || PhysicsWorld.BodyEpoch != bodyEpoch)
            {
                body = GetComponentInParent<Rigidbody>();
                bodyPose = pose;
                bodyEpoch = PhysicsWorld.BodyEpoch;
            }

            return body;
        }
    }

    /// <summary>World-space axis-aligned box around the shape.</summary>
    public Bounds bounds
    {
        get
        {
            Refresh();
            return cachedBounds;
        }
    }

    internal WorldShape Shape
    {
        get
        {
            Refresh();
            return cachedShape;
        }
    }

    /// <summary>True while the world should see this collider.</summary>
    /// <summary>Registered colliders are exactly the enabled ones on active objects: OnDisable takes them out.</summary>
    internal bool Live => registryIndex >= 0;

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Live || direction.LengthSquared() < 1e-12f)
        {
            return false;
        }

        var dir = Vector3.Normalize(direction);
        if (!ShapeMath.Ray(Shape, origin, dir, maxDistance, out float t, out var n))
        {
            return false;
        }

        hit = new RaycastHit { collider = this, distance = t, normal = n, point = origin + (dir * t) };
        return true;
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var s = Shape;
        if (ShapeMath.Contains(s, point))
        {
            return point;
        }

        if (s.Kind == ShapeKind.Box)
        {
            return ShapeMath.ClosestOnBox(s, point);
        }

        var core = ShapeMath.ClosestOnSegment(s.A, s.B, point);
        return core + (Vector3.Normalize(point - core) * s.Radius);
    }

    internal abstract WorldShape BuildShape();

    /// <summary>The shape's own numbers (size, radius, height), so that editing them invalidates the cache.</summary>
    internal abstract Vector4 ShapeParameters();

    /// <summary>Recomputes the world shape when the pose or the shape's numbers changed; true if it did.</summary>
    internal bool Refresh()
    {
        var t = transform;
        var p = ShapeParameters();
        if (t.poseVersion == cachedPose && center == cachedCenter && p == cachedParams)
        {
            return false;
        }

        cachedPose = t.poseVersion;
        cachedCenter = center;
        cachedParams = p;
        shapeVersion++;
        cachedShape = BuildShape();
        cachedBounds = cachedShape.Aabb();
        return true;
    }

    /// <summary>A shape number changed: the broad phase refiles this collider before its next query.</summary>
    protected void ShapeEdited() => world?.MarkMoved(this);

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    protected internal override void OnEnable()
    {
        cachedPose = -1;
        GameHost.Current?.Physics.Register(this);
    }

    protected internal override void OnDisable() => world?.Unregister(this);

    internal override void AfterClone()
    {
        world = null;
        registryIndex = -1;
        cachedPose = -1;
        bodyPose = -1;
        filedVersion = -1;
        hasLastStep = false;
        queuedMove = false;
        obstacle = null;
    }
}
