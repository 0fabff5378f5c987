namespace TimeSystem;

/// <summary>A system that owns dated events and puts them into the calendar.</summary>
public interface ICalendarEventSource
{
    /// <summary>
    /// The source's events. The calendar caches the list object it gets, so a source that hands out its own
    /// live list is seen as it changes, and one that builds a new list is seen as of the last subscribe or update.
    /// </summary>
    IReadOnlyList<ICalendarEvent> GetCalendarEvents();

    /// <summary>Asks the source to act on one of its events; true when it has acted.</summary>
    bool HandleEventAction(string eventId, CalendarEventAction actionType);
}
