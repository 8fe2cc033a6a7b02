using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>The HUD objects the game's components are wired to.</summary>
public sealed class Hud
{
    public required GameObject Canvas { get; init; }

    public required GameObject Root { get; init; }

    public required GameObject Tqz { get; init; }

    /// <summary>The touch controls' stick, under <see cref="Tqz"/>.</summary>
    public required Joystick Stick { get; init; }

    public required Text BalanceText { get; init; }

    public required Text LevelText { get; init; }

    public required Image ExperienceFill { get; init; }

    public required Text ClockText { get; init; }

    public required Button MusicButton { get; init; }

    public required Button InviteButton { get; init; }

    public required Transform Notifications { get; init; }

    public required GameObject GiveName { get; init; }

    public required InputField ShopNameField { get; init; }

    public required Button ShopNameOk { get; init; }

    public required GameObject LoadingOverlay { get; init; }

    /// <summary>The hint bar at the foot of the window, with its band and its label.</summary>
    public required ControlsHint ControlsHint { get; init; }

    /// <summary>The keys of every fixed keyed button; each builder adds its buttons.</summary>
    public required ButtonKeys Keys { get; init; }
}
