/*
 * Builds one template per entry of SaveGameData.BigBoxTypes, in that order. The order matters,
 * because FixtureGhosts.LinkBigBoxes pairs boxes with fixtures by index and later fills in the
 * ghost that BigBoxDataHolder.Unpack needs.
 */
using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The five big boxes furniture arrives in, one per big-box type.</summary>
public static class BigBoxTemplates
{
    /// <summary>
    /// Indexed in step with BigBoxTypes: a sixth type without a sixth colour would throw in Build.
    /// </summary>
    private static readonly string[] Bands = { "#E8E8E8", "#7EC8E3", "#A8DADC", "#2A9D8F", "#D62828" };

    public static GameObject[] Build()
    {
        var result = new GameObject[SaveGameData.BigBoxTypes.Length];
        for (int i = 0; i < result.Length; i++)
        {
            string type = SaveGameData.BigBoxTypes[i];
            var root = GameObject.CreateTemplate("BigBox " + type);
            root.layer = Layers.BigBoxLayer;
            var size = new Vector3(1.0f, 1.1f, 1.0f);
            Blocks.Box("Crate", root.transform, new Vector3(0, size.Y / 2, 0), size, Palette.Of("#B98B56"), Solidity.None);
            // The band is 0.01 wider than the crate, so it stands out 0.005 on each side instead
            // of flickering in the same plane.
            Blocks.Box("Band", root.transform, new Vector3(0, 0.75f, 0), new Vector3(1.01f, 0.16f, 1.01f), Palette.Of(Bands[i]), Solidity.None);
            Blocks.Box("Tape", root.transform, new Vector3(0, size.Y + 0.003f, 0), new Vector3(0.18f, 0.006f, 1.0f), Palette.Of("#D9B98A"), Solidity.None);
            TemplateSolid.Add(root, new Vector3(0, size.Y / 2, 0), size);
            root.AddComponent<Rigidbody>();
            root.AddComponent<BigBoxDataHolder>().myType = type;
            result[i] = root;
        }

        return result;
    }
}
