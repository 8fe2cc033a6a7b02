/*
 * Drives the real shop through an endless series of actions and announces on standard output what
 * each one should leave in the save. Play starts the host, takes the opening totals from the save
 * and then calls PlayDay for ever; PlayDay runs each action through Act, using Order and Place for
 * the longer ones. The static balance, units and bigBoxes hold the expected totals, carried
 * forward from the announced values instead of being read back from the save. Steps within a day
 * depend on one another: the box ordered is the one filled and recycled, and the desk bought is
 * the one placed and removed.
 */
using System.Globalization;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.SaveLoop;

/// <summary>
/// Plays scripted days in the real shop over a data folder, without end: a goods order, a fill, a recycle, a
/// desk bought, placed and removed, a sale and the day's end. Before each action it prints "begin KIND BALANCE
/// UNITS BIG-BOXES" (what the save must show once the action is whole) and "done" once the store has committed it.
/// </summary>
public static class ShopDays
{
    /// <summary>
    /// Charged for a whole order line whatever its amount: six goods cost 30, and so does one desk.
    /// </summary>
    private const float LinePrice = 30f;
    private const int LineUnits = 6;

    private static GameHost host = null!;
    private static float balance;
    private static int units;
    private static int bigBoxes;

    public static void Play(string data)
    {
        // The order of calls matters: the host must exist before Launch, the scene is loaded after
        // that, and a second of game time passes before the scene's globals are used.
        using var run = new GameHost(GameSetup.Configure(new HostOptions { DataFolder = data, Backend = new HeadlessBackend(), Seed = 3 }));
        host = run;
        GameSetup.Launch();
        host.LoadScene(MainShopScene.Name);
        host.Advance(1f);
        GlobalVariables.GlobalVariablesG!.saveData!.giveName!.SetActive(false);
        // The totals start from what the folder already holds, so a run can continue over a save
        // left by an earlier one.
        balance = SaveGameData.Balance;
        units = UnitsSaved();
        bigBoxes = SaveGameData.bigBoxData.Count;
        int errors = Log.Entries.Count(e => e.Level == LogLevel.Error);
        // The opening line has the same three totals plus the number of errors logged while
        // loading. The invariant culture keeps the decimal point fixed for whoever reads it.
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start {balance} {units} {bigBoxes} {errors}"));
        Console.Out.Flush();
        for (int day = 0; ; day++)
        {
            PlayDay(day);
        }
    }

    private static void PlayDay(int day)
    {
        var g = GlobalVariables.GlobalVariablesG!;
        // A day spends 30 on goods and 30 on a desk and earns 12.5, a net loss of 47.5, so the
        // gift is what keeps orders affordable over a long run.
        if (balance < 2000f)
        {
            Act("gift", balance + 5000f, units, () => SaveGameData.AddBalance(5000f));
        }

        var goods = ShopTemplates.Catalogue.itemDataList.First(e => e.ItemType != ItemSpecification.FurnitureType && e.ModellItem is not null);
        Act("order", balance - LinePrice, units + LineUnits, () => Order(goods.ItemNameENG, goods.ItemType, LineUnits));
        // The box just delivered is taken to be the last one found in the scene.
        var box = host.ActiveScene!.FindComponents<BoxDataHolder>(false).Last();

        // Only needed when the scene has no shelf; later days reuse the first one found.
        if (!host.ActiveScene.FindComponents<ShelfDataHolder>(false).Any())
        {
            Act("place shelf", balance, units, () => Place(0, new System.Numerics.Vector3(3f, 0f, 6f)));
        }

        var shelf = host.ActiveScene.FindComponents<ShelfDataHolder>(false).First();
        // Moves to another bar each day and wraps round, so with 3 bars day 4 uses bar 1.
        var bar = shelf.shelfBars[day % shelf.shelfBars.Count];
        // Units only move from the box to the shelf, and UnitsSaved counts both, so the expected
        // total stays the same. The box is put in the globals as the one being held, and the
        // advance of 6 × 0.7 + 0.5 = 4.7 seconds gives the coroutine time to finish.
        Act("fill", balance, units, () =>
        {
            g.GlobalBoxData = box;
            g.holdingBox = true;
            bar.StartFillShelfCoroutine();
            host.Advance(LineUnits * 0.7f + 0.5f);
            g.GlobalBoxData = null;
            g.holdingBox = false;
        });

        // Units that did not fit on the bar are still keyed under the box's ID and vanish with it.
        // They are counted before Act because the begin line must already hold the reduced total:
        // if 2 of 6 remain, it says units - 2.
        int left = KeyStore.GetKeys(SaveKeys.BoxSlotFile).Count(k => k.StartsWith(box.UniqueID, StringComparison.Ordinal));
        Act("recycle", balance, units - left, () =>
        {
            BoxDestroyer.ForgetBox(box.UniqueID);
            EngineObject.Destroy(box.gameObject);
        });

        var desk = ShopTemplates.Catalogue.itemDataList.First(e => e.ModellItem?.GetComponent<BigBoxDataHolder>()?.myType == "SideCashier");
        // Changed before Act, which prints this field as it stands; balance and units are passed
        // in and stored only after the action. The decrement before placing the desk follows the
        // same rule.
        bigBoxes++;
        Act("buy desk", balance - LinePrice, units, () => Order(desk.ItemNameENG, ItemSpecification.FurnitureType, 1));
        var bigBox = host.ActiveScene.FindComponents<BigBoxDataHolder>(false).Last();
        SideCashier? placed = null;
        bigBoxes--;
        Act("place desk", balance, units, () =>
        {
            // Kept outside the lambda because the removal below needs this same desk.
            placed = Place(Array.IndexOf(SaveGameData.FixtureTypes, "SideCashier"), new System.Numerics.Vector3(-2f, 0f, 5f)).GetComponent<SideCashier>();
            bigBox.StartRoutine(bigBox.WaitPut());
            host.Advance(0.2f);
        });
        Act("remove desk", balance, units, () =>
        {
            placed!.DestroyShelf();
            host.Advance(1f);
        });

        Act("sale", balance + 12.5f, units, () => SaveGameData.AddBalance(12.5f));
        Act("day end", balance, units, () =>
        {
            host.LoadScene(MainShopScene.Name);
            host.Advance(1f);
            // The scene has been loaded again, so the name prompt has to be hidden once more, as
            // in Play.
            GlobalVariables.GlobalVariablesG!.saveData!.giveName!.SetActive(false);
        });
    }

    private static void Act(string kind, float expectedBalance, int expectedUnits, Action action)
    {
        // Spaces in the kind become hyphens so that the line splits cleanly into fields, "place
        // shelf" giving "place-shelf". The flush gets the expectation out before the action
        // starts, so a kill part way through still leaves it readable.
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"begin {kind.Replace(' ', '-')} {expectedBalance} {expectedUnits} {bigBoxes}"));
        Console.Out.Flush();
        action();
        host.Step();
        balance = expectedBalance;
        units = expectedUnits;

        // Every save returns committed, so the action is on disk by the time it is reported.
        Console.Out.WriteLine("done");
        Console.Out.Flush();
    }

    private static void Order(string itemId, string type, int amount)
    {
        var line = new GameObject("Line").AddComponent<BasketOrderData>();
        line.ItemID = itemId;
        line.Price = LinePrice;
        line.Quanity = amount;
        line.MyItemType = type;
        var basket = GlobalVariables.GlobalVariablesG!.totalBalance!;
        // The basket list is static, so the previous order's line has to be cleared or it would be
        // ordered again.
        UpdateTotalBalance.currentBasketItems.Clear();
        UpdateTotalBalance.currentBasketItems.Add(line.transform);
        basket.totalBalance = LinePrice;
        basket.StartOrder();
        host.Advance(1f);
    }

    private static GameObject Place(int kind, System.Numerics.Vector3 at)
    {
        var fixture = EngineObject.Instantiate(ShopTemplates.PrefabObjects[kind]!, at, System.Numerics.Quaternion.Identity);
        SpawnBox.MarkNew(fixture);
        // Gives the new fixture game time to set itself up before the caller uses it.
        host.Advance(0.3f);
        return fixture;
    }

    /// <summary>Units in boxes and on shelves, as the save files hold them.</summary>
    public static int UnitsSaved() =>
        KeyStore.GetKeys(SaveKeys.BoxSlotFile).Length +
        KeyStore.GetKeys(SaveKeys.ShelfSlotFile).Count(k => !k.EndsWith(SaveKeys.PriceSuffix, StringComparison.Ordinal));
}
