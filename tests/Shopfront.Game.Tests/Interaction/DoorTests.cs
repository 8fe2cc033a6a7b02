/*
 * Swings the shop door open and shut and checks the order of effects: the interact button goes off
 * at once, the sounds and the new status follow within 0.05 seconds, and the lock is freed when
 * the swing ends. A separate ray test checks that the door can be aimed at from inside the
 * doorway.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;

namespace Shopfront.Game.Tests.Interaction;

public sealed class DoorTests : IDisposable
{
    private readonly GameFixture s = new();

    public DoorTests()
    {
        s.OpenShop(settle: 0.5f);
        s.Backend.Recorder.Played.Clear();
    }

    public void Dispose() => s.Dispose();

    private InteractObject Door => s.Clickable("DoorPivot");

    [Fact]
    public void The_door_swings_open_and_shut_holding_the_lock_for_each_swing()
    {
        // Called directly so that the state can be checked before any frame has run.
        Door.Interact();
        Assert.False(s.G.InteractButton!.interactable);
        Assert.Empty(s.PlayedClips());

        s.Host.Advance(0.05f);
        Assert.Equal(new[] { ShopClips.Pickup, ShopClips.DoorOpens }, s.PlayedClips());
        Assert.True(Door.currentStatus);
        Assert.True(s.G.InteractProgress);
        Assert.True(s.G.InteractButton.interactable);

        // A second press during the swing changes nothing and plays nothing.
        Door.Interact();
        s.Host.Advance(0.05f);
        Assert.True(Door.currentStatus);
        Assert.Equal(2, s.PlayedClips().Count);

        s.Host.Advance(0.35f);
        Assert.False(s.G.InteractProgress);
        // A swing of minus 90 degrees reads as 270, since the angle is given between 0 and 360.
        Assert.Equal(270f, Door.transform.localEulerAngles.Y, 2);

        s.Click(Door);
        Assert.Equal(ShopClips.DoorCloses, s.PlayedClips()[^1]);
        Assert.False(Door.currentStatus);
        s.Host.Advance(0.4f);
        Assert.Equal(0f, Door.transform.localEulerAngles.Y, 2);
        Assert.False(s.G.InteractProgress);
    }

    [Fact]
    public void The_door_is_what_the_view_ray_hits_in_the_doorway()
    {
        var origin = new System.Numerics.Vector3(0f, 1.5f, 3f);
        // The ray runs from z 3 towards negative z for 5 units, so anything solid in front of the
        // door would be hit first and fail the test.
        Assert.True(Shopfront.Platform.Physics.Raycast(origin, new System.Numerics.Vector3(0f, 0f, -1f), out var hit, 5f));
        Assert.Same(Door.gameObject, hit.collider!.gameObject);
        Assert.Equal(Layers.InteractableLayer, hit.collider.gameObject.layer);
    }
}
