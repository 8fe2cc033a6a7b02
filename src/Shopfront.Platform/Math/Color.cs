/*
 * Holds an immutable colour, with hex parsing, blending and brightness scaling that return new
 * values. FromHex relies on TryParseHex and turns its false into an exception; components are not
 * clamped on construction.
 */
using System.Globalization;

namespace Shopfront.Platform;

/// <summary>A linear RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; anything else is an error for the caller to see.</summary>
    public static Color FromHex(string hex)
    {
        if (!TryParseHex(hex, out var c))
        {
            throw new FormatException($"not a colour: {hex}");
        }

        return c;
    }

    public static bool TryParseHex(string hex, out Color color)
    {
        color = default;
        // The leading # is optional here, so "FF8000" parses too.
        string h = hex.StartsWith('#') ? hex[1..] : hex;
        if ((h.Length != 6 && h.Length != 8) || !uint.TryParse(h, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
        {
            return false;
        }

        if (h.Length == 6)
        {
            // Six digits carry no alpha, so an opaque one is appended: FF8000 becomes FF8000FF and
            // both lengths unpack the same way below.
            v = (v << 8) | 0xFF;
        }

        // Red sits in the top byte and alpha in the lowest; dividing by 255 maps 0x80 to about
        // 0.502.
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color Lerp(Color a, Color b, float t)
    {
        // Keeps the blend between the two colours: a t of 1.5 gives exactly the second one's end.
        t = MathF.Max(0f, MathF.Min(1f, t));
        return new Color(a.r + ((b.r - a.r) * t), a.g + ((b.g - a.g) * t), a.b + ((b.b - a.b) * t), a.a + ((b.a - a.a) * t));
    }

    /// <summary>
    /// Alpha is left alone, so scaling changes brightness but not opacity; a factor above 1 can
    /// push components past 1.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
