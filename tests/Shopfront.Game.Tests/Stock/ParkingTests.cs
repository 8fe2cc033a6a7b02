/*
 * Covers the time during which an unpacked box or a moved fixture is parked while the player
 * chooses a spot. Each test opens the shop, starts a placement, advances the host and then checks
 * that nothing of the parked object is drawn or present in the physics. The fixture test goes on
 * to finish the placement and compares every switch with a snapshot taken before the move.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;
using Activator = Shopfront.Game.Interaction.Activator;

namespace Shopfront.Game.Tests.Stock;

/// <summary>Objects parked while their placement runs: out of sight and out of reach, and back as they were.</summary>
public sealed class ParkingTests : IDisposable
{
    private readonly GameFixture s = new();

    public ParkingTests() => s.OpenShop(viewRay: false);

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Colliders are looked up in the physics' own list, since that list decides what rays and
    /// overlaps can meet. Inactive children are searched as well.
    /// </summary>
    private static void AssertOutOfPlay(GameObject parked)
    {
        Assert.All(parked.GetComponentsInChildren<MeshRenderer>(true), r => Assert.False(r.enabled, $"{r.gameObject.name} is still drawn"));
        Assert.All(parked.GetComponentsInChildren<WorldText>(true), t => Assert.False(t.enabled, $"{t.gameObject.name} is still drawn"));
        var live = GameHost.Current!.Physics.Colliders;
        Assert.All(parked.GetComponentsInChildren<Collider>(true), c => Assert.DoesNotContain(c, live));
    }

    /// <summary>
    /// Snapshot of the on and off states, keyed by component, so two snapshots of one object can be
    /// compared as a whole.
    /// </summary>
    private static Dictionary<Behaviour, bool> Switches(GameObject go) =>
        go.GetComponentsInChildren<Collider>(true).Cast<Behaviour>()
            .Concat(go.GetComponentsInChildren<MeshRenderer>(true))
            .Concat(go.GetComponentsInChildren<WorldText>(true))
            .ToDictionary(b => b, b => b.enabled);

    [Fact]
    public void An_unpacked_big_box_waits_in_the_doorway_unseen_and_nothing_meets_it()
    {
        s.Spawner.SpawnCustomBigBox(ShopTemplates.BigBox[0]);
        var box = s.Spawner.theObj!.GetComponent<BigBoxDataHolder>()!;
        s.Host.Advance(0.5f);

        box.Unpack();
        s.Host.Advance(0.3f);
        // The box waits at the origin, so the two probes below are aimed there.
        Assert.Equal(Vector3.Zero, box.transform.position);
        AssertOutOfPlay(box.gameObject);

        // Neither a ghost's volume, nor a ray, nor a body finds anything of the box there.
        Assert.DoesNotContain(Physics.OverlapBox(new Vector3(0f, 0.55f, 0f), new Vector3(0.5f), Quaternion.Identity), c => c.transform.IsChildOf(box.transform));
        // The ray starts at a height of 2 and ends at 0.5. Hitting something else is allowed; only
        // a part of the box fails the test.
        Assert.False(Physics.Raycast(new Vector3(0f, 2f, 0.3f), -Vector3.UnitY, out var hit, 1.5f) && hit.collider!.transform.IsChildOf(box.transform));
    }

    [Fact]
    public void A_moved_fixture_waits_unseen_and_unmet_and_comes_back_with_the_colliders_its_hand_calls_for()
    {
        var shelf = EngineObject.Instantiate(ShopTemplates.PrefabObjects[0]!, new Vector3(2.5f, 0f, 5.5f), Quaternion.Identity);
        SpawnBox.MarkNew(shelf);
        s.Host.Advance(0.5f);
        // Taken with empty hands, so the last check must empty the hand again before comparing.
        var before = Switches(shelf);

        shelf.GetComponent<ShelfDataHolder>()!.MoveShelf();
        s.Host.Step();
        Assert.Equal(SpawnBox.ParkPosition, shelf.transform.position);
        AssertOutOfPlay(shelf);

        // A box taken in hand while the fixture waits must not switch its bars on out there.
        GlobalVariables.ActivateColliders();
        s.Host.Step();
        AssertOutOfPlay(shelf);

        // The ghost's position is the spot chosen by the player; spawning then brings the waiting
        // shelf there.
        s.G.raycastGhost!.transform.position = new Vector3(-2.5f, 0f, 7.5f);
        s.Spawner.SpawnCustomShelf(ShopTemplates.PrefabObjects[0]!);
        s.Host.Step();
        Assert.Equal(new Vector3(-2.5f, 0f, 7.5f), shelf.transform.position);
        var activator = shelf.GetComponent<Activator>()!;
        // The hand counts as full since ActivateColliders, so the bars come back switched on and
        // the fixture's own collider off, unlike in the snapshot.
        Assert.All(activator.shelfColliders, c => Assert.True(c.enabled));
        Assert.False(activator.myCollider!.enabled);
        Assert.True(shelf.transform.Find(BodyBlocker.Name)!.GetComponent<BoxCollider>()!.enabled);

        GlobalVariables.DeactivateColliders();
        Assert.Equal(before, Switches(shelf));
    }
}
