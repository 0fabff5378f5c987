namespace TimeSystem;

/// <summary>An event that occupies the time from <see cref="CalendarEvent.Date"/> to <see cref="EndDate"/>.</summary>
public abstract class TimedCalendarEvent : CalendarEvent
{
    public DateTime EndDate { get; set; }

    /// <summary>
    /// Blocks a range that overlaps the event; an event that ends exactly when the range starts, or starts exactly
    /// when it ends, does not. The result's date is left at its default.
    /// </summary>
    public override CalendarCheckResult CheckRange(DateTime checkStartDate, DateTime checkEndDate) =>
        new(default, Name, checkStartDate < EndDate && checkEndDate > Date);
}
