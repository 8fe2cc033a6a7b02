using Shopfront.Game.Checkout;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// What the interaction builder hands on: the screens its clickables open, the hand-tool buttons, the register's
/// drawer handler and the hands' animator.
/// </summary>
public sealed class InteractionParts
{
    public required InteractionScreens Screens { get; init; }

    public required ToolButtons Tools { get; init; }

    public required CashRegisterHandler Register { get; init; }

    public required Animator HandAnimator { get; init; }
}
