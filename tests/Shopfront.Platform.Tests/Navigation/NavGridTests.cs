/*
 * Checks which floor points the navigation grid calls walkable as marked obstacles are added,
 * changed or removed, and what paths it plans round them. xUnit makes a new instance per test, so
 * each test starts with its own host and an empty 10 by 10 m floor. The two change-driven theories
 * build a scene, step a frame, assert the starting state, apply the one change named by the case,
 * step again and ask about the same two points. The remaining tests cover body clearance, obstacle
 * height, added floors, and the cost and shape of paths.
 */
using System.Numerics;
using Shopfront.Platform;
using static Shopfront.Platform.Tests.Navigation.NavFixture;

namespace Shopfront.Platform.Tests.Navigation;

public sealed class NavGridTests : IDisposable
{
    /// <summary>
    /// The two watched points lie 3 m apart, so a 1 m block centred on one ends 2.5 m short of the
    /// other and can block only one of them at a time.
    /// </summary>
    private static readonly Vector3 Here = new(0f, 0f, 0f);
    private static readonly Vector3 There = new(3f, 0f, 0f);

    private readonly TestHost t = new();

    /// <summary>
    /// Nav reads GameHost.Current, so the host must exist first; field initialisers run before this
    /// body, which ensures it.
    /// </summary>
    public NavGridTests() => Nav.AddFloor(-5f, -5f, 5f, 5f);

    public void Dispose() => t.Dispose();

    public static TheoryData<string, bool, bool> Changes => new()
    {
        // change to a 1 m block standing at Here, whether Here and There are walkable after it
        { "left alone", false, true },
        { "moved", true, false },
        { "turned a quarter", false, true },
        { "destroyed", true, true },
        { "hidden", true, true },
        { "collider switched off", true, true },
        { "marker switched off", true, true },
        { "collider made a trigger", true, true },
        { "second collider added on a child", false, false },
    };

    /// <summary>
    /// Asserting both points before the change proves that the block was really in the grid, so a
    /// point that is walkable afterwards was freed by the change.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void The_grid_follows_an_obstacle_as_it_changes(string change, bool hereWalkable, bool thereWalkable)
    {
        var block = Obstacle("Block", Here.X, Here.Z, 1f, 1f);
        t.Host.Step();
        Assert.False(Nav.IsWalkable(Here));
        Assert.True(Nav.IsWalkable(There));

        var box = block.GetComponent<BoxCollider>()!;
        switch (change)
        {
            case "moved":
                block.transform.position = new Vector3(There.X, 0.5f, There.Z);
                break;
            case "turned a quarter":
                // The quarter turn swings the 4 m side onto the Z axis and leaves the box reaching
                // only 0.1 m either way along X, so Here stays blocked and There stays clear.
                box.size = new Vector3(4f, 1f, 0.2f);
                block.transform.rotation = Rotation.Euler(0f, 90f, 0f);
                break;
            case "destroyed":
                EngineObject.Destroy(block);
                break;
            case "hidden":
                block.SetActive(false);
                break;
            case "collider switched off":
                box.enabled = false;
                break;
            case "marker switched off":
                block.GetComponent<NavObstacle>()!.enabled = false;
                break;
            case "collider made a trigger":
                box.isTrigger = true;
                break;
            case "second collider added on a child":
                // Only the parent carries the marker, so this case holds only if a marker also
                // covers colliders on child objects, including one added after the grid took the
                // block in.
                var child = new GameObject("Wing", block.transform);
                child.transform.localPosition = new Vector3(There.X, 0f, 0f);
                child.AddComponent<BoxCollider>();
                break;
        }

        t.Host.Step();

        Assert.Equal(hereWalkable, Nav.IsWalkable(Here));
        Assert.Equal(thereWalkable, Nav.IsWalkable(There));
    }

    public static TheoryData<string, bool, bool> HierarchyChanges => new()
    {
        // change to a fixture (a marked root with its solid side on a child, under an unmarked holder) at Here
        { "the holder moved", true, false },
        { "the side taken out of the fixture", true, true },
        { "the side's object hidden", true, true },
        { "the side stretched", false, false },
        { "a loose crate put into the fixture", false, false },
        { "the side made a trigger and solid again", false, true },
    };

    /// <summary>
    /// The marker, the collider and the moved transform sit on different levels here, so a change
    /// has to be noticed although the marked object itself is untouched.
    /// </summary>
    [Theory]
    [MemberData(nameof(HierarchyChanges))]
    public void The_grid_follows_a_change_deep_in_an_obstacle_it_was_told_of(string change, bool hereWalkable, bool thereWalkable)
    {
        var holder = new GameObject("Holder");
        var fixture = new GameObject("Fixture", holder.transform);
        fixture.AddComponent<NavObstacle>();
        var side = new GameObject("Side", fixture.transform);
        side.transform.position = new Vector3(Here.X, 0.5f, Here.Z);
        var box = side.AddComponent<BoxCollider>();
        var crate = Physics.PhysicsFixture.Box("Crate", new Vector3(There.X, 0.5f, There.Z), Vector3.One);
        t.Host.Step();
        Assert.False(Nav.IsWalkable(Here));
        Assert.True(Nav.IsWalkable(There), "an unmarked crate blocked the grid");

        switch (change)
        {
            case "the holder moved":
                // The side hangs two levels below the holder, so shifting the holder by 3 m
                // carries the solid part from Here to There.
                holder.transform.position = There;
                break;
            case "the side taken out of the fixture":
                // Outside the marked root the side is an ordinary collider and stops blocking,
                // though it is still solid.
                side.transform.SetParent(null);
                break;
            case "the side's object hidden":
                side.SetActive(false);
                break;
            case "the side stretched":
                // A width of 3 * 2 + 1 = 7 m centred on Here reaches x = 3.5, past There at x = 3,
                // so both points are covered.
                box.size = new Vector3((There.X * 2f) + 1f, 1f, 1f);
                break;
            case "a loose crate put into the fixture":
                crate.transform.SetParent(fixture.transform);
                break;
            case "the side made a trigger and solid again":
                box.isTrigger = true;
                // Asking between the two switches, with no frame stepped, makes the grid act on
                // the trigger state first; the return to solid must then be noticed as a change of
                // its own.
                Assert.True(Nav.IsWalkable(Here));
                box.isTrigger = false;
                break;
        }

        t.Host.Step();

        Assert.Equal(hereWalkable, Nav.IsWalkable(Here));
        Assert.Equal(thereWalkable, Nav.IsWalkable(There));
    }

    /// <summary>
    /// Nav.Looks is a running count of obstacle inspections, so comparing it before and after shows
    /// how much work the grid did.
    /// </summary>
    [Fact]
    public void Walking_agents_in_an_unchanged_shop_make_the_grid_look_at_no_obstacle_and_a_moved_one_is_looked_at_alone()
    {
        var fixtures = new List<GameObject>();
        for (int i = 0; i < 6; i++)
        {
            fixtures.Add(Obstacle("Fixture" + i, -4f + (i * 1.5f), 3f, 1f, 0.5f));
        }

        var far = Point("Far", new Vector3(4f, 0f, -4f));
        Agent("Walker", new Vector3(-4f, 0f, -4f), far);
        // These frames let the grid take in the six new fixtures and the walker set off, so that
        // work stays out of the baseline.
        t.Host.StepFrames(5);
        int looks = Nav.Looks;

        t.Host.StepFrames(30);
        Assert.Equal(looks, Nav.Looks);

        // Index 2 stands at x = -4 + 2 * 1.5 = -1 and moves from z = 3 to z = 1; exactly one more
        // look means the other five were left alone.
        fixtures[2].transform.position += new Vector3(0f, 0f, -2f);
        t.Host.StepFrames(3);
        Assert.Equal(looks + 1, Nav.Looks);
        Assert.False(Nav.IsWalkable(fixtures[2].transform.position with { Y = 0f }));
    }

    /// <summary>
    /// Each distance is the block's half width, 0.5 m, plus a gap to its face: 0.7 m is still
    /// blocked although outside the box, 1.1 m is free.
    /// </summary>
    public static TheoryData<string, float, bool> Clearances => new()
    {
        { "inside", 0f, false },
        { "within a body's radius of the face", 0.5f + 0.2f, false },
        { "a body's width clear of the face", 0.5f + 0.6f, true },
    };

    [Theory]
    [MemberData(nameof(Clearances))]
    public void Obstacles_are_grown_by_an_agent_body(string where, float fromCentre, bool walkable)
    {
        Obstacle("Block", 0f, 0f, 1f, 1f);
        // No frame is stepped after the block is built, so the query itself has to take the new
        // obstacle in. Comparing inside Assert.True lets the case name serve as the failure
        // message.
        Assert.True(walkable == Nav.IsWalkable(new Vector3(fromCentre, 0f, 0f)), where);
    }

    public static TheoryData<string, float, float, bool> Heights => new()
    {
        { "a low mat", 0f, 0.05f, true },
        { "a sign overhead", 2.2f, 2.6f, true },
        { "a counter", 0f, 0.9f, false },
        { "a shelf hung at chest height", 1f, 1.4f, false },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void Only_obstacles_at_body_height_block(string what, float bottom, float top, bool walkable)
    {
        var go = new GameObject(what);
        // The box is centred halfway between its bottom and top: the shelf from 1 to 1.4 m gets
        // its centre at 1.2 m and a height of 0.4 m.
        go.transform.position = new Vector3(0f, (bottom + top) / 2f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(1f, top - bottom, 1f);
        go.AddComponent<NavObstacle>();
        Assert.Equal(walkable, Nav.IsWalkable(Here));
    }

    [Fact]
    public void Unmarked_colliders_do_not_block()
    {
        // Raised by half its height, the crate stands on the floor at body height, so the missing
        // marker is the only reason for it not to block.
        Physics.PhysicsFixture.Box("Crate", Here + new Vector3(0f, 0.5f, 0f), Vector3.One);
        Assert.True(Nav.IsWalkable(Here));
    }

    [Fact]
    public void A_floor_added_beyond_the_grid_becomes_walkable_with_its_obstacles()
    {
        var far = new Vector3(12f, 0f, 2f);
        // The desk exists before there is any floor under it, so adding the floor has to bring in
        // obstacles that already stand there.
        var block = Obstacle("Desk", 12f, 4f, 1f, 1f);
        Assert.False(Nav.IsWalkable(far));

        Nav.AddFloor(5f, -5f, 15f, 5f);

        Assert.True(Nav.IsWalkable(far));
        Assert.False(Nav.IsWalkable(block.transform.position));
        // The point at z = 20 lies off both floors: growing the grid must not make ground walkable
        // where no floor was added.
        Assert.False(Nav.IsWalkable(Here + new Vector3(0f, 0f, 20f)));
    }

    [Fact]
    public void A_path_request_allocates_nothing_once_warm()
    {
        Obstacle("Wall", 0f, 0f, 8f, 0.2f);
        var corners = new List<Vector3>();
        var from = new Vector3(-4f, 0f, -4f);
        var to = new Vector3(-4f, 0f, 4f);
        // The first request warms up what later ones reuse, including the capacity of the corners
        // list, so it stays outside the measurement.
        Assert.Equal(PathResult.Complete, Nav.FindPath(from, to, corners));

        long before = GC.GetAllocatedBytesForCurrentThread();
        var result = Nav.FindPath(from, to, corners);
        // A goal inside the wall exercises the partial-path branch in the measured window too. The
        // results are asserted only after the second reading, to keep the assertions' own
        // allocations out of the count.
        var unreachable = Nav.FindPath(from, new Vector3(0f, 0f, 0f), corners);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(PathResult.Complete, result);
        Assert.Equal(PathResult.Partial, unreachable);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_smoothed_path_keeps_only_the_corners_it_needs()
    {
        // The wall spans z = -3 to 3 across the straight line between the points, so the route
        // must round one end; both ends are equally far, hence the absolute Z below.
        Obstacle("Wall", 0f, 0f, 0.2f, 6f);
        var corners = new List<Vector3>();

        Assert.Equal(PathResult.Complete, Nav.FindPath(new Vector3(-3f, 0f, 0f), new Vector3(3f, 0f, 0f), corners));

        // Round one end of the wall: two corners past it, then the target.
        Assert.InRange(corners.Count, 2, 3);
        Assert.Equal(new Vector3(3f, 0f, 0f), corners[^1]);
        Assert.All(corners.SkipLast(1), c => Assert.True(MathF.Abs(c.Z) > 3f, $"corner {c} is not past the wall's end"));
    }
}
