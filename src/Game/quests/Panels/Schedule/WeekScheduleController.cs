using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI;

namespace QuestSystem.Schedule;

/// <summary>
/// The week of the schedule: its rows in the order a week is applied. It applies today's row or the rest of the
/// week from today on, and follows the clock while open so that the panel shows the current weekday.
/// </summary>
public sealed class WeekScheduleController : ITimeChangeListener
{
    public const float NeedsFloor = 20f;
    private static readonly string[] needs = ["EnergyStat", "HungerStat", "MoodStat", "ToiletStat"];

    private ITimeManager? timeManager;

    public WeekScheduleController(ScheduleCatalog catalog) => Days = [.. catalog.days.Select(d => new ScheduleDay(d, catalog))];

    /// <summary>Raised with the weekday shown, when it is first shown and whenever the clock reaches another one while open.</summary>
    public event Action<DayOfWeek>? DayRefreshed;

    public IReadOnlyList<ScheduleDay> Days { get; }

    public DayOfWeek CurrentDay { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Whether the week may be applied today: not on Sunday, nor on Thursday.</summary>
    public bool CanApplyWeek { get; private set; }

    public void Init()
    {
        foreach (var day in Days)
            day.Init();
    }

    public void Open()
    {
        timeManager = ServiceLocator.Get<ITimeManager>();
        IsOpen = true;
        if (timeManager is null)
            return;
        RefreshDay(timeManager.GetCurrentTime());
        timeManager.Subscribe(this, TimeChangeTypes.Hour, listenAbove: true);
    }

    public void Close()
    {
        IsOpen = false;
        timeManager?.Unsubscribe(this);
    }

    public void RefreshDay(DateTime time)
    {
        CurrentDay = time.DayOfWeek;
        CanApplyWeek = CurrentDay is not (DayOfWeek.Sunday or DayOfWeek.Thursday);
        DayRefreshed?.Invoke(CurrentDay);
    }

    public void OnTimeChanged(DateTime time)
    {
        if (IsOpen && time.DayOfWeek != CurrentDay)
            RefreshDay(time);
    }

    public List<PlanResult> GetPlan(bool checkDay) => [.. Days.SelectMany(d => d.GetPlan(checkDay))];

    /// <summary>Applies today's row and each following one while the days go on in order; the number applied.</summary>
    public int ApplyWeek()
    {
        var start = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime().DayOfWeek;
        bool started = false;
        int applied = 0;
        foreach (var day in Days)
        {
            if (day.Day == start || started)
            {
                if (!day.ApplyDay())
                    break;
                applied++;
            }

            started |= day.Day == start;
        }

        if (applied < 1)
        {
            ShowToast(Localization.Translate(ScheduleTexts.NoScheduleApplied));
            return 0;
        }

        ShowToast(Localization.Translate(ScheduleTexts.WeekScheduleApplied));
        RaiseNeedsFloor();
        return applied;
    }

    /// <summary>Applies the first row of today's weekday; false (and no message of its own) when there is none or it is refused.</summary>
    public bool ApplyToday()
    {
        var today = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime().DayOfWeek;
        if (Days.FirstOrDefault(d => d.Day == today) is not { } day || !day.ApplyDay())
            return false;
        ShowToast(Localization.Translate(ScheduleTexts.DayScheduleApplied));
        RaiseNeedsFloor();
        return true;
    }

    public static void ShowToast(string text)
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(text);
    }

    /// <summary>A day of work leaves no need at or below <see cref="NeedsFloor"/>.</summary>
    public static void RaiseNeedsFloor()
    {
        var registry = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        foreach (string need in needs)
        {
            if (registry?.GetStatByName(need) is FloatStat stat && stat.BaseValue <= NeedsFloor)
                stat.SetBaseValue(NeedsFloor);
        }
    }
}
