namespace QuestSystem.Panels.TimeSkip;

/// <summary>Something ahead of a wait, labelled on the dial; a blocking one ends every wait at its hour.</summary>
public readonly record struct TimeSkipEvent(DateTime Time, bool IsBlocking, string Description);

/// <summary>
/// The waits the dial offers from one opening: whole hours counted from the minute the panel opened, so a wait ends
/// exactly when its text says, never reaching past a blocking event.
/// </summary>
public sealed class TimeSkipPlan
{
    public const int DialHours = 24;

    private readonly List<TimeSkipEvent> events;

    public TimeSkipPlan(DateTime openedAt, IEnumerable<TimeSkipEvent> events)
    {
        ArgumentNullException.ThrowIfNull(events);
        OpenedAt = openedAt;
        StartHour = new DateTime(openedAt.Year, openedAt.Month, openedAt.Day, openedAt.Hour, 0, 0, openedAt.Kind);
        this.events = [.. events.OrderBy(e => e.Time)];
    }

    public DateTime OpenedAt { get; }

    /// <summary>The opening time cut to its whole hour: the dial's sector of now.</summary>
    public DateTime StartHour { get; }

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<TimeSkipEvent> Events => events;

    public DateTime EndOf(int hours) => OpenedAt.AddHours(hours);

    /// <summary>Whether a wait of <paramref name="hours"/> ends at or before every blocking event.</summary>
    public bool CanSkipTo(int hours)
    {
        var end = EndOf(hours);
        return !events.Exists(e => e.IsBlocking && e.Time < end);
    }

    /// <summary>The longest wait from <paramref name="hours"/> down to 0 that is allowed; 0 when none is.</summary>
    public int Snap(int hours)
    {
        for (int h = Math.Clamp(hours, 0, DialHours - 1); h > 0; h--)
        {
            if (CanSkipTo(h))
                return h;
        }

        return 0;
    }

    /// <summary>The events a wait of <paramref name="hours"/> reaches, in time order.</summary>
    public IEnumerable<TimeSkipEvent> Reached(int hours)
    {
        var end = EndOf(hours);
        return events.Where(e => e.Time <= end);
    }
}
