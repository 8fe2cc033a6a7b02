namespace Shopfront.Platform;

/// <summary>
/// What a house advertisement's overlay says. The game gives the cards; the advertisements take them in turn.
/// The countdowns are composite formats whose {0} is the whole seconds left.
/// </summary>
public sealed record AdTexts
{
    public IReadOnlyList<AdCard> Cards { get; init; } =
    [
        new AdCard("HOUSE ADVERTISEMENT", "Made on this computer.", Color.FromHex("#3A86FF")),
    ];

    public string Tag { get; init; } = "ADVERTISEMENT";

    public string Close { get; init; } = "CLOSE  [ESC]";

    public string CloseIn { get; init; } = "CLOSE IN {0}";

    public string RewardIn { get; init; } = "REWARD IN {0}";

    public string RewardEarned { get; init; } = "REWARD EARNED";
}
