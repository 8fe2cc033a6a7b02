namespace Shopfront.Platform.Raylib;

public sealed class WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The window's caption; the game gives its name.</summary>
    public string Title { get; init; } = "Game";

    /// <summary>No sound device is opened (screenshots, tests).</summary>
    public bool Silent { get; init; }
}
