using Shopfront.Platform;

namespace Shopfront.Game.Goods;

/// <summary>Builds the template of one unit of goods from its shape's parts, standing on its base at the origin.</summary>
public static class UnitModels
{
    public static GameObject Build(string itemName, GoodsLook look)
    {
        var root = GameObject.CreateTemplate(itemName);
        foreach (var part in GoodsShapes.Of(look.Shape).Model)
        {
            var go = new GameObject("Part", root.transform);
            go.transform.localPosition = new System.Numerics.Vector3(0f, part.CentreHeight, 0f);
            go.transform.localScale = part.Size;
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = part.Mesh;
            r.material = Palette.Of(part.HexFor(look));
        }

        return root;
    }
}
