using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>The events of the chosen calendar day under a header naming the day: a row for each match and each plain or timed event.</summary>
public sealed class CalendarDayDetails : Component
{
    public UIText? Header;
    public SceneObject? Content;
    public Func<SceneObject, CalendarEventRow>? EventRowTemplate;
    public Func<SceneObject, MatchEventRow>? MatchRowTemplate;
    public Colour TodayColour = new(120, 220, 140);
    public Colour OtherDayColour = new(236, 240, 244);

    private readonly List<CalendarEventRow> shownEvents = [];
    private readonly List<CalendarEventRow> freeEvents = [];
    private readonly List<MatchEventRow> shownMatches = [];
    private readonly List<MatchEventRow> freeMatches = [];

    public IReadOnlyList<CalendarEventRow> EventRows => shownEvents;

    public IReadOnlyList<MatchEventRow> MatchRows => shownMatches;

    /// <summary>A match counts as played once <paramref name="now"/> is past its end.</summary>
    public void Show(IReadOnlyList<ICalendarEvent> events, DateTime date, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(events);
        if (Header != null)
        {
            bool today = date.Date == now.Date;
            Header.Colour = today ? TodayColour : OtherDayColour;
            if (today)
                Header.Localize("Common/Today");
            else
                Header.Localize("UI/Phone/Calendar/Date", date.ToString("d", Localization.Culture) + " " + date.ToString("dddd", Localization.Culture));
        }

        Clear();
        foreach (var calendarEvent in events)
        {
            if (calendarEvent is MatchCalendarEvent match)
            {
                if (Take(freeMatches, MatchRowTemplate) is { } row)
                {
                    row.Bind(match, now > match.EndDate);
                    shownMatches.Add(row);
                }
            }
            else if (calendarEvent is SimpleCalendarEvent or SimpleTimedCalendarEvent && Take(freeEvents, EventRowTemplate) is { } row)
            {
                row.Bind(calendarEvent);
                shownEvents.Add(row);
            }
        }
    }

    public void Clear()
    {
        Release(shownEvents, freeEvents);
        Release(shownMatches, freeMatches);
    }

    private T? Take<T>(List<T> free, Func<SceneObject, T>? template) where T : Component
    {
        T? row = null;
        if (free.Count > 0)
        {
            row = free[0];
            free.RemoveAt(0);
        }
        else if (Content != null)
        {
            row = template?.Invoke(Content);
        }

        if (row != null)
        {
            row.SceneObject.Transform.SetAsLastSibling();
            row.SceneObject.SetActive(true);
        }

        return row;
    }

    private static void Release<T>(List<T> shown, List<T> free) where T : Component
    {
        foreach (var row in shown)
        {
            row.SceneObject.SetActive(false);
            free.Add(row);
        }

        shown.Clear();
    }
}
