using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The hand-tool buttons under the balance.</summary>
public sealed class ToolButtons
{
    public required Button Eraser { get; init; }

    public required Button EmptyHand { get; init; }

    /// <summary>The buttons with their rows of the button table.</summary>
    public IEnumerable<KeyedButton> Keyed() => [new(HudButtons.Eraser, Eraser), new(HudButtons.EmptyHand, EmptyHand)];
}
