namespace Shopfront.Platform;

/// <summary>What the consent form says; the game gives its own question.</summary>
public sealed record ConsentTexts
{
    public string Title { get; init; } = "YOUR CHOICE";

    public string Question { get; init; } =
        "This game shows its own advertisements, made on this computer. Do you agree to see them? You can play either way.";

    public string Accept { get; init; } = "AGREE  [ENTER]";

    public string Decline { get; init; } = "DECLINE  [ESC]";
}
