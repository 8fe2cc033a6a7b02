using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>What the outside builder hands on: the recycling square and its bins.</summary>
public sealed class Outside
{
    public required GameObject BoxDestroyer { get; init; }

    public required IReadOnlyList<GameObject> TrashBins { get; init; }
}
