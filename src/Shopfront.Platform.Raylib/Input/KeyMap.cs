/*
 * Pairs each engine key and mouse button with the library code that InputReader polls every frame,
 * so a key or button without a pair here never reaches RawInput.
 */
using Raylib_cs;
using RlMouse = Raylib_cs.MouseButton;

namespace Shopfront.Platform.Raylib;

/// <summary>The engine's keys and buttons against the library's codes.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Filled once, when the type is initialised, so the per-frame loop only walks a ready array.
    /// </summary>
    public static readonly (Key Key, KeyboardKey Code)[] Keys = Build();

    /// <summary>
    /// The RlMouse alias keeps the library's enum apart from the engine's own MouseButton.
    /// </summary>
    public static readonly (MouseButton Button, RlMouse Code)[] Buttons =
    [
        (MouseButton.Left, RlMouse.Left),
        (MouseButton.Right, RlMouse.Right),
        (MouseButton.Middle, RlMouse.Middle),
    ];

    private static (Key, KeyboardKey)[] Build()
    {
        var map = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++)
        {
            // Adding i works only while both enums number their letters consecutively: i = 25 must
            // give Z on each side.
            map.Add((Key.A + i, KeyboardKey.A + i));
        }

        for (int i = 0; i < 10; i++)
        {
            // Same rule for digits: i = 9 pairs Digit0 + 9 with Zero + 9, the library's Nine.
            map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        }

        for (int i = 0; i < 12; i++)
        {
            // i runs from 0 to 11, so the last pair is F12.
            map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        }

        // These keys are paired by name, so their numeric order in either enum does not matter.
        map.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Home, KeyboardKey.Home),
            (Key.End, KeyboardKey.End), (Key.Minus, KeyboardKey.Minus), (Key.Period, KeyboardKey.Period),
            (Key.Comma, KeyboardKey.Comma),
        ]);
        return map.ToArray();
    }
}
