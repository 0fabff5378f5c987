namespace UI.Audio;

/// <summary>Sound ids and source names the game's code plays by.</summary>
public static class SoundIds
{
    public const string UIClick = "UIClick";
    public const string UIHover = "UIHover";
    public const string MainMenuMusic = "MainMenuMusic";
    public const string RadialMenuHover = "RadialMenuHover";
    public const string RadialMenuClick = "RadialMenuClick";

    /// <summary>The named source of the main menu's music.</summary>
    public const string MainMenuSource = "mainmenu";
}
