/*
 * Keeps sprites' textures on the GPU between frames. Get returns the cached texture while the
 * version matches, rewrites its pixels when only the content changed, and replaces it when the
 * size changed. Dispose unloads everything still cached.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>One GPU texture per sprite, uploaded again only when the sprite's version moves on.</summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>
    /// Keys compare by reference, so two separate sprites with equal pixels get a texture each.
    /// </summary>
    private readonly Dictionary<Sprite, (Texture2D Texture, int Version)> textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Sprite sprite)
    {
        if (textures.TryGetValue(sprite, out var hit))
        {
            if (hit.Version == sprite.Version)
            {
                return hit.Texture;
            }

            // Updating writes into the existing texture's storage, so it only fits while both
            // dimensions are unchanged.
            if (hit.Texture.Width == sprite.Width && hit.Texture.Height == sprite.Height)
            {
                Rl.UpdateTexture(hit.Texture, sprite.Rgba);
                textures[sprite] = (hit.Texture, sprite.Version);
                return hit.Texture;
            }

            // The old texture is released here because its handle is lost once the entry is
            // overwritten below.
            Rl.UnloadTexture(hit.Texture);
        }

        var texture = Upload(sprite);
        textures[sprite] = (texture, sprite.Version);
        return texture;
    }

    private static Texture2D Upload(Sprite sprite)
    {
        var texture = RgbaUpload.Texture(sprite.Rgba, sprite.Width, sprite.Height);
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values)
        {
            Rl.UnloadTexture(texture);
        }

        textures.Clear();
    }
}
