/*
 * Assembles a small model of a product by placing scaled cubes and cylinders under one root
 * created with the item's name. Build chooses the parts by the look's shape and hands each to
 * Part, which creates the child, lifts it above the origin and colours it. Heights are measured
 * from the base, so a body's centre sits at half its height. Labels and lids are separate parts
 * added over the body.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Builds the template of one unit of goods from primitives, standing on its base at the origin.</summary>
public static class UnitModels
{
    public static GameObject Build(string itemName, GoodsLook look)
    {
        var root = GameObject.CreateTemplate(itemName);
        var t = root.transform;
        switch (look.Shape)
        {
            case GoodsShape.Can:
                Part(t, Mesh.Cylinder, 0.06f, new Vector3(0.066f, 0.12f, 0.066f), look.Primary);
                // The label is 0.067 wide against the body's 0.066, so its surface lies just
                // outside; at equal widths the two would coincide and flicker. The other wrapped
                // labels keep a similar small margin.
                Part(t, Mesh.Cylinder, 0.06f, new Vector3(0.067f, 0.04f, 0.067f), look.Secondary);
                Part(t, Mesh.Cylinder, 0.1205f, new Vector3(0.056f, 0.004f, 0.056f), "#C8C8C8");
                break;
            case GoodsShape.Bottle:
                Part(t, Mesh.Cylinder, 0.08f, new Vector3(0.065f, 0.16f, 0.065f), look.Primary);
                Part(t, Mesh.Cylinder, 0.08f, new Vector3(0.066f, 0.05f, 0.066f), look.Secondary);
                // The neck is centred at 0.185 and 0.05 tall, so it starts at 0.16, where the body
                // ends, and reaches 0.21; the cap starts at 0.2075 and overlaps it slightly.
                Part(t, Mesh.Cylinder, 0.185f, new Vector3(0.03f, 0.05f, 0.03f), look.Primary);
                Part(t, Mesh.Cylinder, 0.215f, new Vector3(0.032f, 0.015f, 0.032f), look.Secondary);
                break;
            case GoodsShape.Carton:
                Part(t, Mesh.Cube, 0.09f, new Vector3(0.07f, 0.18f, 0.07f), look.Primary);
                Part(t, Mesh.Cube, 0.1f, new Vector3(0.072f, 0.05f, 0.072f), look.Secondary);
                Part(t, Mesh.Cube, 0.195f, new Vector3(0.07f, 0.03f, 0.02f), look.Primary);
                break;
            case GoodsShape.Bag:
                Part(t, Mesh.Cube, 0.11f, new Vector3(0.17f, 0.22f, 0.06f), look.Primary);
                Part(t, Mesh.Cube, 0.12f, new Vector3(0.1f, 0.08f, 0.062f), look.Secondary);
                Part(t, Mesh.Cube, 0.225f, new Vector3(0.17f, 0.012f, 0.03f), look.Secondary);
                break;
            case GoodsShape.Bar:
                Part(t, Mesh.Cube, 0.04f, new Vector3(0.06f, 0.08f, 0.02f), look.Primary);
                Part(t, Mesh.Cube, 0.04f, new Vector3(0.061f, 0.03f, 0.021f), look.Secondary);
                break;
            case GoodsShape.Box:
                Part(t, Mesh.Cube, 0.13f, new Vector3(0.18f, 0.26f, 0.06f), look.Primary);
                Part(t, Mesh.Cube, 0.15f, new Vector3(0.12f, 0.1f, 0.062f), look.Secondary);
                break;
            case GoodsShape.Jar:
                Part(t, Mesh.Cylinder, 0.05f, new Vector3(0.08f, 0.1f, 0.08f), look.Primary);
                Part(t, Mesh.Cylinder, 0.05f, new Vector3(0.081f, 0.04f, 0.081f), look.Secondary);
                Part(t, Mesh.Cylinder, 0.108f, new Vector3(0.084f, 0.016f, 0.084f), "#D4AF37");
                break;
            case GoodsShape.Cup:
                Part(t, Mesh.Cylinder, 0.035f, new Vector3(0.07f, 0.07f, 0.07f), look.Primary);
                Part(t, Mesh.Cylinder, 0.072f, new Vector3(0.074f, 0.005f, 0.074f), look.Secondary);
                break;
            case GoodsShape.Tub:
                Part(t, Mesh.Cylinder, 0.045f, new Vector3(0.14f, 0.09f, 0.14f), look.Primary);
                Part(t, Mesh.Cylinder, 0.095f, new Vector3(0.145f, 0.012f, 0.145f), look.Secondary);
                break;
            case GoodsShape.FlatBox:
                Part(t, Mesh.Cube, 0.02f, new Vector3(0.26f, 0.04f, 0.26f), look.Primary);
                // The label lies flat on top: centred at 0.0405 and 0.001 thick, it starts exactly
                // at the box's top, 0.04.
                Part(t, Mesh.Cube, 0.0405f, new Vector3(0.18f, 0.001f, 0.18f), look.Secondary);
                break;
        }

        return root;
    }

    /// <summary>
    /// Size becomes the local scale, so it equals the part's full extent only for meshes one unit
    /// across; centreHeight is the middle of the part, half its height when it rests on the base.
    /// </summary>
    private static void Part(Transform parent, Mesh mesh, float centreHeight, Vector3 size, string hex)
    {
        var go = new GameObject("Part", parent);
        go.transform.localPosition = new Vector3(0f, centreHeight, 0f);
        go.transform.localScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.material = Palette.Of(hex);
    }
}
