/*
 * Names the keyboard keys whose state InputDevices holds and whose names InputRebinding compares
 * to recognise the cancel key.
 */
namespace Engine.Input;

/// <summary>Keyboard keys the engine reads.</summary>
public enum Key
{
    /// <summary>No key.</summary>
    None,
#pragma warning disable CS1591 // the key names say what they are
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace, Delete,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    /// <summary>
    /// Keep F1 to F12 consecutive: InputDevices recognises function keys by that range.
    /// </summary>
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Minus, Equals, Comma, Period, Slash, Backquote,
    Home, End, PageUp, PageDown,
#pragma warning restore CS1591
}
