using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Goods;

/// <summary>One primitive of a unit's model: its mesh, the height of its centre above the unit's base, its size and colour.</summary>
public readonly record struct ModelPart(Mesh Mesh, float CentreHeight, Vector3 Size, PartColour Colour, string FixedHex = "")
{
    public static ModelPart Cylinder(float centreHeight, float width, float height, PartColour colour, string fixedHex = "") =>
        new(Mesh.Cylinder, centreHeight, new Vector3(width, height, width), colour, fixedHex);

    public static ModelPart Cube(float centreHeight, float width, float height, float depth, PartColour colour) =>
        new(Mesh.Cube, centreHeight, new Vector3(width, height, depth), colour);

    /// <summary>The part's colour for an item of this look.</summary>
    public string HexFor(GoodsLook look) => Colour switch
    {
        PartColour.Primary => look.Primary,
        PartColour.Secondary => look.Secondary,
        _ => FixedHex,
    };
}
