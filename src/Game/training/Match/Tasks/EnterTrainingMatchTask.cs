using Managers;
using SaveLoadSystem;
using TimeSystem;
using WorldSetupSystem;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// The training-day step of the schedule's graph: waits until the game clock runs on the schedule's weekday at or past
/// its time of day (within <see cref="EntryWindow"/>), then takes the player into the training match world (saving first) and ends. A paused clock means
/// a match, a level or another screen has the player's time, so the task waits for it to run again; a day is entered
/// once only.
/// </summary>
public sealed class EnterTrainingMatchTask : ActionTask
{
    private DateOnly? lastEntered;

    public override string ToString() => "Enter the training match";

    /// <summary>How long after the match time the player is still taken in; later the day's training is missed.</summary>
    public static readonly TimeSpan EntryWindow = TimeSpan.FromHours(2);

    protected override void OnUpdate() => TryEnter();

    protected override void OnExecute() => TryEnter();

    private void TryEnter()
    {
        if (ServiceLocator.Get<ITimeManager>() is not { } clock || clock.IsClockStopped())
            return;
        var now = clock.GetCurrentTime();
        var weekday = Blackboard?.GetValue<DayOfWeek>(TrainingMatchSchedule.DayOfWeekVariable) ?? DayOfWeek.Thursday;
        var timeOfDay = MatchTimeOfDay();
        if (now.DayOfWeek != weekday || now.TimeOfDay < timeOfDay || now.TimeOfDay >= timeOfDay + EntryWindow || lastEntered == DateOnly.FromDateTime(now))
            return;
        string setup = Blackboard?.GetValue<string>(TrainingMatchSchedule.SetupVariable) is { Length: > 0 } named ? named : TrainingMatchSchedule.SetupId;
        if (ServiceLocator.Get<IWorldSetupService>() is not { } worlds || worlds.CurrentSetupId == setup)
            return;
        lastEntered = DateOnly.FromDateTime(now);
        worlds.SwitchWorld(setup, true).Forget("going to the training match");
        EndAction(true);
    }

    private TimeSpan MatchTimeOfDay() =>
        Blackboard?.GetVariable(TrainingMatchSchedule.MatchTimeVariable)?.Value switch
        {
            SerializableDateTime stored => stored.Value.TimeOfDay,
            DateTime time => time.TimeOfDay,
            _ => TimeSpan.FromHours(14),
        };
}
