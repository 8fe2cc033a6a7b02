using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// One frame of raw input as the backend saw it: keys and buttons held and pressed this frame, the pointer in
/// window pixels, its movement, the wheel and the characters typed. The headless backend lets tests write it.
/// </summary>
public sealed class RawInput
{
    public HashSet<Key> KeysDown { get; } = new();

    public HashSet<Key> KeysPressed { get; } = new();

    public HashSet<MouseButton> ButtonsDown { get; } = new();

    public HashSet<MouseButton> ButtonsPressed { get; } = new();

    public HashSet<MouseButton> ButtonsReleased { get; } = new();

    public Vector2 PointerPosition { get; set; }

    public Vector2 PointerDelta { get; set; }

    public float Wheel { get; set; }

    public List<char> TypedCharacters { get; } = new();

    /// <summary>Window size in pixels, for the UI's scaling.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public void Press(Key key)
    {
        KeysDown.Add(key);
        KeysPressed.Add(key);
    }

    public void Release(Key key) => KeysDown.Remove(key);

    /// <summary>A full click at a window position: pressed and released within one frame.</summary>
    public void Click(Vector2 position)
    {
        PointerPosition = position;
        ButtonsPressed.Add(MouseButton.Left);
        ButtonsReleased.Add(MouseButton.Left);
    }

    public void Type(string text) => TypedCharacters.AddRange(text);

    public RawInput Snapshot()
    {
        var s = new RawInput { PointerPosition = PointerPosition, PointerDelta = PointerDelta, Wheel = Wheel, ScreenSize = ScreenSize };
        s.KeysDown.UnionWith(KeysDown);
        s.KeysPressed.UnionWith(KeysPressed);
        s.ButtonsDown.UnionWith(ButtonsDown);
        s.ButtonsPressed.UnionWith(ButtonsPressed);
        s.ButtonsReleased.UnionWith(ButtonsReleased);
        s.TypedCharacters.AddRange(TypedCharacters);
        return s;
    }

    /// <summary>Clears the one-frame parts (presses, releases, movement, wheel, typing); held keys stay held.</summary>
    public void EndFrame()
    {
        KeysPressed.Clear();
        ButtonsPressed.Clear();
        ButtonsReleased.Clear();
        PointerDelta = Vector2.Zero;
        Wheel = 0f;
        TypedCharacters.Clear();
    }
}
