using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// The shop's surface pictures, painted by code at start-up: pale tiles, wood grain, brushed metal, plaster,
/// brick courses, asphalt, and the soft dark blob a fixture or box leaves on the floor. All are near-white
/// greys, so the material's own colour (the player's wall paint too) still decides the hue.
/// </summary>
public static class SurfacePictures
{
    private const int Size = 64;

    public static Texture Tiles { get; } = Paint("Tiles", 1f, (x, y, n) =>
    {
        // Four 0.5 m tiles to the metre with a darker grout line between them.
        bool grout = x % 32 < 1 || y % 32 < 1;
        return grout ? 0.8f : 0.95f + (0.05f * n);
    });

    public static Texture WoodGrain { get; } = Paint("WoodGrain", 0.8f, (x, y, n) =>
    {
        // Boards 16 px wide, each a shade of its own, split by a dark seam; thin grain lines drift along each
        // board, a whole number of waves across the picture so the tiling does not show.
        int board = y / 16;
        if (y % 16 == 0)
        {
            return 0.7f;
        }

        float shade = (((board * 3) % 4) - 1.5f) * 0.03f;
        float drift = 2.2f * MathF.Sin((x * MathF.Tau / 64f) + (board * 1.7f));
        float line = MathF.Pow(MathF.Abs(MathF.Sin((y + drift) * 0.8f)), 6f);
        return 0.9f + shade - (0.12f * line) + (0.03f * n);
    });

    public static Texture BrushedMetal { get; } = Paint("BrushedMetal", 0.5f, (x, y, n) => 0.92f + (0.04f * Streak(y)) + (0.03f * n));

    public static Texture Plaster { get; } = Paint("Plaster", 1.5f, (x, y, n) => 0.93f + (0.05f * n));

    public static Texture BrickCourses { get; } = Paint("BrickCourses", 1f, (x, y, n) =>
    {
        // Courses of 16 px (about 0.25 m) high, every other one shifted by half a brick.
        int row = y / 16;
        int bx = (x + (row % 2 * 16)) % 32;
        bool mortar = y % 16 < 2 || bx < 2;
        return mortar ? 1.25f : 0.9f + (0.1f * n);
    });

    public static Texture Asphalt { get; } = Paint("Asphalt", 2f, (x, y, n) => 0.85f + (0.25f * n));

    /// <summary>Stretched once over a plane: dark in the middle, fading to nothing at the edges.</summary>
    public static Texture ShadowBlob { get; } = Blob();

    // Slow bands rather than fine lines: fine lines shimmer when a face is seen from afar.
    private static float Streak(int y) => MathF.Sin(y * MathF.Tau / 16f) * MathF.Sin(y * MathF.Tau / 64f);

    private static Texture Paint(string name, float tileSize, Func<int, int, float, float> shade)
    {
        var random = new Random(name.Length * 7919);
        var rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float noise = (float)random.NextDouble() - 0.5f;
                float v = Math.Clamp(shade(x, y, noise), 0f, 1f);
                byte b = (byte)(v * 255f);
                int i = ((y * Size) + x) * 4;
                rgba[i] = b;
                rgba[i + 1] = b;
                rgba[i + 2] = b;
                rgba[i + 3] = 255;
            }
        }

        return new Texture(name, Size, Size, rgba, tileSize);
    }

    private static Texture Blob()
    {
        var rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // A rounded box falloff, so a long shelf's shadow hugs its footprint.
                float dx = Math.Max(0f, (MathF.Abs((x + 0.5f) / Size * 2f - 1f) - 0.7f) / 0.3f);
                float dy = Math.Max(0f, (MathF.Abs((y + 0.5f) / Size * 2f - 1f) - 0.7f) / 0.3f);
                float d = MathF.Min(1f, MathF.Sqrt((dx * dx) + (dy * dy)));
                float a = (1f - (d * d * (3f - (2f * d)))) * 0.55f;
                int i = ((y * Size) + x) * 4;
                rgba[i + 3] = (byte)(a * 255f);
            }
        }

        return new Texture("ShadowBlob", Size, Size, rgba, 0f);
    }
}
