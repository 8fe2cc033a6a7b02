using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The basket panel's parts the shared state points at.</summary>
public sealed class BasketPanel
{
    public required Transform Lines { get; init; }

    public required Animator ButtonAnimator { get; init; }

    public required Text Count { get; init; }

    public required Text Total { get; init; }

    public required ButtonDisabler View { get; init; }
}
