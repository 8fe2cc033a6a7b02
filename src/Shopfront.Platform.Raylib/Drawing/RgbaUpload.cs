using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>Puts a picture of 8-bit RGBA pixels, rows top first, on the GPU as one texture of a single level.</summary>
internal static class RgbaUpload
{
    public static unsafe Texture2D Texture(byte[] rgba, int width, int height)
    {
        fixed (byte* pixels = rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Rl.LoadTextureFromImage(image);
        }
    }
}
