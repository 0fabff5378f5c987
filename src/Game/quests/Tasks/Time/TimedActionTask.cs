using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Fires once at a moment its time data names (at once, after an offset, at the next change of a unit, at an exact
/// time) or at the first time change matching its pattern: runs its action, or ends at once when it has none.
/// </summary>
public sealed class TimedActionTask : ActionTask, ITimeChangeListener
{
    public bool keepTarget;
    public BBParameter<InternalTimeData> timeData = new(new InternalTimeData());
    public BBParameter<DateTime> target = new();
    public BBParameter<TimeChangeTypes> listenUnit = new();
    public ActionTask? action;
    public bool fired;
    public bool unsubscribed;

    private readonly ClockSubscription clock;
    private ITimeManager? time;
    private int run;

    public TimedActionTask() => clock = new ClockSubscription(this);

    public bool UsesPattern => timeData.Value?.mode == InternalTimeMode.InternalReservation;

    public void OnTimeChanged(DateTime now)
    {
        if (!IsRunning || fired)
            return;
        if (UsesPattern ? Matches(timeData.Value?.pattern, now) : now >= target.Value)
            Fire();
    }

    protected override string? OnValidate()
    {
        timeData ??= new BBParameter<InternalTimeData>(new InternalTimeData());
        target ??= new BBParameter<DateTime>();
        listenUnit ??= new BBParameter<TimeChangeTypes>();
        return timeData.IsBound ? null : timeData.Value?.Validate(BoundGraph).FirstOrDefault();
    }

    protected override void OnExecute()
    {
        run++;
        fired = false;
        unsubscribed = false;
        time = ServiceLocator.Get<ITimeManager>();
        if (time is null)
        {
            EndAction(false);
            return;
        }

        ComputeTarget(time.GetCurrentTime());
        if (IsRunning)
            clock.Subscribe(listenUnit.Value);
    }

    protected override void OnUpdate()
    {
        if (fired && !unsubscribed)
        {
            clock.Unsubscribe();
            unsubscribed = true;
        }
    }

    protected override void OnStop(bool interrupted)
    {
        clock.Unsubscribe();
        if (interrupted && action is { IsRunning: true })
            BoundGraph.StopIndependent(action);
    }

    /// <summary>Whether every enabled part of <paramref name="pattern"/> equals that part of <paramref name="t"/>.</summary>
    public static bool Matches(TimePattern? pattern, DateTime t) =>
        pattern is null
        || ((!pattern.useMinute || t.Minute == pattern.minute)
            && (!pattern.useHour || t.Hour == pattern.hour)
            && (!pattern.useDayOfWeek || t.DayOfWeek == pattern.dayOfWeek)
            && (!pattern.useDay || t.Day == pattern.day)
            && (!pattern.useMonth || t.Month == pattern.month));

    private void ComputeTarget(DateTime now)
    {
        if (keepTarget)
            return;
        var data = timeData.Value ?? new InternalTimeData();
        target.Value = now;
        Log.Info($"{Kind} in {BoundGraph.Describe()}: now {now:yyyy-MM-dd HH:mm:ss}");
        switch (data.mode)
        {
            case InternalTimeMode.Immediately:
                Fire();
                break;
            case InternalTimeMode.Add:
                var o = data.offset ?? new TimeOffset();
                target.Value = now.AddMinutes(o.minutes).AddHours(o.hours).AddDays(o.days).AddDays(o.weeks * 7).AddMonths(o.months);
                break;
            case InternalTimeMode.StartOff:
                listenUnit.Value = data.listenUnit;
                break;
            case InternalTimeMode.ExactTime:
                target = data.exactTime ?? new BBParameter<DateTime>();
                break;
        }

        Log.Info("Work time " + target.Value.ToString("yyyy-MM-dd HH:mm:ss"));
    }

    private void Fire()
    {
        if (action is null)
        {
            EndAction(true);
            return;
        }

        fired = true;
        int thisRun = run;
        // The action ends this task whenever it reports; a callback of an earlier run must not end this one.
        BoundGraph.RunIndependent(action, _ =>
        {
            if (thisRun == run)
                EndAction(true);
        });
    }
}
