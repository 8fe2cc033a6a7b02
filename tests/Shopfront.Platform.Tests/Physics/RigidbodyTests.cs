/*
 * Checks how simulated bodies fall, stack, slide and come to rest against box colliders. Each test
 * opens a TestHost before creating objects, builds its scene with the PhysicsFixture helpers,
 * advances simulated time and then compares transforms and velocities with positions worked out
 * from the box sizes. The expected heights rely on Floor() giving a surface with its top at y = 0.
 */
using System.Numerics;
using Shopfront.Platform;
using static Shopfront.Platform.Tests.Physics.PhysicsFixture;

namespace Shopfront.Platform.Tests.Physics;

public sealed class RigidbodyTests
{
    [Fact]
    public void Dropped_boxes_land_on_the_floor_and_on_each_other_and_sleep()
    {
        using var host = new TestHost();
        Floor();
        var lower = Body("Lower", new Vector3(0f, 1f, 0f), new Vector3(0.5f, 0.4f, 0.5f), kinematic: false);
        var upper = Body("Upper", new Vector3(0.2f, 3f, 0f), new Vector3(0.5f, 0.4f, 0.5f), kinematic: false);
        var sunk = Body("Sunk", new Vector3(3f, 0.1f, 0f), new Vector3(0.5f, 0.4f, 0.5f), kinematic: false);

        host.Host.Step(0.1f);
        Assert.True(lower.velocity.Y < 0f && lower.transform.position.Y < 1f, "a dynamic body falls");

        host.Host.Advance(3f);

        // Half of the 0.4 height puts the lower centre at 0.2 and the upper one at 0.4 + 0.2 =
        // 0.6. The sunk box starts with its bottom at 0.1 - 0.2 = -0.1, so it has to be lifted out
        // of the floor to reach the same 0.2.
        Assert.Equal(0.2f, lower.transform.position.Y, 3);
        Assert.Equal(0.6f, upper.transform.position.Y, 3);
        Assert.Equal(0.2f, upper.transform.position.X, 5);
        Assert.Equal(0.2f, sunk.transform.position.Y, 3);
        foreach (var body in new[] { lower, upper, sunk })
        {
            Assert.Equal(Vector3.Zero, body.velocity);
            Assert.Equal(0f, body.sqrMagnitude);
            Assert.True(body.IsSleeping());
        }

        // Resting costs no pose changes: the transform is left alone step after step.
        var rest = upper.transform.position;
        host.Host.Advance(1f);
        Assert.Equal(rest, upper.transform.position);
    }

    [Fact]
    public void Sliding_box_stops_at_a_wall_and_then_by_friction()
    {
        using var host = new TestHost();
        Floor();
        Box("Wall", new Vector3(2f, 1f, 0f), new Vector3(0.2f, 2f, 4f));
        var box = Body("Box", new Vector3(0f, 0.2f, 0f), Vector3.One * 0.4f, kinematic: false);
        box.velocity = new Vector3(6f, 0f, 1f);

        host.Host.Advance(3f);

        var p = box.transform.position;
        // The wall's near face is at 2 - 0.1 = 1.9, so a box with a half width of 0.2 stops at
        // 1.7.
        Assert.Equal(1.7f, p.X, 3);
        Assert.True(p.Z > 0.05f, "the part of the motion along the wall is kept");
        Assert.Equal(0.2f, p.Y, 3);
        Assert.Equal(Vector3.Zero, box.velocity);
    }

    [Fact]
    public void Kinematic_body_stays_and_pushes_nothing_and_a_body_without_collider_falls()
    {
        using var host = new TestHost();
        Floor();
        var held = Body("Held", new Vector3(0f, 2f, 0f), Vector3.One * 0.4f, kinematic: true);
        var resting = Body("Resting", new Vector3(3f, 0.2f, 0f), Vector3.One * 0.4f, kinematic: false);
        var bare = new GameObject("Bare");
        bare.transform.position = new Vector3(-3f, 1f, 0f);
        var bareBody = bare.AddComponent<Rigidbody>();
        host.Host.Advance(0.5f);

        // The kinematic body is moved into the resting one; the resting one is not shoved aside.
        held.transform.position = new Vector3(3.1f, 0.3f, 0f);
        host.Host.Advance(0.5f);

        Assert.Equal(new Vector3(3.1f, 0.3f, 0f), held.transform.position);
        Assert.Equal(Vector3.Zero, held.velocity);
        Assert.Equal(3f, resting.transform.position.X, 4);
        Assert.Equal(0.2f, resting.transform.position.Y, 3);
        // The two half-second advances add up to one second. Free fall at 9.8 m/s² covers about
        // 4.9 m in that time, well past both limits.
        Assert.True(bare.transform.position.Y < -2f, "no collider, nothing to land with");
        Assert.True(bareBody.velocity.Y < -9f);
    }
}
