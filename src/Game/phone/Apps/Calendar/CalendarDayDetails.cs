using TimeSystem;
using UI.Widgets;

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

    private ViewPool<CalendarEventRow>? eventRows;
    private ViewPool<MatchEventRow>? matchRows;

    public IReadOnlyList<CalendarEventRow> EventRows => eventRows?.Active ?? [];

    public IReadOnlyList<MatchEventRow> MatchRows => matchRows?.Active ?? [];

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
                if (Take(ref matchRows, MatchRowTemplate) is { } row)
                    row.Bind(match, now > match.EndDate);
            }
            else if (calendarEvent is SimpleCalendarEvent or SimpleTimedCalendarEvent && Take(ref eventRows, EventRowTemplate) is { } row)
            {
                row.Bind(calendarEvent);
            }
        }
    }

    public void Clear()
    {
        eventRows?.ReleaseAll();
        matchRows?.ReleaseAll();
    }

    // A recycled or new row, last in the list; none without a template or a place for it.
    private T? Take<T>(ref ViewPool<T>? pool, Func<SceneObject, T>? template) where T : Component
    {
        if (template is null || Content is not { } content)
            return null;
        pool ??= new ViewPool<T>(() => template(content), onTake: static row => row.Transform.SetAsLastSibling());
        return pool.Take();
    }
}
