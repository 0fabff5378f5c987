using TimeSystem;

namespace Game.Tests.TimeSave.Calendar;

/// <summary>
/// An event source. <see cref="Live"/> hands out its own list, as the league does; otherwise it builds a new
/// list on every call, as the finance service and the quest tasks do.
/// </summary>
internal sealed class Source(bool live = false) : ICalendarEventSource
{
    public List<ICalendarEvent> Events { get; } = [];

    public bool Live { get; } = live;

    public bool Acts { get; init; }

    public List<(string Id, CalendarEventAction Action)> Actions { get; } = [];

    public Source With(params ICalendarEvent[] events)
    {
        foreach (var calendarEvent in events)
            calendarEvent.Source = this;
        Events.AddRange(events);
        return this;
    }

    public IReadOnlyList<ICalendarEvent> GetCalendarEvents() => Live ? Events : [.. Events];

    public bool HandleEventAction(string eventId, CalendarEventAction actionType)
    {
        Actions.Add((eventId, actionType));
        return Acts;
    }

    public static SimpleTimedCalendarEvent Timed(string name, DateTime start, DateTime end) =>
        new() { Id = name, Name = name, Date = start, EndDate = end };

    public static SimpleCalendarEvent Moment(string name, DateTime at) => new() { Id = name, Name = name, Date = at };
}
