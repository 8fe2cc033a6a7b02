using System.Numerics;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// Reads one frame of keyboard, mouse and text from the window and holds the cursor captured while the view is
/// being turned (the right button held, unless the game says otherwise through <see cref="WantsCapture"/>).
/// </summary>
internal sealed class InputReader
{
    private bool captured;

    /// <summary>Asked each frame whether the pointer should be captured; by default, while the right button is held.</summary>
    public Func<bool>? WantsCapture { get; set; }

    public RawInput Read()
    {
        var raw = new RawInput { ScreenSize = new Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight()) };
        foreach (var (key, code) in KeyMap.Keys)
        {
            if (Rl.IsKeyDown(code))
            {
                raw.KeysDown.Add(key);
            }

            if (Rl.IsKeyPressed(code))
            {
                raw.KeysPressed.Add(key);
                raw.KeysDown.Add(key);
            }
        }

        foreach (var (button, code) in KeyMap.Buttons)
        {
            if (Rl.IsMouseButtonDown(code))
            {
                raw.ButtonsDown.Add(button);
            }

            if (Rl.IsMouseButtonPressed(code))
            {
                raw.ButtonsPressed.Add(button);
            }

            if (Rl.IsMouseButtonReleased(code))
            {
                raw.ButtonsReleased.Add(button);
            }
        }

        raw.PointerPosition = Rl.GetMousePosition();
        raw.PointerDelta = Rl.GetMouseDelta();
        raw.Wheel = Rl.GetMouseWheelMove();
        Span<char> chars = stackalloc char[2];
        for (int c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
        {
            if (System.Text.Rune.IsValid(c))
            {
                int n = new System.Text.Rune(c).EncodeToUtf16(chars);
                for (int i = 0; i < n; i++)
                {
                    raw.TypedCharacters.Add(chars[i]);
                }
            }
        }

        UpdateCapture(raw);
        return raw;
    }

    private void UpdateCapture(RawInput raw)
    {
        bool want = WantsCapture?.Invoke() ?? raw.ButtonsDown.Contains(MouseButton.Right);
        if (want == captured)
        {
            return;
        }

        captured = want;
        if (want)
        {
            Rl.DisableCursor();
        }
        else
        {
            Rl.EnableCursor();
        }
    }
}
