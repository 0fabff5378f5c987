namespace FootballSystem.LeagueSystem;

/// <summary>A weekly kick-off time: a weekday and a time of day.</summary>
public readonly record struct MatchSlot(DayOfWeek Weekday, TimeSpan TimeOfDay)
{
    public MatchSlot(DayOfWeek weekday, int hour)
        : this(weekday, TimeSpan.FromHours(hour))
    {
    }

    /// <summary>The slot's place in a league week that starts on Saturday: Saturday 0, Sunday 1, Monday 2 … Friday 6.</summary>
    public int WeekPosition => ((int)Weekday + 1) % 7;
}
