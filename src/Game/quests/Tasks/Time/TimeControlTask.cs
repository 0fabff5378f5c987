/*
 * Performs one clock operation, chosen by mode, when the task executes, and then ends with
 * success. Apply dispatches to a direct clock call or to Set and Pass, which work from exactDate
 * or setFields and from passAmounts. The work is finished within OnExecute, so the task needs no
 * clock subscription or later update.
 */
using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Pauses, resumes, sets or advances the game clock, or sets its speed. Unless saved: a persistent pause replayed from
/// the save table has already paused the clock, so the graph's own task skips when its state is entered again.
/// </summary>
public sealed class TimeControlTask : QuestActionTask
{
    public const string Channel = "QuestSystem_Logs";

    public TimeControlMode mode = TimeControlMode.Pause;
    public float speed = 1f;
    public bool useExactDate;
    public TimeFieldSet setFields = new();
    public BBParameter<DateTime> exactDate = new();
    public TimeAmountList passAmounts = new();

    private ITimeManager? timeManager;

    public bool ShowsSpeed => mode == TimeControlMode.SetSpeed;

    public bool ShowsSet => mode == TimeControlMode.Set;

    /// <summary>
    /// Follows the flag alone, whatever the mode.
    /// </summary>
    public bool ShowsExactDate => useExactDate;

    public bool ShowsPass => mode == TimeControlMode.Pass;

    protected override void OnExecute()
    {
        timeManager = ServiceLocator.Get<ITimeManager>();
        // A saved task or a missing clock skips only the operation; the task still ends with
        // success below.
        if (!IsSaved && timeManager is not null)
            Apply(timeManager);
        EndAction(true);
    }

    private void Apply(ITimeManager clock)
    {
        switch (mode)
        {
            case TimeControlMode.Pause:
                clock.PauseClock();
                break;
            case TimeControlMode.Resume:
                clock.ResumeClock();
                break;
            case TimeControlMode.Set:
                Set(clock);
                break;
            case TimeControlMode.Pass:
                Pass(clock);
                break;
            case TimeControlMode.SetSpeed:
                clock.SetSpeed(speed);
                break;
            case TimeControlMode.RestartSpeed:
                clock.ResetSpeed();
                break;
        }
    }

    private void Set(ITimeManager clock)
    {
        // The exact date replaces the whole moment, so setFields plays no part in this branch.
        if (useExactDate)
        {
            clock.SetTime(exactDate.Value);
            return;
        }

        var now = clock.GetCurrentTime();
        var fields = setFields ?? new TimeFieldSet();
        // Parts without a field keep their current value, and the date is built whole before the
        // clock is touched. On 31 January, a lone Month field of 2 asks for 31 February: the
        // constructor throws, the error is logged and the clock keeps its time.
        try
        {
            clock.SetTime(new DateTime(
                fields.ValueOf(TimeFieldUnit.Year, now.Year),
                fields.ValueOf(TimeFieldUnit.Month, now.Month),
                fields.ValueOf(TimeFieldUnit.Day, now.Day),
                fields.ValueOf(TimeFieldUnit.Hour, now.Hour),
                fields.ValueOf(TimeFieldUnit.Minute, now.Minute),
                now.Second));
        }
        catch (ArgumentOutOfRangeException e)
        {
            LogChannel.Error(Channel, "Set time error: Error setting time: " + e.Message);
        }
    }

    // One call per element, in order, so that (Hour 2, Day 1) adds the hours before the day.
    private void Pass(ITimeManager clock)
    {
        foreach (var step in passAmounts?.amounts ?? [])
        {
            if (step is null)
                continue;
            // AddTime takes minutes, hours, days, months and years in that order, and each element
            // fills one slot: an Hour step of 2 becomes AddTime(0, 2, 0, 0, 0).
            int n = step.amount;
            switch (step.unit)
            {
                case TimeFieldUnit.Minute: clock.AddTime(n, 0, 0, 0, 0); break;
                case TimeFieldUnit.Hour: clock.AddTime(0, n, 0, 0, 0); break;
                case TimeFieldUnit.Day: clock.AddTime(0, 0, n, 0, 0); break;
                case TimeFieldUnit.Month: clock.AddTime(0, 0, 0, n, 0); break;
                case TimeFieldUnit.Year: clock.AddTime(0, 0, 0, 0, n); break;
            }
        }
    }
}
