using Managers;
using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's calendar app: the month grid with match days and events marked, and the events of a chosen day. While
/// open it follows the clock and turns to the new day at midnight.
/// </summary>
public sealed class CalendarApp : PhoneApp, ITimeChangeListener
{
    public const string AppId = "Calendar";
    public const string OpenSignal = "CalendarOpen";

    public CalendarGrid? Grid;
    public CalendarDayDetails? Details;

    private ITimeManager? clock;
    private ICalendarManager? calendar;
    private bool subscribed;

    /// <summary>The day the app was last turned to.</summary>
    public DateTime ShownDate { get; private set; }

    public bool IsDetailsShown => Details?.SceneObject.ActiveSelf ?? false;

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        CalendarAppTemplate.Build(this);
        clock = ServiceLocator.Get<ITimeManager>();
        calendar = ServiceLocator.Get<ICalendarManager>();
        ShownDate = Now();
        Grid?.Initialize(ShownDate);
        Details?.Clear();
        Details?.SceneObject.SetActive(false);
    }

    /// <summary>Shows the events of <paramref name="date"/>, or hides the details when the day has none.</summary>
    public void ShowCalendarEvents(DateTime date)
    {
        var events = calendar?.GetEvents(date) ?? [];
        bool any = events.Count > 0;
        Details?.SceneObject.SetActive(any);
        if (any)
            Details?.Show(events, date, Now());
    }

    public void OnTimeChanged(DateTime time)
    {
        if (ShownDate.Date >= time.Date)
            return;
        ShownDate = time.Date;
        Grid?.ShowToday(time);
        Details?.SceneObject.SetActive(false);
        ShowCalendarEvents(ShownDate);
    }

    protected override void OnOpened()
    {
        ShownDate = Now();
        Grid?.ShowToday(ShownDate);
        Details?.SceneObject.SetActive(false);
        Subscribe();
        ShowCalendarEvents(ShownDate);
        Phone?.RaiseSignal(OpenSignal);
    }

    // The phone raises the app's closing signal, "CalendarClosed", from its id.
    protected override void OnClosed() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private DateTime Now() => clock?.GetCurrentTime() ?? DateTime.Today;

    private void Subscribe()
    {
        if (subscribed)
            return;
        subscribed = true;
        if (Grid != null)
            Grid.DateSelected += ShowCalendarEvents;
        clock?.Subscribe(this, TimeChangeTypes.Day, true);
    }

    private void Unsubscribe()
    {
        if (!subscribed)
            return;
        subscribed = false;
        if (Grid != null)
            Grid.DateSelected -= ShowCalendarEvents;
        clock?.Unsubscribe(this);
    }
}
