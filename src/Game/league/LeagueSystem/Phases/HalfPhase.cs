using FootballSystem.Database;
using Managers;
using QuestSystem;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>
/// A half of the season: its schedule plays the fixtures as the clock passes them, and the half ends once its end
/// date has come and nothing is pending. In the player's league the match days stay in the calendar and leaving
/// the half starts its quest with the date to skip to.
/// </summary>
public abstract class HalfPhase(ILeagueManager leagueManager, LeagueRunner runner, League league) : CalendarPhase(leagueManager, runner, league)
{
    public const string QuestGroup = "LeagueSystem";

    private TrainingDays? training;

    public LeagueSchedule? Schedule { get; private set; }

    /// <summary>0 for the first half, 1 for the second.</summary>
    protected abstract int HalfIndex { get; }

    /// <summary>The phase that follows once the half is played.</summary>
    protected abstract string NextPhase { get; }

    protected abstract string ExitQuestId { get; }

    /// <summary>The "SkipTime" the exit quest is given.</summary>
    protected abstract DateTime SkipTime { get; }

    public override void Advance(DateTime time)
    {
        Schedule?.Advance(time);
        if (time >= DateOf(NextPhase) && Schedule is { } schedule && schedule.PendingCount() == 0)
            Runner.SetPhase(NextPhase);
    }

    /// <summary>The career is left: the schedule lets go of the clock, the saves and the stadium's signals, and the training graphs stop.</summary>
    public override void Shutdown()
    {
        Schedule?.Close();
        training?.Stop();
        training = null;
    }

    public override void OnExit()
    {
        Schedule?.Close();
        Schedule = null;
        if (!PlayerLeague)
            return;
        UnsubscribeCalendar();
        training?.Stop();
        training = null;
        string skip = SkipTime.ToString("G", CultureInfo.InvariantCulture);
        ServiceLocator.Get<IQuestManager>()?.StartQuest(QuestGroup, ExitQuestId, new QuestArguments(QuestVariable.String("SkipTime", skip)));
    }

    /// <summary>In the player's league: the match days and this half's training days (from its date to the next phase's) in the calendar, and the player's records.</summary>
    protected void StartPlayerHalf()
    {
        training = TrainingDays.Load();
        BuildCalendarEvents();
        training.AddTrainingDays(Events, this, PlayerTeamId, DateOf(Name), DateOf(NextPhase));
        SubscribeCalendar();
        EnsurePlayerRecords();
    }

    /// <summary>Starts the training graphs, after the schedule exists.</summary>
    protected void StartTraining() => training?.Start();

    /// <summary>Builds the half's schedule and brings it up to the standings' date at once.</summary>
    protected void StartSchedule()
    {
        if (Runner.SeasonPlan?.Halves.GetValueOrDefault(HalfIndex) is not { } half)
            return;
        Schedule = CreateSchedule(half);
        Schedule.Advance(League.Standings?.Date ?? half.StartDate);
    }

    protected virtual LeagueSchedule CreateSchedule(HalfSeasonPlan half) =>
        PlayerLeague ? new PlayerLeagueSchedule(League, half) : new AiLeagueSchedule(League, half);

    /// <summary>The player's records of the season, created when missing.</summary>
    protected void EnsurePlayerRecords()
    {
        League.History ??= new LeagueHistory();
        League.History.Seasons.TryAdd(0, new SeasonResults());
        League.PlayerStats ??= new MatchRecordStats();
    }
}
