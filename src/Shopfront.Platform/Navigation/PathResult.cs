namespace Shopfront.Platform;

/// <summary>How far a planned path gets.</summary>
public enum PathResult
{
    /// <summary>No walkable floor near the start: nothing to walk.</summary>
    None,

    /// <summary>The target cannot be reached; the path ends at the reachable cell nearest to it.</summary>
    Partial,

    /// <summary>The path ends on the target.</summary>
    Complete,
}
