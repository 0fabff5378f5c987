using System.Globalization;
using FootbalSystem.MatchEngine;
using FootballSystem.LeagueSystem;
using Managers;
using PlayerSystem.StatSystem;
using TimeSystem;

namespace Game.Tests.League.LeagueSystem;

public sealed class SeasonPhaseTests
{
    [Fact]
    public void TheLeaguesStartOnceThePlayerHasAClubAndStopWithTheCareer()
    {
        using var world = new LeagueWorld(playerTeamId: null);
        world.Host.Step(3);
        Assert.Empty(world.Leagues.Runners); // the onboarding has not chosen a club yet

        world.Player.GetStatRules()!.Registry.GetOrAddStat<TeamStat>()!.SetBaseValue("tr1_01");
        world.Host.Step();

        Assert.Equal(world.LeagueTable.Leagues.Count, world.Leagues.Runners.Count);
        Assert.Same(world.Leagues, ServiceLocator.Get<INextFixtureSource>());
        world.ReturnToMenu();
        Assert.False(ServiceLocator.IsRegistered<INextFixtureSource>());
        Assert.False(ServiceLocator.IsRegistered<ILeagueManager>());
    }

    [Theory]
    [InlineData("Waiting", true)] // the league above has done its exchange
    [InlineData("FirstHalf", true)] // the league above is already playing its new season
    [InlineData("HalfTime", false)]
    [InlineData("SecondHalf", false)]
    [InlineData("End", false)] // its promotion and relegation are still to come
    public void ALowerLeagueStartsItsCampOnlyOnceTheLeagueAboveIsDoneWithItsSeason(string abovePhase, bool starts)
    {
        using var world = new LeagueWorld("tr1_01");
        var above = world.League("uk_1");
        var below = world.Runner("uk_2");
        below.PlanSeason(new DateTime(2026, 9, 1)); // the season after next, so that its camp comes only when the test says
        below.SetPhase(WaitingPhase.PhaseName);
        below.League.PhaseDates!["Camp"] = world.Clock.GetCurrentTime().AddMinutes(1);
        above.CurrentPhase = abovePhase;

        world.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal(starts ? CampPhase.PhaseName : WaitingPhase.PhaseName, below.League.CurrentPhase);

        above.CurrentPhase = WaitingPhase.PhaseName;
        world.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(CampPhase.PhaseName, below.League.CurrentPhase); // the first minute after the league above has entered Waiting
    }

    [Fact]
    public void AReloadBetweenSeasonsKeepsTheNextSeasonsDates()
    {
        using var world = new LeagueWorld("tr1_01");
        var runner = world.Runner("es_1"); // a top league: no league above holds its camp back
        var ended = runner.League.PhaseDates!["Waiting"];
        world.SkipTo(ended.AddDays(1));
        runner.SetPhase(WaitingPhase.PhaseName); // the season is over
        var planned = new Dictionary<string, DateTime>(runner.League.PhaseDates);
        Assert.True(planned["Camp"] > world.Clock.GetCurrentTime());
        Assert.Equal(ended.Year, planned["FirstHalf"].Year); // the season that starts the same summer

        world.SaveAndReload();

        Assert.Equal(WaitingPhase.PhaseName, world.League("es_1").CurrentPhase);
        Assert.Equal(planned, world.League("es_1").PhaseDates);
        world.SkipTo(planned["Camp"]);
        Assert.Equal(CampPhase.PhaseName, world.League("es_1").CurrentPhase);
    }

    [Fact]
    public void OnlyThePlayersLeagueStartsTheHalfsQuestWhichWithoutAQuestServiceIsLoggedAsMissing()
    {
        using var world = new LeagueWorld("uk1_01");
        var halfTime = world.League("uk_1").PhaseDates!["HalfTime"];

        world.SkipTo(halfTime.AddDays(3));

        Assert.All(world.LeagueTable.Leagues, l => Assert.Equal(HalfTimePhase.PhaseName, l.CurrentPhase));
        Assert.Equal(1, world.Host.LogLines.Count("IQuestManager not registered."));
        // The player's match days stay in the calendar, now from the half-time phase.
        Assert.Equal(2 * 2 * 17, world.Calendar.GetEvents().Count);
        Assert.All(world.Calendar.GetEvents(), e => Assert.IsType<HalfTimePhase>(e.Source));
    }

    [Fact]
    public void EachHalfOfThePlayersLeaguePutsAWeeklyTrainingDayBesideTheMatchDaysIntoTheCalendar()
    {
        using var world = new LeagueWorld("uk1_01");
        var dates = world.League("uk_1").PhaseDates!;

        world.SkipTo(dates["FirstHalf"].AddHours(1));

        var training = world.Calendar.GetEvents().OfType<SimpleTimedCalendarEvent>().ToList();
        Assert.Equal(2 * 2 * 17, world.Calendar.GetEvents().Count - training.Count); // the match days of both halves stay
        Assert.Equal(new DateTime(2025, 8, 7, 14, 0, 0), training[0].Date); // the first Thursday of the half, at the half's hour
        Assert.All(training, t => Assert.Equal((DayOfWeek.Thursday, 14, LeagueTexts.TrainingDay), (t.Date.DayOfWeek, t.Date.Hour, t.Name)));
        Assert.All(training.Zip(training.Skip(1)), pair => Assert.Equal(7, (pair.Second.Date - pair.First.Date).Days));
        Assert.True(training[^1].Date < dates["HalfTime"] && training[^1].Date.AddDays(7) >= dates["HalfTime"]);
        Assert.Equal(training.Count, training.Select(t => t.Id).Distinct().Count());
        Assert.True(world.Host.LogLines.Contains("FsmRunnerService not registered.")); // the training graphs need the graph runners

        world.SkipTo(dates["SecondHalf"].AddHours(1));
        var second = world.Calendar.GetEvents().OfType<SimpleTimedCalendarEvent>().ToList();
        Assert.All(second, t => Assert.InRange(t.Date, dates["SecondHalf"], dates["End"]));
        Assert.NotEmpty(second);
    }

    [Fact]
    public void MatchEventIdsNameOneMatchEachAndStayTheSameInEveryLanguage()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var home = new Fixture(new DateTime(2025, 8, 3, 18, 0, 0), "uk1_01", "uk1_02", 0, 0);
            var later = home with { KickOff = home.KickOff.AddDays(14), AwayTeamId = "uk1_03" };

            Assert.Equal("uk1_01_uk1_02_2025-08-03 18:00:00", CalendarPhase.MatchEventId(home));
            Assert.Equal("uk1_01_uk1_02_2025-08-03 18:00:00_Prep", CalendarPhase.PrepEventId(home));
            Assert.NotEqual(CalendarPhase.PrepEventId(home), CalendarPhase.PrepEventId(later)); // two home matches, two pre-match hours
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
