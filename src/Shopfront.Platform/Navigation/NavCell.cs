namespace Shopfront.Platform;

/// <summary>What one cell of the walkable grid is to an agent.</summary>
internal enum NavCell : byte
{
    /// <summary>No floor here.</summary>
    None,

    /// <summary>Floor an agent's centre may stand on: clear of every obstacle by the agent's radius.</summary>
    Open,

    /// <summary>Floor within an agent's radius of an obstacle: a body here would brush it.</summary>
    Margin,

    /// <summary>Inside an obstacle's footprint.</summary>
    Solid,
}
