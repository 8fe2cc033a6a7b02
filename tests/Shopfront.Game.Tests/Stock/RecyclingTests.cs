/*
 * Tests the recycling zone, which shrinks and deletes boxes lying in it once the hand is empty,
 * along with the bin lids beside it. LaidInZone puts boxes there with holdingBox set, and a test
 * starts the zone by clearing that flag and advancing time. Further tests call
 * BoxDestroyer.ForgetBox directly to pin down which keys and list entries it may delete.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class RecyclingTests : IDisposable
{
    private readonly GameFixture s = new();

    public RecyclingTests() => s.OpenShop(viewRay: false);

    public void Dispose() => s.Dispose();

    /// <summary>A box put down in the zone while the hand is full, so the zone leaves it be for now.</summary>
    private BoxDataHolder LaidInZone(float dx)
    {
        s.G.holdingBox = true;
        var box = s.Deliver(GameFixture.AnItem, 3);
        // Detached from its parent before the world position is set, so that it no longer follows
        // the hand.
        box.transform.SetParent(null);
        box.transform.position = OutsideBuilder.RecyclingCentre + new Vector3(dx, 0.3f, 0f);
        s.Host.Advance(1f);
        return box;
    }

    [Fact]
    public void Two_boxes_in_the_zone_go_one_after_the_other_with_all_their_data_and_nothing_else()
    {
        SaveGameData.AddBalance(42f);
        // The control: a box on the floor away from the zone, whose keys must come through
        // untouched.
        var keep = s.Deliver(GameFixture.AnItem, 2);
        s.CarryToFloor(keep, GameFixture.FloorSpot);
        var a = LaidInZone(-0.5f);
        var b = LaidInZone(0.5f);
        Assert.True(a.Exists() && b.Exists());
        s.G.holdingBox = false;
        s.Host.Advance(BoxDestroyer.DestroyDelay + 0.05f);
        // After one delay exactly one of the two is gone, which shows that the zone takes them in
        // turn.
        Assert.NotEqual(a.Exists(), b.Exists());
        s.Host.Advance(0.5f);

        Assert.False(a.Exists());
        Assert.False(b.Exists());
        Assert.Equal(2, s.Toasts().Count(t => t == BoxDestroyer.DestroyedText));
        foreach (var gone in new[] { a.UniqueID, b.UniqueID })
        {
            Assert.Empty(GameFixture.SlotKeys(gone));
            Assert.False(KeyStore.KeyExists(gone + SaveKeys.PositionSuffix));
        }

        // Both recycled ids have left the saved list, while the kept box still has its two slot
        // keys and its position.
        Assert.Equal(new[] { keep.UniqueID }, KeyStore.Load(SaveKeys.PrefabData, new List<string>()));
        Assert.Equal(2, GameFixture.SlotKeys(keep.UniqueID).Count);
        Assert.True(KeyStore.KeyExists(keep.UniqueID + SaveKeys.PositionSuffix));
        Assert.Equal(42f, KeyStore.Load(SaveKeys.Balance, 0f));

        // Opening the shop again proves it from the save: only the kept box is rebuilt.
        s.OpenShop(viewRay: false, settle: 0.2f);
        Assert.Equal(keep.UniqueID, Assert.Single(s.Live<BoxDataHolder>()).UniqueID);
    }

    [Fact]
    public void Boxes_in_the_zone_wait_while_the_hand_is_full()
    {
        var lying = LaidInZone(0f);
        s.Host.Advance(1f);
        Assert.True(lying.Exists());
        // One key for each of the three units, so waiting has cost the box no data.
        Assert.Equal(3, GameFixture.SlotKeys(lying.UniqueID).Count);

        s.G.holdingBox = false;
        s.Host.Advance(0.5f);
        Assert.False(lying.Exists());
    }

    [Fact]
    public void A_box_picked_up_while_it_shrinks_stays_in_the_hand_whole_and_saved()
    {
        var box = LaidInZone(0f);
        var zone = s.Live<BoxDestroyer>().Single();
        s.G.holdingBox = false;
        // Goes step by step so that the pick-up falls inside the shrinking and not after it.
        while (!zone.destroyProgress)
        {
            s.Host.Step();
        }

        box.PickUp();
        s.Host.Advance(1f);

        Assert.True(box.Exists());
        Assert.False(zone.destroyProgress);
        Assert.True(s.G.holdingBox);
        Assert.Same(box, s.G.GlobalBoxData);
        // The box had begun to shrink, so its full size must have been restored.
        Assert.Equal(1f, box.transform.lossyScale.X, 3);
        Assert.Equal(3, GameFixture.SlotKeys(box.UniqueID).Count);
        Assert.Contains(box.UniqueID, SaveGameData.prefabData);
        Assert.DoesNotContain(BoxDestroyer.DestroyedText, s.Toasts());
    }

    /// <summary>
    /// Empty, too short, upper case and lacking the last group: the guid check accepts lower case
    /// only.
    /// </summary>
    public static TheoryData<string> OddIds => new() { string.Empty, "abc", "8F14E45F-CEEA-467A-9575-9D5D4B1F2C3A", "8f14e45f-ceea-467a-9575" };

    [Theory]
    [MemberData(nameof(OddIds))]
    public void An_odd_id_deletes_nothing_and_says_so(string id)
    {
        s.ExpectErrors("recycled box has no proper id");
        string other = UniqueIds.New();
        KeyStore.Save(other + SaveKeys.PositionSuffix, Vector3.One);
        KeyStore.Save(other + "BoxSlot0", "Cola", SaveKeys.BoxSlotFile);
        KeyStore.Save(SaveKeys.StoreLevel, 3);
        // The odd id is in the list and must stay there, so a refusal changes neither the keys nor
        // the list.
        SaveGameData.prefabData = new List<string> { other, id };
        var before = (KeyStore.GetKeys().Length, KeyStore.GetKeys(SaveKeys.BoxSlotFile).Length);
        // Cleared so that the error found below can only come from ForgetBox.
        Log.Clear();

        BoxDestroyer.ForgetBox(id);

        Assert.Equal(before, (KeyStore.GetKeys().Length, KeyStore.GetKeys(SaveKeys.BoxSlotFile).Length));
        Assert.Equal(new[] { other, id }, SaveGameData.prefabData);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_proper_id_deletes_only_keys_that_start_with_it_and_only_its_own_list_entry()
    {
        string id = UniqueIds.New();
        KeyStore.Save(id + SaveKeys.PositionSuffix, Vector3.One);
        KeyStore.Save(id + "BoxSlot3", "Cola", SaveKeys.BoxSlotFile);
        KeyStore.Save("note" + id, "kept");
        // The first entry begins with the id but is not equal to it, so the list must be matched
        // by equality although keys are matched by prefix.
        SaveGameData.prefabData = new List<string> { id + "x", id };

        BoxDestroyer.ForgetBox(id);

        Assert.False(KeyStore.KeyExists(id + SaveKeys.PositionSuffix));
        Assert.False(KeyStore.KeyExists(id + "BoxSlot3", SaveKeys.BoxSlotFile));
        Assert.True(KeyStore.KeyExists("note" + id));
        Assert.True(KeyStore.KeyExists(SaveKeys.Tutorial));
        Assert.Equal(new[] { id + "x" }, SaveGameData.prefabData);
    }

    [Fact]
    public void The_bin_lids_open_for_the_player_only_and_close_when_they_leave()
    {
        var bin = s.Live<TrashEnter>().First();
        var player = s.Handle.Player.Controller.transform;
        var away = player.position;

        // The customer gets a collider and a body, so it can be met in the doorway of the bin like
        // the player; the lid must still stay shut.
        var customer = new GameObject("Customer") { tag = "NPC" };
        customer.AddComponent<BoxCollider>().size = new Vector3(0.4f, 1.8f, 0.4f);
        customer.AddComponent<Rigidbody>().isKinematic = true;
        customer.transform.position = bin.transform.position;
        s.Host.Advance(0.2f);
        Assert.Equal("Shut", bin.lid01!.CurrentStateName());
        EngineObject.Destroy(customer);

        // Placed straight onto the bin, and later sent back to the stored position to count as
        // leaving.
        player.position = bin.transform.position + new Vector3(0f, 0.2f, 0f);
        s.Host.Advance(0.2f);
        Assert.Equal(("OpenLid", "OpenLid02"), (bin.lid01!.CurrentStateName(), bin.lid02!.CurrentStateName()));

        player.position = away;
        s.Host.Advance(0.2f);
        Assert.Equal(("CloseLid01", "CloseLid02"), (bin.lid01.CurrentStateName(), bin.lid02.CurrentStateName()));
    }
}
