namespace Shopfront.Platform;

/// <summary>One house advertisement's card: its headline, its line below and the card's colour.</summary>
public sealed record AdCard(string Headline, string Line, Color Colour);
