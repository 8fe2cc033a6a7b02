using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The six placeable fixtures, named by their type texts, each with the holder that restores it.</summary>
public static class FixtureTemplates
{
    public static GameObject[] Build()
    {
        return new[]
        {
            Shelf(SaveGameData.FixtureTypes[0], new Vector3(1.0f, 1.8f, 0.5f), "#E8E8E8"),
            Shelf(SaveGameData.FixtureTypes[1], new Vector3(2.0f, 1.8f, 0.5f), "#E8E8E8"),
            Shelf(SaveGameData.FixtureTypes[2], new Vector3(1.0f, 2.0f, 0.7f), "#F4F6F8"),
            Shelf(SaveGameData.FixtureTypes[3], new Vector3(1.6f, 0.9f, 0.8f), "#F4F6F8"),
            Desk(),
            Machine(),
        };
    }

    private static GameObject Shelf(string type, Vector3 size, string hex)
    {
        var root = Body(type, size, hex, Layers.ShelfFixtureLayer);
        root.AddComponent<ShelfDataHolder>();
        return root;
    }

    private static GameObject Desk()
    {
        var root = Body(SaveGameData.FixtureTypes[4], new Vector3(1.4f, 0.9f, 0.7f), "#F1F1F1", Layers.SideCashierLayer);
        root.AddComponent<SideCashier>();
        return root;
    }

    private static GameObject Machine()
    {
        var root = Body(SaveGameData.FixtureTypes[5], new Vector3(0.9f, 1.9f, 0.8f), "#C1121F", Layers.VendingMachineLayer);
        root.AddComponent<VendingMachineData>();
        return root;
    }

    private static GameObject Body(string name, Vector3 size, string hex, int layer)
    {
        var root = GameObject.CreateTemplate(name);
        root.layer = layer;
        Blocks.Box("Body", root.transform, new Vector3(0, size.Y / 2, 0), size, Palette.Of(hex), Solidity.None);
        TemplateSolid.Add(root, new Vector3(0, size.Y / 2, 0), size);
        return root;
    }
}
