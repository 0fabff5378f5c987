/*
 * Turns what happens at the stadium into league data. While subscribed, the class reacts to three
 * signals: a finished match is rewarded, recorded and saved; leaving the match scene clears the
 * current match and releases the clock; an abandoned match is passed on for simulation.
 * UpdateStandings writes each record to the history before the table, so RebuildStandings can
 * recompute the rows from it. BeginMatchDay holds the clock and sends the player towards the
 * stadium. The handlers share Current, which must be set before a result arrives, or that result
 * is dropped.
 */
using FootbalSystem.MatchEngine;
using FootballSystem.Database;
using AchievementSystem;
using Managers;
using TimeSave;
using TimeSystem;

namespace FootballSystem.LeagueSystem;

/// <summary>The player's results: from the stadium's signals into the history, the table and the player's rewards.</summary>
public sealed partial class PlayerLeagueSchedule
{
    public const string QuestGroup = "League";
    public const string MatchWinSignal = "MatchWin";
    public const string MatchLoseSignal = "MatchLose";
    private const int HatTrickPlatformItem = 101;
    private const int UnfitHatTrickPlatformItem = 107;

    /// <summary>
    /// While one of these worlds is active, BeginMatchDay holds the clock but does not switch
    /// worlds.
    /// </summary>
    private static readonly string[] stadiumWorlds = [SceneNames.StadiumInsideScene, SceneNames.MatchTransportationScene, SceneNames.BaseFootballGameplay, LeagueStadium];

    public override void UpdateStandings(Fixture fixture, MatchRecord record)
    {
        ArgumentNullException.ThrowIfNull(fixture);
        ArgumentNullException.ThrowIfNull(record);
        // Only a record with player statistics counts towards the player's totals and
        // achievements; one without them still enters the history and the table.
        if (record.PlayerStats is { } played)
            CountPlayerMatch(played);
        var history = League.History ??= new LeagueHistory();
        if (!history.Seasons.TryGetValue(fixture.Half, out var season))
            history.Seasons[fixture.Half] = season = new SeasonResults();
        if (!season.Rounds.TryGetValue(fixture.Round, out var day))
            season.Rounds[fixture.Round] = day = new MatchDay();
        day.Matches.Add(record);
        base.UpdateStandings(fixture, record);
    }

    /// <summary>Keeps only the first of results with the same kick-off and clubs.</summary>
    public void RemoveDuplicateRecords()
    {
        foreach (var season in League.History?.Seasons.Values.ToList() ?? [])
        {
            foreach (var day in season.Rounds.Values)
            {
                // Runs backwards so that removals do not shift the entries still to be checked.
                // With equal records at 0 and 3, index 3 goes first; index 0 is then unique and
                // stays. Equal records in different rounds are not compared.
                for (int i = day.Matches.Count - 1; i >= 0; i--)
                {
                    var m = day.Matches[i];
                    if (day.Matches.Count(o => o.Date == m.Date && o.HomeTeamId == m.HomeTeamId && o.AwayTeamId == m.AwayTeamId) > 1)
                        day.Matches.RemoveAt(i);
                }
            }
        }

        League.Save();
    }

    /// <summary>Rebuilds the table from the history when a row's matches do not fit the rounds recorded so far.</summary>
    public void ValidateStandings()
    {
        var seasons = League.History?.Seasons;
        // The second half adds the full round count of the first, so with 18 rounds and 4 recorded
        // since, 22 matches are expected.
        int expected = League.CurrentPhase switch
        {
            HalfTimePhase.PhaseName => seasons?.GetValueOrDefault(0)?.Rounds.Count ?? 0,
            SecondHalfPhase.PhaseName => League.GetRoundCount() + (seasons?.GetValueOrDefault(1)?.Rounds.Count ?? 0),
            _ => 0,
        };
        // A row may lag by up to two matches but never lead: with 20 expected, 18 to 20 pass,
        // while 17 or 21 rebuilds the whole table.
        if (League.Standings?.Rows.Values.Any(r => r.Played < expected - 2 || r.Played > expected) == true)
            RebuildStandings();
    }

    public void RebuildStandings()
    {
        var seasons = League.History?.Seasons.Values.ToList() ?? [];
        foreach (var (teamId, row) in League.Standings?.Rows ?? [])
        {
            // Goals are turned to the team's own view: the away side of a 3-1 result gets 1 for
            // and 3 against. A team without recorded matches is rebuilt from an empty list.
            var goals = seasons.SelectMany(s => s.GetMatchesOfTeam(teamId))
                .Select(m => m.HomeTeamId == teamId ? new GoalCount(m.HomeScore.GoalsFor, m.AwayScore.GoalsFor) : new GoalCount(m.AwayScore.GoalsFor, m.HomeScore.GoalsFor))
                .ToList();
            row.Rebuild(goals);
        }

        League.Save();
    }

    private void OnMatchFinished(ref MatchFinishedSignal signal)
    {
        // Dropped first, so a repeated signal cannot pay and record the match twice. The other two
        // handlers stay, as leaving the scene must still be handled.
        ServiceLocator.Get<SignalBusService>()?.UnsubscribeFrom<MatchFinishedSignal>(OnMatchFinished);
        if (Current is not { } current)
        {
            LogChannel.Warning(LeagueManager.Channel, "A league match ended with no fixture of the player being played; it is not recorded.");
            return;
        }

        var stats = signal.Stats;
        var performance = stats.Performance;
        if (signal.ManOfTheMatch)
        {
            LeagueRewards.AddItem(LeagueRewards.ManOfTheMatchItem);
            Achievements()?.AddProgress(AchievementType.FirstMA, 1);
            Achievements()?.AddProgress(AchievementType.MA10, 1);
        }

        var record = new MatchRecord
        {
            Date = current.KickOff, HomeTeamId = current.HomeTeamId, AwayTeamId = current.AwayTeamId,
            HomeScore = new GoalCount(stats.Home.Goals, stats.Away.Goals), AwayScore = new GoalCount(stats.Away.Goals, stats.Home.Goals),
            PlayerStats = new MatchRecordStats
            {
                Goals = performance.Goals, Matches = 1, ShotsOnTarget = performance.ShotsOnTarget, MissedShots = performance.MissedShots, Rating = performance.Rating,
            },
        };
        // The quest signal, pay and contract goals come before the result is recorded. Current
        // stays set until the scene is left.
        RaiseResultSignal(stats);
        goalBonus.Apply(stats);
        contractQuests.Apply(stats);
        RecordResult(current, record);
        League.Save();
        FindMatchEvents();
        MatchDayStarted = false;
    }

    private void OnMatchSceneExited(ref MatchSceneExitedSignal signal)
    {
        MatchInProgress = false;
        MatchDayStarted = false;
        // The match is taken off the pending ones and Current is emptied before the next due match
        // is looked for below.
        if (Current is { } current)
            playerPending.Remove(current);
        Current = null;
        Unsubscribe();
        // The speed stays as the world just entered has set it: the map runs its clock at speed 1.
        ReleaseClock();
        League.Save();
        FindMatchEvents();
        StartPlayerMatchIfDue().Forget("starting the player's next league match");
    }

    // No result will come from the stadium: the fixture is simulated without the player, as for an injured player, so
    // the season goes on and the clock and the saves are given back instead of being held for a match that never ends.
    private void OnMatchAbandoned(ref MatchAbandonedSignal signal)
    {
        // Unsubscribing comes before the check, so the handlers are gone even when there is no
        // fixture to simulate.
        Unsubscribe();
        if (Current is not { } current)
            return;
        LogChannel.Info(LeagueManager.Channel, $"The player left {current.Key} injured; the match is simulated without him.");
        SkipPlayerMatch(current);
    }

    // At the pre-match hour: the clock stops and the player is taken towards the stadium, unless the match is already on.
    private void BeginMatchDay(LeagueCalendarEvent prep, MatchCalendarEvent match)
    {
        HoldClock();
        MatchDayStarted = true;
        if (MatchInProgress || worlds is null || stadiumWorlds.Contains(worlds.CurrentSetupId))
            return;
        var span = match.Date - prep.Date;
        // The lead time picks the world: 60 minutes gives the transportation scene, 30 or fewer
        // the stadium interior, and zero or less none, leaving the player where he is.
        string? world = span > TimeSpan.FromMinutes(30) ? SceneNames.MatchTransportationScene : span > TimeSpan.Zero ? SceneNames.StadiumInsideScene : null;
        if (world is null)
            return;
        if (worlds.GetSetup(world) is null)
        {
            // Without the pre-match world nothing would move the clock to the kick-off: the match day goes straight to it.
            LogChannel.Warning(LeagueManager.Channel, $"There is no world \"{world}\" for the hour before the match; the clock moves on to the kick-off.");
            MoveClockTo(match.Date);
            return;
        }

        worlds.SwitchWorld(world, false).Forget("going to the match");
    }

    /// <summary>
    /// Raises the win or lose quest signal by comparing the winner with the player's side; a draw
    /// raises neither.
    /// </summary>
    private void RaiseResultSignal(MatchStats stats)
    {
        var winner = GoalBonusHandler.GetWinner(stats);
        if (winner is null)
            return;
        string id = winner == stats.PlayerSide ? MatchWinSignal : MatchLoseSignal;
        QuestSignals.Raise(QuestGroup, id);
    }

    private void CountPlayerMatch(MatchRecordStats played)
    {
        MatchRecordStats.Accumulate(League.PlayerStats ??= new MatchRecordStats(), played);
        var achievements = Achievements();
        achievements?.AddProgress(AchievementType.GoalSeason30, played.Goals);
        // Three or four goals advance this achievement only; five or more also grant the first
        // platform item. The second needs an unfit start and at least three goals.
        if (played.Goals > 2)
            achievements?.AddProgress(AchievementType.FirstHatTrick, played.Goals);
        if (played.Goals > 4)
            LeagueRewards.GrantPlatformItem(HatTrickPlatformItem);
        if (StartedUnfit && played.Goals > 2)
            LeagueRewards.GrantPlatformItem(UnfitHatTrickPlatformItem);
    }

    private static IAchievementManager? Achievements() => ServiceLocator.Get<IAchievementManager>();

    private void Subscribe()
    {
        // The flag prevents double subscription. Without a bus it stays false, so a later call can
        // try again.
        if (subscribed || ServiceLocator.Get<SignalBusService>() is not { } bus)
            return;
        bus.SubscribeTo<MatchFinishedSignal>(OnMatchFinished);
        bus.SubscribeTo<MatchSceneExitedSignal>(OnMatchSceneExited);
        bus.SubscribeTo<MatchAbandonedSignal>(OnMatchAbandoned);
        subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!subscribed)
            return;
        // The flag is cleared even when the bus is gone, which lets Subscribe register the
        // handlers anew for the next match.
        var bus = ServiceLocator.Get<SignalBusService>();
        bus?.UnsubscribeFrom<MatchFinishedSignal>(OnMatchFinished);
        bus?.UnsubscribeFrom<MatchSceneExitedSignal>(OnMatchSceneExited);
        bus?.UnsubscribeFrom<MatchAbandonedSignal>(OnMatchAbandoned);
        subscribed = false;
    }
}
