using Managers;
using TimeSystem;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>
/// The season machine of one league: holds its phase, advances it one frame after every game minute, plans the
/// season's dates and builds its fixtures. Nothing of its own is saved: the phase comes back from the league's
/// <see cref="League.CurrentPhase"/>, the plan from its team order and phase dates.
/// </summary>
public sealed partial class LeagueRunner : ITimeChangeListener
{
    public const string WaitingName = "Waiting";

    private readonly ITimeManager? timeManager;
    private readonly HashSet<string> unknownPhasesReported = [];
    private readonly CancellationTokenSource stopping = new();
    private readonly Queue<long> notifiedFrames = new();
    private readonly Func<bool> advanceDue;
    private Task? advancing;
    private bool stopped;

    public LeagueRunner(ILeagueManager leagueManager, League league)
    {
        ArgumentNullException.ThrowIfNull(leagueManager);
        ArgumentNullException.ThrowIfNull(league);
        MatchSlots = DefaultSlots();
        advanceDue = AdvanceDue;
        LeagueManager = leagueManager;
        League = league;
        timeManager = ServiceLocator.Get<ITimeManager>();
        SetPhase(string.IsNullOrWhiteSpace(league.CurrentPhase) ? WaitingName : league.CurrentPhase);
        timeManager?.Subscribe(this, TimeChangeTypes.Minute, true);
    }

    public League League { get; }

    public ILeagueManager LeagueManager { get; }

    public LeaguePhase? CurrentPhase { get; private set; }

    /// <summary>The fixtures of the current season; null until a phase builds them.</summary>
    public SeasonPlan? SeasonPlan { get; set; }

    /// <summary>Raised with the phase's name each time a phase is entered, after its entry work.</summary>
    public event Action<string>? PhaseEntered;

    /// <summary>The weekly kick-off slots; the k-th fixture of a round takes the k-th.</summary>
    public IReadOnlyList<MatchSlot> MatchSlots { get; }

    /// <summary>The clock's time, or the league's standings date when there is no clock.</summary>
    public DateTime Now => timeManager?.GetCurrentTime() ?? League.Standings?.Date ?? DateTime.MinValue;

    /// <summary>Leaves the phase in force for <paramref name="state"/>, enters it and lets it test its exit at once.</summary>
    public void SetPhase(string state)
    {
        if (!LeaguePhaseFactory.Has(state))
        {
            // The phase stays; reported once, as the next advance asks again.
            if (unknownPhasesReported.Add(state))
                LogChannel.Error(LeagueSystem.LeagueManager.Channel, $"League {League.Id} cannot enter the unknown season phase \"{state}\"; it stays in {CurrentPhase?.Name ?? "no phase"}.");
            return;
        }

        CurrentPhase?.OnExit();
        var phase = LeaguePhaseFactory.Create(state, LeagueManager, this, League);
        CurrentPhase = phase;
        League.CurrentPhase = state;
        phase.OnEnter();
        PhaseEntered?.Invoke(state);
        if (ReferenceEquals(CurrentPhase, phase))
            phase.Advance(Now);
        League.Save();
    }

    public void OnTimeChanged(DateTime time)
    {
        if (stopped)
            return;
        // Every notification, each of a time skip's too, is one advance in the frame after its own.
        notifiedFrames.Enqueue(EngineLoop.Current?.Clock.FrameCount ?? 0);
        if (advancing is null || advancing.IsCompleted)
        {
            advancing = AdvanceAsNotified(stopping.Token);
            advancing.Forget($"advancing the league {League.Id}");
        }
    }

    /// <summary>Lets the phase in force test its exit against the clock's time now.</summary>
    public void Advance() => CurrentPhase?.Advance(Now);

    public void Stop()
    {
        stopped = true;
        timeManager?.Unsubscribe(this);
        notifiedFrames.Clear();
        if (!stopping.IsCancellationRequested)
            stopping.Cancel();

        CurrentPhase?.Shutdown();
    }

    public void BuildSeasonPlan()
    {
        var dates = League.PhaseDates ?? [];
        SeasonPlan = new FixtureGenerator([.. League.TeamIds], MatchSlots, dates.GetValueOrDefault("FirstHalf"), dates.GetValueOrDefault("SecondHalf"), 1).Generate();
        League.Save();
    }

    public void EnsureSeasonPlan()
    {
        if (SeasonPlan is null)
            BuildSeasonPlan();
    }

    public void ClearSeasonPlan() => SeasonPlan = null;

    /// <summary>
    /// The next fixture of <paramref name="teamId"/> by the matches it has played (one more while it is in a match);
    /// null for a team of another league, before the table exists and once its season is played.
    /// </summary>
    public Fixture? GetNextFixture(string teamId, bool inMatch)
    {
        if (!League.TeamIds.Contains(teamId) || League.Standings is not { } standings)
            return null;
        int n = (standings.Rows.TryGetValue(teamId, out var row) ? row.Played : 0) + (inMatch ? 1 : 0);
        if (n >= 2 * League.GetRoundCount())
            return null;
        return SeasonPlan?.FixturesOf(teamId).Skip(n).FirstOrDefault();
    }

    // One wait for the runner's life, not a task a minute; a failed advance ends it, and the next notification starts another.
    private async Task AdvanceAsNotified(CancellationToken cancel)
    {
        while (true)
        {
            try
            {
                await Wait.Until(advanceDue, cancel);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            while (!stopped && AdvanceDue())
            {
                notifiedFrames.Dequeue();
                Advance();
            }
        }
    }

    private bool AdvanceDue() =>
        notifiedFrames.TryPeek(out long frame) && frame < (EngineLoop.Current?.Clock.FrameCount ?? long.MaxValue);
}
