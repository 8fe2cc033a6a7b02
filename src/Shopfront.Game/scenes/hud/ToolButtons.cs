using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>The hand-tool buttons under the balance.</summary>
public sealed class ToolButtons
{
    public required Button Eraser { get; init; }

    public required Button EmptyHand { get; init; }
}
