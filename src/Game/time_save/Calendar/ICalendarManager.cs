using Managers;

namespace TimeSystem;

/// <summary>
/// The calendar: keeps the event sources of the career and a cached list of each source's events, and answers
/// whether anything is on between two moments and what is on a day, in a month or at all.
/// </summary>
public interface ICalendarManager : IManager
{
    /// <summary>The first event, in source order, that blocks the range; asks every source for its current events.</summary>
    CalendarCheckResult CheckEvents(DateTime checkStartDate, DateTime checkEndDate);

    /// <summary>Makes the source active; its events are read only when the calendar has none cached for it yet.</summary>
    void Subscribe(ICalendarEventSource subscriber);

    /// <summary>The source stops being active; its cached events stay for a later subscribe.</summary>
    void Unsubscribe(ICalendarEventSource subscriber);

    /// <summary>Reads the owner's events again into the cache; it does not make the owner active.</summary>
    void Update(ICalendarEventSource owner);

    /// <summary>Hands the action to the event's source; true when the source has acted. The calendar changes nothing.</summary>
    bool AddOrRemove(ICalendarEvent calendarEvent, CalendarEventAction actionType);

    /// <summary>The cached events of every active source, source by source.</summary>
    List<ICalendarEvent> GetEvents();

    /// <summary>The cached events that start on the calendar day of <paramref name="date"/>.</summary>
    List<ICalendarEvent> GetEvents(DateTime date);

    List<ICalendarEvent> GetEvents(int year, int month);

    List<ICalendarEvent> GetEvents(int year, int month, int day);
}
