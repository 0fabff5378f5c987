using Managers;

namespace TimeSystem;

/// <summary>
/// The calendar of a career. It owns no events: each belongs to a source, and the calendar keeps the active
/// sources (in subscription order) and the list object each source last handed out. Nothing of it is saved;
/// sources rebuild their events from their own data. Main thread only; a source must not subscribe or
/// unsubscribe from inside its own <see cref="ICalendarEventSource.GetCalendarEvents"/>.
/// </summary>
public sealed class CalendarManager : ICalendarManager, IInGameManager
{
    private readonly List<ICalendarEventSource> sources = [];
    private readonly Dictionary<ICalendarEventSource, IReadOnlyList<ICalendarEvent>> cache = [];

    public Task LoadAsync()
    {
        Clear();
        return Task.CompletedTask;
    }

    public void ResetForMenu() => Clear();

    public CalendarCheckResult CheckEvents(DateTime checkStartDate, DateTime checkEndDate)
    {
        ICalendarEvent? found = null;
        foreach (var source in sources)
        {
            foreach (var calendarEvent in source.GetCalendarEvents())
            {
                // The earliest event in the range (the first visited of those at one time): a time skip stops at it,
                // so a later one reported first would skip the player past the earlier.
                if (calendarEvent.CheckRange(checkStartDate, checkEndDate).hasEvent && (found is null || calendarEvent.Date < found.Date))
                    found = calendarEvent;
            }
        }

        return found is null ? default : new CalendarCheckResult(found.Date, found.Name, true);
    }

    public void Subscribe(ICalendarEventSource subscriber)
    {
        ArgumentNullException.ThrowIfNull(subscriber);
        if (!cache.ContainsKey(subscriber))
            cache[subscriber] = subscriber.GetCalendarEvents();
        if (!sources.Contains(subscriber))
            sources.Add(subscriber);
    }

    public void Unsubscribe(ICalendarEventSource subscriber) => sources.Remove(subscriber);

    public void Update(ICalendarEventSource owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        cache[owner] = owner.GetCalendarEvents();
    }

    public bool AddOrRemove(ICalendarEvent calendarEvent, CalendarEventAction actionType)
    {
        ArgumentNullException.ThrowIfNull(calendarEvent);
        return calendarEvent.Source?.HandleEventAction(calendarEvent.Id, actionType) ?? false;
    }

    public List<ICalendarEvent> GetEvents() => CachedEvents().ToList();

    public List<ICalendarEvent> GetEvents(DateTime date) => CachedEvents().Where(e => e.Date.Date == date.Date).ToList();

    public List<ICalendarEvent> GetEvents(int year, int month) =>
        CachedEvents().Where(e => e.Date.Year == year && e.Date.Month == month).ToList();

    public List<ICalendarEvent> GetEvents(int year, int month, int day) =>
        CachedEvents().Where(e => e.Date.Year == year && e.Date.Month == month && e.Date.Day == day).ToList();

    // Every active source has a cache entry: Subscribe makes one before it adds the source.
    private IEnumerable<ICalendarEvent> CachedEvents() => sources.SelectMany(source => cache[source]);

    private void Clear()
    {
        sources.Clear();
        cache.Clear();
    }
}
