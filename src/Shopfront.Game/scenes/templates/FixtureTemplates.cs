/*
 * Builds the six fixture templates in the order of SaveGameData.FixtureTypes. The four shelf kinds
 * share one pattern: FixtureParts.Holder makes the root and its holder, a frame, cabinet or chest
 * gives the looks, and FixtureParts.Bar adds the numbered bars. The desk is a plain body with a
 * SideCashier, and the vending machine comes from its own builder. Ghosts are not set here.
 */
using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The six placeable fixtures, named by their type texts, each with the holder that restores it.</summary>
public static class FixtureTemplates
{
    /// <summary>The most units a stock box carries, and so the most slots one bar may have.</summary>
    public const int MaxSlotsPerBar = 12;

    private static readonly string[] ShelfGoods = { "Beverages", "Snacks", "Groceries" };
    private static readonly string[] FridgeGoods = { "Fridge", "Beverages" };
    private static readonly string[] FreezerGoods = { "Frozen" };

    public static GameObject[] Build()
    {
        // The positions are a contract: FixtureGhosts.FixtureOfBigBox looks fixtures up by index,
        // so reordering would put the wrong ghost in a big box. Big box 1, for example, leads to
        // entry 2, the fridge; entry 1, the shelving, has no big box.
        return new[]
        {
            SingleShelf(),
            Shelving(),
            Fridge(),
            Freezer(),
            Desk(),
            VendingMachineTemplate.Build(SaveGameData.FixtureTypes[5]),
        };
    }

    private static GameObject SingleShelf()
    {
        var size = new Vector3(1.0f, 1.8f, 0.5f);
        var (root, holder) = FixtureParts.Holder(SaveGameData.FixtureTypes[0], size, ShelfGoods);
        FixtureParts.ShelfFrame(root.transform, size, new[] { 0.35f, 0.8f, 1.25f });
        // Each bar lies 0.02 above its board, here 0.37 over 0.35, so moving a board means moving
        // its bar too.
        FixtureParts.Bar(holder, 0, new Vector3(0, 0.37f, 0), new Vector2(0.9f, 0.4f), 4, 2, false);
        FixtureParts.Bar(holder, 1, new Vector3(0, 0.82f, 0), new Vector2(0.9f, 0.4f), 4, 2, false);
        FixtureParts.Bar(holder, 2, new Vector3(0, 1.27f, 0), new Vector2(0.9f, 0.4f), 4, 2, false);
        return root;
    }

    private static GameObject Shelving()
    {
        var size = new Vector3(2.0f, 1.8f, 0.5f);
        var (root, holder) = FixtureParts.Holder(SaveGameData.FixtureTypes[1], size, ShelfGoods);
        FixtureParts.ShelfFrame(root.transform, size, new[] { 0.2f, 0.6f, 1.0f, 1.4f });
        for (int i = 0; i < 4; i++)
        {
            // The heights come out as 0.22, 0.62, 1.02 and 1.42, each 0.02 above a board of the
            // frame. The counts 6 and 2 make 12, exactly MaxSlotsPerBar, so this bar has no room
            // for more.
            FixtureParts.Bar(holder, i, new Vector3(0, 0.22f + (0.4f * i), 0), new Vector2(1.9f, 0.4f), 6, 2, false);
        }

        return root;
    }

    private static GameObject Fridge()
    {
        var size = new Vector3(1.0f, 2.0f, 0.7f);
        var (root, holder) = FixtureParts.Holder(SaveGameData.FixtureTypes[2], size, FridgeGoods);
        FixtureParts.FridgeCabinet(root.transform, size, new[] { 0.3f, 0.7f, 1.1f, 1.5f });
        for (int i = 0; i < 4; i++)
        {
            // Heights are 0.32, 0.72, 1.12 and 1.52, matching the cabinet's boards plus 0.02.
            FixtureParts.Bar(holder, i, new Vector3(0, 0.32f + (0.4f * i), 0.02f), new Vector2(0.86f, 0.5f), 4, 2, true);
        }

        return root;
    }

    private static GameObject Freezer()
    {
        var size = new Vector3(1.6f, 0.9f, 0.8f);
        var (root, holder) = FixtureParts.Holder(SaveGameData.FixtureTypes[3], size, FreezerGoods);
        FixtureParts.FreezerChest(root.transform, size);
        // The two bars lie side by side: 0.7 wide and centred at 0.38 either way, they leave 0.06
        // between them and stay inside the 1.6 chest.
        FixtureParts.Bar(holder, 0, new Vector3(-0.38f, 0.5f, 0), new Vector2(0.7f, 0.62f), 3, 2, false);
        FixtureParts.Bar(holder, 1, new Vector3(0.38f, 0.5f, 0), new Vector2(0.7f, 0.62f), 3, 2, false);
        return root;
    }

    private static GameObject Desk()
    {
        var root = Body(SaveGameData.FixtureTypes[4], new Vector3(1.4f, 0.9f, 0.7f), "#F1F1F1", Layers.SideCashierLayer);
        root.AddComponent<SideCashier>();
        return root;
    }

    private static GameObject Body(string name, Vector3 size, string hex, int layer)
    {
        var root = GameObject.CreateTemplate(name);
        root.layer = layer;
        // Centring at half the height puts the base at y = 0, so the root's origin is on the
        // floor; the desk's 0.9 body is centred at 0.45.
        Blocks.Box("Body", root.transform, new Vector3(0, size.Y / 2, 0), size, Palette.Of(hex), Solidity.None);
        TemplateSolid.Add(root, new Vector3(0, size.Y / 2, 0), size);
        return root;
    }
}
