using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The five big boxes furniture arrives in, one per big-box type.</summary>
public static class BigBoxTemplates
{
    public const int BigBoxLayer = 12;
    private static readonly string[] Bands = { "#E8E8E8", "#7EC8E3", "#A8DADC", "#2A9D8F", "#D62828" };

    public static GameObject[] Build()
    {
        var result = new GameObject[SaveGameData.BigBoxTypes.Length];
        for (int i = 0; i < result.Length; i++)
        {
            string type = SaveGameData.BigBoxTypes[i];
            var root = GameObject.CreateTemplate("BigBox " + type);
            root.layer = BigBoxLayer;
            var size = new Vector3(1.0f, 1.1f, 1.0f);
            TemplateParts.Block(root.transform, "Crate", new Vector3(0, size.Y / 2, 0), size, "#B98B56");
            TemplateParts.Block(root.transform, "Band", new Vector3(0, 0.75f, 0), new Vector3(1.01f, 0.16f, 1.01f), Bands[i]);
            TemplateParts.Block(root.transform, "Tape", new Vector3(0, size.Y + 0.003f, 0), new Vector3(0.18f, 0.006f, 1.0f), "#D9B98A");
            TemplateParts.Solid(root, new Vector3(0, size.Y / 2, 0), size);
            root.AddComponent<Rigidbody>();
            root.AddComponent<BigBoxDataHolder>().myType = type;
            result[i] = root;
        }

        return result;
    }
}
