namespace Shopfront.Platform;

/// <summary>An image made by our own code: RGBA pixels, row by row from the top.</summary>
public sealed class Sprite(string name, int width, int height, byte[] rgba)
{
    public string name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = rgba;

    /// <summary>Bumped when the pixels change, so a backend knows to upload them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
