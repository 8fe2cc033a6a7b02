namespace Shopfront.Platform.Raylib;

public sealed class WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Shopfront";

    /// <summary>No sound device is opened (screenshots, tests).</summary>
    public bool Silent { get; init; }
}
