/*
 * Checks the path and end of rotation tweens by advancing a headless host and reading the angles
 * back. Raw Euler tweens interpolate the written numbers, while RotateTo takes the shortest arc,
 * so the midpoint tells them apart. Angles read back fall within one turn, which is why expected
 * values can differ from those written.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Tweens;

public sealed class RotationTweenTests : IDisposable
{
    private readonly TestHost fixture = new();

    /// <summary>
    /// The test runner disposes the class after each test, and TestHost then fails it for any
    /// logged error that was not expected.
    /// </summary>
    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// From 300 to 390 the midpoint is 345 and the end reads as 390 - 360 = 30. From 10 to -80 the
    /// midpoint is -35, read as 325, and the end reads as 280.
    /// </summary>
    [Theory]
    [InlineData(300f, 390f, 345f, 30f)]
    [InlineData(10f, -80f, 325f, 280f)]
    public void Raw_euler_turn_passes_through_the_written_angles_and_ends_at_the_read_back(float fromYaw, float toYaw, float midRead, float endRead)
    {
        var ghost = new GameObject("Ghost");
        ghost.transform.eulerAngles = new Vector3(0, fromYaw, 0);
        ghost.transform.RotateRawEuler(new Vector3(0, toYaw, 0), 1f, Ease.Linear);

        fixture.Host.Advance(0.5f);
        Assert.Equal(midRead, ghost.transform.eulerAngles.Y, 2);

        fixture.Host.Advance(0.5f);
        Assert.Equal(endRead, ghost.transform.eulerAngles.Y, 2);
    }

    [Fact]
    public void Raw_euler_from_a_given_start_ignores_the_current_pose()
    {
        var ghost = new GameObject("Ghost");
        ghost.transform.localEulerAngles = new Vector3(0, 90, 0);
        ghost.transform.LocalRotateRawEuler(new Vector3(0, 200, 0), 1f, Ease.Linear, from: new Vector3(0, 0, 0));

        fixture.Host.Advance(0.5f);

        // Halfway from the given 0 to 200 is 100; starting from the current 90 would give 145.
        Assert.Equal(100f, ghost.transform.localEulerAngles.Y, 2);
    }

    [Fact]
    public void Rotate_to_takes_the_shortest_way()
    {
        var door = new GameObject("Door");
        door.transform.eulerAngles = new Vector3(0, 350, 0);
        door.transform.RotateTo(new Vector3(0, 10, 0), 1f, Ease.Linear);

        fixture.Host.Advance(0.5f);
        float mid = door.transform.eulerAngles.Y;
        // The short way from 350 to 10 crosses zero, so rounding may put the midpoint just above 0
        // or just below 360. Interpolating the plain numbers would give 180.
        Assert.True(mid < 0.5f || mid > 359.5f, $"midway yaw {mid}");

        fixture.Host.Advance(0.5f);
        Assert.Equal(10f, door.transform.eulerAngles.Y, 2);
    }

    [Fact]
    public void Local_rotate_to_works_under_a_turned_parent()
    {
        var frame = new GameObject("Frame");
        frame.transform.eulerAngles = new Vector3(0, 90, 0);
        var leaf = new GameObject("Leaf", frame.transform);
        leaf.transform.LocalRotateTo(new Vector3(0, -180, 0), 0.4f, Ease.Linear);

        fixture.Host.Advance(0.5f);

        // The advance outlasts the 0.4 s tween, so this is the end pose: -180 reads as 180, and
        // the parent's 90 makes 270 in world space.
        Assert.Equal(180f, leaf.transform.localEulerAngles.Y, 2);
        Assert.Equal(270f, leaf.transform.eulerAngles.Y, 2);
    }
}
