using Shopfront.Game.Shell;

namespace Shopfront.Game.Interaction;

/// <summary>What the interaction builder hands on: the screens its clickables open and the hand-tool buttons.</summary>
public sealed class InteractionParts
{
    public required InteractionScreens Screens { get; init; }

    public required ToolButtons Tools { get; init; }
}
