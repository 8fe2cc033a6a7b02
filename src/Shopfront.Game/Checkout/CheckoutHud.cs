using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>What the register's HUD builder hands on: the Leave button and the card terminal's field, enter button and hint.</summary>
public sealed class CheckoutHud
{
    public required Button Leave { get; init; }

    public required InputField TerminalField { get; init; }

    public required Button TerminalEnter { get; init; }

    public required GameObject EnterHint { get; init; }

    /// <summary>The keyed buttons with their rows of the button table.</summary>
    public IEnumerable<KeyedButton> Keyed() => [new(HudButtons.Leave, Leave)];
}
