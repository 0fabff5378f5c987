/*
 * Pauses the game clock at the hold moment in a shared ClockHoldData and resumes it on release.
 * OnExecute publishes Evaluate and Release through that data so the set and release tasks can
 * trigger them at once; minute changes call Evaluate as well. The paused flag records that this
 * task made the pause, and OnStop undoes it.
 */
using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Holds the game clock at the moment its data names, until the data is released or the state is left; never ends by
/// itself. It is the only owner of the pause it makes.
/// </summary>
public sealed class HoldClockTask : ActionTask, ITimeChangeListener
{
    public BBParameter<ClockHoldData> data = new(new ClockHoldData());
    public bool paused;

    private readonly ClockSubscription clock;
    private ITimeManager? time;

    public HoldClockTask() => clock = new ClockSubscription(this);

    public void OnTimeChanged(DateTime now) => Evaluate();

    public void Evaluate()
    {
        var hold = data.Value;
        // A default holdAt means that no hold has been set yet.
        if (hold is null || hold.holdAt == default || time is null)
            return;
        if (hold.active && !paused)
        {
            var now = time.GetCurrentTime();
            // With start 08:00, holdAt 18:00 and jumpToStart, a clock at 07:00 moves to 08:00 and
            // runs on; at 18:05 it pauses and, with snapToHold, goes back to 18:00.
            if (now < hold.start && hold.jumpToStart)
            {
                time.SetTime(hold.start);
            }
            else if (now >= hold.holdAt)
            {
                time.PauseClock();
                paused = true;
                if (hold.snapToHold)
                    time.SetTime(hold.holdAt);
            }
        }
        else if (!hold.active && paused)
        {
            Release();
        }
    }

    public void Release()
    {
        // Only a pause recorded here is resumed, so a repeated call does nothing.
        if (!paused)
            return;
        time?.ResumeClock();
        paused = false;
    }

    protected override string? OnValidate()
    {
        data ??= new BBParameter<ClockHoldData>(new ClockHoldData());
        return null;
    }

    protected override void OnExecute()
    {
        time = ServiceLocator.Get<ITimeManager>();
        clock.Subscribe(TimeChangeTypes.Minute);
        var hold = data.Value ??= new ClockHoldData();
        hold.evaluate = Evaluate;
        hold.release = Release;
    }

    protected override void OnStop(bool interrupted)
    {
        clock.Unsubscribe();
        Release();
        if (data.Value is { } hold)
        {
            // Cleared so that a later set or release task does not call into a stopped task.
            hold.evaluate = null;
            hold.release = null;
        }
    }
}
