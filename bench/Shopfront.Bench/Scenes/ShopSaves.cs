using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// Writes a shop's save files the way a player makes them: fixtures placed through the spawner's ghost, slots
/// stocked and priced by their own save calls, boxes delivered by the spawner and dropped where they stand.
/// </summary>
public static class ShopSaves
{
    private static readonly string[] ItemOfFixture = { "Cola", "Chocolate Bar", "Milk", "Ice Cream" };

    /// <summary>The shop as a new player finds it after naming it: nothing placed yet.</summary>
    public static void Default(string folder) => Write(folder, 0, 0, 0);

    /// <summary>
    /// <paramref name="fixtures"/> shelf fixtures over the shop and both expansions (opened), each with
    /// <paramref name="units"/> stocked slots spread evenly over them, and <paramref name="boxes"/> full boxes on the floor.
    /// The packed layout crowds rows together (a load to restore, not a shop to walk); the aisle layouts leave
    /// customers room to reach every fixture, the narrow one with only the metre-wide kinds so a hundred fit.
    /// </summary>
    public static void Write(string folder, int fixtures, int units, int boxes, FixtureLayout layout = FixtureLayout.Packed)
    {
        Log.EchoToStandardError = false;
        GameSetup.Register();
        using var host = new GameHost(GameSetup.Configure(new HostOptions { DataFolder = folder, Seed = 1 }));
        host.Saves.Save(SaveKeys.Tutorial, false);
        host.LoadScene(MainShopScene.Name);
        host.Advance(1f);
        var g = GlobalVariables.GlobalVariablesG ?? throw new InvalidOperationException("the shop scene has no global variables");
        var spawner = g.spawnBox ?? throw new InvalidOperationException("the shop scene has no spawner");
        if (fixtures > 0 || boxes > 0)
        {
            SaveGameData.shopExpand = true;
            SaveGameData.shopExpandLV2 = true;
            SaveGameData.SaveExpand();
            SaveGameData.SaveExpandLV2();
        }

        var kinds = Kinds(fixtures, layout);
        var spots = layout == FixtureLayout.Packed
            ? Enumerable.Range(0, fixtures).Select(i => (FixtureSpot(i, fixtures), Rotation.Euler(0f, 180f, 0f))).ToList()
            : AisleLayout.Place(kinds);
        var placed = new List<ShelfDataHolder>();
        for (int i = 0; i < fixtures; i++)
        {
            int kind = kinds[i];
            spawner.SpawnGhost(ShopTemplates.Ghosts[kind]!);
            g.raycastGhost!.transform.SetPositionAndRotation(spots[i].Item1, spots[i].Item2);
            spawner.SpawnCustomShelf(ShopTemplates.PrefabObjects[kind]!);
            placed.Add(spawner.theObj!.GetComponent<ShelfDataHolder>()!);
            host.StepFrames(1);
        }

        // Each fixture registers itself (id, type, pose) a moment after it starts.
        host.Advance(0.5f);
        // Small fixtures (a freezer holds 12) leave their share to the bigger ones in a second pass.
        int left = units;
        for (int pass = 0; pass < 4 && left > 0; pass++)
        {
            for (int i = 0; i < placed.Count && left > 0; i++)
            {
                int share = pass == 0 ? (left + placed.Count - i - 1) / (placed.Count - i) : left;
                left -= Stock(placed[i], ItemOfFixture[kinds[i]], share);
            }
        }

        if (left > 0)
        {
            throw new InvalidOperationException($"{fixtures} fixtures have no room for {units} units");
        }

        for (int i = 0; i < boxes; i++)
        {
            spawner.SpawnCustomBox(ItemOfFixture[i % ItemOfFixture.Length], 20);
            var box = spawner.theObj!;
            host.StepFrames(1);
            box.transform.SetParent(null);
            box.transform.position = BoxSpot(i);
            KeyStore.Save(box.GetComponent<BoxDataHolder>()!.UniqueID + SaveKeys.PositionSuffix, box.transform.position);
        }

        host.Advance(0.5f);
        host.LoadScene(BlankScene.Name);
        host.StepFrames(2);
    }

    /// <summary>The fixture kinds in placing order: every kind in turn, or the metre-wide ones for the narrow aisles.</summary>
    private static List<int> Kinds(int fixtures, FixtureLayout layout)
    {
        var choice = Enumerable.Range(0, ItemOfFixture.Length)
            .Where(k => layout != FixtureLayout.NarrowAisles || ShopTemplates.PrefabObjects[k]!.GetComponent<BoxCollider>()!.size.X <= 1f)
            .ToArray();
        return Enumerable.Range(0, fixtures).Select(i => choice[i % choice.Length]).ToList();
    }

    /// <summary>Stocks up to <paramref name="units"/> slots; returns how many it did.</summary>
    private static int Stock(ShelfDataHolder holder, string item, int units)
    {
        int done = 0;
        foreach (var slotObject in holder.slots)
        {
            if (done == units)
            {
                break;
            }

            if (slotObject.GetComponent<SlotData>() is not { } slot || slot.ClassList.Count > 0)
            {
                continue;
            }

            slot.ClassList.Add(new ItemClass { ItemID = item, CurrentPrice = 2.5f });
            slot.CurrentPrice = 2.5f;
            slot.SaveMyShelfSlot();
            slot.SaveCurrentPrice();
            done++;
        }

        return done;
    }

    /// <summary>Rows of fixtures over the three floors, leaving the player's start and the counter's aisle clear.</summary>
    private static Vector3 FixtureSpot(int i, int count)
    {
        const int perRow = 8;
        float[] rows = { 2f, 4.2f, 8.6f, 11f, 13.4f, 15.2f, 1f, 3.1f, 9.7f, 12.2f, 14.3f, 5.3f, 7.5f };
        int row = i / perRow;
        float x = -5f + (2.2f * (i % perRow));
        float z = row < rows.Length ? rows[row] : 1f + (0.37f * row);
        return new Vector3(x, 0f, z);
    }

    private static Vector3 BoxSpot(int i) => new(-5.5f + (0.6f * (i % 28)), 0.3f + (0.5f * (i / 280)), 0.5f + (0.55f * (i / 28 % 10)));
}
