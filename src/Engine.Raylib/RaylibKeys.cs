/*
 * Pairs the engine's keys and gamepad buttons with the library's, as tables built once when the
 * class is first used. RaylibWindow.Poll first drains the library's queue of presses through Ours,
 * then walks Keys to set the held state of each listed key; the gamepad poll walks Pad the same
 * way. A key or button without a pair here is therefore never reported to the engine.
 */
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Maps our device enums to the library's.</summary>
internal static class RaylibKeys
{
    /// <summary>
    /// Must stay above byTheirs: static initializers run in textual order, and that one reads this
    /// array.
    /// </summary>
    public static readonly (Key Ours, KeyboardKey Theirs)[] Keys = BuildKeys();

    /// <summary>
    /// ToDictionary throws on a repeated library key, so each may be paired once only; a duplicate
    /// would fail the class's initialization.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> byTheirs = Keys.ToDictionary(k => k.Theirs, k => k.Ours);

    /// <summary>
    /// Also walked when no pad is connected, to release every button listed.
    /// </summary>
    public static readonly (Engine.Input.GamepadButton Ours, Raylib_cs.GamepadButton Theirs)[] Pad =
    [
        (Engine.Input.GamepadButton.South, Raylib_cs.GamepadButton.RightFaceDown),
        (Engine.Input.GamepadButton.East, Raylib_cs.GamepadButton.RightFaceRight),
        (Engine.Input.GamepadButton.West, Raylib_cs.GamepadButton.RightFaceLeft),
        (Engine.Input.GamepadButton.North, Raylib_cs.GamepadButton.RightFaceUp),
        (Engine.Input.GamepadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1),
        (Engine.Input.GamepadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (Engine.Input.GamepadButton.LeftTrigger, Raylib_cs.GamepadButton.LeftTrigger2),
        (Engine.Input.GamepadButton.RightTrigger, Raylib_cs.GamepadButton.RightTrigger2),
        (Engine.Input.GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (Engine.Input.GamepadButton.Select, Raylib_cs.GamepadButton.MiddleLeft),
        (Engine.Input.GamepadButton.LeftStickPress, Raylib_cs.GamepadButton.LeftThumb),
        (Engine.Input.GamepadButton.RightStickPress, Raylib_cs.GamepadButton.RightThumb),
        (Engine.Input.GamepadButton.DpadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (Engine.Input.GamepadButton.DpadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (Engine.Input.GamepadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (Engine.Input.GamepadButton.DpadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    ];

    /// <summary>Our key for the library's, or null for a key we do not read.</summary>
    public static Key? Ours(KeyboardKey theirs) => byTheirs.TryGetValue(theirs, out var key) ? key : null;

    private static (Key, KeyboardKey)[] BuildKeys()
    {
        var map = new List<(Key, KeyboardKey)>();
        // Adding i to both enums relies on each declaring its letters consecutively, in the same
        // order: i = 2 must give C on both sides.
        for (int i = 0; i < 26; i++)
            map.Add((Key.A + i, KeyboardKey.A + i));
        // The same holds for the digits: i = 9 pairs Digit0 + 9 with Zero + 9, the library's Nine.
        for (int i = 0; i < 10; i++)
            map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        // i ends at 11, which gives F12.
        for (int i = 0; i < 12; i++)
            map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        // These follow no shared run of values, so each is paired by name, and some names differ,
        // such as Backquote and Grave.
        map.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.UpArrow, KeyboardKey.Up), (Key.DownArrow, KeyboardKey.Down),
            (Key.LeftArrow, KeyboardKey.Left), (Key.RightArrow, KeyboardKey.Right),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash), (Key.Backquote, KeyboardKey.Grave),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
        ]);
        return [.. map];
    }
}
