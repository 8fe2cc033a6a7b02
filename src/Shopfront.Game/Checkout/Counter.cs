using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// What the counter builder hands on: the register with its drawer and the money in it, the card terminal,
/// the receipt screen, the scanner and the serving volume, and the camera behind the register.
/// </summary>
public sealed class Counter
{
    public required GameObject Register { get; init; }

    public required Transform Drawer { get; init; }

    /// <summary>The drawer's stacks of notes, in order of value.</summary>
    public required IReadOnlyList<Transform> Bills { get; init; }

    /// <summary>The drawer's piles of coins, in order of value.</summary>
    public required IReadOnlyList<Transform> Coins { get; init; }

    public required Transform RegisterCamera { get; init; }

    /// <summary>The card terminal on its stand, with its glow and the arrow above it (both hidden).</summary>
    public required GameObject CardTerminal { get; init; }

    /// <summary>The terminal's tipped head on top of its pole.</summary>
    public required Transform TerminalHead { get; init; }

    public required GameObject PayGlow { get; init; }

    public required GameObject TerminalArrow { get; init; }

    /// <summary>The receipt screen's panel, which its lines and total are written on.</summary>
    public required Transform ReceiptPanel { get; init; }

    /// <summary>The receipt screen's list of lines and its total line.</summary>
    public required Transform ReceiptLines { get; init; }

    public required WorldText ReceiptTotal { get; init; }

    public required GameObject Scanner { get; init; }

    public required GameObject ServingVolume { get; init; }

    /// <summary>Where a player who leaves the register stands when every waiting spot is taken.</summary>
    public required Transform LeaveSpot { get; init; }
}
