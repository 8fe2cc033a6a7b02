/*
 * Follows a box from the hands to the floor: picking up, the timed release, the return of the
 * controls, landing and saving. Held prepares a carried box aimed at a floor spot, and
 * DropObjectStart begins the sequence that the tests then step through frame by frame or by fixed
 * spans. Hand state lives in the shared globals and changes in stages, so the moment of each check
 * matters: the box leaves the hand first, the controls return next, and holdingBox clears only on
 * landing.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class DropTests : IDisposable
{
    private readonly GameFixture s = new();

    public DropTests() => s.OpenShop(viewRay: false);

    public void Dispose() => s.Dispose();

    private GlobalVariables G => s.G;

    /// <summary>
    /// A frame runs after the pick-up, before aiming, and another after it, so the marker has seen
    /// the hit when the box is returned.
    /// </summary>
    private BoxDataHolder Held()
    {
        var box = s.Deliver(GameFixture.AnItem, 2);
        box.PickUp();
        s.Host.Step();
        s.Aim(Layers.PlacementFloorLayer, GameFixture.FloorSpot);
        s.Host.Step();
        return box;
    }

    [Fact]
    public void A_picked_up_box_hangs_from_the_hand_anchor_with_a_marker_and_the_hand_flags_set()
    {
        var box = Held();

        Assert.Same(G.boxSnap, box.transform.parent);
        Assert.Equal(box.snapPos, box.transform.localPosition);
        Assert.True(G.holdingBox);
        Assert.Same(box, G.GlobalBoxData);
        Assert.True(box.rigidbody!.isKinematic);
        Assert.False(box.effect!.enabled);
        Assert.True(box.myAnimation!.CurrentClip?.name == "Open");
        Assert.True(G.globalBoxGhost.Exists());
        Assert.Contains(ShopClips.Pickup, s.PlayedClips());

        // The hand anchor undoes the pose's scale, so the box is its own size in the hands.
        Assert.Equal(1f, box.transform.lossyScale.X, 3);
    }

    [Fact]
    public void The_box_leaves_the_hand_after_six_tenths_and_the_controls_come_back_after_seven_tenths()
    {
        var box = Held();
        var marker = G.globalBoxGhost!;
        // Each time limit below is measured from this press, not from the start of the scene.
        float pressed = s.Host.Time;
        box.DropObjectStart();
        s.Host.Step();

        Assert.False(marker.Exists());
        Assert.Equal(Layers.Default, box.gameObject.layer);
        Assert.False(G.playerController!.enabled || G.cameraController!.enabled);
        Assert.True(box.dropinProgress);

        while (box.transform.parent is not null)
        {
            // The check inside the loop also ends it: a box that is never released fails here
            // instead of looping for ever.
            Assert.True(s.Host.Time - pressed < BoxDataHolder.ReleaseDelay + 0.02f, "still in hand too long");
            s.Host.Step();
        }

        Assert.True(s.Host.Time - pressed >= BoxDataHolder.ReleaseDelay);
        // The box is let go one unit above the spot. Its height is compared to one decimal only,
        // as it starts falling at once, while X is held to three.
        Assert.Equal(GameFixture.FloorSpot.Y + 1f, box.transform.position.Y, 1);
        Assert.Equal(GameFixture.FloorSpot.X, box.transform.position.X, 3);
        Assert.Equal(Quaternion.Identity, box.transform.rotation);
        Assert.Equal(Vector3.One, box.transform.localScale);
        Assert.False(G.playerController!.enabled);

        while (!G.playerController!.enabled)
        {
            Assert.True(s.Host.Time - pressed < 0.72f, "controls not back in time");
            s.Host.Step();
        }

        // The small allowance covers rounding in the summed frame times.
        Assert.True(s.Host.Time - pressed >= 0.7f - 0.001f);
        Assert.True(G.cameraController!.enabled);
        Assert.Equal(Layers.BoxLayer, box.gameObject.layer);
        // The held box is forgotten as soon as the controls return, although holdingBox stays set
        // until it lands.
        Assert.Null(G.GlobalBoxData);
        Assert.True(G.holdingBox, "still falling");
    }

    [Fact]
    public void A_box_on_the_floor_lands_once_it_stops_and_saves_where_it_lies()
    {
        var box = Held();
        box.DropObjectStart();
        s.Host.Advance(0.75f);
        // By 0.75 seconds the release and the return of the controls are over; clearing the record
        // means the landing sound must come from the wait that follows.
        s.Backend.Recorder.Played.Clear();

        s.Host.Advance(2f);

        Assert.False(G.holdingBox);
        Assert.False(box.dropinProgress);
        Assert.False(box.dropObjectListener!.enabled);
        Assert.Equal(0f, box.transform.position.Y, 2);
        Assert.Equal(box.transform.position, KeyStore.Load(box.UniqueID + SaveKeys.PositionSuffix, Vector3.Zero));
        Assert.Contains(ShopClips.BoxLands, s.PlayedClips());
    }

    [Fact]
    public void A_second_drop_press_while_the_box_falls_changes_nothing()
    {
        var box = Held();
        box.DropObjectStart();
        s.Host.Advance(0.75f);

        // Were this taken as a new drop, the controls would go off and the box would return to the
        // default layer, as after a first press.
        box.DropObjectStart();
        s.Host.Step();

        Assert.True(G.playerController!.enabled && G.cameraController!.enabled);
        Assert.Equal(Layers.BoxLayer, box.gameObject.layer);
        s.Host.Advance(2f);
        Assert.True(G.playerController!.enabled && G.cameraController!.enabled);
        Assert.False(G.holdingBox);
    }

    [Fact]
    public void A_drop_pressed_in_the_frame_after_the_pick_up_still_takes_the_marker_away()
    {
        var box = s.Deliver(GameFixture.AnItem, 2);
        s.Aim(Layers.PlacementFloorLayer, GameFixture.FloorSpot);
        box.PickUp();
        // No frame runs between the pick-up and this press, so the marker has had no update of its
        // own when the drop begins.
        box.DropObjectStart();
        s.Host.Advance(3f);

        Assert.Empty(s.Live<BoxRaycasting>());
        Assert.False(G.holdingBox);
    }

    /// <summary>
    /// Each row holds a label for the failure messages, the spot aimed at, and a velocity given
    /// after release, where zero leaves the box to fall normally.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Lost => new()
    {
        // Released far outside the world: it falls out and is set on the floor under the player.
        { "falls out of the world", new Vector3(300f, 0f, 300f), Vector3.Zero },

        // Drifts up for ever above the shop floor: set down on the floor below it.
        { "never slows down", GameFixture.FloorSpot, new Vector3(0f, 0.9f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Lost))]
    public void A_box_that_never_comes_to_rest_is_set_down_on_a_floor_and_the_hand_is_freed(string why, Vector3 spot, Vector3 drift)
    {
        s.ExpectErrors("did not come to rest");
        var box = Held();
        s.Aim(Layers.PlacementFloorLayer, spot);
        box.DropObjectStart();
        // At 0.65 seconds the box has just left the hand, so its body can take a velocity; while
        // carried it is kinematic.
        s.Host.Advance(0.65f);
        if (drift != Vector3.Zero)
        {
            // Without gravity the upward 0.9 does not fade, so the box never comes to rest by
            // itself.
            box.rigidbody!.useGravity = false;
            box.rigidbody.velocity = drift;
        }

        s.Host.Advance(ObjectDrop.LandingTimeLimit + 1f);

        Assert.False(G.holdingBox, why);
        Assert.False(box.dropinProgress, why);
        // The fallback of 999 is outside both ranges, so a position that was never saved fails.
        // The X range also rules out a box left at 300.
        var saved = KeyStore.Load(box.UniqueID + SaveKeys.PositionSuffix, new Vector3(999f));
        Assert.InRange(saved.Y, -0.05f, 0.05f);
        Assert.InRange(saved.X, -25f, 25f);
    }
}
