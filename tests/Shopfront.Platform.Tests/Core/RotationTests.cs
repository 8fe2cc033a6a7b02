/*
 * Pins down the angle conventions of Rotation: degrees, read back from 0 to 360, with roll, pitch
 * and yaw applied in that order, by converting angles to a quaternion and then reading them back
 * or turning unit vectors with it.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Core;

public sealed class RotationTests
{
    [Theory]
    [InlineData(-10f, 0f, 0f, 350f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, 0f, 270f, 0f)]
    [InlineData(26.245f, -83.333f, -0.301f, 26.245f, 276.667f, 359.699f)]
    [InlineData(0f, -180f, 0f, 0f, 180f, 0f)]
    [InlineData(30f, 390f, 15f, 30f, 30f, 15f)]
    public void Euler_angles_read_back_in_the_zero_to_360_range(float x, float y, float z, float ex, float ey, float ez)
    {
        var e = Rotation.ToEuler(Rotation.Euler(x, y, z));
        Assert.Equal(ex, e.X, 0.01f);
        Assert.Equal(ey, e.Y, 0.01f);
        Assert.Equal(ez, e.Z, 0.01f);
    }

    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        var right = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0, 90, 0));
        var down = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(30, 0, 0));
        Assert.True(Vector3.Distance(Vector3.UnitX, right) < 1e-5f);
        // A pitch of 30 takes +z to y = -sin 30 = -0.5 and z = cos 30 = 0.866, so the bounds sit
        // just inside those values.
        Assert.True(down.Y < -0.49f && down.Z > 0.86f);
    }

    [Fact]
    public void Roll_is_applied_first_then_pitch_then_yaw()
    {
        // A roll of 90 turns local +x to +y; a yaw of 90 then leaves that vertical axis where it is.
        var q = Rotation.Euler(0, 90, 90);
        // In the opposite order the yaw would take +x to -z, and the roll about z would leave it
        // there, so this result tells the two orders apart.
        var x = Vector3.Transform(Vector3.UnitX, q);
        Assert.True(Vector3.Distance(Vector3.UnitY, x) < 1e-5f, x.ToString());
    }
}
