/*
 * Opens a ghost in the real shop and checks how bodies entering and leaving its trigger volume
 * change ghost.colliding and the place button. The view ray is off, so the hit a test writes stays
 * the aim until the test changes it. Each test opens the ghost on Cell and aims inside that same
 * cell, which keeps the ghost still and leaves the bodies around it as the only difference.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>What the ghost's trigger volume makes of bodies around it.</summary>
public sealed class GhostContactTests : IDisposable
{
    /// <summary>
    /// The centre of a grid cell one unit wide. The aim at x 2.3, z 0.7 snaps to 2.5, 0.5, which is
    /// this point.
    /// </summary>
    private static readonly Vector3 Cell = new(2.5f, 0f, 0.5f);

    private readonly GameFixture f = new() { ViewRay = false, RecordSpawns = true };

    public GhostContactTests() => f.OpenShop();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_volume_comes_on_after_a_tenth_and_the_spot_is_free_only_once_every_body_has_gone()
    {
        // The crates are 0.3 wide, so they span x 2.15 to 2.45 and 2.55 to 2.85: both lie within
        // the cell and neither touches the other.
        var first = f.Crate(new Vector3(2.3f, 0.5f, 0.5f));
        var second = f.Crate(new Vector3(2.7f, 0.5f, 0.5f));
        f.Aim(f.Floor(), new Vector3(2.3f, 0f, 0.7f));
        var ghost = f.OpenGhost(at: Cell);
        Assert.False(ghost.myCollider!.enabled);

        f.Host.Advance(0.3f);
        Assert.True(ghost.myCollider.enabled);
        Assert.True(ghost.colliding);
        Assert.False(f.PlaceOffered());
        Assert.Same(GhostTemplates.Invalid, BuildModeSteps.LookOf(ghost));

        first.transform.position = new Vector3(8f, 0.5f, 8f);
        f.Host.Advance(0.1f);
        // One crate has left but the other is still inside, so a single exit must not free the
        // spot.
        Assert.True(ghost.colliding);
        Assert.False(f.PlaceOffered());

        // A body destroyed inside the volume sends no exit; it must not keep the spot blocked.
        EngineObject.Destroy(second);
        f.Host.Advance(0.1f);
        Assert.False(ghost.colliding);
        Assert.True(f.PlaceOffered());
        Assert.Same(GhostTemplates.Valid, BuildModeSteps.LookOf(ghost));
        Assert.Equal(Cell, ghost.transform.position);
    }

    [Fact]
    public void The_floor_and_a_fixture_flush_in_the_next_cell_do_not_block_the_spot()
    {
        // One unit wide and centred on x 3.5, it begins at x 3, exactly where the ghost's cell
        // ends.
        var neighbour = Blocks.Box("Neighbour", null, new Vector3(3.5f, 0.9f, 0.5f), new Vector3(1f, 1.8f, 0.5f), null, layer: Layers.ShelfFixtureLayer);
        neighbour.AddComponent<Rigidbody>().isKinematic = true;
        f.Aim(f.Floor(), new Vector3(2.3f, 0f, 0.7f));
        var ghost = f.OpenGhost(at: Cell);
        f.Host.Advance(0.5f);

        Assert.False(ghost.colliding);
        Assert.True(f.PlaceOffered());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_aim_off_all_geometry_a_spot_that_is_taken_or_turning_is_not_offered(bool somethingWalksIn)
    {
        f.Aim(f.Floor(), new Vector3(2.3f, 0f, 0.7f));
        var ghost = f.OpenGhost(at: Cell);
        f.Host.Advance(0.5f);
        Assert.True(f.PlaceOffered());

        // Without a hit the ghost stays where it stands and keeps its offer, so the refusal below
        // comes from the crate or the turn and not from the lost aim.
        f.AimAtNothing();
        f.Host.Advance(0.1f);
        Assert.True(f.PlaceOffered());

        if (somethingWalksIn)
        {
            f.Crate(new Vector3(2.5f, 0.5f, 0.5f));
        }
        else
        {
            f.TurnRight().Press();
        }

        f.Host.Advance(0.1f);
        Assert.False(f.PlaceOffered());
        Assert.Equal(Cell, ghost.transform.position);
    }
}
