using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>What the player builder hands on: the controller, its body, its camera, the hands and the carried box's anchor.</summary>
public sealed class PlayerRig
{
    public required FirstPersonController Controller { get; init; }

    public required CharacterController Body { get; init; }

    public required Transform Camera { get; init; }

    public required Transform Hands { get; init; }

    public required Transform BoxSnap { get; init; }
}
