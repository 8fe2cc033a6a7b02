/*
 * Builds the crate template from three visual blocks made with Solidity.None, one solid of the
 * crate's size on the root, a Rigidbody, and a BigBoxDataHolder carrying the kind's type, which is
 * what gets saved.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The big boxes furniture arrives in: a taped crate with the band colour of its kind.</summary>
public static class BigBoxTemplates
{
    public static GameObject Build(BigBoxKind kind)
    {
        var root = GameObject.CreateTemplate("BigBox " + kind.Type);
        root.layer = Layers.BigBoxLayer;
        var size = new Vector3(1.0f, 1.1f, 1.0f);
        Blocks.Box("Crate", root.transform, new Vector3(0, size.Y / 2, 0), size, Palette.Of("#B98B56"), Solidity.None);
        // At 1.01 against the crate's 1.0, the band stands out 0.005 per side, so their faces
        // never coincide.
        Blocks.Box("Band", root.transform, new Vector3(0, 0.75f, 0), new Vector3(1.01f, 0.16f, 1.01f), Palette.Of(kind.Band), Solidity.None);
        // Centred at 1.103 and 0.006 thick, the tape spans 1.100 to 1.106, resting on the lid.
        Blocks.Box("Tape", root.transform, new Vector3(0, size.Y + 0.003f, 0), new Vector3(0.18f, 0.006f, 1.0f), Palette.Of("#D9B98A"), Solidity.None);
        TemplateSolid.Add(root, new Vector3(0, size.Y / 2, 0), size);
        root.AddComponent<Rigidbody>();
        root.AddComponent<BigBoxDataHolder>().myType = kind.Type;
        return root;
    }
}
