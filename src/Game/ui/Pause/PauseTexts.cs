namespace UI;

/// <summary>Localization keys of the pause menu.</summary>
[LocalizationKeys]
public static class PauseTexts
{
    public const string Heading = "UI/PauseMenu/Heading";
    public const string Resume = "UI/PauseMenu/Resume";
    public const string Map = "UI/PauseMenu/Map";
    public const string Reload = "UI/PauseMenu/Reload";
    public const string Settings = "UI/PauseMenu/Settings";
    public const string Controls = "UI/PauseMenu/Controls";
    public const string MainMenu = "UI/PauseMenu/MainMenu";
    /// <summary>{0}: the key that closes the menu.</summary>
    public const string Hint = "UI/PauseMenu/Hint";
}
