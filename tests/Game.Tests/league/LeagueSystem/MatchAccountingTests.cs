/*
 * Tests what a finished match does to the player's money, fame, mood and contract goals. Each test
 * opens an AccountingWorld, builds the statistics with Match, and hands them to a GoalBonusHandler
 * or a ContractQuestBuilder through Apply. The effects are then read back from the finance
 * service, the stats or the contract. Goal money gathers in a planned transaction until the clock
 * reaches its date, while the match bonus is booked at once.
 */
using FootbalSystem.MatchEngine;
using FootballSystem;
using FootballSystem.Contracts;
using FootballSystem.LeagueSystem;
using Game.Tests.Player;
using Game.Tests.TimeSave;
using IntroSelectionSystem;
using League.Finance;
using Managers;
using PlayerSystem.StatSystem;
using TimeSystem;
using FootballLeague = FootballSystem.Database.League;

namespace Game.Tests.League.LeagueSystem;

public sealed class MatchAccountingTests
{
    /// <summary>
    /// Ties the set-up together: the player's team stat, the contract and the own side in Match all
    /// use this id.
    /// </summary>
    private const string TeamId = "club";

    [Fact]
    public void TheGoalsOfTwoMatchesInOneWeekAreBothPaidAndEachWonMatchPaysItsBonusOnce()
    {
        using var world = new AccountingWorld(goalBonus: 250, matchBonus: 1000);
        var handler = new GoalBonusHandler(world.Player, RatingTierTable.Load());

        handler.Apply(Match(TeamSide.Home, home: 3, away: 1, playerGoals: 2));  // a win, Saturday
        handler.Apply(Match(TeamSide.Away, home: 2, away: 2, playerGoals: 1));  // a draw, Wednesday

        // Both matches add to the same planned payment: (2 + 1) goals x 250 = 750.
        Assert.Equal(750f, world.Finance.GetPlannedTransaction(GoalBonusHandler.GoalBonusId)!.Amount);
        // A single earning shows two things: the draw paid no match bonus, and the goal money is
        // still only planned.
        var bonus = Assert.Single(world.Finance.GetTransactions(TransactionTopic.Fixed, 10, 0, TransactionType.Earn));
        Assert.Equal((1000f, GoalBonusHandler.MatchBonusDescription), (bonus.Amount, bonus.Description));
        // Moving the clock to the planned date is what makes the gathered goal money fall due.
        world.Clock.SetTime(world.Finance.GetPlannedTransaction(GoalBonusHandler.GoalBonusId)!.Schedule.NextDate);

        var paid = world.Finance.GetTransactions(TransactionTopic.Fixed, 10, 0, TransactionType.Earn);
        Assert.Contains(paid, t => t.Description == "Common/Goal Bonus" && t.Amount == 750f);
        Assert.Equal(0f, world.Finance.GetPlannedTransaction(GoalBonusHandler.GoalBonusId)!.Amount); // the next week starts again at 0
    }

    [Theory]
    [InlineData(TeamSide.Home, 2, 1, 2, 3, 1, 22f, 10f)] // a win with 2 goals, 3 moments won and 1 lost: -1 + 6 + 10 + 7
    [InlineData(TeamSide.Away, 1, 0, 0, 0, 0, -1f, 5f)]  // a loss without goals or moments
    [InlineData(TeamSide.Away, 1, 1, 1, 0, 2, 3f, 7f)]   // a draw: no result fame, 5 per goal, -1 per lost moment
    public void AMatchGivesFameAndMoodByItsResult(TeamSide side, int home, int away, int goals, int won, int lost, float fame, float mood)
    {
        using var world = new AccountingWorld(goalBonus: 100, matchBonus: 0);
        // Starting from 500 lets a loss of fame show as well as a gain: the lost match ends at
        // 499.
        world.Stats.GetStat<FameStat>()!.SetBaseValue(500f);
        var stats = Match(side, home, away, goals);
        stats.AddPlayerScenarios(won, true);
        stats.AddPlayerScenarios(lost, false);

        new GoalBonusHandler(world.Player, new RatingTierTable()).Apply(stats);

        Assert.Equal(500f + fame, world.Stats.GetStat<FameStat>()!.BaseValue);
        Assert.Equal(50f + mood, world.Stats.GetStat<MoodStat>()!.BaseValue);
    }

    /// <summary>
    /// The old term shares its name with a standard goal, so only its numbers show that it was
    /// replaced.
    /// </summary>
    [Fact]
    public void AContractWithOtherGoalsGetsTheThreeStandardOnesFromTheLeaguesStatisticsAndAGoalNeverPassesItsTarget()
    {
        using var world = new AccountingWorld(goalBonus: 100, matchBonus: 0);
        var contract = world.Contract;
        contract.Terms.RemoveAll(t => t is ProgressTerm);
        contract.Terms.Add(new PlayMatchTerm("PlayMatchQuest", new ContractGoalProgress("UI/ContractQuest/PlayMatchQuest", 5, 4)));
        var league = new FootballLeague { Id = "league", PlayerStats = new() { Matches = 7, Goals = 29 } };

        var builder = new ContractQuestBuilder(world.Player, league);
        var stats = Match(TeamSide.Home, 3, 0, playerGoals: 3);
        stats.AddPlayerScenarios(4, true);
        builder.Apply(stats);

        // Matches: 7 from the league plus this one is 8. Goals: 29 + 3 would be 32 but stops at
        // the target of 30. The last goal rises by the 4 moments won, here to 11 and to 15 on the
        // next Apply.
        Assert.Equal(
            [("PlayMatchQuest", 8, 10), ("ReachGoalQuest", 30, 30), ("ReachPositionQuest", 11, 80)],
            contract.GetTerms<ProgressTerm>().Select(t => (t.Name, t.Value.Current, t.Value.Target)));
        Assert.Equal(4, contract.Terms.Count(t => t is AmountTerm)); // the money terms stay
        new ContractQuestBuilder(world.Player, league).Apply(stats); // a later schedule keeps the standard goals and adds on
        // Matches reach 9 because the second builder goes on from 8; starting over from the
        // league's 7 would give 8 again.
        Assert.Equal([9, 30, 15], contract.GetTerms<ProgressTerm>().Select(t => t.Value.Current));
    }

    /// <summary>
    /// The score is given by home and away side, not by own and other: Away with 1 and 0 is a
    /// defeat. The player's goals are passed beside the score, so keep them within the own side's
    /// goals.
    /// </summary>
    private static MatchStats Match(TeamSide side, int home, int away, int playerGoals)
    {
        var own = new Team { Id = TeamId, Name = "Club" };
        var other = new Team { Id = "other", Name = "Other" };
        var stats = side == TeamSide.Home ? new MatchStats(own, [], other, [], side) : new MatchStats(other, [], own, [], side);
        stats.AddGoals(TeamSide.Home, home);
        stats.AddGoals(TeamSide.Away, away);
        stats.AddPlayerGoals(playerGoals);
        return stats;
    }

    /// <summary>A career of the player at <see cref="TeamId"/> with a team contract, the finance service and the weekly wages planned.</summary>
    private sealed class AccountingWorld : IDisposable
    {
        private readonly PlayerWorld world = new(inventory: true);

        public AccountingWorld(int goalBonus, int matchBonus)
        {
            ServiceLocator.Register<IWalletOwner>(world.Player);
            Finance = new FinanceManager();
            ServiceLocator.Register<IFinanceManager>(Finance);
            world.World.Host.Finish(Finance.LoadAsync());
            Stats.GetStat<TeamStat>()!.SetBaseValue(TeamId);
            // Salary and sign-on fee are 0, which leaves the two bonuses as the contract's only
            // amounts above zero.
            var offer = new TeamContractOffer { Salary = 0, GoalBonus = goalBonus, SignOnFee = 0, MatchBonus = matchBonus };
            var now = Clock.GetCurrentTime();
            Contracts.AddContract(new TeamContract(TeamId, "This is a team contract.", now, now.AddYears(1), CareerSetup.ContractTerms(offer, "GoalBonus", withIncreases: true), null));
            CareerSetup.PlanWages(Finance, now, 0f);
        }

        public FinanceManager Finance { get; }

        public PlayerSystem.PlayerManager Player => world.Player;

        public StatRegistry Stats => world.Stats;

        public TimeManager Clock => world.Clock;

        public ContractManager Contracts => world.Player.GetContractManager()!;

        /// <summary>
        /// Looked up afresh on each read, and present only once the constructor has added the
        /// contract.
        /// </summary>
        public TeamContract Contract => Contracts.GetContract<TeamContract>(TeamId)!;

        public void Dispose() => world.Dispose();
    }
}
