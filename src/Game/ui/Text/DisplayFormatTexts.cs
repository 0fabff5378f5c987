namespace UI.Text;

/// <summary>
/// The keys of <see cref="DisplayFormat"/>. The patterns are .NET custom date and time formats, so that each language's
/// table decides the order and the month and day names come from its culture.
/// </summary>
[LocalizationKeys]
public static class DisplayFormatTexts
{
    public const string DatePattern = "Format/Date";
    public const string TimePattern = "Format/Time";

    /// <summary>{0}: the date; {1}: the time.</summary>
    public const string DateAndTime = "Format/DateTime";

    /// <summary>{0}: the amount's digits, grouped, without a sign.</summary>
    public const string Money = "Format/Money";

    /// <summary>{0}: the amount in thousands, one decimal at most.</summary>
    public const string Thousands = "Format/Thousands";

    /// <summary>{0}: the amount in millions, one decimal at most.</summary>
    public const string Millions = "Format/Millions";

    public const string MinuteOne = "Units/Minute/One";
    public const string MinuteOther = "Units/Minute/Other";
    public const string HourOne = "Units/Hour/One";
    public const string HourOther = "Units/Hour/Other";
    public const string DayOne = "Units/Day/One";
    public const string DayOther = "Units/Day/Other";
    public const string WeekOne = "Units/Week/One";
    public const string WeekOther = "Units/Week/Other";
    public const string MonthOne = "Units/Month/One";
    public const string MonthOther = "Units/Month/Other";
    public const string YearOne = "Units/Year/One";
    public const string YearOther = "Units/Year/Other";
}
