namespace Shopfront.Platform;

/// <summary>
/// Marks an object that agents walk around: every solid (non-trigger) collider on it and below it, while
/// live, blocks the walkable grid. The grid notices on its own when the object is shown, hidden, destroyed
/// or moved, or when its colliders change, and rebuilds only the cells that were touched.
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
