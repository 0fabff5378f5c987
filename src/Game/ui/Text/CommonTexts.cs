/*
 * Holds look-up keys, not display text, so changing a value here needs the same change in the
 * localization table.
 */
namespace UI;

/// <summary>Localization keys shared by several screens.</summary>
[LocalizationKeys]
public static class CommonTexts
{
    public const string GameTitle = "Common/GameTitle";
    public const string Tagline = "Common/Tagline";
    public const string AreYouSure = "Common/AreYouSure";
    public const string Cancel = "Common/Cancel";
    public const string Continue = "Common/Continue";
    public const string Quit = "Common/Quit";
    public const string Ok = "Common/Ok";
}
