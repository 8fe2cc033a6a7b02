/*
 * Drives shelf fixtures through placing, restoring, moving and removal in a running shop, checking
 * the live objects and the saved keys side by side. A test usually writes its save first, calls
 * Launch to open the shop and let time pass, then works on the one ShelfDataHolder in the active
 * scene. Relaunch opens the shop again over the same save, so whatever is found afterwards has
 * come through the keys. Saved data must be in place before Launch, and Fixture has to be read
 * again after a Relaunch, since an earlier reference still points at the old object.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>Real fixtures from the game's templates: placed, saved, rebuilt, moved and removed.</summary>
public sealed class FixtureLifeTests : IDisposable
{
    /// <summary>
    /// Both ids are well-formed lower-case guids, because removal refuses to delete saved keys
    /// under anything else. The odd-id test uses altered forms of this one.
    /// </summary>
    private const string Id = "5a1d0c3e-7b2f-4e8a-9c6d-2f3e4a5b6c7d";
    private const string Other = "9e8d7c6b-5a49-4838-a726-150f4e3d2c1b";
    /// <summary>
    /// The removal and move tests read s.Recorder for the boxes and moves that were asked for, so
    /// recording is switched on.
    /// </summary>
    private readonly GameFixture s = new() { ViewRay = false, RecordSpawns = true };

    public void Dispose() => s.Dispose();

    /// <summary>Opens the shop and runs until every fixture has registered or restored itself.</summary>
    private void Launch()
    {
        s.OpenShop();
        // A new fixture saves itself between 0.1 s and 0.25 s after it is marked new, as the first
        // test shows, so 0.3 s covers the wait.
        s.Run(0.3f);
    }

    /// <summary>A second launch over the same save files.</summary>
    private void Relaunch()
    {
        s.Relaunch();
        Launch();
    }

    /// <summary>
    /// Allows a small distance because Vector3 equality is exact, while a pose that went through a
    /// save or a parent transform can differ in its last digits.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Searches the scene at each use, so it yields the rebuilt fixture after a relaunch. Single
    /// throws unless there is exactly one, which makes each use a check that no fixture was lost or
    /// doubled.
    /// </summary>
    private ShelfDataHolder Fixture => s.Host.ActiveScene!.FindComponents<ShelfDataHolder>(false).Single();

    /// <summary>A saved single shelf with goods on its three bars, the way a previous day left it.</summary>
    private void SaveShelfWithGoods(string id)
    {
        // SaveShelfList stores the static list, so the list has to be filled before the call.
        SaveGameData.shelfData = new List<string> { id };
        SaveGameData.SaveShelfList();
        KeyStore.Save(id + "myType", "Shelf - Single");
        KeyStore.Save(id + "pos", new Vector3(3f, 0f, 4f));
        KeyStore.Save(id + "rot", Rotation.Euler(0f, 90f, 0f));
        // Five units in all: two Cola on bar 0, one Potato Chips on bar 1 and two Cereal on bar 2.
        // Later tests count on these numbers. Slot keys go to ShelfSlotFile, whereas type and pose
        // go to the default file.
        foreach (var (slot, item) in new[] { ("Bar0Slot0", "Cola"), ("Bar0Slot1", "Cola"), ("Bar1Slot0", "Potato Chips"), ("Bar2Slot0", "Cereal"), ("Bar2Slot5", "Cereal") })
        {
            KeyStore.Save(id + slot, item, SaveKeys.ShelfSlotFile);
        }

        // Only this slot has a saved price; the other four must get theirs from the catalogue on
        // restore.
        KeyStore.Save(id + "Bar0Slot0_currentPrice", 2.5f, SaveKeys.ShelfSlotFile);
    }

    [Fact]
    public void A_new_fixture_registers_itself_and_comes_back_where_it_stood_the_next_day()
    {
        Launch();
        var fridge = EngineObject.Instantiate(ShopTemplates.PrefabObjects[2]!, new Vector3(-2f, 0f, 6f), Rotation.Euler(0f, 180f, 0f));
        SpawnBox.MarkNew(fridge);
        string id = fridge.GetComponent<ShelfDataHolder>()!.UniqueID;
        // Registration is delayed: at 0.1 s the id list is still empty, and at 0.25 s in total the
        // list, type and position are all stored.
        s.Run(0.1f);
        Assert.Empty(SaveGameData.shelfData);

        s.Run(0.15f);
        Assert.Equal(new[] { id }, KeyStore.Load(SaveKeys.ShelfData, new List<string>()));
        Assert.Equal("Fridge", KeyStore.Load(id + "myType", string.Empty));
        Assert.Equal(new Vector3(-2f, 0f, 6f), KeyStore.Load(id + "pos", Vector3.Zero));

        Relaunch();
        var back = Fixture;
        Assert.Equal(id, back.UniqueID);
        Assert.True(Vector3.Distance(new Vector3(-2f, 0f, 6f), back.transform.position) < 1e-4f);
        // Rotation is compared through the forward direction, because two quaternions of opposite
        // sign describe the same turn.
        Assert.True(Vector3.Distance(fridge.transform.forward, back.transform.forward) < 1e-4f);
        Assert.Equal(new[] { id }, SaveGameData.shelfData);
    }

    [Fact]
    public void A_restored_fixture_takes_its_goods_missing_prices_from_the_catalogue_and_skips_unknown_items()
    {
        s.ExpectErrors("which the catalogue lacks: left empty");
        SaveShelfWithGoods(Id);
        // A sixth stocked slot whose item the catalogue lacks; the restore must leave the slot
        // empty without touching this key.
        KeyStore.Save(Id + "Bar1Slot1", "Discontinued Soap", SaveKeys.ShelfSlotFile);
        // With this key already stored, opening the shop does not add it, so the key list taken
        // next can be compared whole after the launch.
        KeyStore.Save(SaveKeys.Tutorial, true);
        var keysBefore = KeyStore.GetKeys().Order().ToList();

        Launch();
        var shelf = Fixture;
        var slots = shelf.slots.Select(o => o.GetComponent<SlotData>()!).ToList();
        SlotData Slot(string name) => slots.Single(x => x.gameObject.name == name);

        Near(new Vector3(3f, 0f, 4f), shelf.transform.position);
        Assert.Equal(2.5f, Slot("Bar0Slot0").CurrentPrice);
        Assert.Equal(ShelfStock.Price("Cola"), Slot("Bar0Slot1").CurrentPrice);
        Assert.Equal(ShelfStock.TagText(ShelfStock.Price("Cola")), Slot("Bar0Slot1").myPriceSetParent02!.priceText!.text);
        Assert.False(Slot("Bar1Slot1").Occupied);
        Assert.Empty(Slot("Bar1Slot1").ClassList);
        // Five and not six: the unknown item never becomes a shop item.
        Assert.Equal(5, s.Shop.CurrentShopItems.Count);
        Assert.All(s.Shop.CurrentShopItems, x => Assert.Same(x.transform, x.myValue!.transform.parent));
        Assert.Equal(new[] { "Cola", "Potato Chips", "Cereal" }, shelf.shelfBars.Select(b => b.currentItemHeld));
        Assert.Equal(keysBefore, KeyStore.GetKeys().Order().ToList());
        // Five goods, one saved price and the unknown item make seven. A catalogue price written
        // back, or the unknown item's key deleted, would change the count.
        Assert.Equal(7, ShelfStock.ShelfKeys().Count);
    }

    [Theory]
    [InlineData("Cola")]
    [InlineData("Milk")]
    public void Goods_filled_into_a_fridge_stand_on_their_bar_inside_the_cabinet_and_come_back_there(string item)
    {
        Launch();
        SpawnBox.MarkNew(EngineObject.Instantiate(ShopTemplates.PrefabObjects[2]!, new Vector3(-2f, 0f, 6f), Quaternion.Identity));
        s.Run(0.3f);
        var fridge = Fixture;
        var top = fridge.shelfBars[^1];
        // Compared with world heights further down, which works because the fridge is placed at y
        // = 0.
        float cabinetTop = fridge.GetComponent<BoxCollider>()!.size.Y;
        s.HoldBox(item, 3);
        top.StartFillShelfCoroutine();
        // Three flights of about 0.6 s each take some 1.8 s, so the fill is over by then.
        s.Run(3f);

        // Runs on the filled fridge and again on the restored one, so both must hold three units
        // at the same height as the bar and under the cabinet top.
        void StandOnTheTopBar(ShelfDataHolder shelf)
        {
            var bar = shelf.shelfBars[^1];
            var stocked = bar.SlotComponents().Where(x => x.Occupied).ToList();
            Assert.Equal(3, stocked.Count);
            foreach (var slot in stocked)
            {
                Near(slot.transform.position, slot.myValue!.transform.position);
                Assert.Equal(bar.transform.position.Y, slot.transform.position.Y, 3);
                Assert.InRange(slot.transform.position.Y, 0f, cabinetTop);
            }
        }

        StandOnTheTopBar(fridge);
        Relaunch();
        StandOnTheTopBar(Fixture);
    }

    [Fact]
    public void Removal_erases_each_bar_into_a_box_then_forgets_only_this_fixture_and_shrinks_away()
    {
        // Other is listed with no shelf to build: the restore reports it and makes no
        // ShelfDataHolder, so Fixture still finds a single one.
        s.ExpectErrors(Other + " has no saved type");
        SaveShelfWithGoods(Id);
        SaveGameData.shelfData.Add(Other);
        SaveGameData.SaveShelfList();
        KeyStore.Save(Other + "pos", Vector3.One);
        KeyStore.Save(Other + SaveKeys.TypeSuffix, "SideCashier");
        // Contains the id without starting with it, so it survives only if keys are matched by
        // prefix.
        KeyStore.Save("copy of " + Id, "not ours");
        KeyStore.Save(SaveKeys.Balance, 123f);
        KeyStore.Save(SaveKeys.StoreLevel, 4);
        Launch();
        var shelf = Fixture;
        s.Messages.Clear();

        // The first bar is boxed at once and the player is held still. All three boxes are out by
        // 0.5 s, the keys are gone by 0.7 s, and the object itself is gone by 1.3 s.
        shelf.DestroyShelfy();
        Assert.Single(s.Recorder.Boxes);
        Assert.False(s.G.playerController!.enabled);
        s.Run(0.3f);
        // A second call during the removal must start nothing: the boxes stay at three and the
        // closing message appears once.
        shelf.DestroyShelfy();
        s.Run(0.2f);
        Assert.Equal(new[] { ("Cola", 2), ("Potato Chips", 1), ("Cereal", 2) }, s.Recorder.Boxes);
        // The keys outlive the boxing of the bars; they are deleted only in the next step.
        Assert.True(KeyStore.KeyExists(Id + "pos"));

        s.Run(0.2f);
        // Ordinal order does not depend on the machine's culture, and it puts Other's keys, which
        // start with 9, ahead of the one starting with c.
        Assert.Equal(new[] { Other + SaveKeys.TypeSuffix, Other + "pos", "copy of " + Id }, KeyStore.GetKeys().Where(k => k.Contains(Id) || k.StartsWith(Other)).Order(StringComparer.Ordinal));
        Assert.Equal(new[] { Other }, KeyStore.Load(SaveKeys.ShelfData, new List<string>()));
        Assert.Equal(123f, KeyStore.Load(SaveKeys.Balance, 0f));
        Assert.Equal(4, KeyStore.Load(SaveKeys.StoreLevel, 0));
        Assert.Empty(ShelfStock.ShelfKeys());
        Assert.True(shelf.Exists());
        Assert.True(s.G.shelfDestroy);

        s.Run(0.6f);
        Assert.False(shelf.Exists());
        Assert.False(s.G.shelfDestroy);
        Assert.True(s.G.playerController.enabled);
        Assert.Equal(new[] { "SHELF DESTROYED" }, s.Messages);
    }

    /// <summary>
    /// An empty prefix would match every key, and the id one character short would match all of
    /// this fixture's keys, so deleting by prefix must be refused for such ids.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("B")]
    [InlineData("5a1d0c3e-7b2f-4e8a-9c6d-2f3e4a5b6c7")]
    [InlineData("5a1d0c3e 7b2f 4e8a 9c6d 2f3e4a5b6c7d")]
    public void A_fixture_with_an_odd_id_is_removed_without_deleting_any_saved_key(string oddId)
    {
        s.ExpectErrors("refusing to delete the saved keys of a fixture with the odd id");
        SaveShelfWithGoods(Id);
        KeyStore.Save(SaveKeys.Balance, 50f);
        KeyStore.Save(SaveKeys.StoreLevel, 2);
        Launch();
        var shelf = Fixture;
        // Swapped after the restore, so the fixture loads normally and only its removal meets the
        // odd id.
        shelf.UniqueID = oddId;
        var keys = KeyStore.GetKeys().Order().ToList();

        shelf.DestroyShelfy();
        s.Run(1.5f);

        Assert.False(shelf.Exists());
        Assert.Equal(keys, KeyStore.GetKeys().Order().ToList());
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("odd id"));
    }

    [Fact]
    public void A_move_parks_the_fixture_and_the_confirmed_pose_is_saved_with_its_id_and_goods()
    {
        SaveShelfWithGoods(Id);
        Launch();
        var shelf = Fixture;

        shelf.MoveShelf();
        Assert.Same(ShopTemplates.Ghosts[0], s.Recorder.Moves.Single().Ghost);
        // The parking place is written out in numbers, so a change to it shows up here.
        Assert.Equal(new Vector3(-5144f, -1.94333f, -13435f), shelf.transform.position);
        Assert.True(s.G.rearrangeItem && s.G.buildingPlaceMode);
        Assert.Same(shelf.gameObject, s.G.instanceMove);
        Assert.False(s.G.Move!.activeSelf);
        Assert.True(s.G.ghostHUD!.activeSelf);

        // Takes the place of the player's confirmation: the pose is set directly, then saved under
        // the id the fixture already has.
        shelf.transform.SetPositionAndRotation(new Vector3(-4f, 0f, 8f), Rotation.Euler(0f, 270f, 0f));
        shelf.SaveObjectData();
        Relaunch();
        var back = Fixture;
        Assert.Equal(Id, back.UniqueID);
        Near(new Vector3(-4f, 0f, 8f), back.transform.position);
        Assert.Equal(5, s.Shop.CurrentShopItems.Count);
    }

    /// <summary>
    /// The situation is read by its words, so "open+placing" sets both flags. An open shop gives
    /// its message even while something is being placed; the other refusals are silent.
    /// </summary>
    public static TheoryData<string, string[]> RefusedMoves => new()
    {
        { "open", new[] { "CLOSE SHOP TO MOVE SHELF!" } },
        { "open+placing", new[] { "CLOSE SHOP TO MOVE SHELF!" } },
        { "placing", Array.Empty<string>() },
        { "removing", Array.Empty<string>() },
        { "no ghost", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(RefusedMoves))]
    public void A_refused_move_leaves_the_fixture_where_it_is(string situation, string[] messages)
    {
        s.ExpectErrors("has no ghost template: it cannot be moved");
        SaveShelfWithGoods(Id);
        Launch();
        var shelf = Fixture;
        if (situation == "no ghost")
        {
            // Without a type no ghost can be found for the fixture.
            shelf.myType = null;
        }

        s.Shop.Open = situation.Contains("open");
        s.G.buildingPlaceMode = situation.Contains("placing");
        s.G.shelfDestroy = situation == "removing";
        s.Messages.Clear();

        shelf.MoveShelf();
        // Gives a move that starts late time to show before the checks.
        s.Run(0.1f);

        Assert.Equal(messages, s.Messages);
        Assert.Empty(s.Recorder.Moves);
        Assert.False(s.G.rearrangeItem);
        Near(new Vector3(3f, 0f, 4f), shelf.transform.position);
    }
}
