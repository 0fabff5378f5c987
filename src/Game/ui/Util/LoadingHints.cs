/*
 * Holds the localization keys of the loading hints and gathers them in one list; a new constant
 * must be added to that list as well to be included.
 */
namespace UI.Util;

/// <summary>The hints the loading screen cycles through.</summary>
[LocalizationKeys]
public static class LoadingHints
{
    public const string Clock = "UI/LoadingHints/Clock";
    public const string Pause = "UI/LoadingHints/Pause";
    public const string Rest = "UI/LoadingHints/Rest";
    public const string Saves = "UI/LoadingHints/Saves";
    public const string Menus = "UI/LoadingHints/Menus";

    public static IReadOnlyList<string> All { get; } = [Clock, Pause, Rest, Saves, Menus];
}
