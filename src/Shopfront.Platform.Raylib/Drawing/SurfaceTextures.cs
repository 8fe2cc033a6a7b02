using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>Uploads each material's generated picture once, with mipmaps so floor tiles stay calm in the distance.</summary>
internal sealed class SurfaceTextures : IDisposable
{
    private readonly Dictionary<Texture, Texture2D> uploaded = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out var gpu))
        {
            gpu = Upload(texture);
            uploaded[texture] = gpu;
        }

        return gpu;
    }

    private static Texture2D Upload(Texture texture)
    {
        var gpu = RgbaUpload.Texture(texture.rgba, texture.width, texture.height);
        Rl.GenTextureMipmaps(ref gpu);
        // Tiles take the nearest texel of the nearest mip level, the cheapest look-up that still keeps far
        // tiles calm; a stretched picture (a soft shadow) is blended, or it shows its texels as steps.
        Rl.SetTextureFilter(gpu, texture.tiled ? TextureFilter.Point : TextureFilter.Bilinear);
        Rl.SetTextureWrap(gpu, texture.tiled ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in uploaded.Values)
        {
            Rl.UnloadTexture(gpu);
        }

        uploaded.Clear();
    }
}
