using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Everything the first-person controller reads, in one place: the input kit's named axes and key presses,
/// so the controller goes quiet whenever the kit does (the touch root hidden, a text field focused).
/// </summary>
public static class PlayerInput
{
    /// <summary>Sideways axis in -1..1, positive to the right.</summary>
    public static float Horizontal => InputKit.GetAxis(InputKit.Horizontal);

    /// <summary>Forward axis in -1..1, positive forward.</summary>
    public static float Vertical => InputKit.GetAxis(InputKit.Vertical);

    /// <summary>This frame's look turn, positive to the right.</summary>
    public static float LookX => InputKit.GetAxis(InputKit.MouseX);

    /// <summary>This frame's look tilt, positive upwards.</summary>
    public static float LookY => InputKit.GetAxis(InputKit.MouseY);

    public static bool RunToggled => Pressed(Key.LeftShift);

    public static bool JumpPressed => Pressed(Key.Space);

    /// <summary>True in the frame the key went down.</summary>
    public static bool Pressed(Key key) => InputKit.GetKeyDown(key);

    /// <summary>The horizontal and vertical axes together, no longer than 1 so diagonals are not faster.</summary>
    public static Vector2 Move
    {
        get
        {
            var v = new Vector2(Horizontal, Vertical);
            return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
        }
    }
}
