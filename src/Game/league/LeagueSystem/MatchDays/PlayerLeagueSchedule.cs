using FootbalSystem.MatchEngine;
using Managers;
using SaveLoadSystem;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using TimeSystem;
using WorldSetupSystem;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>
/// The schedule of the player's league: besides simulating every other fixture it keeps the season's history, takes
/// the player to the stadium on match days (the pre-match hour, then the kick-off), records the player's result from
/// the stadium's signals and accounts for it, and simulates the fixture instead while the player is injured.
/// </summary>
public sealed partial class PlayerLeagueSchedule : LeagueSchedule
{
    /// <summary>The world of the league's matches: the stadium, whose match scene raises the league's signals.</summary>
    public const string LeagueStadium = SceneNames.StadiumScene;

    private readonly List<Fixture> playerPending = [];
    private readonly IMatchEngineManager? matchEngine;
    private readonly IWorldSetupService? worlds;
    private readonly IPlayerManager? player;
    private readonly ICalendarManager? calendar;
    private readonly string playerTeamId;
    private readonly SubstitutionConfig substitution;
    private readonly ContractQuestBuilder contractQuests;
    private readonly GoalBonusHandler goalBonus;
    private MatchConfigLoader? planner;
    private bool holdsClock;
    private bool subscribed;

    public PlayerLeagueSchedule(League league, HalfSeasonPlan half)
        : base(league, half)
    {
        matchEngine = ServiceLocator.Get<IMatchEngineManager>();
        worlds = ServiceLocator.Get<IWorldSetupService>();
        player = ServiceLocator.Get<IPlayerManager>();
        calendar = ServiceLocator.Get<ICalendarManager>();
        playerTeamId = PlayerCareer.TeamId();
        substitution = SubstitutionConfig.Load();
        contractQuests = new ContractQuestBuilder(player, league);
        goalBonus = new GoalBonusHandler(player, matchEngine?.RatingTable ?? RatingTierTable.Load());
        RemoveDuplicateRecords();
        ValidateStandings();
        CollectPlayerFixtures();
        if (HasStadium())
            FindMatchEvents();
        StartPlayerMatchIfDue().Forget("starting the player's league match");
    }

    /// <summary>The player's fixture being played, or null.</summary>
    public Fixture? Current { get; private set; }

    /// <summary>Set from the start (or the simulation) of the current fixture until the match scene has been left.</summary>
    public bool MatchInProgress { get; private set; }

    /// <summary>Set once the pre-match hour of the next match has begun.</summary>
    public bool MatchDayStarted { get; private set; }

    public bool StartedUnfit { get; private set; }

    public LeagueCalendarEvent? PrepEvent { get; private set; }

    public MatchCalendarEvent? MatchEvent { get; private set; }

    /// <summary>The player's own fixtures still to be played, in playing order.</summary>
    public IReadOnlyList<Fixture> PlayerPending => playerPending;

    /// <summary>The half ends only once the player has no match left.</summary>
    public override int PendingCount() => playerPending.Count;

    public override void Advance(DateTime time)
    {
        base.Advance(time);
        if (!MatchDayStarted)
        {
            // No match day to prepare: the fixture is simulated at its kick-off.
            if (IsPlayerInjured() || !HasStadium())
            {
                PrepEvent = null;
                MatchEvent = null;
                return;
            }

            if (PrepEvent is { } prep && MatchEvent is { } match && time >= prep.Date)
                BeginMatchDay(prep, match);
            if (!MatchDayStarted)
                return;
        }

        // From the pre-match hour on, every advance keeps the clock paused.
        HoldClock();
    }

    public override void PlayMatch(Fixture fixture)
    {
        ArgumentNullException.ThrowIfNull(fixture);
        if (InvolvesPlayer(fixture))
            StartPlayerMatchIfDue().Forget("starting the player's league match");
        else if (!IsAlreadyRecorded(fixture))
            base.PlayMatch(fixture);
    }

    /// <summary>The half is left or the career closed: the stadium's signals, the clock and the saves are let go.</summary>
    public override void Close()
    {
        Unsubscribe();
        ReleaseClock();
        DataManager.ResumeSaving(this);
    }

    public bool InvolvesPlayer(Fixture fixture) => fixture.Involves(playerTeamId);

    /// <summary>Whether the history of the fixture's round holds its result already.</summary>
    public bool IsAlreadyRecorded(Fixture fixture) =>
        League.History?.Seasons.GetValueOrDefault(fixture.Half)?.Rounds.GetValueOrDefault(fixture.Round)?.Matches
            .Exists(m => m.Date == fixture.KickOff && ((m.HomeTeamId == fixture.HomeTeamId && m.AwayTeamId == fixture.AwayTeamId) || (m.HomeTeamId == fixture.AwayTeamId && m.AwayTeamId == fixture.HomeTeamId))) == true;

    public bool IsPlayerInjured() => Stats()?.GetStat<InjuredStat>()?.BaseValue == true;

    public bool IsPlayerUnfit() => Stats()?.GetStat<MatchConditionStat>() is { } condition && condition.ModifiedValue < substitution.ConditionThreshold;

    /// <summary>
    /// The next match event from now on, and the pre-match hour that leads to it. None is left once the season's last
    /// match is under way; missing while one of the player's fixtures is still to come, it is a fault and logged.
    /// </summary>
    public void FindMatchEvents()
    {
        PrepEvent = null;
        MatchEvent = null;
        var now = TimeManager?.GetCurrentTime() ?? DateTime.MinValue;
        var events = calendar?.GetEvents() ?? [];
        MatchEvent = events.OfType<MatchCalendarEvent>().FirstOrDefault(e => e.Date >= now);
        if (MatchEvent is null)
        {
            if (playerPending.Exists(f => f != Current && f.KickOff >= now))
                LogChannel.Warning(LeagueManager.Channel, "Match calendar event is not assigned!");
            return;
        }

        var matchDate = MatchEvent.Date;
        PrepEvent = events.OfType<LeagueCalendarEvent>().FirstOrDefault(e => matchDate - e.Date <= TimeSpan.FromHours(1) && e.Date <= matchDate);
    }

    public void CollectPlayerFixtures()
    {
        foreach (var fixture in Half?.AllFixtures ?? [])
        {
            if (InvolvesPlayer(fixture) && fixture.KickOff > League.LastPlayerKickOff)
                playerPending.Add(fixture);
        }
    }

    /// <summary>Starts the player's first pending fixture once its kick-off has come; with none due, saving may go on.</summary>
    public async Task StartPlayerMatchIfDue()
    {
        if (MatchInProgress)
            return;
        var now = TimeManager?.GetCurrentTime() ?? DateTime.MinValue;
        if (playerPending.Count == 0 || playerPending[0].KickOff > now)
        {
            DataManager.ResumeSaving(this);
            return;
        }

        var current = playerPending[0];
        Current = current;
        MatchInProgress = true;
        if (IsPlayerInjured())
        {
            SkipPlayerMatch(current);
            return;
        }

        if (!HasStadium())
        {
            // Waiting for a stadium that cannot open would hold the season, the clock and the saves for good. A run
            // without worlds at all (headless tools) expects this; a world service without the stadium is a content fault.
            string message = $"There is no stadium to play {current.Key} in; the match is simulated without the player.";
            if (worlds is null || matchEngine is null)
                LogChannel.Info(LeagueManager.Channel, message);
            else
                LogChannel.Warning(LeagueManager.Channel, message);
            SkipPlayerMatch(current);
            return;
        }

        HoldClock();
        StartedUnfit = IsPlayerUnfit();
        var teams = FootballManager?.Database?.Teams;
        if (teams?.GetTeam(current.HomeTeamId) is not { } home || teams.GetTeam(current.AwayTeamId) is not { } away)
        {
            // The base simulation logs the unknown club and counts nothing; the season goes on without this match.
            SkipPlayerMatch(current);
            return;
        }

        bool playerHome = home.Id == playerTeamId;
        var setup = new MatchSetup
        {
            Team = playerHome ? away : home,
            PlayerSide = playerHome ? TeamSide.Home : TeamSide.Away,
            Plan = Planner().BuildPlan(home, away, playerTeamId),
        };
        matchEngine.SetMatchSetup(setup);
        DataManager.SuspendSaving(this);
        AdvanceClockPastMatch();
        Subscribe();
        await worlds.SwitchWorld(LeagueStadium, false);
    }

    /// <summary>The injured player's fixture: simulated without him, and the next due fixture follows at once.</summary>
    public void SkipPlayerMatch(Fixture fixture)
    {
        ArgumentNullException.ThrowIfNull(fixture);
        League.LastPlayerKickOff = fixture.KickOff;
        MatchInProgress = false;
        MatchDayStarted = false;
        ReleaseClock(); // an injury after the pre-match hour began
        playerPending.Remove(fixture);
        Current = null;
        MoveClockTo(fixture.KickOff.AddHours(4));
        base.PlayMatch(fixture); // the simulated result, recorded into the history as any other
        League.Save();
        if (HasStadium())
            FindMatchEvents();
        StartPlayerMatchIfDue().Forget("starting the player's next league match");
    }

    /// <summary>The match is played while the clock stands at four hours after its kick-off.</summary>
    public void AdvanceClockPastMatch()
    {
        if (Current is null)
            return;
        League.LastPlayerKickOff = Current.KickOff.AddHours(4);
        MoveClockTo(League.LastPlayerKickOff);
    }

    [MemberNotNullWhen(true, nameof(matchEngine), nameof(worlds))]
    private bool HasStadium() => matchEngine is not null && worlds?.GetSetup(LeagueStadium) is not null;

    private StatRegistry? Stats() => player?.GetStatRules()?.Registry;

    private MatchConfigLoader Planner() => planner ??= new MatchConfigLoader();

    private void MoveClockTo(DateTime time)
    {
        if (TimeManager is { } clock && time > clock.GetCurrentTime())
            clock.SetTime(time);
    }

    // One pause of the schedule's own, taken again when another part has resumed it, and given back once.
    private void HoldClock()
    {
        if (TimeManager is not { } clock)
            return;
        if (!holdsClock || !clock.IsClockStopped())
            clock.PauseClock();
        holdsClock = true;
    }

    private void ReleaseClock()
    {
        if (holdsClock)
            TimeManager?.ResumeClock();
        holdsClock = false;
    }
}
