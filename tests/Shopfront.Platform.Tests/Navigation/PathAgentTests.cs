/*
 * Walks agents over a 20 by 20 m floor and checks where they stop, how close they pass to walls,
 * other agents and the player, and how they take changes made in mid-walk. Scenes come from
 * NavFixture and time passes only through the host, by Step, StepFrames, Advance or
 * WalkUntilArrived. The closest approach is gathered frame by frame, because an end position says
 * nothing about the way there. WalkUntilArrived returns infinity when time runs out, so a finite
 * result stands for arrival.
 */
using System.Numerics;
using Shopfront.Platform;
using static Shopfront.Platform.Tests.Navigation.NavFixture;

namespace Shopfront.Platform.Tests.Navigation;

public sealed class PathAgentTests : IDisposable
{
    private readonly TestHost t = new();

    public PathAgentTests() => Nav.AddFloor(-10f, -10f, 10f, 10f);

    public void Dispose() => t.Dispose();

    [Fact]
    public void An_agent_walks_round_a_wall_to_its_target_and_stops_on_it()
    {
        // A wall across the floor with one gap at its east end.
        var wall = Obstacle("Wall", -2f, 0f, 16f, 0.2f, 3f);
        // The wall covers x = -10 to 6, so the way from south to north leads through the 4 m gap
        // in the east and back again. The target floats 0.2 m up to show when the agent takes over
        // its height.
        var target = Point("Target", new Vector3(-6f, 0.2f, 6f));
        var agent = Agent("Walker", new Vector3(-6f, 0f, -6f), target);
        float closest = float.PositiveInfinity;
        bool heightKept = true;

        float took = WalkUntilArrived(t.Host, agent, 30f, () =>
        {
            var p = agent.transform.position;
            closest = MathF.Min(closest, Gap(p, wall));
            // While the agent has any velocity its height must be exactly 0; only a frame that
            // ends at rest may show the target's 0.2 m.
            heightKept &= agent.velocity == Vector3.Zero || p.Y == 0f;
        });

        Assert.True(float.IsFinite(took), $"agent stuck at {agent.transform.position}");
        Assert.Equal(target.position, agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.True(heightKept, "the body left the floor while walking");
        // Gap measures from the agent's centre, so a gap of at least one radius means the body
        // never overlapped the wall.
        Assert.True(closest >= NavWorld.AgentRadius, $"the body came within {closest} m of the wall");
        Assert.True(agent.transform.position.X < 0f);
    }

    [Fact]
    public void An_obstacle_placed_on_the_path_is_walked_round()
    {
        var target = Point("Target", new Vector3(6f, 0f, 0f));
        var agent = Agent("Walker", new Vector3(-6f, 0f, 0f), target);
        // Walking 5 m first makes sure the block lands on a path that is already planned and being
        // followed.
        while (agent.transform.position.X < -1f)
        {
            t.Host.Step();
        }

        // Half a second's walk ahead: the agent must turn now, not at its next routine plan.
        var block = Obstacle("Block", 0.6f, 0f, 1.5f, 4f);
        // The block's near face is at x = 0.6 - 0.75 = -0.15, about 0.85 m ahead, and it spans z =
        // -2 to 2, so the agent has to leave its straight line at once.
        float closest = float.PositiveInfinity;
        float took = WalkUntilArrived(t.Host, agent, 30f, () => closest = MathF.Min(closest, Gap(agent.transform.position, block)));

        Assert.True(float.IsFinite(took), $"agent stuck at {agent.transform.position}");
        Assert.Equal(target.position, agent.transform.position);
        Assert.True(closest >= NavWorld.AgentRadius, $"the body came within {closest} m of the new obstacle");
    }

    [Fact]
    public void A_target_walled_in_is_approached_as_near_as_can_be_and_reached_once_a_wall_goes()
    {
        // A closed room around the target, whose south wall is nearest to it and will be taken away.
        Obstacle("North", 5f, 7f, 4f, 0.2f, 3f);
        Obstacle("East", 7f, 5.5f, 0.2f, 3f, 3f);
        Obstacle("West", 3f, 5.5f, 0.2f, 3f, 3f);
        var south = Obstacle("South", 5f, 4f, 4f, 0.2f, 3f);
        // The target stands 1 m from the south wall and 2 m from the other three, so the nearest
        // reachable spot is outside the south wall.
        var target = Point("Target", new Vector3(5f, 0f, 5f));
        var agent = Agent("Walker", new Vector3(-5f, 0f, -5f), target);

        // The straight way is about 13.5 m, some 7 s at 2 m/s, so 15 s is ample for the agent to
        // arrive and settle.
        t.Host.Advance(15f);
        var standing = agent.transform.position;
        Assert.Equal(PathResult.Partial, agent.LastResult);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.True(Gap(standing, south) < 1f && standing.Z < 4f, $"stood at {standing}, not next to the room");
        // Two more seconds at exactly the same spot show that an agent with a partial path rests,
        // and does not shuffle about as time goes on.
        t.Host.Advance(2f);
        Assert.Equal(standing, agent.transform.position);

        EngineObject.Destroy(south);
        float took = WalkUntilArrived(t.Host, agent, 10f);

        // The limit allows one replan interval to notice the opening plus 3 s for the last stretch
        // of roughly 2 m.
        Assert.True(took <= PathAgent.ReplanInterval + 3f, $"took {took} s after the wall went");
        Assert.Equal(target.position, agent.transform.position);
    }

    [Fact]
    public void A_target_far_off_the_floor_draws_the_agent_to_the_nearest_edge()
    {
        // The target is thousands of metres away towards negative X and Z, so the nearest floor is
        // the corner at (-10, -10), about 14 m or 7 s from the start.
        var park = Point("Park", new Vector3(-5144f, -1.94333f, -13435f));
        var agent = Agent("Walker", new Vector3(0f, 0f, 0f), park);

        t.Host.Advance(12f);

        var p = agent.transform.position;
        Assert.Equal(PathResult.Partial, agent.LastResult);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.InRange(p.X, -10f, -9.5f);
        Assert.InRange(p.Z, -10f, -9.5f);
        // The target's height is not taken over, since the agent never reached it.
        Assert.Equal(0f, p.Y);
    }

    public static TheoryData<string> Standing => new() { "no target", "target destroyed", "stopped", "arrived" };

    /// <summary>
    /// Each case brings a walking agent to rest in a different way, then gives it a pose from
    /// outside and checks that two seconds of frames leave that pose exactly as set.
    /// </summary>
    [Theory]
    [MemberData(nameof(Standing))]
    public void A_standing_agent_never_touches_its_rotation_or_position(string how)
    {
        var target = Point("Target", new Vector3(4f, 0f, 0f));
        var agent = Agent("Walker", new Vector3(0f, 0f, 0f), target);
        // Ten frames get the agent moving, so the first three cases interrupt a walk instead of
        // starting from rest.
        t.Host.StepFrames(10);
        switch (how)
        {
            case "no target":
                agent.target = null;
                break;
            case "target destroyed":
                EngineObject.Destroy(target.gameObject);
                break;
            case "stopped":
                agent.isStopped = true;
                break;
            case "arrived":
                Assert.True(float.IsFinite(WalkUntilArrived(t.Host, agent, 10f)));
                break;
        }

        // One frame lets the agent react to the change before its pose is recorded.
        t.Host.Step();
        // The 10 degree tilt is something walking on a flat floor would not produce, so any write
        // to the rotation by the agent would show.
        var turned = Rotation.Euler(10f, 123f, 0f);
        agent.transform.rotation = turned;
        var at = agent.transform.position;
        t.Host.Advance(2f);

        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.Equal(at, agent.transform.position);
        Assert.Equal(turned, agent.transform.rotation);
    }

    [Fact]
    public void A_walking_agent_faces_where_it_walks_only_with_rotation_on()
    {
        var target = Point("Target", new Vector3(5f, 0f, 0f));
        var turning = Agent("Turning", new Vector3(0f, 0f, -3f), target);
        var fixedFacing = Agent("Fixed", new Vector3(0f, 0f, 3f), target);
        fixedFacing.updateRotation = false;

        // Both agents have about 5.8 m to go, so after 1 s at 2 m/s they are still walking; the
        // velocity must not be zero here, or Normalize would give NaN.
        t.Host.Advance(1f);

        // A dot product above 0.99 allows about 8 degrees between facing and walking direction.
        Assert.True(Vector3.Dot(turning.transform.forward, Vector3.Normalize(turning.velocity)) > 0.99f);
        Assert.Equal(Quaternion.Identity, fixedFacing.transform.rotation);
    }

    [Fact]
    public void A_moving_target_is_followed_and_stood_on_once_it_stops()
    {
        var target = Point("Target", new Vector3(-4f, 0f, 4f));
        var agent = Agent("Follower", new Vector3(-4f, 0f, -4f), target, speed: 3f);

        // The target walks east at 1 m/s for 8 s, then stops.
        float t0 = t.Host.Time;
        float lagAtEnd = 0f;
        while (t.Host.Time - t0 < 8f)
        {
            // The position is computed from elapsed time, not added up per frame, so the target
            // ends near x = 4 without rounding drift.
            target.position = new Vector3(-4f + (t.Host.Time - t0), 0f, 4f);
            t.Host.Step();
            // Overwritten every frame, so after the loop it holds the distance in the last frame
            // before the target stops.
            lagAtEnd = Vector3.Distance(agent.transform.position, target.position);
        }

        Assert.True(lagAtEnd < 1f, $"the follower was {lagAtEnd} m behind");
        Assert.True(float.IsFinite(WalkUntilArrived(t.Host, agent, 3f)));
        Assert.Equal(target.position, agent.transform.position);
    }

    public static TheoryData<string> ExternalMoves => new() { "teleported", "reparented under a moving spot", "unparented" };

    /// <summary>
    /// Each case moves the agent's world pose by other means than its own walking; the agent must
    /// go on from where it now is, not from a position it remembers.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExternalMoves))]
    public void A_pose_set_from_outside_is_taken_as_the_new_start(string how)
    {
        var target = Point("Target", new Vector3(6f, 0f, 6f));
        var spot = Point("Spot", new Vector3(-6f, 0f, 0f));
        // The unparented case starts without a target, so the agent rests under the spot and is
        // carried by it.
        var agent = Agent("Walker", new Vector3(-6f, 0f, -6f), how == "unparented" ? null : target);
        if (how == "unparented")
        {
            agent.transform.SetParent(spot, true);
        }

        // Half the point is that the agent has run for a while and built up state of its own
        // before it is moved.
        t.Host.StepFrames(30);
        switch (how)
        {
            case "teleported":
                agent.transform.position = new Vector3(6f, 0f, -6f);
                break;
            case "reparented under a moving spot":
                agent.transform.SetParent(spot, true);
                // The spot moves after the agent is attached, so the agent's world pose changes
                // although nothing writes to its own transform.
                spot.position = new Vector3(-8f, 0f, 3f);
                spot.rotation = Rotation.Euler(0f, 90f, 0f);
                break;
            case "unparented":
                // Moving the spot by (8, 0, 2) carries the resting agent from (-6, 0, -6) to (2,
                // 0, -4); it is then released there and given its target.
                spot.position = new Vector3(2f, 0f, 2f);
                agent.transform.SetParent(null, true);
                agent.target = target;
                break;
        }

        var from = agent.transform.position;
        var route = new List<Vector3>();
        t.Host.Step();
        route.Add(agent.transform.position);
        Assert.True(float.IsFinite(WalkUntilArrived(t.Host, agent, 20f, () => route.Add(agent.transform.position))));

        // The 0.1 m leaves room for one frame of walking, while a start from a remembered position
        // would be metres off.
        Assert.True(Vector3.Distance(route[0], from) < 0.1f, $"set off from {route[0]}, not from {from}");
        Assert.Equal(target.position, agent.transform.position);
    }

    [Fact]
    public void Two_agents_walking_at_each_other_pass_without_walking_through_each_other()
    {
        var east = Point("East", new Vector3(5f, 0f, 0f));
        var west = Point("West", new Vector3(-5f, 0f, 0f));
        var a = Agent("A", new Vector3(-5f, 0f, 0f), east);
        var b = Agent("B", new Vector3(5f, 0f, 0f), west);
        float closest = float.PositiveInfinity;

        // A fixed number of frames, not a wait for one arrival, keeps both agents under watch
        // until both have finished.
        for (int i = 0; i < 60 * 12; i++)
        {
            t.Host.Step();
            closest = MathF.Min(closest, Vector3.Distance(a.transform.position, b.transform.position));
        }

        Assert.Equal(east.position, a.transform.position);
        Assert.Equal(west.position, b.transform.position);
        // Two bodies touch at 2 radii between centres; the limit of 1.5 tolerates a squeeze in
        // passing but not a walk through each other.
        Assert.True(closest >= 1.5f * NavWorld.AgentRadius, $"bodies came {closest} m apart");
    }

    [Fact]
    public void Two_walkers_already_touching_face_to_face_slide_past_each_other_instead_of_standing_for_good()
    {
        // Closer than two bodies' radii, as two customers meet where their ways cross round a corner.
        float half = 0.96f * NavWorld.AgentRadius;
        var east = Point("East", new Vector3(3f, 0f, 0f));
        var west = Point("West", new Vector3(-3f, 0f, 0f));
        // The centres start 2 * 0.96 = 1.92 radii apart, just under touching distance, with each
        // agent straight in the other's way.
        var a = Agent("A", new Vector3(-half, 0f, 0f), east, speed: 1.5f);
        var b = Agent("B", new Vector3(half, 0f, 0f), west, speed: 1.5f);
        a.acceleration = b.acceleration = 4f;

        float took = WalkUntilArrived(t.Host, a, 10f);

        Assert.True(float.IsFinite(took), $"A stood at {a.transform.position}, B at {b.transform.position}");
        // B has been walking during A's wait as well; if it is already there, this returns after a
        // single step.
        Assert.True(float.IsFinite(WalkUntilArrived(t.Host, b, 10f)), $"B stood at {b.transform.position}");
    }

    [Fact]
    public void A_walker_goes_round_an_agent_standing_in_its_way()
    {
        var target = Point("Target", new Vector3(5f, 0f, 0f));
        // With no target the bystander stays put, 5 cm off the walker's line, so the two sides are
        // not exactly alike.
        var bystander = Agent("Bystander", new Vector3(0f, 0f, 0.05f), null);
        var walker = Agent("Walker", new Vector3(-5f, 0f, 0f), target);
        float closest = float.PositiveInfinity;

        float took = WalkUntilArrived(t.Host, walker, 20f, () => closest = MathF.Min(closest, Vector3.Distance(walker.transform.position, bystander.transform.position)));

        Assert.True(float.IsFinite(took));
        // Exact equality shows that the walker went round and did not nudge the bystander aside.
        Assert.Equal(new Vector3(0f, 0f, 0.05f), bystander.transform.position);
        Assert.True(closest >= 1.5f * NavWorld.AgentRadius, $"bodies came {closest} m apart");
    }

    [Fact]
    public void A_walker_goes_round_the_player_standing_in_its_way_without_pushing_them()
    {
        var target = Point("Target", new Vector3(5f, 0f, 0f));
        var player = new GameObject("Player");
        player.transform.position = new Vector3(0f, 0.9f, 0.05f);
        var body = player.AddComponent<CharacterController>();
        var walker = Agent("Walker", new Vector3(-5f, 0f, 0f), target);
        float closest = float.PositiveInfinity;

        float took = WalkUntilArrived(t.Host, walker, 20f, () => closest = MathF.Min(closest, Flat(walker.transform.position, player.transform.position)));

        Assert.True(float.IsFinite(took));
        Assert.Equal(new Vector3(0f, 0.9f, 0.05f), player.transform.position);
        // Three quarters of the summed radii is the same tolerance as 1.5 radii between two
        // agents.
        Assert.True(closest >= 0.75f * (NavWorld.AgentRadius + body.radius), $"the walker came {closest} m from the player");
    }

    /// <summary>
    /// Ignores height, because the player's origin is 0.9 m above the floor and the walker's is on
    /// it: at 0.5 m apart on the floor the full distance would read about 1.03 m and hide a
    /// collision.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    [Fact]
    public void A_crowd_started_in_one_frame_spreads_its_routine_plans_over_the_half_second()
    {
        // Targets far along the floor, so every agent walks (and plans routinely) for the whole watch.
        var agents = Enumerable.Range(0, 20)
            .Select(i => Agent("Walker" + i, new Vector3(-9f, 0f, -9.5f + i), Point("Target" + i, new Vector3(9f, 0f, -9.5f + i)), speed: 0.5f))
            .ToList();
        // All twenty agents set off in this frame, and the count starts after it, so only later
        // plans are judged.
        t.Host.Step();

        int most = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // PathsPlanned is a running total, so the difference across one step is the number of
            // plans made in that frame.
            int before = Nav.PathsPlanned;
            t.Host.Step();
            most = Math.Max(most, Nav.PathsPlanned - before);
        }

        // Agents that had stopped could keep the peak low for the wrong reason, so all of them
        // must still be walking.
        Assert.All(agents, a => Assert.NotEqual(Vector3.Zero, a.velocity));
        Assert.True(most <= 4, $"{most} of {agents.Count} agents planned in one frame");
    }
}
