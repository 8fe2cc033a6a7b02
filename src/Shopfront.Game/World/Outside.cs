using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>What the outside builder hands on: the recycling square and its bins, and the spot before the door.</summary>
public sealed class Outside
{
    public required GameObject BoxDestroyer { get; init; }

    public required IReadOnlyList<GameObject> TrashBins { get; init; }

    /// <summary>On the sidewalk before the door; a player who fell out of the world is put back here.</summary>
    public required Transform DoorStep { get; init; }
}
