/*
 * Opens the shop, puts up a placement ghost, presses the HUD's turn buttons and reads the ghost's
 * yaw while the host's clock is moved on by hand. xUnit builds a new instance for each case, so
 * the constructor and Dispose wrap a fresh shop around it. The place offer is checked beside
 * rotateHappen, because placing has to wait until a turn is over.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>Quarter turns from the placement HUD's rotate buttons.</summary>
public sealed class GhostTurnTests : IDisposable
{
    private readonly GameFixture f = new() { ViewRay = false, RecordSpawns = true };

    public GhostTurnTests() => f.OpenShop();

    public void Dispose() => f.Dispose();

    /// <summary>Start yaw, the button, the yaw read half-way through the time (OutQuad: 3/4 of the turn) and at the end.</summary>
    [Theory]
    [InlineData(300f, true, 7.5f, 30f)]
    [InlineData(10f, false, 302.5f, 280f)]
    [InlineData(0f, true, 67.5f, 90f)]
    public void A_quarter_turn_goes_the_way_of_its_button_across_360(float startYaw, bool right, float halfWayYaw, float endYaw)
    {
        var ghost = f.OpenGhost();
        ghost.transform.eulerAngles = new Vector3(0f, startYaw, 0f);

        (right ? f.TurnRight() : f.TurnLeft()).Press();
        // Three quarters of 90 is 67.5, so a right turn from 300 reads 367.5 here, which wraps to
        // 7.5; a left turn from 10 reads -57.5, which wraps to 302.5.
        f.Host.Advance(0.25f);
        Assert.Equal(halfWayYaw, ghost.transform.eulerAngles.Y, 0.5f);
        Assert.True(f.G.rotateHappen);

        // 0.25 + 0.3 = 0.55 s, just past the half-second turn.
        f.Host.Advance(0.3f);
        Assert.Equal(endYaw, ghost.transform.eulerAngles.Y, 0.01f);
        Assert.False(f.G.rotateHappen);
    }

    [Fact]
    public void A_second_press_during_the_turn_is_ignored_and_the_place_button_waits_for_the_turn()
    {
        f.Aim(f.Floor(), new Vector3(2.3f, 0f, 3.7f));
        var ghost = f.OpenGhost();
        f.Host.Advance(0.5f);
        Assert.True(f.PlaceOffered());

        f.TurnRight().Press();
        f.Host.Advance(0.2f);
        Assert.False(f.PlaceOffered());
        // Both presses fall 0.2 s into the first turn. A queued one would still be turning at 0.55
        // s and hold back the offer expected there.
        f.TurnRight().Press();
        f.TurnLeft().Press();
        f.Host.Advance(0.35f);
        Assert.True(f.PlaceOffered());

        f.Host.Advance(1f);
        Assert.Equal(90f, ghost.transform.eulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_ghost_destroyed_mid_turn_leaves_no_turn_behind_for_the_next_placement()
    {
        f.Aim(f.Floor(), new Vector3(2.3f, 0f, 3.7f));
        var first = f.OpenGhost();
        f.Host.Advance(0.3f);
        f.TurnRight().Press();
        f.Host.Advance(0.1f);
        EngineObject.Destroy(first.gameObject);
        // The clean-up is expected within one frame of the ghost's end, not when the turn would
        // have run out.
        f.Host.Step();
        Assert.False(f.G.rotateHappen);
        Assert.Equal(0, f.G.PlaceItemButton!.onClick.ListenerCount);

        // However the flag was left over, a new ghost starts with no turn running.
        f.G.rotateHappen = true;
        var second = f.OpenGhost(1);
        f.Host.Advance(0.5f);
        Assert.True(f.PlaceOffered());

        f.TurnLeft().Press();
        f.Host.Advance(0.6f);
        Assert.Equal(270f, second.transform.eulerAngles.Y, 0.01f);
    }
}
