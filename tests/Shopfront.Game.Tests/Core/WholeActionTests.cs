/*
 * Runs orders, shelf filling and removals while checking the save store at its commits. Each kill
 * test gives KillPoints a check that must hold for whatever state a launch would read at that
 * instant, and then performs the action over many frames. The checks compare values that belong
 * together, such as money and boxes, or units on the shelf and in the box. One further test
 * refuses writes to a single file and follows the data until it is stored and read back.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Game.Tests.Economy;
using Shopfront.Game.Tests.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

/// <summary>Whatever instant a kill falls on, the next launch reads every action whole or not at all.</summary>
public sealed class WholeActionTests : IDisposable
{
    private readonly EconomyShop s = new();

    /// <summary>
    /// Empties the static notice queue, because the full-disk test expects exactly one notice each
    /// time it looks.
    /// </summary>
    public WholeActionTests() => SaveStore.TakeNotices();

    public void Dispose() => s.Dispose();

    private static List<string> Listed(SaveStore store, string key) => store.Load(key, new List<string>());

    [Fact]
    public void An_order_is_never_on_disk_charged_without_the_boxes_it_paid_for()
    {
        s.OpenComputer();
        SaveGameData.Balance = 1000f;
        // Assigning Balance directly does not go through the saving call. Adding zero does, so the
        // store holds 1000 before the first check.
        SaveGameData.AddBalance(0f);
        var drinks = s.Cards("DRINKS")[0];
        // Brings the order to six units, the number of slot keys the check later expects for each
        // delivered box.
        while (drinks.amount < 6)
        {
            EconomyShop.ButtonOn(drinks, "Increase").Press();
        }

        EconomyShop.Press(drinks.BasketOrder);
        s.OpenTab("FURNITURE");
        EconomyShop.Press(s.Card("FURNITURE", "Single Shelf").SimpleAdding);
        // Prices are kept in basket order before the order is placed, drinks first and the shelf
        // second.
        var prices = s.Lines.Select(l => l.Price).ToList();
        s.T.Host.Step();

        using var kills = new KillPoints(s.T.Host.Saves, store =>
        {
            var boxes = Listed(store, SaveKeys.PrefabData);
            var bigBoxes = Listed(store, SaveKeys.BigBoxData);
            int delivered = boxes.Count + bigBoxes.Count;
            // The money gone must equal the price of the boxes already listed. With none it is
            // still 1000, with one it is 1000 less the first price, and with two less both.
            Assert.Equal(1000f - prices.Take(delivered).Sum(), store.Load(SaveKeys.Balance, 0f), 3);
            // Slot keys begin with the id of their box, so this counts the units stored for each
            // listed one.
            Assert.All(boxes, id => Assert.Equal(6, store.GetKeys(SaveKeys.BoxSlotFile).Count(k => k.StartsWith(id, StringComparison.Ordinal))));
            Assert.All(bigBoxes, id => Assert.Equal("Shelf-Single", store.Load(id + SaveKeys.TypeSuffix, string.Empty)));
        });
        s.ComputerButton("orderItem").Press();
        for (int frame = 0; frame < 90; frame++)
        {
            s.T.Host.Step();
            kills.Inspect();
        }

        // Confirms that both lines were charged by the end, so the order did go through while it
        // was being watched.
        Assert.Equal(1000f - prices.Sum(), SaveGameData.Balance, 3);
    }

    [Fact]
    public void A_fill_never_leaves_a_unit_on_the_shelf_and_in_the_box_or_in_neither()
    {
        var bar = s.PlaceShelf(ShelfStock.ShelfSpot).shelfBars[0];
        s.T.HoldBox("Cola", 4);
        using var kills = new KillPoints(s.T.Host.Saves, store =>
        {
            // The shelf file may not exist until the first unit is stored. It also holds price
            // keys, which are not units and must be left out of the count.
            int onShelf = store.FileExists(SaveKeys.ShelfSlotFile) ? store.GetKeys(SaveKeys.ShelfSlotFile).Count(k => !k.EndsWith(SaveKeys.PriceSuffix, StringComparison.Ordinal)) : 0;
            int inBox = store.GetKeys(SaveKeys.BoxSlotFile).Length;
            // Each unit must move in one commit: 4 in the box, then 1 + 3, 2 + 2 and so on. A sum
            // of 3 would mean a lost unit, and 5 a doubled one.
            Assert.Equal(4, onShelf + inBox);
        });
        bar.StartFillShelfCoroutine();
        s.Run(3.5f);

        Assert.Equal(4, bar.SlotComponents().Count(x => x.Occupied));
        // Guards against an empty pass: without enough commits the check above would have proved
        // little.
        Assert.True(kills.Seen >= 8, $"only {kills.Seen} commits seen");
    }

    [Fact]
    public void A_fill_the_full_disk_kept_out_is_written_when_space_returns_and_the_relaunch_shows_it()
    {
        var bar = s.PlaceShelf(ShelfStock.ShelfSpot).shelfBars[0];
        s.T.HoldBox("Cola", 4);
        bool full = true;
        s.T.ExpectErrors("failed to write");
        // Refuses the shelf slot file alone, and only while full is true. The lambda captures the
        // variable, so clearing it later frees the disk without replacing the hook.
        s.T.Host.Saves.DiskFull = f => full && f == SaveKeys.ShelfSlotFile;
        bar.StartFillShelfCoroutine();
        s.Run(3.5f);
        // Taking the notice also removes it, so the next look can expect the recovery message by
        // itself.
        Assert.Equal(GameSettings.SaveNotices.Unsaved, Assert.Single(SaveStore.TakeNotices()).Message);

        full = false;
        // Moving to the next day gives the store another chance to write what it kept. This must
        // come before Relaunch, which can read back only what was stored.
        s.NextDay();
        Assert.Equal(GameSettings.SaveNotices.SavedAgain, Assert.Single(SaveStore.TakeNotices()).Message);
        s.Relaunch();

        Assert.Equal(4, ShelfStock.ShelfKeys().Count(k => !k.EndsWith(SaveKeys.PriceSuffix, StringComparison.Ordinal)));
        // The box file must be empty as well, or the four units would exist both there and on the
        // shelf.
        Assert.Empty(KeyStore.GetKeys(SaveKeys.BoxSlotFile));
        Assert.Equal(4, s.T.Live<ShelfDataHolder>().Single().shelfBars[0].SlotComponents().Count(x => x.Occupied));
    }

    [Fact]
    public void A_recycled_box_or_a_removed_fixture_is_never_listed_without_its_keys()
    {
        var shelf = s.PlaceShelf(ShelfStock.ShelfSpot + new System.Numerics.Vector3(2f, 0f, 0f));
        var box = s.T.Deliver(GameFixture.AnItem, 3);
        string boxId = box.UniqueID;
        using var kills = new KillPoints(s.T.Host.Saves, store =>
        {
            // Once the id has left the list this loop is empty and nothing more is required. As
            // long as it is listed, all three slot keys must be present.
            foreach (string id in Listed(store, SaveKeys.PrefabData).Where(i => i == boxId))
            {
                Assert.Equal(3, store.GetKeys(SaveKeys.BoxSlotFile).Count(k => k.StartsWith(id, StringComparison.Ordinal)));
            }

            Assert.All(Listed(store, SaveKeys.ShelfData), id => Assert.True(store.KeyExists(id + SaveKeys.TypeSuffix), $"{id} listed without its type"));
        });

        BoxDestroyer.ForgetBox(boxId);
        EngineObject.Destroy(box.gameObject);
        shelf.DestroyShelfy();
        s.Run(0.3f);
        shelf.DestroyShelfy();
        s.Run(1f);

        Assert.DoesNotContain(boxId, SaveGameData.prefabData);
        Assert.Empty(SaveGameData.shelfData);
        // At least three commits must have been checked, or the removals could pass without having
        // been observed.
        Assert.True(kills.Seen >= 3, $"only {kills.Seen} commits seen");
    }
}
