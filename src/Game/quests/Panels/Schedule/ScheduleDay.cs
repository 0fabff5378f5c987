using League.Finance;
using Managers;
using PlayerSystem;
using TimeSystem;

namespace QuestSystem.Schedule;

/// <summary>
/// One weekday row: its slots, applied together on that weekday for the row's trainer fee. Applying adds the gains at
/// once and moves the clock to 08:01 of the next day; a refused day changes nothing.
/// </summary>
public sealed class ScheduleDay
{
    public const string WrongDay = "Wrong Day";
    public const string EmptySlot = "Can't Schedule There is empty slot at your Schedule";
    public const string CalendarBusy = "Cant Schedule please check your calender";
    public const string NoMoney = "You dont have enough money";
    public const string TrainerCostText = "Personal Trainer Cost";

    public ScheduleDay(ScheduleDayData data, ScheduleCatalog catalog)
    {
        Day = data.day;
        Enabled = data.enabled;
        TrainerCost = data.trainerCost;
        Slots = [.. data.slots.Select(id => new ScheduleSlot(id, catalog, data.nightSlots.Contains(id)))];
    }

    public DayOfWeek Day { get; }

    public bool Enabled { get; }

    public int TrainerCost { get; }

    public IReadOnlyList<ScheduleSlot> Slots { get; }

    /// <summary>The next day at 08:01, where an application of the day starting at <paramref name="now"/> leaves the clock.</summary>
    public static DateTime EndOf(DateTime now) => now.Date.AddDays(1).AddHours(SleepWindow.WakeUpHour).AddMinutes(1);

    public void Init()
    {
        foreach (var slot in Slots)
            slot.Init();
    }

    /// <summary>The row's gains in slot order; none when the row is off, or when <paramref name="checkDay"/> and today is another weekday.</summary>
    public List<PlanResult> GetPlan(bool checkDay)
    {
        if (!Enabled)
            return [];
        if (checkDay && ServiceLocator.Get<ITimeManager>()?.GetCurrentTime().DayOfWeek != Day)
            return [];
        return [.. Slots.SelectMany(s => s.BuildPlanResults())];
    }

    /// <summary>Applies the row when everything allows it; each refusal is posted and leaves everything as it was.</summary>
    public bool ApplyDay()
    {
        if (!Enabled || ServiceLocator.Get<ITimeManager>() is not { } clock)
            return false;
        var now = clock.GetCurrentTime();
        var end = EndOf(now);
        if (now.DayOfWeek != Day)
            return Refuse(WrongDay);
        if (Slots.Any(s => s.Activity == ScheduleActivity.None))
            return Refuse(EmptySlot);
        if (ServiceLocator.Get<ICalendarManager>()?.CheckEvents(now, end).hasEvent == true)
            return Refuse(CalendarBusy);
        if (ServiceLocator.Get<IPlayerManager>() is not { } player || player.GetStatRules()?.Registry is not { } registry)
            return false;
        var finance = ServiceLocator.Get<IFinanceManager>();
        if (finance is null || !finance.Spend(new TransactionRequest(TransactionTopic.All, TrainerCost, TrainerCostText), false, true))
            return Refuse(NoMoney);
        var effects = player.GetEffectScheduler()?.Manager;
        foreach (var slot in Slots)
            slot.ApplySlot(registry, effects);
        clock.SetTime(end);
        return true;
    }

    private static bool Refuse(string text)
    {
        ScheduleWarnings.Post(text, text);
        return false;
    }
}
