using System.Numerics;
using Raylib_cs;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// Labels and signs as textured glyph quads in the shared batch. Text lies on its object's x/y plane and
/// reads left to right along +x with +y up, so it faces -z: a tag's forward axis points away from the viewer
/// reading it (into what it is stuck on), just as a camera looking along +z sees the text the right way round.
/// </summary>
internal sealed class WorldTextDrawer(FontAtlas font, WorldMatrices matrices)
{
    private const int Quads = 7;

    // Lifted off its plane towards the reader so a tag on a card does not fight the card for depth.
    private const float Lift = 0.002f;

    public void Draw(WorldText text)
    {
        string s = text.text;
        if (string.IsNullOrEmpty(s) || text.size <= 0f)
        {
            return;
        }

        Matrix4x4 m = matrices.Of(text.transform);
        float k = text.size / font.LineHeight;
        Vector3 lift = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, m)) * Lift;
        var tint = ColorConvert.ToRl(text.color);
        var tex = font.Font.Texture;
        int padding = font.Font.GlyphPadding;

        int lineCount = 1;
        foreach (char ch in s)
        {
            if (ch == '\n')
            {
                lineCount++;
            }
        }

        float blockTop = text.centered ? lineCount * font.LineHeight / 2f : 0f;
        int lineIndex = 0;
        foreach (var range in s.AsSpan().Split('\n'))
        {
            var line = s.AsSpan()[range];
            float width = font.LineWidth(line);
            float penX = text.centered ? -width / 2f : 0f;
            float penY = blockTop - (lineIndex * font.LineHeight);
            foreach (var rune in line.EnumerateRunes())
            {
                int gi = font.IndexOf(rune.Value);
                var glyph = font.Glyph(gi);
                var rec = font.Rec(gi);
                if (rune.Value != ' ' && rec.Width > 0f)
                {
                    float x0 = penX + glyph.OffsetX - padding;
                    float y0 = penY - glyph.OffsetY + padding;
                    float w = rec.Width + (2f * padding), h = rec.Height + (2f * padding);
                    float u0 = (rec.X - padding) / tex.Width, v0 = (rec.Y - padding) / tex.Height;
                    float u1 = (rec.X + rec.Width + padding) / tex.Width, v1 = (rec.Y + rec.Height + padding) / tex.Height;
                    Vector3 tl = Corner(m, x0, y0, k, lift), bl = Corner(m, x0, y0 - h, k, lift);
                    Vector3 br = Corner(m, x0 + w, y0 - h, k, lift), tr = Corner(m, x0 + w, y0, k, lift);
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.SetTexture(tex.Id);
                    Rlgl.Begin(Quads);
                    Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
                    Vertex(tl, u0, v0);
                    Vertex(bl, u0, v1);
                    Vertex(br, u1, v1);
                    Vertex(tr, u1, v0);
                    Rlgl.End();
                }

                penX += font.Advance(gi);
            }

            lineIndex++;
        }

        Rlgl.SetTexture(0);
    }

    private static Vector3 Corner(Matrix4x4 m, float x, float y, float k, Vector3 lift) =>
        Handedness.ToRight(Vector3.Transform(new Vector3(x * k, y * k, 0f), m) + lift);

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
