/*
 * Exercises how the player's league handles match days that are not played in the stadium: a
 * fixture an injured player misses, a result held twice in a saved history, and a match day gone
 * from the calendar. Each test builds its own LeagueWorld with the player at uk1_01, moves the
 * clock to a date taken from the season plan, and reads the league, the schedule or the log
 * afterwards. The stat, history or calendar has to be altered before the step that reacts to it.
 */
using FootballSystem.Database;
using PlayerSystem.StatSystem;

namespace Game.Tests.League.LeagueSystem;

public sealed class PlayerScheduleTests
{
    [Fact]
    public void AnInjuredPlayersFixtureIsSimulatedAtKickOffAndTheClockMovesFourHoursOn()
    {
        using var world = new LeagueWorld("uk1_01");
        world.Player.GetStatRules()!.Registry.GetStat<InjuredStat>()!.SetBaseValue(true);
        var runner = world.Runner("uk_1");
        var first = runner.SeasonPlan!.FixturesOf("uk1_01").First();

        // The skip goes only as far as kick-off, so the four further hours checked below come from
        // the handling of the fixture itself.
        world.SkipTo(first.KickOff);

        var record = Assert.Single(runner.League.History!.Seasons[0].Rounds[0].Matches, m => m.HomeTeamId == first.HomeTeamId && m.AwayTeamId == first.AwayTeamId);
        // PlayerStats is filled only for a match the player took part in, so null here marks the
        // simulated result.
        Assert.Null(record.PlayerStats);
        Assert.Equal(first.KickOff.AddHours(4), world.Clock.GetCurrentTime());
        Assert.Equal(first.KickOff, runner.League.LastPlayerKickOff);
        Assert.Equal(1, runner.League.Standings!.Rows["uk1_01"].Played);
        Assert.False(world.Host.LogLines.Contains("There is no stadium")); // injured, not for want of a stadium
        var schedule = LeagueRoad.Schedule(runner)!;
        Assert.False(schedule.MatchInProgress);
        Assert.DoesNotContain(first, schedule.PlayerPending);
    }

    [Fact]
    public void AReloadedHistoryKeepsTheFirstOfARecordHeldTwiceAndRebuildsTheTableFromIt()
    {
        using var world = new LeagueWorld("uk1_01");
        var league = world.League("uk_1");
        world.SkipTo(league.PhaseDates!["FirstHalf"].AddDays(9)); // two rounds played
        var round = league.History!.Seasons[0].Rounds[0].Matches;
        var twice = round[0];
        round.Add(new MatchRecord { Date = twice.Date, HomeTeamId = twice.HomeTeamId, AwayTeamId = twice.AwayTeamId, HomeScore = new GoalCount(9, 0), AwayScore = new GoalCount(0, 9) });
        league.Standings!.Rows[twice.HomeTeamId].AddResult(new GoalCount(9, 0)); // counted twice, as a repeat would

        // Only the home club's row got the extra 9:0, so the table saved here has one row with 3
        // games and 9 more goals scored than conceded. The two table checks below fail if that
        // table is loaded as it stands.
        world.SaveAndReload();
        league = world.League("uk_1");

        var kept = Assert.Single(league.History!.Seasons[0].Rounds[0].Matches, m => m.HomeTeamId == twice.HomeTeamId && m.AwayTeamId == twice.AwayTeamId);
        Assert.Equal(twice.HomeScore.GoalsFor, kept.HomeScore.GoalsFor); // the first one, not the later copy
        Assert.All(league.Standings!.Rows.Values, r => Assert.Equal(2, r.Played));
        Assert.Equal(league.Standings.Rows.Values.Sum(r => r.Goals.GoalsFor), league.Standings.Rows.Values.Sum(r => r.Goals.GoalsAgainst));
    }

    [Fact]
    public void AMatchDayMissingFromTheCalendarIsWarnedOfOnlyWhileAFixtureIsStillToCome()
    {
        const string Missing = "Match calendar event is not assigned!";
        using var world = new LeagueWorld("uk1_01");
        var runner = world.Runner("uk_1");
        var last = runner.SeasonPlan!.FixturesOf("uk1_01").Last();
        world.SkipTo(last.KickOff.AddHours(-2));
        var schedule = LeagueRoad.Schedule(runner)!;
        Assert.Equal([last], schedule.PlayerPending);

        schedule.FindMatchEvents();
        Assert.Equal(last.KickOff, schedule.MatchEvent?.Date);
        var phase = (FootballSystem.LeagueSystem.CalendarPhase)runner.CurrentPhase!;
        world.Calendar.Unsubscribe(phase); // the season's last match day gone while it is still to come
        schedule.FindMatchEvents();
        Assert.Null(schedule.MatchEvent);
        // A count of 1 covers both searches: the first found its event and stayed silent, the
        // second warned.
        Assert.Equal(1, world.Host.LogLines.Count(Missing));

        world.Calendar.Subscribe(phase);
        world.Clock.SetTime(last.KickOff.AddHours(4)); // the last match under way, as the stadium holds the clock after it
        schedule.FindMatchEvents();
        Assert.Null(schedule.MatchEvent);
        Assert.Equal(1, world.Host.LogLines.Count(Missing)); // nothing is left to find: the season's end is no fault
    }
}

