/*
 * Checks what a league's End and Waiting phases do: the champion's rewards, the exchange of three
 * clubs between neighbouring leagues, and the player's new contract. The tests change the table,
 * stats, dates or contract first, then let the clock enter the phase and look at the result; the
 * contract test calls the renewal directly. Two of them save and reload in the End phase, where
 * work already done must not be repeated and work still due must not be lost. The helpers at the
 * bottom build the contract and the achievement manager.
 */
using AchievementSystem;
using FootballSystem.Contracts;
using FootballSystem.LeagueSystem;
using Managers;
using PlayerSystem.StatSystem;

namespace Game.Tests.League.LeagueSystem;

public sealed class SeasonEndTests
{
    [Fact]
    public void TheChampionsRewardsAreGrantedOnceThoughTheCareerIsReloadedDuringTheEnd()
    {
        using var world = new LeagueWorld("uk1_01");
        // The manager has to be registered and loaded before the End date, since the rewards are
        // granted while that phase is entered.
        var achievements = Achievements(world);
        var dates = world.League("uk_1").PhaseDates!;
        world.SkipTo(dates["End"].AddMinutes(-1));
        // Two clubs still have their last game, played at the end itself: a lead no game can overturn keeps the champion
        // known. Two of the leader's draws or losses become wins; its count of games stays, or the table would be rebuilt
        // from the results at the end and the lead lost.
        var leader = world.League("uk_1").Standings!.GetTableOrder()[0];
        string champion = leader.Key;
        for (int i = 0; i < 2; i++)
        {
            // Each pass takes a loss first and a draw only when no loss is left. A leader with 20
            // wins, 1 draw and 1 loss ends with 22, 0 and 0, still 22 games. With neither left to
            // convert, the loop stops and the row stays as it is.
            if (leader.Value.Losses > 0)
                leader.Value.Losses--;
            else if (leader.Value.Draws > 0)
                leader.Value.Draws--;
            else
                break;
            leader.Value.Wins++;
        }
        // The player joins the leading club before the end, so that the title won there is his
        // own. The 5 goals added next give the season's reset something to clear.
        Stats(world).GetStat<TeamStat>()!.SetBaseValue(champion);
        achievements.AddProgress(AchievementType.GoalSeason30, 5);

        world.SkipTo(dates["End"].AddHours(1));

        Assert.Equal(SeasonEndPhase.PhaseName, world.League("uk_1").CurrentPhase);
        Assert.Equal(champion, world.League("uk_1").TeamIds[0]);
        Assert.Equal(1, Count(achievements, AchievementType.FirstChampion));
        Assert.Equal(0, Count(achievements, AchievementType.GoalSeason30)); // the season's goals count again from 0
        // These 2 goals are the marker for the reload: if entering End ran again afterwards, the
        // count would fall back to 0 and FirstChampion would rise to 2.
        achievements.AddProgress(AchievementType.GoalSeason30, 2);

        world.SaveAndReload();
        world.Host.Step(2);

        Assert.Equal(SeasonEndPhase.PhaseName, world.League("uk_1").CurrentPhase);
        Assert.Equal(1, Count(achievements, AchievementType.FirstChampion));
        Assert.Equal(2, Count(achievements, AchievementType.GoalSeason30));
    }

    [Fact]
    public void ThreeClubsGoDownAndThreeComeUpFromTheBottomLeagueUpAndThePlayersLeagueFollowsHisClub()
    {
        using var world = new LeagueWorld("uk1_01");
        var dates = world.League("uk_1").PhaseDates!;
        world.SkipTo(dates["End"].AddHours(1));
        Assert.All(new[] { "uk_1", "uk_2", "uk_3" }, id => Assert.Equal(SeasonEndPhase.PhaseName, world.League(id).CurrentPhase));
        var upper = world.League("uk_1");
        var table = upper.Standings!.GetTableOrder().Select(r => r.Key).ToList();
        Assert.Equal(table, upper.TeamIds); // the final table is the team order, the champion first
        var relegated = upper.TeamIds.TakeLast(3).ToList();
        // The middle one of the three relegated clubs, so the player's league has to change from
        // uk_1 to uk_2 with it.
        string playerClub = relegated[1];
        Stats(world).GetStat<TeamStat>()!.SetBaseValue(playerClub);
        world.Player.GetContractManager()!.AddContract(Contract(playerClub, met: false));

        var lowerTop = world.League("uk_2").TeamIds.Take(3).ToList(); // its exchange below it keeps its top three first
        var entered = new List<string>();
        foreach (string id in new[] { "uk_1", "uk_2", "uk_3" })
            world.Runner(id).PhaseEntered += phase => entered.Add(id + " " + phase);

        // The exchange must run from the bottom up, as the order of entries below shows. The two
        // extra minutes notify the runners again, so that all three leagues have reached Waiting
        // by then.
        world.SkipTo(dates["Waiting"]);
        world.Skip(TimeSpan.FromMinutes(1));
        world.Skip(TimeSpan.FromMinutes(1));

        Assert.Equal(["uk_3 Waiting", "uk_2 Waiting", "uk_1 Waiting"], entered.Where(e => e.EndsWith(" Waiting", StringComparison.Ordinal)));

        Assert.Equal(WaitingPhase.PhaseName, upper.CurrentPhase);
        // Order matters here: the clubs that stay keep their places and the promoted ones are
        // appended, while in the league below the relegated ones are put in front. That is why the
        // next check takes uk_2's first three.
        Assert.Equal([.. table.SkipLast(3), .. lowerTop], upper.TeamIds);
        Assert.Equal(relegated, world.League("uk_2").TeamIds.Take(3));
        Assert.Equal(18, world.League("uk_2").TeamIds.Count);
        Assert.DoesNotContain(world.League("uk_2").TeamIds, lowerTop.Contains);
        Assert.Equal("uk_2", Stats(world).GetStat<LeagueStat>()!.BaseValue);
    }

    [Fact]
    public void ACareerLoadedInTheEndAfterTheWaitingDateStillExchangesTheClubs()
    {
        using var world = new LeagueWorld("uk1_01");
        world.SkipTo(world.League("uk_1").PhaseDates!["End"].AddHours(1));
        foreach (string id in new[] { "uk_1", "uk_2", "uk_3" })
            world.League(id).PhaseDates!["Waiting"] = world.Clock.GetCurrentTime().AddMinutes(-1); // saved in the end, loaded after its date
        // Both lists are copied before the reload, while the leagues still hold their final order;
        // afterwards the leagues are looked up again by id.
        var relegated = world.League("uk_1").TeamIds.TakeLast(3).ToList();
        var promoted = world.League("uk_2").TeamIds.Take(3).ToList();

        world.SaveAndReload(); // the runners are made top down: uk_1 comes before the league below it has one
        world.Skip(TimeSpan.FromMinutes(1));
        world.Skip(TimeSpan.FromMinutes(1));

        Assert.All(new[] { "uk_1", "uk_2", "uk_3" }, id => Assert.Equal(WaitingPhase.PhaseName, world.League(id).CurrentPhase));
        Assert.Equal(promoted, world.League("uk_1").TeamIds.TakeLast(3));
        Assert.Equal(relegated, world.League("uk_2").TeamIds.Take(3));
    }

    [Theory]
    [InlineData(true, 1200, 300)]  // every goal met: salary and bonus times 1.2
    [InlineData(false, 1000, 250)] // a goal missed: the same terms for another year
    public void TheContractIsRenewedWithItsFactorsOrExtendedFromTheWaitingDate(bool met, int salary, int goalBonus)
    {
        using var world = new LeagueWorld("uk1_01");
        var contracts = world.Player.GetContractManager()!;
        contracts.AddContract(Contract("uk1_01", met));
        var runner = world.Runner("uk_1");
        var waiting = runner.League.PhaseDates!["Waiting"];

        // Only the renewal step is run, on a phase made by hand, so no season has to be played.
        // The new contract must start at the league's Waiting date, not at the clock's present
        // time.
        new SeasonEndPhase(world.Leagues, runner, runner.League).RenewTeamContract();

        var renewed = contracts.GetContract<TeamContract>("uk1_01")!;
        Assert.Equal((waiting, waiting.AddYears(1)), (renewed.StartDate, renewed.EndDate));
        Assert.Equal((salary, goalBonus), (renewed.GetTerm<SalaryTerm>()!.Value, renewed.GetTerm<GoalBonusTerm>()!.Value));
        // Sign-on fee and match bonus have no increase factor, so both cases expect the offer's 50
        // and 700 unchanged. The factors themselves are carried over, ready for the next renewal.
        Assert.Equal((50, 700), (renewed.GetTerm<SignOnFeeTerm>()!.Value, renewed.GetTerm<MatchBonusTerm>()!.Value));
        Assert.Equal((1.2f, 1.2f), (renewed.GetTerm<SalaryIncreaseTerm>()!.Value, renewed.GetTerm<GoalBonusIncreaseTerm>()!.Value));
        Assert.All(renewed.GetTerms<ProgressTerm>(), t => Assert.Equal(0, t.Value.Current));
        // Assert.All passes on an empty list, so the count proves that the goals were carried over
        // and not dropped.
        Assert.Equal(3, renewed.GetTerms<ProgressTerm>().Count);
    }

    // Salary 1000 and goal bonus 250 with the factors 1.2; its goals all met, or the match goal one short.
    private static TeamContract Contract(string teamId, bool met)
    {
        var start = new DateTime(2025, 7, 28);
        var offer = new FootballSystem.TeamContractOffer(1000, 250, 50, 700, 1);
        var terms = IntroSelectionSystem.CareerSetup.ContractTerms(offer, "GoalBonus", withIncreases: true);
        // The conditional applies to the whole "met or not the match goal" test, so 1 is held back
        // only from PlayMatchTerm when met is false: a target of 20 would get 19. Other goals
        // receive their full target either way.
        foreach (var goal in terms.OfType<ProgressTerm>())
            goal.Value.AddProgress(goal.Value.Target - (met || goal is not PlayMatchTerm ? 0 : 1));
        return new TeamContract(teamId, "This is a team contract.", start, start.AddYears(1), terms, null);
    }

    private static StatRegistry Stats(LeagueWorld world) => world.Player.GetStatRules()!.Registry;

    private static AchievementManager Achievements(LeagueWorld world)
    {
        var achievements = new AchievementManager();
        ServiceLocator.Register<IAchievementManager>(achievements);
        achievements.Initialize();
        // Loading finishes only as frames run, so the host is stepped until it is done, for at
        // most 5 seconds; progress is added only after that.
        world.Host.RunUntil(() => achievements.IsLoaded, 5f, "the achievements loaded");
        return achievements;
    }

    /// <summary>
    /// A type without a record counts as 0, so a reward not yet granted and a counter set back to
    /// zero read the same.
    /// </summary>
    private static int Count(AchievementManager achievements, AchievementType type) =>
        achievements.Records.FirstOrDefault(r => r.type == type)?.count ?? 0;
}
