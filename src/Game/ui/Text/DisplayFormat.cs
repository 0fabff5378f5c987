using PlayerSystem.EffectSystem;
using TimeSystem;

namespace UI.Text;

/// <summary>
/// Every date, time, length of time, count with a unit and amount of money the game shows, in the current language:
/// the patterns and words come from its text table, the digits, grouping and month names from its culture.
/// English writes "Jul 28, 2025, 15:00", "4 h 59 min", "2 years", "$10,000" and "-$500"; German writes
/// "28. Juli 2025, 15:00", "4 Std. 59 Min.", "2 Jahre", "10.000 $" and "-500 $". The clock is 24-hour in both, as the
/// game clock is. Money is always dollars, the sign before the whole amount.
/// </summary>
public static class DisplayFormat
{
    // The compact form of money starts here: below it every digit fits the HUD.
    private const double CompactFrom = 10_000;

    private const string MoneyFallback = "${0}";

    private static CultureInfo Culture => Localization.Culture;

    private static TimeTexts? times;

    /// <summary>The day, month and year in the language's pattern ("Jul 28, 2025").</summary>
    public static string Date(DateTime date) => date.ToString(Pattern(DisplayFormatTexts.DatePattern, "d"), Culture);

    /// <summary>The hour and minute on the 24-hour clock ("15:00").</summary>
    public static string Time(DateTime time)
    {
        string pattern = Pattern(DisplayFormatTexts.TimePattern, "HH:mm");
        var culture = Culture;
        // The clocks ask every game minute: a pattern of hours and minutes alone gives each minute of the day's text once.
        if (pattern.AsSpan().IndexOfAny("dfFgMsyKz\\'\"%") >= 0)
            return time.ToString(pattern, culture);
        var kept = times;
        if (kept is null || kept.Pattern != pattern || !Equals(kept.Culture, culture))
            times = kept = new TimeTexts(pattern, culture, new string?[24 * 60]);
        int minute = (time.Hour * 60) + time.Minute;
        return kept.Texts[minute] ??= time.ToString(pattern, culture);
    }

    /// <summary>As <see cref="Time"/>, written into <paramref name="into"/> for a clock that changes every minute; false when it does not fit.</summary>
    public static bool TryWriteTime(DateTime time, Span<char> into, out int written) =>
        time.TryFormat(into, out written, Pattern(DisplayFormatTexts.TimePattern, "HH:mm"), Culture);

    /// <summary>The date, then the time ("Jul 28, 2025, 15:00").</summary>
    public static string DateTime(DateTime moment) => Fill(DisplayFormatTexts.DateAndTime, "{0}, {1}", Date(moment), Time(moment));

    /// <summary>The weekday's short name in the language ("Mon", "Mo.").</summary>
    public static string Weekday(DateTime date) => date.ToString("ddd", Culture);

    /// <summary>
    /// The two largest of days, hours and minutes that the length holds ("2 d 3 h", "4 h 59 min", "12 min"). A begun
    /// minute counts as a whole one, so something still left never reads "0 min"; a negative length is "0 min".
    /// </summary>
    public static string Duration(TimeSpan length)
    {
        long minutes = length <= TimeSpan.Zero ? 0 : (long)Math.Ceiling(length.TotalMinutes - 1e-9);
        long days = minutes / (24 * 60), hours = minutes / 60 % 24, rest = minutes % 60;
        if (days > 0)
            return Join(Part(days, EffectKeys.DayShort), hours > 0 ? Part(hours, EffectKeys.HourShort) : null);
        if (hours > 0)
            return Join(Part(hours, EffectKeys.HourShort), rest > 0 ? Part(rest, EffectKeys.MinuteShort) : null);
        return Part(rest, EffectKeys.MinuteShort);
    }

    /// <summary>A count of a unit of game time with the word its number takes ("1 year", "4 hours").</summary>
    public static string Count(double count, TimeChangeTypes unit) => unit switch
    {
        TimeChangeTypes.Minute => Plural(count, DisplayFormatTexts.MinuteOne, DisplayFormatTexts.MinuteOther),
        TimeChangeTypes.Hour => Plural(count, DisplayFormatTexts.HourOne, DisplayFormatTexts.HourOther),
        TimeChangeTypes.Day => Plural(count, DisplayFormatTexts.DayOne, DisplayFormatTexts.DayOther),
        TimeChangeTypes.Week => Plural(count, DisplayFormatTexts.WeekOne, DisplayFormatTexts.WeekOther),
        TimeChangeTypes.Month => Plural(count, DisplayFormatTexts.MonthOne, DisplayFormatTexts.MonthOther),
        TimeChangeTypes.Year => Plural(count, DisplayFormatTexts.YearOne, DisplayFormatTexts.YearOther),
        _ => throw new ArgumentOutOfRangeException(nameof(unit), unit, "Counts are written of minutes up to years."),
    };

    /// <summary>
    /// The text of <paramref name="oneKey"/> for a count of exactly 1, else of <paramref name="otherKey"/>, its {0} the
    /// count with the language's grouping and up to two decimals. English and German both use the singular for 1 alone.
    /// </summary>
    public static string Plural(double count, string oneKey, string otherKey) =>
        Localization.Format(Math.Abs(count) == 1 ? oneKey : otherKey, count.ToString("#,0.##", Culture));

    /// <summary>A whole number with the language's grouping ("10,000", "10.000").</summary>
    public static string Number(double value) => Math.Round(value, MidpointRounding.ToEven).ToString("#,0", Culture);

    /// <summary>A change as a signed whole number ("+10", "-5"); the sign is the change's own, so +0.4 reads "+0" and only no change reads "0".</summary>
    public static string Change(double change) => Sign(change) + Number(Math.Abs(change));

    /// <summary>A change of money, signed before the amount ("+$300", "-$1,250"; "+300 $").</summary>
    public static string MoneyChange(double change) => Sign(change) + Money(Math.Abs(change));

    /// <summary>Dollars in whole numbers with the language's grouping: "$10,000" and "-$500" in English, "10.000 $" and "-500 $" in German.</summary>
    public static string Money(double amount) => Signed(amount, Fill(DisplayFormatTexts.Money, MoneyFallback, Number(Math.Abs(amount))));

    /// <summary>
    /// Money where room is short: as <see cref="Money"/> below 10,000, then in thousands and millions with one decimal
    /// at most ("$12.5K", "$3.2M"; "12,5 Tsd. $").
    /// </summary>
    public static string MoneyShort(double amount)
    {
        double size = Math.Abs(amount);
        if (size < CompactFrom)
            return Money(amount);
        // 999,960 would read "1000K": it is a million by then.
        string digits = size >= 999_950
            ? Fill(DisplayFormatTexts.Millions, "{0}M", (size / 1_000_000).ToString("0.#", Culture))
            : Fill(DisplayFormatTexts.Thousands, "{0}K", (size / 1_000).ToString("0.#", Culture));
        return Signed(amount, Fill(DisplayFormatTexts.Money, MoneyFallback, digits));
    }

    // A whole amount that rounds to 0 has no sign: "-$0" would read as a debt.
    private static string Signed(double amount, string text) =>
        amount < 0 && Math.Round(amount, MidpointRounding.ToEven) != 0 ? Culture.NumberFormat.NegativeSign + text : text;

    private static string Sign(double change) => change > 0 ? "+" : change < 0 ? Culture.NumberFormat.NegativeSign : "";

    private static string Part(long count, string unitKey) => Number(count) + " " + Localization.Translate(unitKey);

    private static string Join(string first, string? second) => second is null ? first : first + " " + second;

    // A table without the pattern (logged once by the look-up) falls back on a plain one rather than printing the
    // key's letters as a date.
    private static string Pattern(string key, string fallback)
    {
        string pattern = Localization.Translate(key);
        return pattern == key || pattern.Length == 0 ? fallback : pattern;
    }

    private static string Fill(string key, string fallback, params object[] values)
    {
        try
        {
            return string.Format(Culture, Pattern(key, fallback), values);
        }
        catch (FormatException)
        {
            Log.Warning($"The text of '{key}' does not format with {values.Length} value(s); the plain form is shown.");
            return string.Format(Culture, fallback, values);
        }
    }

    private sealed record TimeTexts(string Pattern, CultureInfo Culture, string?[] Texts);
}
