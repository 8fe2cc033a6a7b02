using System.Numerics;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

public sealed class GridSnapTests
{
    public enum Target
    {
        Floor,
        Outside,
        Wall,
        Fixture,
    }

    /// <summary>
    /// Cell size, what the aim rests on and where; then where the ghost ends up and whether the spot is offered.
    /// The grid starts at the main floor's corner, (-6, 0, 0) (pinned below); the ghost glides there from its
    /// spawn pose in the doorway, so the spots keep clear of the front wall and the door. A wall or a fixture leaves the
    /// ghost at its spawn pose, the origin.
    /// </summary>
    public static TheoryData<float, Target, Vector3, Vector3, bool> Aims => new()
    {
        { 1f, Target.Floor, new Vector3(2.3f, 0f, 3.7f), new Vector3(2.5f, 0f, 3.5f), true },
        { 1f, Target.Outside, new Vector3(2.3f, 0f, 3.7f), new Vector3(2.5f, 0f, 3.5f), false },
        { 1f, Target.Floor, new Vector3(-0.3f, 0f, 3.2f), new Vector3(-0.5f, 0f, 3.5f), true },
        { 2f, Target.Floor, new Vector3(-3.1f, 0.2f, 4.9f), new Vector3(-3f, 0.2f, 5f), true },
        // Before the grid's corner (z < 0) a point snaps to the cell before it.
        { 1f, Target.Floor, new Vector3(0.3f, 0f, -2.99f), new Vector3(0.5f, 0f, -2.5f), true },
        { 1f, Target.Wall, new Vector3(2.3f, 1f, 0.7f), Vector3.Zero, false },
        { 1f, Target.Fixture, new Vector3(2.3f, 1f, 0.7f), Vector3.Zero, false },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void The_ghost_snaps_to_the_cell_centre_and_is_valid_only_on_the_placement_floor(float cell, Target target, Vector3 hit, Vector3 expected, bool valid)
    {
        using var f = new GameFixture { ViewRay = false, RecordSpawns = true };
        f.OpenShop();
        f.Grid().gridSize = cell;
        var fixture = f.Place(0, new Vector3(-4f, 0f, 8f));
        f.Host.Step();
        var ghost = f.OpenGhost();
        var aimed = target switch
        {
            Target.Floor => f.Floor(),
            Target.Outside => f.Outside(),
            Target.Wall => f.Wall(),
            _ => fixture.GetComponent<BoxCollider>()!,
        };
        f.Aim(aimed, hit);

        // Each frame's glide restarts from where the ghost is, so it closes in on the cell rather than jumping.
        f.Host.Advance(0.5f);
        Assert.Equal(valid, f.PlaceOffered());
        f.Host.Advance(6f);

        AssertNear(expected, ghost.transform.position);
        Assert.Equal(valid, f.PlaceOffered());
        Assert.Same(valid ? GhostTemplates.Valid : GhostTemplates.Invalid, BuildModeSteps.LookOf(ghost));
    }

    [Fact]
    public void The_shop_grid_starts_at_the_main_floors_corner()
    {
        using var t = new GameFixture();
        t.Load(MainShopScene.Name);
        t.Host.Step();

        var grid = GameObject.FindObjectOfType<GridOnGround>()!;
        Assert.Same(t.Handle.World.ShopFloor.GetComponent<MeshRenderer>(), grid.groundRenderer);
        Assert.Equal(1f, grid.gridSize);
        Assert.Equal(-6f, grid.groundMin.X, 4);
        Assert.Equal(0f, grid.groundMin.Z, 4);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");
    }
}
