namespace Shopfront.Platform;

/// <summary>
/// Marks an object that agents walk around: every solid (non-trigger) collider on it and below it, while
/// live, blocks the walkable grid. The physics world tells the grid when one of those colliders comes, goes,
/// moves or changes shape, so the grid looks at an obstacle again only then and rebuilds the cells touched.
/// </summary>
public sealed class NavObstacle : Behaviour
{
    [NonSerialized]
    internal NavWorld? world;

    /// <summary>The live solid colliders found at the grid's last look, reused from look to look.</summary>
    [NonSerialized]
    internal readonly List<Collider> colliders = new();

    /// <summary>The area the grid last stamped for this obstacle, if any.</summary>
    [NonSerialized]
    internal Bounds? stamped;

    [NonSerialized]
    internal int signature;

    /// <summary>In the world's list of obstacles (enabled on an active object).</summary>
    [NonSerialized]
    internal bool listed;

    /// <summary>Waiting for the grid's next look.</summary>
    [NonSerialized]
    internal bool pending;

    protected internal override void OnEnable()
    {
        world = gameObject.Scene.Host?.Navigation;
        world?.Add(this);
    }

    protected internal override void OnDisable()
    {
        world?.Remove(this);
        world = null;
    }
}
