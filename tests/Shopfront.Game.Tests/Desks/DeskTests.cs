/*
 * Covers a cashier desk as a fixture: its template, placing, saving, reloading, moving and
 * removing. PlaceDesk puts one into the running shop, and the tests then compare three records of
 * it that must agree: the live object, the shop's list of desks, and the saved data, made up of
 * shelfData and the keys that begin with the desk's id. Relaunch followed by OpenShop rebuilds
 * desks from the saved data alone. Spawned customers are switched off so that none can occupy a
 * desk.
 */
using System.Numerics;
using Microsoft.Data.Sqlite;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Desks;

public sealed class DeskTests : IDisposable
{
    /// <summary>
    /// Looked up by name, so the tests keep working if the order of the fixture types changes.
    /// </summary>
    private static readonly int Kind = Array.IndexOf(SaveGameData.FixtureTypes, "SideCashier");
    private static readonly Vector3 Spot = new(0f, 0f, 6.5f);
    private readonly GameFixture f = new() { Customers = false };

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Steps one frame so that the desk has started and registered itself before a test looks at
    /// it.
    /// </summary>
    private SideCashier PlaceDesk(Quaternion? turn = null)
    {
        var desk = f.Place(Kind, Spot, turn).GetComponent<SideCashier>()!;
        f.Host.Step();
        return desk;
    }

    /// <summary>
    /// Relies on a fixture's keys being its id plus a suffix. The comparison is ordinal, so case
    /// and culture do not blur the match.
    /// </summary>
    private static List<string> KeysOf(string id) => KeyStore.GetKeys().Where(k => k.StartsWith(id, StringComparison.Ordinal)).ToList();

    [Fact]
    public void The_desk_template_has_an_employee_a_stand_a_basket_anchor_three_wait_points_and_room_for_a_full_basket()
    {
        var desk = ShopTemplates.PrefabObjects[Kind]!.GetComponent<SideCashier>()!;
        Assert.Equal("SideCashier", desk.myType!.name);
        Assert.NotNull(desk.arriveWaypoint);
        Assert.NotNull(desk.CustomerBasketParent);
        Assert.True(desk.WaitPoints.Count >= 3);
        Assert.True(desk.ItemEmployeeSlot.Count >= 11);
        Assert.All(desk.ItemEmployeeSlot, s => Assert.NotNull(s.GetComponent<Occupy>()));
        var employee = desk.GetComponentInChildren<SideCashierNPC>()!;
        Assert.Same(desk, employee.sideCashierMain);
        Assert.NotNull(employee.handParent);
        Assert.NotNull(desk.GetComponent<SideCashierDeducter>());
        // Single demands exactly one furniture entry whose boxed model leads to this desk type; a
        // missing or doubled entry throws.
        var entry = ShopTemplates.Catalogue.itemDataList.Single(e => e.ItemType == CatalogueData.Furniture && e.ModellItem?.GetComponent<BigBoxDataHolder>()?.myPrefabType == desk.myType);
        Assert.True(entry.DefaultItemPrice > 0f);
    }

    [Fact]
    public void A_placed_desk_is_listed_and_saved_and_comes_back_with_its_pose_after_a_relaunch()
    {
        f.OpenShop();
        var turn = Rotation.Euler(0f, 90f, 0f);
        var desk = PlaceDesk(turn);
        string id = desk.UniqueID;
        Assert.Contains(desk, f.Shop.CurrentSideCashiers);
        // Counts instead of using Contains, because a desk listed twice would be rebuilt twice;
        // the same check after the relaunch shows that loading does not list it again.
        Assert.Equal(1, SaveGameData.shelfData.Count(e => e == id));
        Assert.Equal(new[] { id + SaveKeys.TypeSuffix, id + SaveKeys.PositionSuffix, id + SaveKeys.RotationSuffix }, KeysOf(id));

        f.Relaunch();
        f.OpenShop(settle: 0.5f);
        var back = Assert.Single(f.Live<SideCashier>());
        Assert.Equal(id, back.UniqueID);
        Assert.False(back.Instiated);
        Assert.Equal(Spot, back.transform.position);
        // The dot product of two unit quaternions is 1 when they are equal, so this allows for
        // rounding in the saved rotation.
        Assert.True(Quaternion.Dot(turn, back.transform.rotation) > 0.9999f);
        Assert.Equal(1, SaveGameData.shelfData.Count(e => e == id));
        Assert.Equal(new[] { back }, f.Shop.CurrentSideCashiers);
        Assert.False(back.Occupied);
        Assert.Same(back.GetComponentInChildren<SideCashierNPC>(), back.currentEmployee);
    }

    [Fact]
    public void A_desk_whose_saved_pose_is_not_finite_comes_back_at_the_origin_unturned()
    {
        f.ExpectErrors("holds a non-finite");
        f.OpenShop();
        string id = PlaceDesk(Rotation.Euler(0f, 90f, 0f)).UniqueID;
        // The game has to let go of the save file before its bytes are changed, and the shop is
        // opened only afterwards so that it reads the changed values.
        f.Relaunch();
        byte[] nan = BitConverter.GetBytes(float.NaN);
        // Only X is not a number; Y and Z are 1 and 2. The desk must still come back at (0, 0, 0)
        // and not (0, 1, 2), so one bad component discards the whole position.
        Overwrite(id + SaveKeys.PositionSuffix, nan.Concat(BitConverter.GetBytes(1f)).Concat(BitConverter.GetBytes(2f)).ToArray());
        Overwrite(id + SaveKeys.RotationSuffix, nan.Concat(nan).Concat(nan).Concat(nan).ToArray());

        f.OpenShop(settle: 0.5f);
        var back = Assert.Single(f.Live<SideCashier>());
        Assert.Equal(Vector3.Zero, back.transform.position);
        Assert.Equal(Quaternion.Identity, back.transform.rotation);
    }

    [Fact]
    public void Moving_a_desk_while_the_shop_is_open_only_says_to_close_it_first()
    {
        f.OpenShop();
        var desk = PlaceDesk();
        f.Shop.Open = true;
        f.G.buildingPlaceMode = true;
        desk.MoveShelf();
        f.Harvest();
        Assert.Contains(SideCashier.CloseToMoveMessage, f.Messages);
        // A refused move leaves nothing in hand, so the message is the only effect.
        Assert.Null(f.G.instanceMove);

        f.Shop.Open = false;
        f.G.buildingPlaceMode = false;
        desk.MoveShelf();
        Assert.Same(desk.gameObject, f.G.instanceMove);
        Assert.True(f.G.rearrangeItem);
    }

    [Fact]
    public void A_removed_desk_is_gone_after_0_6_s_with_its_keys_and_is_not_rebuilt()
    {
        f.OpenShop();
        var desk = PlaceDesk();
        string id = desk.UniqueID;
        float balance = SaveGameData.Balance;

        desk.DestroyShelf();
        // The repeated call falls within the removal delay and must change nothing: the message is
        // counted once below.
        desk.DestroyShelf();
        // The saved data goes at once while the object lives on for 0.6 s, so quitting in between
        // cannot bring the desk back.
        Assert.Empty(KeysOf(id));
        Assert.DoesNotContain(id, SaveGameData.shelfData);
        f.Run(0.55f);
        // Checked at 0.55 s and again at 0.65 s, on either side of the 0.6 s delay.
        Assert.True(desk.Exists());
        f.Run(0.1f);
        Assert.False(desk.Exists());
        Assert.Empty(f.Shop.CurrentSideCashiers);
        Assert.False(f.G.shelfDestroy);
        Assert.Equal(1, f.Messages.Count(m => m == SideCashier.DestroyedMessage));
        // Removing a desk neither refunds nor costs anything.
        Assert.Equal(balance, SaveGameData.Balance);

        f.Relaunch();
        f.OpenShop(settle: 0.5f);
        Assert.Empty(f.Live<SideCashier>());
    }

    /// <summary>
    /// Keys are found through the id, so an id that no desk would normally have could point at
    /// entries belonging to something else; such a removal must leave the store alone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("pos")]
    [InlineData("Balance")]
    public void Removing_a_desk_with_an_odd_id_deletes_no_saved_key(string odd)
    {
        f.ExpectErrors("refusing to delete the saved keys of a fixture with the odd id");
        f.OpenShop();
        var other = PlaceDesk();
        var desk = PlaceDesk();
        desk.UniqueID = odd;
        // Taken after both desks are saved, so it holds the keys of each. The later comparison
        // also covers their order.
        var keys = KeyStore.GetKeys().ToList();

        desk.DestroyShelf();
        f.Run(0.7f);
        Assert.Equal(keys, KeyStore.GetKeys().ToList());
        Assert.Contains(other.UniqueID, SaveGameData.shelfData);
    }

    /// <summary>Puts raw bytes under a key of the default file while no game has it open.</summary>
    private void Overwrite(string key, byte[] value)
    {
        // Without pooling, disposing the connection really closes the file, so the game can open
        // it again without a leftover handle.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(f.Folder, SaveStore.DefaultFileName), Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE entries SET value = $v WHERE key = $k;";
        command.Parameters.AddWithValue("$k", key);
        command.Parameters.AddWithValue("$v", value);
        // An UPDATE for a key that does not exist changes no rows and raises no error, so the
        // count catches a wrong key here.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
