/*
 * Checks how a league season is planned, played through and counted: the dates of its phases and
 * rounds, the calendar entries of the player's club, the table and the saves. The tests about
 * running seasons build a LeagueWorld of their own, move its clock with SkipTo, and then read the
 * league, its runner and its standings. The slot rule is checked by a direct call, and the table
 * order on a bare headless host with results entered by hand. Played sums the table's match
 * counts, so tests can compare totals before and after a reload or a batch of simulated fixtures.
 */
using FootballSystem.Database;
using FootballSystem.LeagueSystem;
using TimeSystem;

namespace Game.Tests.League.LeagueSystem;

public sealed class SeasonTests
{
    private static readonly DateTime gameStart = TimeManager.GetGameStartDate();

    /// <summary>
    /// The upper bound is inclusive: a first kick-off exactly 21 days after the game start still
    /// passes, one a minute later fails.
    /// </summary>
    [Fact]
    public void TheSeedDatesBringEveryLeaguesFirstMatchWithinTheFirstThreeGameWeeks()
    {
        using var world = new LeagueWorld("uk1_01");

        foreach (var league in world.LeagueTable.Leagues)
        {
            var runner = world.Runner(league.Id);
            // A career that starts after the camp date runs Waiting, Camp and LastChance at once and waits for the first kick-off.
            Assert.Equal(LastChancePhase.PhaseName, league.CurrentPhase);
            var firstKickOff = runner.SeasonPlan!.AllFixtures.Min(f => f.KickOff);
            Assert.InRange(firstKickOff, gameStart, gameStart.AddDays(21));
            Assert.True(league.PhaseDates!["End"] < league.PhaseDates["NextSeasonCamp"], $"{league.Id}'s season overlaps the next camp");
        }

        var next = world.Leagues.GetNextFixture("uk1_01")!;
        Assert.InRange(next.KickOff, gameStart, gameStart.AddDays(21));
        Assert.Equal((DayOfWeek.Sunday, 18), (next.KickOff.DayOfWeek, next.KickOff.Hour));
        Assert.Contains("uk1_01", new[] { next.Home.Id, next.Away.Id });
        // The stat is set to the player's league before the stadium point is asked for its text.
        // The expected text is built from the fixture GetNextFixture returned, so the map and the
        // league manager must agree on the same kick-off.
        world.Player.GetStatRules()!.Registry.GetOrAddStat<PlayerSystem.StatSystem.LeagueStat>()!.SetBaseValue("uk_1");
        Assert.Equal(Engine.UI.Localization.Format(WorldMap.MapTexts.StadiumNextMatch, global::UI.Text.DisplayFormat.DateTime(next.KickOff)), WorldMap.StadiumMapPoint.NextMatchText());

        // The player's match days are in the calendar, two events a match, each with an id of its own.
        var days = world.Calendar.GetEvents();
        // An 18-club league gives a club 17 opponents, met home and away: 34 matches with two
        // events apiece, 68 in all.
        Assert.Equal(2 * 2 * 17, days.Count);
        Assert.Equal(days.Count, days.Select(e => e.Id).Distinct().Count());
        var first = days.OfType<MatchCalendarEvent>().MinBy(e => e.Date)!;
        Assert.Equal((next.KickOff, next.KickOff.AddHours(3), "uk1_01"), (first.Date, first.EndDate, first.PlayerTeamId));
        // Phases of leagues the player does not play in must stay out of the calendar.
        Assert.DoesNotContain(world.Calendar.GetEvents(), e => e.Source is CalendarPhase { PlayerLeague: false });
    }

    [Fact]
    public void ASeasonPlannedOnTheGameStartWithTheDefaultConfigGetsTheseDates()
    {
        using var world = new LeagueWorld("uk1_01");
        var runner = world.Runner("uk_1");
        runner.League.Config = new LeagueConfig(30, 6);

        runner.PlanSeason(new DateTime(2025, 7, 28));

        // The expected dates hang together. FirstHalf is Saturday 6 June 2026, and 17 weekly
        // rounds put the last one 16 weeks later, on 26 September; HalfTime comes two days after
        // that, on Monday the 28th. SecondHalf is 30 weeks after that last Saturday, and End
        // follows it by the same 114 days that separate FirstHalf from HalfTime.
        var expected = new Dictionary<string, DateTime>
        {
            ["Camp"] = new(2026, 5, 9, 14, 0, 0), ["LastChance"] = new(2026, 5, 30, 14, 0, 0), ["FirstHalf"] = new(2026, 6, 6, 14, 0, 0),
            ["HalfTime"] = new(2026, 9, 28, 14, 0, 0), ["SecondHalf"] = new(2027, 4, 24, 14, 0, 0), ["End"] = new(2027, 8, 16, 14, 0, 0),
            ["Waiting"] = new(2027, 9, 13, 14, 0, 0), ["NextSeasonCamp"] = new(2027, 5, 8, 14, 0, 0), ["NextLastChange"] = new(2027, 5, 29, 14, 0, 0),
        };
        Assert.Equal(expected, runner.League.PhaseDates);
        // The two calls sit on either side of the turn of the year's season. Planned on 31 May
        // 2026 the first half is still 6 June 2026; planned one day later, on 1 June, it moves to
        // 5 June 2027. Both results are the first Saturday of their June.
        runner.PlanSeason(new DateTime(2026, 5, 31));
        Assert.Equal(new DateTime(2026, 6, 6, 14, 0, 0), runner.League.PhaseDates!["FirstHalf"]);
        runner.PlanSeason(new DateTime(2026, 6, 1));
        Assert.Equal(new DateTime(2027, 6, 5, 14, 0, 0), runner.League.PhaseDates!["FirstHalf"]);
    }

    [Theory]
    [InlineData("2026-06-06 20:00", "2026-06-06 14:00")] // a Saturday evening: that Saturday's slot, though its hour has passed
    [InlineData("2026-06-07 09:00", "2026-06-13 14:00")] // a Sunday: the next Saturday
    [InlineData("2026-06-05 23:00", "2026-06-06 14:00")] // a Friday: the next day
    public void TheFirstSlotOnOrAfterADayIsTheWeeksEarliestSlot(string from, string expected)
    {
        // The search goes by day and not by hour, so a start later than the slot's hour on the
        // slot's own day still returns that day, and the result can lie before the given time.
        var slot = LeagueRunner.FirstSlotOnOrAfter(DateTime.Parse(from, System.Globalization.CultureInfo.InvariantCulture), LeagueRunner.DefaultSlots());
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), slot);
    }

    [Fact]
    public void OneTimeSkipOverTheWholeSeasonRunsItsPhasesInOrderAndPlaysEveryFixtureOnce()
    {
        using var world = new LeagueWorld("uk1_01");
        var runner = world.Runner("uk_2");
        var entered = new List<string>();
        // Subscribed after the world is built, so phases the league has already entered are not in
        // the list and the first entry is FirstHalf. Only three entries are compared, because the
        // skip runs past End and further phases may follow.
        runner.PhaseEntered += entered.Add;
        var dates = runner.League.PhaseDates!;

        world.SkipTo(dates["End"].AddHours(1));

        Assert.Equal([FirstHalfPhase.PhaseName, HalfTimePhase.PhaseName, SecondHalfPhase.PhaseName], entered.Take(3));
        var rows = runner.League.Standings!.Rows;
        Assert.Equal(18, rows.Count);
        // 34 is two matches against each of 17 opponents. Comparing it with wins, draws and losses
        // as well catches a match that was counted as played but given no outcome.
        Assert.All(rows.Values, r => Assert.Equal((34, 34), (r.Played, r.Wins + r.Draws + r.Losses)));
        // A goal scored by one club is conceded by another, so the two league-wide sums must
        // match; a result booked for one side only, or not mirrored, would part them.
        Assert.Equal(rows.Values.Sum(r => r.Goals.GoalsFor), rows.Values.Sum(r => r.Goals.GoalsAgainst));
        Assert.Null(runner.GetNextFixture(runner.League.TeamIds[0], false)); // the season is played
        Assert.Null(runner.GetNextFixture("uk1_01", false)); // a club of another league
        // Nothing is logged as a warning or an error, the season's end included.
        Assert.DoesNotContain(world.Host.LogLines.Lines, l => l.Level >= Engine.Diagnostics.LogLevel.Warning);
    }

    [Theory]
    [InlineData(0)] // the moment of the round's first kick-off: its fixtures are counted and the table is stamped with it
    [InlineData(150)] // between two kick-offs
    [InlineData(60 * 24 * 2 + 60 * 4)] // the round's last day, after its last kick-off
    public void ASaveAndReloadMidRoundCountsNothingTwice(int minutesAfterFirstKickOff)
    {
        using var world = new LeagueWorld("uk1_01");
        var firstHalf = world.League("uk_3").PhaseDates!["FirstHalf"];
        world.SkipTo(firstHalf.AddMinutes(minutesAfterFirstKickOff));
        int playedBefore = Played(world.League("uk_3"));
        // Guards the comparison below: with nothing played yet, a reload that counted twice could
        // still compare zero with zero.
        Assert.True(playedBefore > 0);

        world.SaveAndReload();

        Assert.Equal(FirstHalfPhase.PhaseName, world.League("uk_3").CurrentPhase);
        Assert.Equal(playedBefore, Played(world.League("uk_3")));
        // Four days after the first kick-off the opening round is over and the next, a week after
        // it, has not begun. A fixture replayed after the reload would show as 2, a lost one as 0.
        world.SkipTo(firstHalf.AddDays(4));
        Assert.All(world.League("uk_3").Standings!.Rows.Values, r => Assert.Equal(1, r.Played)); // round 0 once for every club
        // Assert.All passes on an empty table, so the row count is what proves that 18 clubs were
        // really checked.
        Assert.Equal(18, world.League("uk_3").Standings!.Rows.Count);
    }

    [Fact]
    public void TheTableCountsEachResultForBothClubsAndOrdersByPointsThenGoalDifferenceThenItsOwnOrder()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var league = new FootballSystem.Database.League { Id = "x", TeamIds = ["A", "B", "C", "D", "E", "F"] };
        var half = new HalfSeasonPlan(new DateTime(2026, 6, 6));
        // The schedule is used without a running season: UpdateStandings alone fills the league's
        // table from the results below.
        var schedule = new AiLeagueSchedule(league, half);
        (string Home, string Away, int H, int A)[] results =
        [
            ("A", "B", 3, 0), ("C", "D", 1, 0), ("B", "D", 0, 0), ("A", "C", 0, 1), ("D", "A", 2, 1), ("B", "C", 2, 0), ("E", "F", 1, 1),
        ];
        foreach (var (home, away, h, a) in results)
        {
            // The away score is the home score turned round, since a GoalCount holds goals for and
            // against as that club sees them.
            schedule.UpdateStandings(new Fixture(half.StartDate, home, away, 0, 0),
                new MatchRecord { HomeTeamId = home, AwayTeamId = away, HomeScore = new GoalCount(h, a), AwayScore = new GoalCount(a, h) });
        }

        var table = league.Standings!.GetTableOrder();
        // C 6 points; D and B 4 each, D ahead on goal difference; A 3; E and F level on both, in the order they came in.
        Assert.Equal(["C", "D", "B", "A", "E", "F"], table.Select(r => r.Key));
        // A has the best goal difference, 4 scored and 3 conceded, yet stands fourth on 3 points,
        // which shows that points come first. D is level at 2-2 and B is at 2-3, which parts the
        // two clubs on 4 points.
        Assert.Equal([6, 4, 4, 3, 1, 1], table.Select(r => r.Value.GetPoints()));
        var d = league.Standings.Rows["D"];
        Assert.Equal((3, 1, 1, 1, 2, 2), (d.Played, d.Wins, d.Draws, d.Losses, d.Goals.GoalsFor, d.Goals.GoalsAgainst));
        Assert.Equal(1, league.Standings.Rows["B"].Draws); // 0-0 is a draw for both
    }

    [Fact]
    public void EachSimulatedResultIsSavedOnce()
    {
        using var world = new LeagueWorld("uk1_01");
        var firstHalf = world.League("uk_3").PhaseDates!["FirstHalf"];
        world.SkipTo(firstHalf);
        var schedule = (world.Runner("uk_3").CurrentPhase as HalfPhase)?.Schedule;
        Assert.NotNull(schedule);
        var kickOff = firstHalf.AddDays(3); // the rest of the first round
        int played = Played(world.League("uk_3"));
        // Counted before PlayDue, because playing the fixtures is what takes them off the due
        // list. More than one is needed, or a single save for the whole batch would look the same
        // as one save per result.
        int due = schedule.GetDueFixtures(kickOff).Count;
        Assert.True(due > 1);
        var saves = new LeagueSaveCounter(Managers.ServiceLocator.Require<SaveLoadSystem.IDataManager>());
        // The counter wraps the registered data manager and takes its place, so it must be
        // registered before PlayDue for the league saves to pass through it.
        Managers.ServiceLocator.Register<SaveLoadSystem.IDataManager>(saves);

        schedule.PlayDue(kickOff);

        Assert.Equal(due, saves.LeagueSaves);
        Assert.Equal(played + (2 * due), Played(world.League("uk_3"))); // each counted for both clubs
    }

    /// <summary>
    /// A match adds one to both clubs' rows, so the sum is twice the number of matches. A league
    /// without a table yet gives 0.
    /// </summary>
    private static int Played(FootballSystem.Database.League league) => league.Standings?.Rows.Values.Sum(r => r.Played) ?? 0;
}
