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

    private static unsafe Texture2D Upload(Texture texture)
    {
        fixed (byte* pixels = texture.rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var gpu = Rl.LoadTextureFromImage(image);
            Rl.GenTextureMipmaps(ref gpu);
            // Tiles take the nearest texel of the nearest mip level, the cheapest look-up that still keeps far
            // tiles calm; a stretched picture (a soft shadow) is blended, or it shows its texels as steps.
            Rl.SetTextureFilter(gpu, texture.tiled ? TextureFilter.Point : TextureFilter.Bilinear);
            Rl.SetTextureWrap(gpu, texture.tiled ? TextureWrap.Repeat : TextureWrap.Clamp);
            return gpu;
        }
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
