using Managers;
using TimeSystem;
using TrainingSystem.TrainingMatch;

namespace FootballSystem.LeagueSystem;

/// <summary>
/// The player's weekly training days during a half: one calendar moment each on the schedule's weekday, and the
/// training match's schedule graph and watcher graph running while the half lasts.
/// </summary>
public sealed class TrainingDays
{
    private readonly TrainingMatchSchedule schedule;
    private readonly TrainingWatcherGraph watcher;
    private Guid scheduleRunner;
    private Guid watcherRunner;

    public TrainingDays(TrainingMatchSchedule schedule, TrainingWatcherGraph watcher)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        ArgumentNullException.ThrowIfNull(watcher);
        this.schedule = schedule;
        this.watcher = watcher;
    }

    /// <summary>The authored schedule and watcher.</summary>
    public static TrainingDays Load() => new(TrainingMatchSchedule.Load(), TrainingWatcherGraph.Load());

    /// <summary>The id of a training day: the club and the day, the same in every language.</summary>
    public static string EventId(string teamId, DateTime day) => string.Format(CultureInfo.InvariantCulture, "{0}_{1:yyyy-MM-dd HH:mm:ss}", teamId, day);

    /// <summary>A training day on the schedule's weekday each week from <paramref name="from"/> (its time of day kept) up to <paramref name="until"/>.</summary>
    public void AddTrainingDays(List<ICalendarEvent> events, ICalendarEventSource source, string teamId, DateTime from, DateTime until)
    {
        ArgumentNullException.ThrowIfNull(events);
        int x = ((int)schedule.Weekday - (int)from.DayOfWeek + 7) % 7;
        for (var t = from.AddDays(x); t < until; t = t.AddDays(7))
        {
            events.Add(new SimpleTimedCalendarEvent
            {
                Id = EventId(teamId, t), Source = source, Date = t, EndDate = t,
                Name = LeagueTexts.TrainingDay, Description = LeagueTexts.TrainingDayDescription,
            });
        }
    }

    /// <summary>Starts the schedule's graph with its match time, set-up and weekday, then the watcher; a missing graph starts nothing.</summary>
    public void Start()
    {
        Stop();
        var runners = ServiceLocator.Get<FsmRunnerService>();
        if (runners is null)
            return;
        if (schedule.Graph is { } scheduleGraph)
            scheduleRunner = runners.StartFsm(scheduleGraph, schedule.GraphVariables());
        if (watcher.Graph is { } watcherGraph)
            watcherRunner = runners.StartFsm(watcherGraph);
    }

    public void Stop()
    {
        var runners = ServiceLocator.TryGet<FsmRunnerService>(out var found) ? found : null;
        if (watcherRunner != Guid.Empty)
            runners?.StopRunner(watcherRunner);
        if (scheduleRunner != Guid.Empty)
            runners?.StopRunner(scheduleRunner);
        watcherRunner = scheduleRunner = Guid.Empty;
    }
}
