namespace FootballSystem.LeagueSystem;

/// <summary>The season's dates: every phase is reached on a weekly match slot.</summary>
public sealed partial class LeagueRunner
{
    /// <summary>The 15 weekly slots, in the order fixtures take them (the duplicates are meant).</summary>
    public static IReadOnlyList<MatchSlot> DefaultSlots() =>
    [
        new(DayOfWeek.Saturday, 14), new(DayOfWeek.Saturday, 16), new(DayOfWeek.Saturday, 18),
        new(DayOfWeek.Sunday, 14), new(DayOfWeek.Sunday, 16), new(DayOfWeek.Sunday, 18),
        new(DayOfWeek.Saturday, 18), new(DayOfWeek.Sunday, 18), new(DayOfWeek.Monday, 14),
        new(DayOfWeek.Monday, 16), new(DayOfWeek.Monday, 18), new(DayOfWeek.Monday, 18),
        new(DayOfWeek.Sunday, 16), new(DayOfWeek.Saturday, 16), new(DayOfWeek.Monday, 16),
    ];

    /// <summary>The earliest of <paramref name="dayAndTimes"/> in a Saturday-first week, on or after the day of <paramref name="startDate"/>.</summary>
    public static DateTime FirstSlotOnOrAfter(DateTime startDate, IEnumerable<MatchSlot> dayAndTimes)
    {
        var slot = dayAndTimes.OrderBy(s => s.WeekPosition).ThenBy(s => s.TimeOfDay).First();
        int days = (slot.WeekPosition - (((int)startDate.DayOfWeek + 1) % 7) + 7) % 7;
        return startDate.Date.AddDays(days) + slot.TimeOfDay;
    }

    /// <summary>Writes the nine phase dates of the season that follows <paramref name="date"/>.</summary>
    public void PlanSeason(DateTime date)
    {
        var dates = League.PhaseDates ??= [];
        dates.Clear();
        var start = League.GetNextSeasonStart(date);
        var firstHalf = FirstSlotOnOrAfter(start, MatchSlots);
        // The slot of a full round's last fixture; the league data keeps between 2 and 31 teams.
        var lastSlot = MatchSlots[Math.Clamp((League.TeamIds.Count / 2) - 1, 0, MatchSlots.Count - 1)];
        int span = (7 * League.GetRoundCount()) - 7;
        var halfTime = FirstSlotOnOrAfter(firstHalf.AddDays(span), [lastSlot]);
        var secondHalf = firstHalf.AddDays(span + (7 * League.Config.HalfBreakWeeks));
        var end = FirstSlotOnOrAfter(secondHalf.AddDays(span), [lastSlot]);
        var next = FirstSlotOnOrAfter(start.AddYears(1), MatchSlots);
        dates["Camp"] = firstHalf.AddDays(-28);
        dates["LastChance"] = firstHalf.AddDays(-7);
        dates["FirstHalf"] = firstHalf;
        dates["HalfTime"] = halfTime;
        dates["SecondHalf"] = secondHalf;
        dates["End"] = end;
        dates["Waiting"] = end.AddDays(28);
        dates["NextSeasonCamp"] = next.AddDays(-28);
        dates["NextLastChange"] = next.AddDays(-7);
    }
}
