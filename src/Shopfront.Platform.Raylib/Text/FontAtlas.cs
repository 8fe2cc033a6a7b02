using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The game's one font, loaded large and filtered smoothly, shared by the HUD and the world's labels,
/// with a managed glyph table so world text needs no native look-up per character.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    public const int BaseSize = 64;

    private readonly Dictionary<int, int> glyphIndex = new();
    private readonly bool owned;
    private readonly int fallbackIndex;

    public FontAtlas()
    {
        string? file = FontLocator.Find();
        if (file is not null)
        {
            int[] codepoints = Codepoints();
            Font = Rl.LoadFontEx(file, BaseSize, codepoints, codepoints.Length);
            owned = Rl.IsFontValid(Font) && Font.GlyphCount > 0;
        }

        if (!owned)
        {
            Log.Info(file is null ? "no system font found; using the built-in font" : $"could not load font {file}; using the built-in font");
            Font = Rl.GetFontDefault();
        }
        else
        {
            var texture = Font.Texture;
            Rl.GenTextureMipmaps(ref texture);
            Font = Font with { Texture = texture };
            Rl.SetTextureFilter(Font.Texture, TextureFilter.Trilinear);
        }

        unsafe
        {
            for (int i = 0; i < Font.GlyphCount; i++)
            {
                glyphIndex.TryAdd(Font.Glyphs[i].Value, i);
            }
        }

        fallbackIndex = glyphIndex.TryGetValue('?', out int q) ? q : 0;
    }

    public Font Font { get; private set; }

    /// <summary>Line height in font pixels.</summary>
    public float LineHeight => Font.BaseSize;

    public int IndexOf(int codepoint) => glyphIndex.TryGetValue(codepoint, out int i) ? i : fallbackIndex;

    public unsafe GlyphInfo Glyph(int index) => Font.Glyphs[index];

    public unsafe Rectangle Rec(int index) => Font.Recs[index];

    /// <summary>Advance of a glyph in font pixels.</summary>
    public unsafe float Advance(int index) => Font.Glyphs[index].AdvanceX != 0 ? Font.Glyphs[index].AdvanceX : Font.Recs[index].Width;

    /// <summary>Width of one line in font pixels.</summary>
    public float LineWidth(ReadOnlySpan<char> line)
    {
        float w = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            w += Advance(IndexOf(rune.Value));
        }

        return w;
    }

    public Vector2 Measure(string text, float size) => Rl.MeasureTextEx(Font, text, size, 0f);

    /// <summary>ASCII, Latin-1, Latin Extended-A, general punctuation, currency signs and a few marks the HUD uses.</summary>
    public static int[] Codepoints()
    {
        var set = new List<int>();
        AddRange(set, 0x20, 0x7E);
        AddRange(set, 0xA0, 0xFF);
        AddRange(set, 0x100, 0x17F);
        AddRange(set, 0x2010, 0x204A);
        AddRange(set, 0x20A0, 0x20C0);
        set.AddRange([0x2190, 0x2191, 0x2192, 0x2193, 0x2713, 0x2717, 0x2605, 0x25B6, 0x25CF, 0x2212, 0x00D7]);
        return set.Distinct().ToArray();
    }

    private static void AddRange(List<int> set, int first, int last)
    {
        for (int c = first; c <= last; c++)
        {
            set.Add(c);
        }
    }

    public void Dispose()
    {
        if (owned)
        {
            Rl.UnloadFont(Font);
        }
    }
}
