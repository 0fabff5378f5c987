/*
 * Names the localization keys that scene builders hand on, such as the title key HudCanvas
 * localizes, instead of the text itself.
 */
namespace WorldSetupSystem;

/// <summary>Localization keys of the worlds' scenes.</summary>
[LocalizationKeys]
public static class WorldTexts
{
    public const string TeamSelectionTitle = "World/TeamSelection/Title";
    public const string HomeTitle = "World/Home/Title";
    public const string HomeMainMenu = "World/Home/MainMenu";
    public const string PlayerTestTitle = "World/PlayerTest/Title";
    public const string ShotTestTitle = "World/ShotTest/Title";
}
