/*
 * Holds the camera still, puts bare targets on its line of sight and steps frames, so that the
 * view ray alone decides what the HUD offers. A target is a box collider on a layer plus the
 * component that the ray looks for there. After each frame the tests read the ray's static results
 * in Raycasting, the HUD objects and the listener counts of the buttons. Counts matter because a
 * press runs every bound listener: one left behind would act on a thing no longer aimed at.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>The real shop with the player's camera held still near the door, looking across the empty floor; targets are put on that line.</summary>
public sealed class ViewRayTests : IDisposable
{
    private readonly GameFixture f = new();
    private readonly Transform camera;

    public ViewRayTests()
    {
        f.OpenShop();
        // The returned camera transform gives Target its line, so targets have to be made before
        // the camera is turned elsewhere.
        camera = f.HoldCamera(GameFixture.Across);
        f.G.HUD!.SetActive(true);
    }

    public void Dispose() => f.Dispose();

    private void Frame() => f.Host.Step();

    /// <summary>A target on the view at this distance: a box collider on a layer.</summary>
    private GameObject Target(float distance, int layer, float size = 0.4f)
    {
        var go = new GameObject("Target" + layer) { layer = layer };
        // The centre lies half a size beyond the distance, so the near side is about at the
        // distance: 2 with size 0.4 puts the centre at 2.2. The box is not turned to the view, so
        // the ray meets it only roughly there.
        go.transform.position = GameFixture.Eye + (camera.forward * (distance + (size / 2f)));
        go.AddComponent<BoxCollider>().size = new Vector3(size);
        return go;
    }

    private BoxDataHolder Box(float distance) => Target(distance, Layers.BoxLayer).AddComponent<BoxDataHolder>();

    /// <summary>
    /// The cases sit 0.1 to 0.2 either side of each limit, which leaves room for the rough placing
    /// of the near side.
    /// </summary>
    [Theory]
    [InlineData(4.9f, false, true)]
    [InlineData(5.1f, false, false)]
    [InlineData(9.8f, true, true)]
    [InlineData(10.2f, true, false)]
    public void The_ray_reaches_five_metres_and_ten_in_build_mode(float distance, bool build, bool reached)
    {
        var target = Target(distance, Layers.BoxLayer);
        f.G.buildingPlaceMode = build;
        Frame();
        // A miss leaves no collider, which compares as not the target, so the cases out of reach
        // need no check of their own.
        Assert.Equal(reached, Raycasting.hit.collider?.gameObject == target);
    }

    [Fact]
    public void A_wall_in_front_of_a_box_blocks_the_offer()
    {
        Box(3f);
        // A thin block with no component, nearer than the box. The ray has to stop at it although
        // nothing on it can be offered.
        Target(1f, Layers.Default, 0.2f);
        Frame();
        Assert.False(f.G.pickUp!.activeSelf);
    }

    [Fact]
    public void Aiming_from_one_box_straight_to_another_leaves_only_the_second_box_on_the_buttons()
    {
        var a = Box(2f);
        a.secretItemId = "Cola";
        Frame();
        Assert.True(f.G.pickUp!.activeSelf);
        Assert.True(f.G.dataObject!.activeSelf);
        Assert.Equal("Cola", f.G.dataObject.GetComponent<SetTextData>()!.ItemName!.text);

        // The first box would hide the second, so it goes, and the second appears before the next
        // frame. The ray thus never misses in between, and the clean-up of a miss cannot do the
        // unbinding.
        a.gameObject.SetActive(false);
        var b = Box(2.5f);
        b.secretItemId = "Milk";
        Frame();

        Assert.Same(b, Raycasting.boxDataHolder);
        // A count of 2 would mean that one press picks up both boxes.
        Assert.Equal(1, f.G.pickupButton!.onClick.ListenerCount);
        Assert.Equal(1, f.G.dropButton!.onClick.ListenerCount);
        Assert.Equal("Milk", f.G.dataObject.GetComponent<SetTextData>()!.ItemName!.text);
    }

    [Fact]
    public void Every_binding_is_replaced_not_added()
    {
        var big = Target(2f, Layers.BigBoxLayer).AddComponent<BigBoxDataHolder>();
        // Five frames on the same target: adding without removing would leave five listeners here.
        for (int i = 0; i < 5; i++)
        {
            Frame();
        }

        Assert.True(f.G.Unpack!.activeSelf);
        Assert.Equal(1, f.G.UnpackButton!.onClick.ListenerCount);
        // Now the ray misses, which must hide the offer and unbind it as well.
        big.gameObject.SetActive(false);
        Frame();
        Assert.False(f.G.Unpack.activeSelf);
        Assert.Equal(0, f.G.UnpackButton.onClick.ListenerCount);
    }

    [Fact]
    public void In_build_mode_only_interact_is_offered()
    {
        // The same target gets its unpack offer outside build mode, as the test above shows, so
        // the flag alone makes the difference.
        Target(2f, Layers.BigBoxLayer).AddComponent<BigBoxDataHolder>();
        f.G.buildingPlaceMode = true;
        Frame();
        Assert.False(f.G.Unpack!.activeSelf);
    }

    /// <summary>
    /// Either a running interaction or a running sale is enough to withdraw the offer, and the
    /// listener goes with it.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Interact_is_offered_only_while_nothing_else_runs(bool interacting, bool selling, bool offered)
    {
        var door = Target(2f, Layers.InteractableLayer);
        door.AddComponent<InteractObject>().Door = true;
        f.G.InteractProgress = interacting;
        f.Shop.SellProgress = selling;
        Frame();
        Assert.Equal(offered, f.G.Interact!.activeSelf);
        Assert.Equal(offered ? 1 : 0, f.G.InteractButton!.onClick.ListenerCount);
    }

    [Fact]
    public void With_a_box_in_hand_a_miss_keeps_the_drop_only_while_no_drop_runs()
    {
        var box = Box(2f);
        // This frame aims at the box and so binds the drop to it; the miss that follows can keep
        // only what was bound here.
        Frame();
        f.G.holdingBox = true;
        box.gameObject.SetActive(false);
        Frame();
        Assert.True(f.G.drop!.activeSelf);
        Assert.Equal(1, f.G.dropButton!.onClick.ListenerCount);

        // Set on the box that is already out of view, so the drop can vanish only if the ray still
        // knows which box it saw last.
        box.dropinProgress = true;
        Frame();
        Assert.False(f.G.drop.activeSelf);
    }

    [Fact]
    public void With_empty_hands_a_miss_hides_and_unbinds_the_drop()
    {
        // Switched off before any frame runs, so the ray never sees this box and the view counts
        // as empty.
        Box(2f).gameObject.SetActive(false);
        Frame();
        Assert.False(f.G.drop!.activeSelf);
        Assert.Equal(0, f.G.dropButton!.onClick.ListenerCount);
        Assert.Null(Raycasting.boxDataHolder);
    }

    [Fact]
    public void Aiming_from_one_tag_straight_to_another_leaves_only_the_second_tags_animator_running()
    {
        Animator Tag(float distance)
        {
            var go = Target(distance, Layers.PriceTagLayer);
            go.AddComponent<ChangeItemPrice>();
            var animator = go.AddComponent<Animator>();
            // Starts switched off, so a running animator later can only be the ray's doing.
            animator.enabled = false;
            return animator;
        }

        var a = Tag(2f);
        Frame();
        Assert.True(a.enabled);
        Assert.True(f.G.ChangePrice!.activeSelf);

        a.gameObject.SetActive(false);
        var b = Tag(2.5f);
        Frame();
        // The first tag's object is inactive by now, yet its animator must be switched off too, or
        // it would run again once the object came back.
        Assert.False(a.enabled);
        Assert.True(b.enabled);
        Assert.Equal(1, f.G.ChangePriceButton!.onClick.ListenerCount);

        // Straight down, away from the tags, to test leaving a tag for none.
        f.HoldCamera(-Vector3.UnitY);
        Frame();
        Assert.False(b.enabled);
        Assert.False(f.G.ChangePrice.activeSelf);
        Assert.Equal(0, f.G.ChangePriceButton.onClick.ListenerCount);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void A_desk_offers_destroy_only_with_the_eraser_and_nobody_inside(bool eraser, int inside, bool destroy)
    {
        Target(2f, Layers.SideCashierLayer).AddComponent<SideCashier>();
        if (eraser)
        {
            f.G.inventoryHandler!.FetchInventoryItem(InventoryHandler.Eraser);
        }

        f.Shop.CurrentPeopleInside = inside;
        Frame();
        Assert.Equal(destroy, f.G.DestroyB!.activeSelf);
        Assert.Equal(destroy ? 1 : 0, f.G.DestroyButton!.onClick.ListenerCount);
        // Move depends on the eraser alone: with the eraser and someone inside, the desk offers
        // neither move nor destroy.
        Assert.Equal(!eraser, f.G.Move!.activeSelf);
    }
}
