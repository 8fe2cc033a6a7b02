/*
 * Keeps a float RGBA buffer that shapes are painted into one over another, in call order. Each
 * shape method passes Fill a bounding box and an inside test; Fill turns the samples that hit into
 * coverage, and Blend composites the colour over what is there. ToSprite then converts the buffer
 * into a new byte array, so painting can go on without altering sprites already made.
 */
namespace Shopfront.Platform;

/// <summary>
/// Paints simple shapes into RGBA pixels, for the icons and panels the game draws itself.
/// Edges are smoothed by sampling each pixel four times.
/// </summary>
public sealed class SpriteCanvas
{
    /// <summary>
    /// Four floats per pixel, row by row from the top; colour is not premultiplied by alpha.
    /// </summary>
    private readonly float[] rgba;

    public SpriteCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        rgba = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Overwrites the pixels instead of blending, so a transparent colour erases them.
    /// </summary>
    public void Clear(Color c)
    {
        for (int i = 0; i < Width * Height; i++)
        {
            rgba[i * 4] = c.r;
            rgba[(i * 4) + 1] = c.g;
            rgba[(i * 4) + 2] = c.b;
            rgba[(i * 4) + 3] = c.a;
        }
    }

    public void FillRect(float x, float y, float w, float h, Color c) => FillRoundedRect(x, y, w, h, 0f, c);

    public void FillRoundedRect(float x, float y, float w, float h, float radius, Color c)
    {
        // Half the shorter side is the largest radius that fits; beyond it the clamp's lower bound
        // would pass its upper one and Math.Clamp would throw.
        float r = MathF.Min(radius, MathF.Min(w, h) / 2f);
        Fill(x, y, x + w, y + h, c, (px, py) =>
        {
            // The nearest point of the rectangle shrunk by r: in a corner it is the arc's centre,
            // and along the straight parts the distance stays within r.
            float cx = Math.Clamp(px, x + r, x + w - r);
            float cy = Math.Clamp(py, y + r, y + h - r);
            float dx = px - cx, dy = py - cy;
            return px >= x && px <= x + w && py >= y && py <= y + h && ((dx * dx) + (dy * dy) <= r * r || r <= 0f);
        });
    }

    public void FillEllipse(float cx, float cy, float rx, float ry, Color c)
    {
        Fill(cx - rx, cy - ry, cx + rx, cy + ry, c, (px, py) =>
        {
            // Dividing by the radii maps the ellipse onto the unit circle.
            float dx = (px - cx) / rx, dy = (py - cy) / ry;
            return (dx * dx) + (dy * dy) <= 1f;
        });
    }

    public void FillCircle(float cx, float cy, float r, Color c) => FillEllipse(cx, cy, r, r, c);

    /// <summary>A triangle given by three corners, in any winding.</summary>
    public void FillTriangle(float ax, float ay, float bx, float by, float qx, float qy, Color c)
    {
        float minX = MathF.Min(ax, MathF.Min(bx, qx)), maxX = MathF.Max(ax, MathF.Max(bx, qx));
        float minY = MathF.Min(ay, MathF.Min(by, qy)), maxY = MathF.Max(ay, MathF.Max(by, qy));
        Fill(minX, minY, maxX, maxY, c, (px, py) =>
        {
            float d1 = Side(px, py, ax, ay, bx, by), d2 = Side(px, py, bx, by, qx, qy), d3 = Side(px, py, qx, qy, ax, ay);
            bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
            // A point is outside only when it lies on different sides of two edges, which holds
            // for either winding; a zero, on an edge, counts as inside.
            return !(neg && pos);
        });
    }

    public Sprite ToSprite(string name)
    {
        var bytes = new byte[rgba.Length];
        for (int i = 0; i < rgba.Length; i++)
        {
            bytes[i] = (byte)MathF.Round(Math.Clamp(rgba[i], 0f, 1f) * 255f);
        }

        return new Sprite(name, Width, Height, bytes);
    }

    private static float Side(float px, float py, float ax, float ay, float bx, float by) => ((px - bx) * (ay - by)) - ((ax - bx) * (py - by));

    private void Fill(float x0, float y0, float x1, float y1, Color c, Func<float, float, bool> inside)
    {
        // Clipping the box to the canvas keeps Blend's index in range, and a shape wholly outside
        // leaves an empty loop.
        int ix0 = Math.Max(0, (int)MathF.Floor(x0)), iy0 = Math.Max(0, (int)MathF.Floor(y0));
        int ix1 = Math.Min(Width - 1, (int)MathF.Ceiling(x1)), iy1 = Math.Min(Height - 1, (int)MathF.Ceiling(y1));
        for (int py = iy0; py <= iy1; py++)
        {
            for (int px = ix0; px <= ix1; px++)
            {
                int hits = 0;
                for (int s = 0; s < 4; s++)
                {
                    // The bits of s choose the sample: 0.25 or 0.75 across from the low bit, and
                    // the same down from the high one.
                    if (inside(px + 0.25f + (0.5f * (s & 1)), py + 0.25f + (0.5f * (s >> 1))))
                    {
                        hits++;
                    }
                }

                if (hits > 0)
                {
                    // Three hits of four with an opaque colour give an alpha of 0.75.
                    Blend(px, py, c, c.a * hits / 4f);
                }
            }
        }
    }

    private void Blend(int px, int py, Color c, float alpha)
    {
        int i = ((py * Width) + px) * 4;
        float da = rgba[i + 3];
        float oa = alpha + (da * (1f - alpha));
        // Both layers are fully transparent here, and going on would divide by zero.
        if (oa <= 0f)
        {
            return;
        }

        // Each colour is weighted by its alpha and divided by the result's: over an empty pixel
        // the new colour comes through unchanged, and at alpha 0.5 over an opaque one the two mix
        // evenly.
        rgba[i] = ((c.r * alpha) + (rgba[i] * da * (1f - alpha))) / oa;
        rgba[i + 1] = ((c.g * alpha) + (rgba[i + 1] * da * (1f - alpha))) / oa;
        rgba[i + 2] = ((c.b * alpha) + (rgba[i + 2] * da * (1f - alpha))) / oa;
        rgba[i + 3] = oa;
    }
}
