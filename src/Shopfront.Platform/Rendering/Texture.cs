namespace Shopfront.Platform;

/// <summary>
/// A picture made by code (tiles, wood grain, brushed metal), shared by reference like a material. A tiled
/// texture repeats every <see cref="tileSize"/> metres across world space, so merged and scaled boxes keep
/// one grain; an untiled one is stretched once over the mesh (a shadow blob on its plane).
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[] rgba, float tileSize)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException("the pixels do not match the size", nameof(rgba));
        }

        this.name = name;
        this.width = width;
        this.height = height;
        this.rgba = rgba;
        this.tileSize = tileSize;
    }

    public string name { get; }

    public int width { get; }

    public int height { get; }

    /// <summary>Rows from the top, four bytes a pixel; multiplied by the material's colour when drawn.</summary>
    public byte[] rgba { get; }

    /// <summary>Metres one repeat covers; zero or less stretches the picture once over the mesh.</summary>
    public float tileSize { get; }

    public bool tiled => tileSize > 0f;
}
