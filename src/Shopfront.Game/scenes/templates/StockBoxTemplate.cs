using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The cardboard stock box ordered goods arrive in.</summary>
public static class StockBoxTemplate
{
    public const int BoxLayer = 6;

    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate("InteractiveBox");
        root.layer = BoxLayer;
        var size = new Vector3(0.55f, 0.34f, 0.4f);
        TemplateParts.Block(root.transform, "Body", new Vector3(0, size.Y / 2, 0), size, "#B98B56");
        TemplateParts.Block(root.transform, "Lid", new Vector3(0, size.Y + 0.005f, 0), new Vector3(size.X, 0.01f, size.Z), "#9C7142");
        TemplateParts.Solid(root, new Vector3(0, size.Y / 2, 0), size);
        root.AddComponent<Rigidbody>();
        root.AddComponent<BoxDataHolder>();
        return root;
    }
}
