namespace Shopfront.Game;

/// <summary>Values the game is built with rather than read from a file.</summary>
public static class GameSettings
{
    public const string InviteLink = "https://shopfront.example.org/community";
}
