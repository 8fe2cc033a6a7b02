using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>What the door builder hands on: the pivot that turns and the leaf that swings with it.</summary>
public sealed class Door
{
    public required GameObject Pivot { get; init; }

    public required Transform Leaf { get; init; }
}
