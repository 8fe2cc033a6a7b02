/*
 * Places shelves, then has a delivered box picked up and dropped, and checks after each step which
 * colliders the shelves' Activators leave on. BarsOpen and Whole name the two allowed states; a
 * shelf with a mixture satisfies neither, so a half-done switch fails the tests. A drop needs a
 * floor spot under the aim and time to finish before the shelves are read again.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;
using Activator = Shopfront.Game.Interaction.Activator;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>A box in hand opens every shelf's bars to the aim, so it can be filled; put down, the shelves are aimed at whole again.</summary>
public sealed class ShelfColliderSwitchTests : IDisposable
{
    private readonly GameFixture s = new();

    public ShelfColliderSwitchTests()
    {
        s.OpenShop(viewRay: false);
        s.CloseNamePanel();
    }

    public void Dispose() => s.Dispose();

    private static bool BarsOpen(Activator shelf) =>
        shelf.shelfColliders.All(c => c.enabled) && !shelf.myCollider!.enabled;

    private static bool Whole(Activator shelf) =>
        shelf.shelfColliders.All(c => !c.enabled) && shelf.myCollider!.enabled;

    private List<Activator> PlaceShelves(int count)
    {
        // Spaced 2.5 apart along X: three shelves stand at -2, 0.5 and 3.
        var shelves = Enumerable.Range(0, count)
            .Select(i => s.Place(0, new System.Numerics.Vector3(-2f + (2.5f * i), 0f, 7f)).GetComponent<Activator>()!)
            .ToList();
        s.Run(0.3f);
        return shelves;
    }

    [Fact]
    public void Picking_up_a_box_opens_the_bars_of_every_shelf_and_putting_it_down_closes_them()
    {
        var shelves = PlaceShelves(3);
        // All() is true for an empty list, so without this check a shelf with no bars would pass
        // on its fixture collider alone.
        Assert.All(shelves, shelf => Assert.NotEmpty(shelf.shelfColliders));
        Assert.All(shelves, shelf => Assert.True(Whole(shelf)));
        var box = s.Deliver(GameFixture.AnItem, 4);

        box.PickUp();
        s.Host.Step();
        Assert.All(shelves, shelf => Assert.True(BarsOpen(shelf)));

        s.Aim(Layers.PlacementFloorLayer, GameFixture.FloorSpot);
        box.DropObjectStart();
        s.Host.Advance(3f);
        Assert.All(shelves, shelf => Assert.True(Whole(shelf)));
    }

    [Fact]
    public void A_shelf_switched_off_or_removed_hears_no_more_of_boxes_picked_up_and_the_rest_still_do()
    {
        var shelves = PlaceShelves(3);
        var (off, gone, on) = (shelves[0], shelves[1], shelves[2]);
        off.enabled = false;
        EngineObject.Destroy(gone.gameObject);
        // Lets the switch-off and the removal take effect before a box is picked up.
        s.Host.Step();
        var box = s.Deliver(GameFixture.AnItem, 4);

        // The removed shelf has no check of its own; its part is that the pickup still gets
        // through to the last shelf.
        box.PickUp();
        s.Host.Step();
        Assert.True(Whole(off));
        Assert.True(BarsOpen(on));

        // Switched on again it follows the next box, as every other shelf does.
        off.enabled = true;
        s.Aim(Layers.PlacementFloorLayer, GameFixture.FloorSpot);
        box.DropObjectStart();
        // The drop runs over time, and the box can be taken up again only after it has landed.
        s.Host.Advance(3f);
        box.PickUp();
        s.Host.Step();
        Assert.True(BarsOpen(off));
        Assert.True(BarsOpen(on));
    }
}
