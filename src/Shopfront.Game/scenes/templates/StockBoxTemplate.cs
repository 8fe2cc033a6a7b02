/*
 * Builds the stock box template with its origin at the base, a rigidbody for physics and an empty
 * BoxDataHolder for the contents.
 */
using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The cardboard stock box ordered goods arrive in.</summary>
public static class StockBoxTemplate
{
    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate("InteractiveBox");
        root.layer = Layers.BoxLayer;
        var size = new Vector3(0.55f, 0.34f, 0.4f);
        Blocks.Box("Body", root.transform, new Vector3(0, size.Y / 2, 0), size, Palette.Of("#B98B56"), Solidity.None);
        // The lid is 0.01 thick and centred 0.005 above the body, so its underside rests exactly
        // on the top at 0.34.
        Blocks.Box("Lid", root.transform, new Vector3(0, size.Y + 0.005f, 0), new Vector3(size.X, 0.01f, size.Z), Palette.Of("#9C7142"), Solidity.None);
        TemplateSolid.Add(root, new Vector3(0, size.Y / 2, 0), size);
        root.AddComponent<Rigidbody>();
        root.AddComponent<BoxDataHolder>();
        return root;
    }
}
