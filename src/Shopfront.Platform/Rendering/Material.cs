namespace Shopfront.Platform;

/// <summary>A surface look shared by reference: changing a shared material recolours every renderer that uses it.</summary>
public sealed class Material(string name, Color color)
{
    public string name { get; } = name;

    public Color color { get; set; } = color;

    /// <summary>Drawn after opaque things with alpha blending (ghosts, glass, the drop marker).</summary>
    public bool transparent { get; set; }

    /// <summary>Added light that does not depend on the sun (screens, glowing tags).</summary>
    public Color emission { get; set; } = Color.Black;

    /// <summary>Unlit materials ignore the sun and ambient and show their colour as is.</summary>
    public bool unlit { get; set; }

    /// <summary>A generated picture multiplied into the colour, or none for a plain surface.</summary>
    public Texture? texture { get; set; }

    public Material Copy(string? newName = null) => new(newName ?? name, color) { transparent = transparent, emission = emission, unlit = unlit, texture = texture };
}
