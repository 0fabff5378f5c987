using System.Globalization;
using Engine.UI;
using PlayerSystem.EffectSystem;

namespace TimeSystem;

/// <summary>A length of time as translated days, hours and minutes ("1d 2h 5min").</summary>
public static class DurationFormatter
{
    /// <summary>Days and hours when not 0, then minutes (at least 1); seconds are dropped, never rounded.</summary>
    public static string Format(TimeSpan timeSpan)
    {
        string days = timeSpan.Days >= 1 ? Part(timeSpan.Days, EffectKeys.DayShort) + " " : "";
        string hours = timeSpan.Hours >= 1 ? Part(timeSpan.Hours, EffectKeys.HourShort) + " " : "";
        string minutes = Part(timeSpan.Minutes < 2 ? 1 : timeSpan.Minutes, EffectKeys.MinuteShort);
        return (days + hours + minutes).Trim(' ');
    }

    private static string Part(int count, string unitKey) =>
        count.ToString(CultureInfo.InvariantCulture) + Localization.Translate(unitKey);
}
