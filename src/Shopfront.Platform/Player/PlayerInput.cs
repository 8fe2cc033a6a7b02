using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Everything the first-person controller reads, in one place. Today it maps the raw keyboard and mouse
/// (WASD or arrows; mouse movement while the right button is held); switching it to the input kit's named axes
/// changes nothing else in the controller.
/// </summary>
public static class PlayerInput
{
    /// <summary>Look units per pixel of mouse movement: a 100-pixel drag is a "Mouse X" of 10.</summary>
    public const float PixelsToLook = 0.1f;

    /// <summary>Sideways axis in -1..1, positive to the right.</summary>
    public static float Horizontal => Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);

    /// <summary>Forward axis in -1..1, positive forward.</summary>
    public static float Vertical => Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);

    /// <summary>This frame's look turn, positive to the right.</summary>
    public static float LookX => Dragging ? Raw.PointerDelta.X * PixelsToLook : 0f;

    /// <summary>This frame's look tilt, positive upwards (window pixels grow downwards).</summary>
    public static float LookY => Dragging ? -Raw.PointerDelta.Y * PixelsToLook : 0f;

    public static bool RunToggled => Pressed(Key.LeftShift);

    public static bool JumpPressed => Pressed(Key.Space);

    /// <summary>True in the frame the key went down.</summary>
    public static bool Pressed(Key key) => Raw.KeysPressed.Contains(key);

    /// <summary>The horizontal and vertical axes together, no longer than 1 so diagonals are not faster.</summary>
    public static Vector2 Move
    {
        get
        {
            var v = new Vector2(Horizontal, Vertical);
            return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
        }
    }

    private static bool Dragging => Raw.ButtonsDown.Contains(MouseButton.Right);

    private static RawInput Raw => GameHost.Current?.Input.Raw ?? Empty;

    private static readonly RawInput Empty = new();

    private static float Axis(Key a, Key b) => Raw.KeysDown.Contains(a) || Raw.KeysDown.Contains(b) ? 1f : 0f;
}
