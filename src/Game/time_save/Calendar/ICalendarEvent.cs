namespace TimeSystem;

/// <summary>A dated event of the calendar; it belongs to its <see cref="Source"/>.</summary>
public interface ICalendarEvent
{
    string Id { get; set; }

    ICalendarEventSource? Source { get; set; }

    /// <summary>True when an event is made; nothing in the game reads or changes it yet.</summary>
    bool IsActive { get; set; }

    /// <summary>False when an event is made; nothing in the game reads or changes it yet.</summary>
    bool IsCompleted { get; set; }

    /// <summary>A localization key such as "UI/Calendar/EventName/Match Day", or a plain text.</summary>
    string Name { get; set; }

    /// <summary>The event's start.</summary>
    DateTime Date { get; set; }

    string Description { get; set; }

    /// <summary>Whether the event blocks the range from <paramref name="checkStartDate"/> to <paramref name="checkEndDate"/>.</summary>
    CalendarCheckResult CheckRange(DateTime checkStartDate, DateTime checkEndDate);
}
