using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Small building blocks for templates: a coloured primitive under a parent.</summary>
public static class TemplateParts
{
    public static GameObject Block(Transform parent, string name, Vector3 centre, Vector3 size, string hex, Mesh? mesh = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = centre;
        go.transform.localScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh ?? Mesh.Cube;
        r.material = Palette.Of(hex);
        return go;
    }

    /// <summary>A box collider on the root sized to the given local box, on the root's layer.</summary>
    public static BoxCollider Solid(GameObject root, Vector3 centre, Vector3 size)
    {
        var c = root.AddComponent<BoxCollider>();
        c.center = centre;
        c.size = size;
        return c;
    }
}
