/*
 * Builds four fixture templates from shared parts. Each method fixes the outer size, gets a root
 * and its holder from FixtureParts, gives the root its visible body and the holder its bars,
 * numbered from zero, then returns the root. Board heights and bar heights are separate numbers
 * that have to be changed together.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The fixture templates of the kind table, each named by its type text and with the holder that restores it.</summary>
public static class FixtureTemplates
{
    /// <summary>The most units a stock box carries, and so the most slots one bar may have.</summary>
    public const int MaxSlotsPerBar = 12;

    private static readonly string[] ShelfGoods = { "Beverages", "Snacks", "Groceries" };
    private static readonly string[] FridgeGoods = { "Fridge", "Beverages" };
    private static readonly string[] FreezerGoods = { "Frozen" };

    public static GameObject SingleShelf(string type)
    {
        var size = new Vector3(1.0f, 1.8f, 0.5f);
        var (root, holder) = FixtureParts.Holder(type, size, ShelfGoods);
        FixtureParts.ShelfFrame(root.transform, size, new[] { 0.35f, 0.8f, 1.25f });
        // Each bar sits 0.02 above its board: 0.35 gives 0.37, 0.8 gives 0.82 and 1.25 gives 1.27.
        // Moving a board alone would leave its goods floating or sunk.
        FixtureParts.Bar(holder, 0, new Vector3(0, 0.37f, 0), new Vector2(0.9f, 0.4f), 4, 2, false);
        FixtureParts.Bar(holder, 1, new Vector3(0, 0.82f, 0), new Vector2(0.9f, 0.4f), 4, 2, false);
        FixtureParts.Bar(holder, 2, new Vector3(0, 1.27f, 0), new Vector2(0.9f, 0.4f), 4, 2, false);
        return root;
    }

    public static GameObject Shelving(string type)
    {
        var size = new Vector3(2.0f, 1.8f, 0.5f);
        var (root, holder) = FixtureParts.Holder(type, size, ShelfGoods);
        FixtureParts.ShelfFrame(root.transform, size, new[] { 0.2f, 0.6f, 1.0f, 1.4f });
        for (int i = 0; i < 4; i++)
        {
            // The step of 0.4 repeats the board spacing, so i = 3 gives 1.42 over the board at
            // 1.4. Here 6 times 2 is exactly MaxSlotsPerBar.
            FixtureParts.Bar(holder, i, new Vector3(0, 0.22f + (0.4f * i), 0), new Vector2(1.9f, 0.4f), 6, 2, false);
        }

        return root;
    }

    public static GameObject Fridge(string type)
    {
        var size = new Vector3(1.0f, 2.0f, 0.7f);
        var (root, holder) = FixtureParts.Holder(type, size, FridgeGoods);
        FixtureParts.FridgeCabinet(root.transform, size, new[] { 0.3f, 0.7f, 1.1f, 1.5f });
        for (int i = 0; i < 4; i++)
        {
            FixtureParts.Bar(holder, i, new Vector3(0, 0.32f + (0.4f * i), 0.02f), new Vector2(0.86f, 0.5f), 4, 2, true);
        }

        return root;
    }

    public static GameObject Freezer(string type)
    {
        var size = new Vector3(1.6f, 0.9f, 0.8f);
        var (root, holder) = FixtureParts.Holder(type, size, FreezerGoods);
        FixtureParts.FreezerChest(root.transform, size);
        // With a width of 0.7 around -0.38 and 0.38, the bars span -0.73 to -0.03 and 0.03 to
        // 0.73, so they stay apart and inside the half width of 0.8.
        FixtureParts.Bar(holder, 0, new Vector3(-0.38f, 0.5f, 0), new Vector2(0.7f, 0.62f), 3, 2, false);
        FixtureParts.Bar(holder, 1, new Vector3(0.38f, 0.5f, 0), new Vector2(0.7f, 0.62f), 3, 2, false);
        return root;
    }
}
