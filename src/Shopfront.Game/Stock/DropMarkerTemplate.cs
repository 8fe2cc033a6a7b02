using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The see-through box that shows where a carried box will be dropped.</summary>
public static class DropMarkerTemplate
{
    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate("BoxGhost");
        var size = StockBoxTemplate.Size;
        var look = new Material("BoxGhost", new Color(0.72f, 0.55f, 0.34f, 0.38f)) { transparent = true };
        var shell = new GameObject("Shell", root.transform);
        shell.transform.localPosition = new Vector3(0, size.Y / 2, 0);
        shell.transform.localScale = size;
        var renderer = shell.AddComponent<MeshRenderer>();
        renderer.material = look;
        renderer.enabled = false;

        // Slightly inside the box's shape and lifted off the surface, so resting on the floor or on another
        // box is not an overlap, while a wall or a shelf in the way is.
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0, (size.Y / 2) + 0.03f, 0);
        volume.size = size - new Vector3(0.04f, 0.04f, 0.04f);
        volume.enabled = false;
        root.AddComponent<Rigidbody>().isKinematic = true;
        root.AddComponent<BoxRaycasting>().boxRenderers = new[] { renderer };
        return root;
    }
}
