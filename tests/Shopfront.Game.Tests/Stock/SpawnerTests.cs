/*
 * Checks the shop's spawner through its visible results: delivered boxes, rewards, newly placed
 * fixtures and moved ones. xUnit creates a new instance for each case, so the constructor opens a
 * shop of its own and Dispose closes it. The placement tests share one path: a ghost is opened,
 * posed by hand in place of the player's aim, and SpawnCustomShelf then either clones a template
 * at that pose or, when instanceMove is set, brings the existing fixture there.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class SpawnerTests : IDisposable
{
    /// <summary>A bare stand-in for a fixture's placement ghost.</summary>
    public static readonly GameObject Ghost = GameObject.CreateTemplate("TestGhost");

    private readonly GameFixture s = new();

    public SpawnerTests() => s.OpenShop(viewRay: false);

    public void Dispose() => s.Dispose();

    [Fact]
    public void Two_deliveries_of_one_item_are_two_boxes_with_their_own_ids_at_delivery_points_each_with_its_message()
    {
        // The amounts differ so that the two messages can be told apart, and the list comparison
        // below also fixes their order.
        var first = s.Deliver(GameFixture.AnItem, 20);
        var second = s.Deliver(GameFixture.AnItem, 3);

        Assert.NotEqual(first.UniqueID, second.UniqueID);
        Assert.All(new[] { first, second }, b => Assert.Contains(b.transform.parent!.gameObject, s.Spawner.slots));
        Assert.Equal(new[] { GameFixture.AnItem + " x20 HAS ARRIVED!", GameFixture.AnItem + " x3 HAS ARRIVED!" }, s.Toasts());
    }

    [Fact]
    public void A_reward_adds_its_amount_and_says_so()
    {
        s.Spawner.AddReward(250f);
        s.Spawner.AddToBalance(5f);
        // Read from the store rather than from a property, so this proves that both sums were
        // saved: 250 plus 5 from an empty balance. AddToBalance must add no toast of its own.
        Assert.Equal(255f, KeyStore.Load(SaveKeys.Balance, 0f));
        Assert.Equal(new[] { SpawnBox.RewardText }, s.Toasts());
    }

    /// <summary>
    /// The rows pick one template for each kind of holder: 0 has a ShelfDataHolder, 4 a SideCashier
    /// and 5 a VendingMachineData.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_new_fixture_gets_its_identity_on_the_holder_of_its_kind_and_takes_the_ghosts_pose(int fixture)
    {
        var template = ShopTemplates.PrefabObjects[fixture]!;
        s.Spawner.SpawnGhost(Ghost);
        // Kept in a local so that its destruction can still be checked after placing.
        var ghost = s.G.raycastGhost!;
        ghost.transform.SetPositionAndRotation(new Vector3(2f, 0f, 3f), Rotation.Euler(0f, 90f, 0f));
        bool extraPress = false;
        // Added before placing, so the press further down shows whether placing cleared the
        // button's listeners; a surviving one would set extraPress.
        s.G.PlaceItemButton!.onClick.AddListener(() => extraPress = true);

        s.Spawner.SpawnCustomShelf(template);
        s.Host.Step();
        s.G.PlaceItemButton.Press();

        // The flag and id live on a different component for each kind, so the switch reads the one
        // that belongs to this row.
        var placed = s.Spawner.theObj!;
        (bool flag, string id) = fixture switch
        {
            4 => (placed.GetComponent<SideCashier>()!.Instiated, placed.GetComponent<SideCashier>()!.UniqueID),
            5 => (placed.GetComponent<VendingMachineData>()!.Instiated, placed.GetComponent<VendingMachineData>()!.UniqueID),
            _ => (placed.GetComponent<ShelfDataHolder>()!.instiatedItem, placed.GetComponent<ShelfDataHolder>()!.UniqueID),
        };
        Assert.True(flag);
        Assert.True(UniqueIds.IsWellFormed(id));
        Assert.Equal(new Vector3(2f, 0f, 3f), placed.transform.position);
        Assert.False(ghost.Exists());
        Assert.False(s.G.buildingPlaceMode);
        Assert.False(s.G.ghostHUD!.activeSelf || s.G.ghostPlace!.activeSelf);
        Assert.False(extraPress, "the place button keeps a listener after placing");
        Assert.Equal(new[] { SpawnBox.PlacedText }, s.Toasts());
    }

    [Fact]
    public void A_moved_fixture_waits_far_away_and_then_takes_the_ghosts_pose()
    {
        var fixture = EngineObject.Instantiate(ShopTemplates.PrefabObjects[0]!, new Vector3(1f, 0f, 4f), Quaternion.Identity);
        s.Host.Step();
        var g = s.G;
        // Sets by hand the shared state of a move in progress. SpawnGhostMove parks the object
        // named by instanceMove, and SpawnCustomShelf needs it to move that fixture.
        g.instanceMove = fixture;
        g.buildingPlaceMode = true;
        g.rearrangeItem = true;

        s.Spawner.SpawnGhostMove(fixture.transform, Ghost);
        Assert.Equal(SpawnBox.ParkPosition, fixture.transform.position);
        // The ghost must stand where the fixture stood before parking; taking the pose afterwards
        // would put it at the park position instead.
        Assert.Equal(new Vector3(1f, 0f, 4f), g.raycastGhost!.transform.position);
        Assert.True(g.ghostHUD!.activeSelf);

        g.raycastGhost.transform.position = new Vector3(-2f, 0f, 2f);
        s.Spawner.SpawnCustomShelf(ShopTemplates.PrefabObjects[0]!);

        Assert.Equal(new Vector3(-2f, 0f, 2f), fixture.transform.position);
        Assert.False(g.buildingPlaceMode || g.rearrangeItem);
        // A leftover reference would make the next placement look like another move of this
        // fixture.
        Assert.Null(g.instanceMove);
        Assert.False(g.ghostHUD.activeSelf || g.ghostPlace!.activeSelf);
        Assert.Equal(new[] { SpawnBox.MovedText }, s.Toasts());
    }
}
