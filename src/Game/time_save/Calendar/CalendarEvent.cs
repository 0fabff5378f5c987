namespace TimeSystem;

/// <summary>The base of the calendar's events. An event of one moment is listed but never blocks a range.</summary>
public abstract class CalendarEvent : ICalendarEvent
{
    public string Id { get; set; } = string.Empty;

    public ICalendarEventSource? Source { get; set; }

    public bool IsActive { get; set; } = true;

    public bool IsCompleted { get; set; }

    public string Name { get; set; } = string.Empty;

    public DateTime Date { get; set; }

    public string Description { get; set; } = string.Empty;

    public virtual CalendarCheckResult CheckRange(DateTime checkStartDate, DateTime checkEndDate) => default;
}
