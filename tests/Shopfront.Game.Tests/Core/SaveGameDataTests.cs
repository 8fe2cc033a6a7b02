/*
 * Checks how the saved shop is written and rebuilt: money, name, upgrades, colour, boxes, big
 * boxes and placed fixtures. Most tests store raw keys through KeyStore before Launch, because the
 * rebuild reads them while the shop opens, and then compare the live objects with the static lists
 * in SaveGameData. Launch opens the shop in the running process, while Relaunch first goes through
 * the fixture's restart, so what it finds must come from the store. Stored lists hold ids, and
 * further values sit under the id plus a suffix, such as its type or position.
 */
using System.Globalization;
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class SaveGameDataTests : IDisposable
{
    /// <summary>
    /// The restore tests need no view ray, so the fixture is built without one.
    /// </summary>
    private readonly GameFixture f = new() { ViewRay = false };

    /// <summary>
    /// Expected texts such as "0.00$" need a decimal point, so the culture is fixed here instead of
    /// being taken from the machine that runs the tests.
    /// </summary>
    public SaveGameDataTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    public void Dispose() => f.Dispose();

    private void Launch() => f.OpenShop();

    /// <summary>
    /// Restarts before opening the shop. Calling OpenShop twice without this keeps the process and
    /// its static state, which is what the reload test relies on.
    /// </summary>
    private void Relaunch()
    {
        f.Relaunch();
        f.OpenShop();
    }

    private List<T> Live<T>()
        where T : class => f.Scene!.FindComponents<T>(true);

    [Fact]
    public void A_fresh_install_shows_the_defaults_and_writes_the_first_launch_marker()
    {
        Launch();

        Assert.Equal("My Shop", f.Save.ShopName!.text);
        Assert.Equal("0.00$", GlobalVariables.GlobalVariablesG!.balanceText!.text);
        Assert.Equal(1, SaveGameData.StoreLevel);
        Assert.True(f.Save.giveName!.activeSelf);
        // This key is what separates a first launch from later ones; the next test shows its
        // effect.
        Assert.True(KeyStore.KeyExists(SaveKeys.Tutorial));
        Assert.False(SaveGameData.shopExpand || SaveGameData.shopExpandLV2 || SaveGameData.canColor);
        Assert.True(f.Save.removeWall!.activeSelf);
        Assert.True(f.Save.removeWallLV2!.activeSelf);
        Assert.Empty(Live<BoxDataHolder>());
        Assert.Empty(Live<BigBoxDataHolder>());
        Assert.Empty(Live<ShelfDataHolder>());
        Assert.True(f.Save.loadedStuff);
    }

    [Fact]
    public void A_second_launch_without_naming_shows_neither_the_panel_nor_start_money()
    {
        Launch();
        Relaunch();
        Assert.False(f.Save.giveName!.activeSelf);
        // The marker written by the first launch is enough to count as launched before, even
        // though the player never gave the shop a name.
        Assert.True(SaveGameData.Tutorial);
        Assert.Equal(0f, SaveGameData.Balance);
        Assert.Equal("My Shop", f.Save.ShopName!.text);
    }

    [Fact]
    public void Money_is_saved_at_once_and_read_back_by_a_new_process()
    {
        Launch();
        SaveGameData.AddBalance(2.5f);
        SaveGameData.DeductBalance(10f);
        // The balance label is read after a frame has run, so that it shows the new amount.
        f.Host.Step();
        // 0 + 2.5 - 10 = -7.5: a deduction larger than the balance goes through and leaves it
        // negative.
        Assert.Equal("-7.50$", GlobalVariables.GlobalVariablesG!.balanceText!.text);

        Relaunch();
        Assert.Equal(-7.5f, SaveGameData.Balance);
        Assert.Equal("-7.50$", GlobalVariables.GlobalVariablesG!.balanceText!.text);
    }

    [Fact]
    public void The_balance_text_keeps_a_point_under_a_decimal_comma_culture_once_the_culture_is_forced()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Launch();
        // Added after the shop has opened under de-DE, where the same amount would be written
        // "12,50$". The label is rewritten on the next step with the forced culture.
        new GameObject("Culture").AddComponent<ForceEnglish>();
        SaveGameData.AddBalance(12.5f);
        f.Host.Step();
        Assert.Equal("12.50$", GlobalVariables.GlobalVariablesG!.balanceText!.text);
    }

    [Fact]
    public void A_reload_keeps_the_lists_as_stored_and_the_singletons_name_the_new_scene()
    {
        // Plain boxes are listed without a type and still load, whereas big boxes and fixtures
        // need their type text to be rebuilt.
        KeyStore.Save(SaveKeys.PrefabData, new List<string> { Id(1), Id(2) });
        KeyStore.Save(SaveKeys.BigBoxData, new List<string> { Id(3) });
        KeyStore.Save(Id(3) + SaveKeys.TypeSuffix, "Fridge");
        KeyStore.Save(SaveKeys.ShelfData, new List<string> { Id(4) });
        KeyStore.Save(Id(4) + SaveKeys.TypeSuffix, "Shelf - Single");
        Launch();
        var firstGlobals = GlobalVariables.GlobalVariablesG;
        var firstShop = ShopVariable.ShopGlobal;
        var firstSave = SaveGameData.SaveGameGlobal;

        // Opens the shop again in the same process, so the static lists are still filled from the
        // first load. If loading appended to them, two box ids would become four.
        f.OpenShop();

        Assert.Equal(new[] { Id(1), Id(2) }, SaveGameData.prefabData);
        Assert.Equal(new[] { Id(3) }, SaveGameData.bigBoxData);
        Assert.Equal(new[] { Id(4) }, SaveGameData.shelfData);
        Assert.Equal(new[] { Id(1), Id(2) }, KeyStore.Load<List<string>>(SaveKeys.PrefabData));
        Assert.NotSame(firstGlobals, GlobalVariables.GlobalVariablesG);
        Assert.NotSame(firstShop, ShopVariable.ShopGlobal);
        Assert.NotSame(firstSave, SaveGameData.SaveGameGlobal);
        // A different reference is not enough: the singleton must also name a live object and not
        // one destroyed with a scene.
        Assert.True(GlobalVariables.GlobalVariablesG.Exists());
        Assert.True(ShopVariable.ShopGlobal.Exists());
        Assert.Equal(2, Live<BoxDataHolder>().Count);
    }

    [Fact]
    public void Boxes_return_where_they_landed_or_at_a_delivery_point()
    {
        KeyStore.Save(SaveKeys.PrefabData, new List<string> { Id(1), Id(2) });
        // Only the first box gets a stored position; the second has none and must fall back to a
        // delivery point.
        KeyStore.Save(Id(1) + SaveKeys.PositionSuffix, new Vector3(1.5f, 0f, 4.25f));
        Launch();

        var boxes = Live<BoxDataHolder>();
        Assert.Equal(new[] { Id(1), Id(2) }, boxes.Select(b => b.UniqueID));
        Assert.All(boxes, b => Assert.False(b.instiatedItem));
        Assert.Equal(new Vector3(1.5f, 0f, 4.25f), boxes[0].transform.position);
        Assert.Contains(boxes[1].transform.position, f.Save.slots.Select(s => s.transform.position));
        // A plain box takes the delivery point's position but stays at the scene root, unlike a
        // big box, which becomes a child of its point.
        Assert.Null(boxes[1].transform.parent);
    }

    /// <summary>
    /// The number is the index in BigBox of the template to be cloned. Big boxes write the single
    /// shelf as "Shelf-Single", without the spaces used for the placed fixture, so the two texts
    /// are not interchangeable.
    /// </summary>
    [Theory]
    [InlineData("Shelf-Single", 0)]
    [InlineData("Fridge", 1)]
    [InlineData("Freezer", 2)]
    [InlineData("SideCashier", 3)]
    [InlineData("VendingMachine04", 4)]
    public void Big_boxes_are_recreated_by_their_type_text_at_a_big_box_point(string type, int template)
    {
        KeyStore.Save(SaveKeys.BigBoxData, new List<string> { Id(9) });
        KeyStore.Save(Id(9) + SaveKeys.TypeSuffix, type);
        Launch();

        var box = Assert.Single(Live<BigBoxDataHolder>());
        // A clone carries its template's name plus "(Clone)", so the name shows which template the
        // type text selected.
        Assert.Equal(f.Save.BigBox[template]!.name + "(Clone)", box.gameObject.name);
        Assert.Equal(Id(9), box.UniqueID);
        Assert.False(box.instiatedItem);
        Assert.Contains(box.transform.parent!.gameObject, f.Save.bigBoxSlots);
        Assert.Equal(box.transform.parent.position, box.transform.position);
    }

    /// <summary>
    /// These indexes point into PrefabObjects, whose order differs from BigBox: "Fridge" is 2 here
    /// but 1 there.
    /// </summary>
    [Theory]
    [InlineData("Shelf - Single", 0)]
    [InlineData("Shelving - Prefab", 1)]
    [InlineData("Fridge", 2)]
    [InlineData("Freezer", 3)]
    [InlineData("SideCashier", 4)]
    [InlineData("VendingMachine04", 5)]
    public void Fixtures_are_recreated_by_their_type_text_under_a_delivery_point(string type, int template)
    {
        KeyStore.Save(SaveKeys.ShelfData, new List<string> { Id(5) });
        KeyStore.Save(Id(5) + SaveKeys.TypeSuffix, type);
        Launch();

        var clone = f.Host.ActiveScene!.FindObject(f.Save.PrefabObjects[template]!.name + "(Clone)");
        Assert.NotNull(clone);
        Assert.Contains(clone.transform.parent!.gameObject, f.Save.slots);
        // The id is held by a different component depending on the kind of fixture. The last
        // lookup has no null guard, so a clone with none of the three fails the test.
        string id = clone.GetComponent<ShelfDataHolder>()?.UniqueID ?? clone.GetComponent<SideCashier>()?.UniqueID ?? clone.GetComponent<VendingMachineData>()!.UniqueID;
        Assert.Equal(Id(5), id);
    }

    /// <summary>
    /// The first text belongs to a big box and the second differs only in case, so matching must be
    /// exact. Null means that no type is stored at all, and the last row is the control that loads
    /// normally.
    /// </summary>
    [Theory]
    [InlineData("Shelf-Single", true)]
    [InlineData("shelf - single", true)]
    [InlineData(null, true)]
    [InlineData("Shelf - Single", false)]
    public void A_fixture_with_a_missing_or_unknown_type_is_skipped_and_the_rest_still_loads(string? type, bool skipped)
    {
        f.ExpectErrors("not recreated");
        KeyStore.Save(SaveKeys.ShelfData, new List<string> { Id(6), Id(7) });
        if (type is not null)
        {
            KeyStore.Save(Id(6) + SaveKeys.TypeSuffix, type);
        }

        KeyStore.Save(Id(7) + SaveKeys.TypeSuffix, "Freezer");
        // Balance and expansion are stored as well, to show that a skipped fixture does not stop
        // the rest of the load.
        KeyStore.Save(SaveKeys.Balance, 40f);
        KeyStore.Save(SaveKeys.ShopExpanded, true);
        Launch();

        Assert.Equal(skipped ? 1 : 2, Live<ShelfDataHolder>().Count);
        // An id without its type has nothing to rebuild from and leaves the list, without an error; an unknown type stays listed.
        Assert.Equal(type is null ? new[] { Id(7) } : new[] { Id(6), Id(7) }, SaveGameData.shelfData);
        // The stored list must match the one in memory: an id dropped for lack of a type is
        // removed from the store too.
        Assert.Equal(type is null ? new[] { Id(7) } : new[] { Id(6), Id(7) }, KeyStore.Load(SaveKeys.ShelfData, new List<string>()));
        // An error naming the id is expected for an unknown type alone; a missing type is dropped
        // without one.
        Assert.Equal(skipped && type is not null, Log.Entries.Any(e => e.Level == LogLevel.Error && e.Text.Contains(Id(6))));
        Assert.Equal(40f, SaveGameData.Balance);
        Assert.False(f.Save.removeWall!.activeSelf);
        Assert.True(f.Save.loadedStuff);
    }

    /// <summary>
    /// Mirrors the fixture test for big boxes: an unknown type keeps its id in the list, while an
    /// id with no stored type is dropped from it.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("Shelf - Single", true)] // a placed fixture's text, not a big box's
    [InlineData("Fridge", false)]
    public void A_big_box_with_a_missing_or_unknown_type_is_skipped_and_keeps_its_id(string? type, bool skipped)
    {
        f.ExpectErrors("not recreated");
        KeyStore.Save(SaveKeys.BigBoxData, new List<string> { Id(6), Id(7) });
        if (type is not null)
        {
            KeyStore.Save(Id(6) + SaveKeys.TypeSuffix, type);
        }

        KeyStore.Save(Id(7) + SaveKeys.TypeSuffix, "Freezer");
        KeyStore.Save(SaveKeys.StoreLevel, 3);
        Launch();

        // Id(7) comes after the doubtful entry, so finding it proves that the loop carried on.
        Assert.Equal(skipped ? new[] { Id(7) } : new[] { Id(6), Id(7) }, Live<BigBoxDataHolder>().Select(b => b.UniqueID));
        Assert.Equal(type is null ? new[] { Id(7) } : new[] { Id(6), Id(7) }, SaveGameData.bigBoxData);
        Assert.Equal(type is null ? new[] { Id(7) } : new[] { Id(6), Id(7) }, KeyStore.Load(SaveKeys.BigBoxData, new List<string>()));
        Assert.Equal(skipped && type is not null, Log.Entries.Any(e => e.Level == LogLevel.Error && e.Text.Contains(Id(6))));
        Assert.Equal(3, SaveGameData.StoreLevel);
        Assert.True(f.Save.loadedStuff);
    }

    [Fact]
    public void A_saved_fixture_of_a_kind_not_built_yet_stays_listed_and_its_big_box_still_arrives()
    {
        f.ExpectErrors("has no template yet: not recreated", "delivery points in the scene: placing at the origin");
        // The null stands where a placed fixture's template would be, while the big box is fully
        // described. One half of this kind can therefore be restored and the other cannot.
        var pending = new FixtureKind("Pending", null, new BigBoxKind("PendingBox", "#123456", new FurnitureEntry("Pending Desk", "Not built yet.", 10f, 1)));
        KeyStore.Save(SaveKeys.ShelfData, new List<string> { Id(1) });
        KeyStore.Save(Id(1) + SaveKeys.TypeSuffix, "Pending");
        KeyStore.Save(SaveKeys.BigBoxData, new List<string> { Id(2) });
        KeyStore.Save(Id(2) + SaveKeys.TypeSuffix, "PendingBox");

        // An empty scene has no delivery points, which is why the placing error is expected as
        // well.
        f.Host.CreateEmptyScene("Restore");
        var save = new GameObject("Save").AddComponent<SaveGameData>();
        // Kinds has to be set before the first step, because the rebuild looks the stored type
        // texts up in it.
        save.Kinds = FixtureKindTemplates.Build(new[] { pending });
        f.Host.Step();

        Assert.True(save.loadedStuff);
        // The id stays listed although nothing was built, so the player's fixture is not lost from
        // the save.
        Assert.Equal(new[] { Id(1) }, SaveGameData.shelfData);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains(Id(1)) && e.Text.Contains("\"Pending\" has no template yet"));
        var box = Assert.Single(f.Host.ActiveScene!.FindComponents<BigBoxDataHolder>(true));
        Assert.Equal(Id(2), box.UniqueID);
        Assert.Equal("PendingBox", box.myType);
        // The box arrives, but it has no fixture template to refer to.
        Assert.Null(box.myPrefabType);
    }

    [Fact]
    public void Without_delivery_points_restored_objects_go_to_the_origin_and_the_rebuild_finishes()
    {
        f.ExpectErrors("delivery points in the scene: placing at the origin");
        // Must be set before Launch, since the fixture uses it when the shop scene is opened.
        f.DeliveryPoints = false;
        KeyStore.Save(SaveKeys.PrefabData, new List<string> { Id(1) });
        KeyStore.Save(SaveKeys.BigBoxData, new List<string> { Id(2) });
        KeyStore.Save(Id(2) + SaveKeys.TypeSuffix, "Freezer");
        KeyStore.Save(SaveKeys.ShelfData, new List<string> { Id(3) });
        KeyStore.Save(Id(3) + SaveKeys.TypeSuffix, "Fridge");
        Launch();

        Assert.Equal(Vector3.Zero, Assert.Single(Live<BoxDataHolder>()).transform.position);
        Assert.Equal(Vector3.Zero, Assert.Single(Live<BigBoxDataHolder>()).transform.position);
        Assert.Equal(Id(3), Assert.Single(Live<ShelfDataHolder>()).UniqueID);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("delivery points"));
        // Falling back to the origin must not end the rebuild early, so the completion flag is
        // checked last.
        Assert.True(f.Save.loadedStuff);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_stored_shop_colour_applies_only_once_colouring_is_bought(bool? canColor, bool applied)
    {
        // Taken before the shop opens, as the colour to expect when the stored one is not applied.
        var authored = ShopLook.ShopMaterialColor;
        var stored = new Color(0.2f, 0.4f, 0.6f, 1f);
        KeyStore.Save(SaveKeys.ShopColor, stored);
        // A null row leaves the key out altogether, and a missing key has to behave like a stored
        // false.
        if (canColor is { } c)
        {
            KeyStore.Save(SaveKeys.CanColor, c);
        }

        Launch();
        Assert.Equal(applied ? stored : authored, ShopLook.ShopMaterial.color);
        Assert.Equal(applied, SaveGameData.canColor);
    }

    [Fact]
    public void Saved_name_level_and_upgrades_are_restored()
    {
        KeyStore.Save(SaveKeys.ShopName, "Corner <b>Shop</b>");
        KeyStore.Save(SaveKeys.StoreLevel, 4);
        // Only the second expansion is stored. Its wall goes while the first wall stays, so each
        // flag controls its own wall.
        KeyStore.Save(SaveKeys.ShopExpandedLV2, true);
        Launch();
        Assert.Equal("Corner <b>Shop</b>", f.Save.ShopName!.text);
        Assert.Equal(4, SaveGameData.StoreLevel);
        Assert.True(f.Save.removeWall!.activeSelf);
        Assert.False(f.Save.removeWallLV2!.activeSelf);
    }

    /// <summary>
    /// Pads the number to eight digits: Id(5) gives "00000005-0000-4000-8000-000000000000". The
    /// equal length keeps one id from being a prefix of another, which matters because keys are
    /// built as id plus suffix.
    /// </summary>
    private static string Id(int n) => $"{n:00000000}-0000-4000-8000-000000000000";
}
