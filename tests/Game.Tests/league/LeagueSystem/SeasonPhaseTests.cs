using System.Globalization;
using FootbalSystem.MatchEngine;
using FootballSystem.LeagueSystem;
using Managers;
using PlayerSystem.StatSystem;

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

    [Fact]
    public void ALowerLeagueWaitsPastItsCampDateUntilTheLeagueAboveHasEnteredWaiting()
    {
        using var world = new LeagueWorld("tr1_01");
        var above = world.Runner("uk_1");
        var below = world.Runner("uk_2");
        below.SetPhase(WaitingPhase.PhaseName);
        var secondHalf = above.League.PhaseDates!["SecondHalf"];
        below.League.PhaseDates!["Camp"] = secondHalf.AddDays(1);

        world.SkipTo(secondHalf.AddHours(1));
        Assert.Equal(SecondHalfPhase.PhaseName, above.League.CurrentPhase);
        world.SkipTo(secondHalf.AddDays(2));
        Assert.Equal(WaitingPhase.PhaseName, below.League.CurrentPhase);

        above.SetPhase(WaitingPhase.PhaseName);
        world.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(CampPhase.PhaseName, below.League.CurrentPhase);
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
