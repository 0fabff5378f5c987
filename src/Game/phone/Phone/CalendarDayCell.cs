using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// One day tile of the calendar's month grid: its number, a marker behind it by state, a dot for a match day and one
/// for other events. A click on a clickable tile hands it to its grid.
/// </summary>
public sealed class CalendarDayCell : Component
{
    public UIText? DayText;
    public UIImage? Marker;
    public UIImage? MatchDot;
    public UIImage? EventDot;
    public UIButton? Button;
    public CalendarDayStyle Style = new();

    private readonly List<ICalendarEvent> events = [];
    private CanvasGroup? group;
    private Action<string, CalendarDayCell>? clicked;

    public CalendarDayState State { get; private set; }

    public bool Clickable { get; private set; }

    public IReadOnlyList<ICalendarEvent> Events => events;

    public string DayNumber => DayText?.Text ?? "";

    public bool IsVisible => group is null || group.Alpha > 0f;

    public bool ShowsMatch => MatchDot?.SceneObject.ActiveSelf ?? false;

    public bool ShowsEvent => EventDot?.SceneObject.ActiveSelf ?? false;

    /// <summary>Hands clicks to <paramref name="onClicked"/> (with the day's number) and empties the tile.</summary>
    public void Bind(Action<string, CalendarDayCell> onClicked)
    {
        clicked = onClicked;
        group = GetComponent<CanvasGroup>() ?? SceneObject.AddComponent(new CanvasGroup());
        if (Button != null)
        {
            Button.Clicked -= OnClicked;
            Button.Clicked += OnClicked;
        }

        SetState(CalendarDayState.Empty);
    }

    public void SetDay(int day) => SetDay(day.ToString(Localization.Culture));

    public void SetDay(string day)
    {
        if (DayText != null)
            DayText.Text = day;
    }

    /// <summary>An empty tile turns invisible and ignores clicks: it may still hold the number of a day it showed before.</summary>
    public void SetState(CalendarDayState state)
    {
        State = state;
        if (state == CalendarDayState.Empty)
        {
            Clickable = false;
            if (group != null)
                group.Alpha = 0f;
            return;
        }

        if (group != null)
            group.Alpha = 1f;
        Clickable = true;
        bool past = state == CalendarDayState.Past;
        Look(state switch
        {
            CalendarDayState.Past => (Style.PastText, Style.PastMarker),
            CalendarDayState.Today => (Style.TodayText, Style.TodayMarker),
            _ => (Style.FutureText, Style.FutureMarker),
        });
        if (MatchDot != null)
            MatchDot.Colour = past ? Style.PastDot : Style.MatchDot;
        if (EventDot != null)
            EventDot.Colour = past ? Style.PastDot : Style.EventDot;
    }

    public void Refresh() => SetState(State);

    public void SetSelected() => Look((Style.SelectedText, Style.SelectedMarker));

    /// <summary>Keeps a copy of the day's events; a match shows the match dot, a plain or timed event the event dot, other kinds nothing.</summary>
    public void SetEvents(IEnumerable<ICalendarEvent> dayEvents)
    {
        ArgumentNullException.ThrowIfNull(dayEvents);
        events.Clear();
        events.AddRange(dayEvents);
        MatchDot?.SceneObject.SetActive(events.Any(e => e is MatchCalendarEvent));
        EventDot?.SceneObject.SetActive(events.Any(e => e is SimpleCalendarEvent or SimpleTimedCalendarEvent));
    }

    protected override void OnDestroy()
    {
        if (Button != null)
            Button.Clicked -= OnClicked;
    }

    private void Look((Colour Text, Colour? Marker) look)
    {
        if (DayText != null)
            DayText.Colour = look.Text;
        if (Marker is null)
            return;
        Marker.SceneObject.SetActive(look.Marker is not null);
        if (look.Marker is { } colour)
            Marker.Colour = colour;
    }

    private void OnClicked()
    {
        if (Clickable)
            clicked?.Invoke(DayNumber, this);
    }
}

/// <summary>The colours of a day tile per state; a state without a marker colour shows no marker.</summary>
public sealed record CalendarDayStyle
{
    public Colour PastText { get; init; } = new(120, 132, 146);
    public Colour TodayText { get; init; } = new(14, 20, 28);
    public Colour FutureText { get; init; } = new(236, 240, 244);
    public Colour SelectedText { get; init; } = Colour.White;
    public Colour? PastMarker { get; init; }
    public Colour? TodayMarker { get; init; } = new(120, 220, 140);
    public Colour? FutureMarker { get; init; } = new(34, 50, 70);
    public Colour? SelectedMarker { get; init; } = new(52, 104, 150);
    public Colour PastDot { get; init; } = new(100, 110, 122);
    public Colour MatchDot { get; init; } = new(255, 190, 70);
    public Colour EventDot { get; init; } = new(110, 180, 255);
}
