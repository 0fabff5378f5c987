/*
 * Holds the text that effect code joins into translation keys, along with whole keys written out
 * as constants. UnitShort builds its key from the enum member's name at run time, while MoodLabel
 * translates a fixed one.
 */
using TimeSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>The effects' translation keys and sprite names; the full keys are marked for the content check.</summary>
public static class EffectKeys
{
    public const string IconPrefix = "Effect/";

    public const string TitlePrefix = "System/Effect/";

    public const string DescriptionPrefix = "System/Effect/Description/";

    [LocalizationKeys]
    public const string Starving = "System/Effect/Description/Starving";

    [LocalizationKeys]
    public const string ToiletNeed = "System/Effect/Description/ToiletNeed";

    [LocalizationKeys]
    public const string Depressed = "System/Effect/Description/Depressed";

    [LocalizationKeys]
    public const string MoodName = "Stats/MoodStat";

    /// <summary>
    /// UnitShort doesn't read these unit constants but builds the same text: a member named Minute
    /// gives "Common/Minute_Short". Renaming a member therefore changes the key looked up, and the
    /// constant here must follow.
    /// </summary>
    [LocalizationKeys]
    public const string MinuteShort = "Common/Minute_Short";

    [LocalizationKeys]
    public const string HourShort = "Common/Hour_Short";

    [LocalizationKeys]
    public const string DayShort = "Common/Day_Short";

    [LocalizationKeys]
    public const string WeekShort = "Common/Week_Short";

    [LocalizationKeys]
    public const string MonthShort = "Common/Month_Short";

    [LocalizationKeys]
    public const string YearShort = "Common/Year_Short";

    /// <summary>The short name of a unit of game time ("min").</summary>
    public static string UnitShort(TimeChangeTypes unit) => Localization.Translate("Common/" + unit + "_Short");

    internal static string MoodLabel() => Localization.Translate(MoodName);
}
