namespace UI.KeyBindings;

/// <summary>
/// Key caps in the game's language: a key or button whose name is a word ("Left Button", "Space") has its text under
/// "Input/Key/" and that name; a letter, a digit or a key without a text shows its name as it stands.
/// </summary>
public static class KeyCapTexts
{
    public const string Prefix = "Input/Key/";

    /// <summary>The word-named keys and mouse buttons a player can bind or the game's hints show, as the input system names them.</summary>
    public static readonly string[] Named =
    [
        "Left Button", "Right Button", "Middle Button", "Press", "Scroll", "Delta", "Any Key",
        "Space", "Enter", "Escape", "Tab", "Backspace", "Delete",
        "Left Shift", "Right Shift", "Left Control", "Right Control", "Left Alt", "Right Alt",
        "Up Arrow", "Down Arrow", "Left Arrow", "Right Arrow",
        "Minus", "Equals", "Comma", "Period", "Slash", "Backquote", "Home", "End", "Page Up", "Page Down",
    ];

    /// <summary>The key cap of <paramref name="display"/> (an input binding's display text) in the game's language.</summary>
    public static string? Of(string? display) =>
        display is not null && IsWord(display) && Localization.TryTranslate(Prefix + display, out string text) ? text : display;

    // "F9" is a name in every language, as a letter or a digit is.
    private static bool IsWord(string display) =>
        display.Length > 1 && !(display[0] == 'F' && display[1..].All(char.IsAsciiDigit));
}
