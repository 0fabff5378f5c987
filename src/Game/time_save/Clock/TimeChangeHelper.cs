namespace TimeSystem;

/// <summary>Date arithmetic over the game's calendar units.</summary>
public static class TimeChangeHelper
{
    /// <summary>Adds <paramref name="amount"/> of a unit; months and years take the amount truncated toward zero.</summary>
    public static DateTime Apply(DateTime dateTime, float amount, TimeChangeTypes changeType) => changeType switch
    {
        TimeChangeTypes.Minute => dateTime.AddMinutes(amount),
        TimeChangeTypes.Hour => dateTime.AddHours(amount),
        TimeChangeTypes.Day => dateTime.AddDays(amount),
        TimeChangeTypes.Week => dateTime.AddDays(amount * 7d),
        TimeChangeTypes.Month => dateTime.AddMonths((int)amount),
        TimeChangeTypes.Year => dateTime.AddYears((int)amount),
        _ => throw new ArgumentException("Invalid TimeChangeType specified.", nameof(changeType)),
    };

    /// <summary>The day after <paramref name="dateTime"/> at <paramref name="hour"/> o'clock.</summary>
    public static DateTime NextDayAtHour(DateTime dateTime, int hour)
    {
        if (hour is < 0 or > 23)
            throw new ArgumentException("Hour must be between 0 and 23.", nameof(hour));
        return dateTime.Date.AddDays(1).AddHours(hour);
    }

    /// <summary>Midnight of the next Sunday strictly after the given day.</summary>
    public static DateTime GetNextWeekStart(DateTime dateTime) => dateTime.Date.AddDays(7 - (int)dateTime.DayOfWeek);
}
