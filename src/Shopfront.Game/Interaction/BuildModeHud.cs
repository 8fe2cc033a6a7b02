using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The placement HUD: its panel, the place button and the two rotate buttons.</summary>
public sealed class BuildModeHud
{
    public required GameObject Panel { get; init; }

    public required Button Place { get; init; }

    public required Button RotateLeft { get; init; }

    public required Button RotateRight { get; init; }

    /// <summary>The buttons with their rows of the button table.</summary>
    public IEnumerable<KeyedButton> Keyed() => [new(HudButtons.RotateLeft, RotateLeft), new(HudButtons.RotateRight, RotateRight), new(HudButtons.Place, Place)];
}
