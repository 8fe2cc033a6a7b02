using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The touch-input kit on a desktop. Movement axes come from WASD or the arrows plus the on-screen joystick;
/// look axes come from moving the mouse while the right button is held (a press that began on the UI never
/// turns the view). While the touch root is assigned and hidden, every axis is zero and no key press gets
/// through, from the keyboard too; the UI's own widgets and text fields keep working. The same holds while an
/// advertisement or the consent form covers the screen. Keys typed into a focused text field do not move the
/// player either, and while a screen that takes the keyboard is shown the movement axes and the world's keys
/// stand still: its keys are read through <see cref="GetScreenKeyDown"/>.
/// </summary>
public sealed class InputKit
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    private readonly GameHost host;
    private readonly List<Joystick> joysticks = new();

    internal InputKit(GameHost host) => this.host = host;

    public RawInput Raw { get; private set; } = new();

    /// <summary>Look axis units per window pixel of mouse travel.</summary>
    public float LookSensitivity { get; set; } = 0.1f;

    /// <summary>The object holding the on-screen controls; while it is hidden the kit goes quiet.</summary>
    public GameObject? TouchRootObject { get; set; }

    /// <summary>The touch root of the running game's UI.</summary>
    public static GameObject? TouchRoot
    {
        get => Kit.TouchRootObject;
        set => Kit.TouchRootObject = value;
    }

    /// <summary>True while the touch root is assigned and hidden, or a service's overlay is up.</summary>
    public bool Silenced => host.OverlayUp || (TouchRootObject is { } root && root.Exists() && !root.activeInHierarchy);

    /// <summary>True while the mouse is turning the view, so the backend can hide and hold the cursor.</summary>
    public bool WantsPointerCapture => LookActive;

    private bool LookActive => !Silenced && Raw.ButtonsDown.Contains(MouseButton.Right) && !host.Ui.RightPressOnUi;

    private bool KeyboardFree => !Silenced && host.Ui.FocusedField is null && host.Ui.TopScreen is null;

    private static InputKit Kit => GameHost.Current?.Input ?? throw new InvalidOperationException("no game host is running");

    public static float GetAxis(string name) => Kit.Axis(name);

    public static bool GetKeyDown(Key key) => Kit.KeyDown(key);

    public static bool GetKey(Key key) => Kit.KeyHeld(key);

    /// <summary>
    /// A press of the key this frame meant for <paramref name="screen"/>: it is the newest shown screen and no
    /// field takes the typing. A null screen stands for the world, which gets keys only while no screen is shown.
    /// </summary>
    public static bool GetScreenKeyDown(ModalScreen? screen, Key key) => Kit.ScreenKeyDown(screen, key);

    /// <summary>The newest shown screen that takes the keyboard, if any.</summary>
    public static ModalScreen? TopScreen => Kit.host.Ui.TopScreen;

    /// <summary>A press of the button this frame that the UI did not take: a click meant for the world.</summary>
    public static bool GetMouseButtonDown(MouseButton button) => Kit.WorldButtonDown(button);

    public static Vector2 MousePosition => Kit.Raw.PointerPosition;

    internal void BeginFrame(RawInput raw) => Raw = raw;

    internal void AddJoystick(Joystick j)
    {
        if (!joysticks.Contains(j))
        {
            joysticks.Add(j);
        }
    }

    internal void RemoveJoystick(Joystick j) => joysticks.Remove(j);

    /// <summary>This frame's value of a named axis; an unknown name is logged and reads zero.</summary>
    public float Axis(string name)
    {
        if (Silenced)
        {
            return 0f;
        }

        switch (name)
        {
            case Horizontal:
                return Math.Clamp(KeyAxis(Key.D, Key.Right, Key.A, Key.Left) + StickSum().X, -1f, 1f);
            case Vertical:
                return Math.Clamp(KeyAxis(Key.W, Key.Up, Key.S, Key.Down) + StickSum().Y, -1f, 1f);
            case MouseX:
                return LookActive ? Raw.PointerDelta.X * LookSensitivity : 0f;
            case MouseY:
                // Window y grows downwards; the axis is positive for an upward move.
                return LookActive ? -Raw.PointerDelta.Y * LookSensitivity : 0f;
            default:
                Log.Error($"no input axis named {name}");
                return 0f;
        }
    }

    public bool KeyDown(Key key) => KeyboardFree && Raw.KeysPressed.Contains(key);

    public bool KeyHeld(Key key) => KeyboardFree && Raw.KeysDown.Contains(key);

    // A shown screen gets its keys even while the touch controls are hidden behind it.
    public bool ScreenKeyDown(ModalScreen? screen, Key key) =>
        screen is null ? KeyDown(key) : host.Ui.FocusedField is null && ReferenceEquals(host.Ui.TopScreen, screen) && Raw.KeysPressed.Contains(key);

    public bool WorldButtonDown(MouseButton button) => Raw.ButtonsPressed.Contains(button) && !host.Ui.ConsumedPointer;

    private float KeyAxis(Key plus, Key plusAlt, Key minus, Key minusAlt)
    {
        if (!KeyboardFree)
        {
            return 0f;
        }

        var down = Raw.KeysDown;
        float v = 0f;
        if (down.Contains(plus) || down.Contains(plusAlt))
        {
            v += 1f;
        }

        if (down.Contains(minus) || down.Contains(minusAlt))
        {
            v -= 1f;
        }

        return v;
    }

    private Vector2 StickSum()
    {
        var sum = Vector2.Zero;
        foreach (var j in joysticks)
        {
            if (j.Exists())
            {
                sum += j.Direction;
            }
        }

        return sum;
    }
}
