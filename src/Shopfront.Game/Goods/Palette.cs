using Shopfront.Platform;

namespace Shopfront.Game.Goods;

/// <summary>One shared material per colour, so goods of a colour batch together and recolour together.</summary>
public static class Palette
{
    private static readonly Dictionary<string, Material> Materials = new(StringComparer.OrdinalIgnoreCase);

    public static Material Of(string hex)
    {
        if (!Materials.TryGetValue(hex, out var m))
        {
            m = new Material(hex, Color.FromHex(hex));
            Materials[hex] = m;
        }

        return m;
    }
}
