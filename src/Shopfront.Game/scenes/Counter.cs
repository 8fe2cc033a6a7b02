using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>What the counter builder hands on: the register with its drawer and the money in it, and the camera behind the register.</summary>
public sealed class Counter
{
    public required GameObject Register { get; init; }

    public required Transform Drawer { get; init; }

    /// <summary>The drawer's stacks of notes, in order of value.</summary>
    public required IReadOnlyList<Transform> Bills { get; init; }

    /// <summary>The drawer's piles of coins, in order of value.</summary>
    public required IReadOnlyList<Transform> Coins { get; init; }

    public required Transform RegisterCamera { get; init; }
}
