/*
 * Checks when the place button is offered while a ghost moves, with the view ray off so that the
 * aim a test writes stays put. A taken target withdraws the offer in the first frame of the glide,
 * long before the ghost arrives, while a newly opened ghost gets its offer only after arriving.
 * The remaining tests cover the easing that moves the ghost and a real fixture standing in the
 * next cell.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>When the ghost offers the place button: judged where it is going, and not before a new ghost has stood on a free spot.</summary>
public sealed class GhostJudgementTests : IDisposable
{
    // Clear of the counter, the computer, the front wall and the player's start.
    private static readonly Vector3 FreeCell = new(3.5f, 0f, 7.5f);
    /// <summary>
    /// Four cells from FreeCell along z and one along x, so a ghost sent from there is still far
    /// away after one frame.
    /// </summary>
    private static readonly Vector3 BoxCell = new(2.5f, 0f, 3.5f);

    private readonly GameFixture f = new() { ViewRay = false, RecordSpawns = true };

    public GhostJudgementTests() => f.OpenShop();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The three differ in physics: a kinematic crate, a box whose Rigidbody is left non-kinematic,
    /// and a tall collider on the fixture layer with no Rigidbody. Each must block the spot.
    /// </summary>
    public enum Obstacle
    {
        StockBox,
        RestingBox,
        FixtureBody,
    }

    [Theory]
    [InlineData(Obstacle.StockBox)]
    [InlineData(Obstacle.RestingBox)]
    [InlineData(Obstacle.FixtureBody)]
    public void The_spot_the_ghost_glides_onto_is_invalid_from_the_first_frame_of_the_glide(Obstacle obstacle)
    {
        var thing = obstacle switch
        {
            Obstacle.StockBox => f.Crate(BoxCell + new Vector3(0.1f, 0.15f, 0f)),
            Obstacle.RestingBox => Blocks.Box("Resting", null, BoxCell + new Vector3(0f, 0.15f, 0f), new Vector3(0.3f), null, layer: Layers.BoxLayer),
            _ => Blocks.Box("Body", null, BoxCell + new Vector3(0f, 0.9f, 0f), new Vector3(0.4f, 1.8f, 0.4f), null, layer: Layers.ShelfFixtureLayer),
        };
        if (obstacle == Obstacle.RestingBox)
        {
            thing.AddComponent<Rigidbody>();
        }

        f.Aim(f.Floor(), FreeCell);
        var ghost = f.OpenGhost(at: FreeCell);
        f.Host.Advance(0.5f);
        // The offer has to be showing here, or its absence after the new aim would prove nothing.
        Assert.True(f.PlaceOffered());

        f.Aim(f.Floor(), BoxCell + new Vector3(-0.2f, 0f, 0.2f));
        // One frame only: the ghost has barely set out, so the refusal must come from looking at
        // the target cell and not from touching the obstacle.
        f.Host.Step();
        Assert.False(f.PlaceOffered());
        Assert.Same(GhostTemplates.Invalid, BuildModeSteps.LookOf(ghost));

        f.Host.Advance(1f);
        Assert.False(f.PlaceOffered());
        Assert.Equal(BoxCell.X, ghost.transform.position.X, 0.01f);

        // The aim is unchanged, so the offer must return just because the cell became free.
        thing.transform.position = new Vector3(15f, 0.5f, 15f);
        f.Host.Advance(0.2f);
        Assert.True(f.PlaceOffered());
    }

    [Fact]
    public void A_new_ghost_offers_place_only_once_it_stands_on_the_free_spot_under_the_aim()
    {
        f.Aim(f.Floor(), FreeCell + new Vector3(-0.2f, 0f, 0.3f));
        // With no position given, the ghost opens at its template's pose and has to travel to the
        // cell.
        var ghost = f.OpenGhost();
        Assert.True(BuildModeSteps.LookOf(ghost) is not null && ghost.myRenderers.All(r => r.enabled), "the ghost is hidden when it opens");
        Assert.False(f.PlaceOffered());

        // A press in these frames would place the fixture wherever the ghost appeared (the doorway, in the shop).
        int frames = 0;
        // The limit of 120 frames makes a ghost that is never offered fail below instead of
        // looping for ever.
        while (!f.PlaceOffered() && frames < 120)
        {
            f.Host.Step();
            frames++;
        }

        Assert.True(f.PlaceOffered(), $"never offered: at {ghost.transform.position}, colliding {ghost.colliding}");
        Assert.True(frames > 3, $"offered after {frames} frames, before the ghost could get there");
        // The ghost need not be exactly on the cell when the offer comes, only within the arrival
        // tolerance.
        Assert.InRange(Vector3.Distance(FreeCell, ghost.transform.position), 0f, RaycastGhost.ArriveTolerance);
        f.G.PlaceItemButton!.Press();
        Assert.Single(f.Recorder.Placed);
    }

    [Fact]
    public void Each_ghost_eases_out_so_its_first_frame_covers_a_real_share_of_the_way()
    {
        foreach (var template in ShopTemplates.Ghosts)
        {
            var ease = template!.GetComponent<RaycastGhost>()!.tweenEase;
            Assert.Contains(ease, new[] { Ease.OutSine, Ease.OutQuad, Ease.OutBack, Ease.OutBounce });
        }

        f.Aim(f.Floor(), FreeCell);
        var ghost = f.OpenGhost(at: new Vector3(-2.5f, 0f, 7.5f));
        // The way from x -2.5 to 3.5 is 6 units, so after the single step in OpenGhost the ghost
        // must be past -1.9, a tenth of the way.
        Assert.True(ghost.transform.position.X > -2.5f + (0.1f * 6f), $"the ghost barely moved in its first frame: {ghost.transform.position}");
    }

    [Fact]
    public void A_fixture_flush_in_the_next_cell_does_not_block_the_ghost_through_its_body_blocker()
    {
        var neighbour = f.Place(0, BoxCell + new Vector3(1f, 0f, 0f));
        f.Host.Step();
        // Makes sure the neighbour really has a body blocker, without which the test would pass
        // for the wrong reason.
        Assert.NotNull(neighbour.transform.Find(BodyBlocker.Name));

        f.Aim(f.Floor(), BoxCell + new Vector3(-0.2f, 0f, 0.2f));
        var ghost = f.OpenGhost(at: BoxCell);
        f.Host.Advance(0.5f);
        Assert.False(ghost.colliding);
        Assert.True(f.PlaceOffered());
    }
}
