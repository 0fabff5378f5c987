/*
 * Covers contracts from a single goal up to a saved set. The theory tests how progress is held to
 * its target, the next test how terms are looked up by kind and reset by new dates, and the last
 * one how a manager stores contracts by id and reads them back. The TeamContract helper supplies
 * the same nine terms to the last two tests, whose expected counts and positions depend on that
 * list and its order.
 */
using FootballSystem.Contracts;
using Game.Tests.TimeSave;

namespace Game.Tests.League.Contracts;

public sealed class ContractTests
{
    private static readonly DateTime start = new(2025, 7, 28, 15, 0, 0);

    [Theory]
    [InlineData(10, 12, 0, 10, true)]  // built above the target: held at it
    [InlineData(10, -3, 0, 0, false)]  // built below 0: raised to 0
    [InlineData(10, 8, 5, 10, true)]   // progress stops at the target
    [InlineData(10, 2, -4, -2, false)] // a negative step may go below 0
    public void GoalProgressKeepsToItsTarget(int target, int current, int added, int expected, bool met)
    {
        // Construction clamps into 0 to target, while adding progress is capped at the top alone:
        // 12 becomes 10, -3 becomes 0, 8 + 5 stops at 10, but 2 - 4 stays -2. Check is true once
        // the current value reaches the target.
        var term = new PlayMatchTerm("PlayMatchQuest", new ContractGoalProgress("UI/ContractQuest/PlayMatchQuest", target, current));

        term.Value.AddProgress(added);

        Assert.Equal((expected, met), (term.Value.Current, term.Check()));
    }

    [Fact]
    public void TermsAreFoundByKindAndNewDatesStartTheGoalsAgain()
    {
        var contract = TeamContract("club");
        // The helper's goals start at 0, so without some progress here the reset further down
        // would prove nothing.
        contract.GetTerm<PlayMatchTerm>()!.Value.AddProgress(7);

        Assert.Equal(500, contract.GetTerm<SalaryTerm>()!.Value);
        // The salary is first in the list and derives from AmountTerm, so asking for the base kind
        // returns that very object. The single lookup accepts the exact kind as well, as the line
        // above shows, unlike GetTerms below.
        Assert.Same(contract.Terms[0], contract.GetTerm<AmountTerm>()); // the first term of a derived kind
        Assert.Equal(["PlayMatchQuest", "ReachGoalQuest", "ReachPositionQuest"], contract.GetTerms<ProgressTerm>().Select(t => t.Name));
        Assert.Empty(contract.GetTerms<SalaryTerm>()); // only kinds derived from the one asked for
        // The two increases, for salary and for goal bonus, are the terms of this kind.
        Assert.Equal(2, contract.GetTerms<FactorTerm>().Count);

        // Moving the dates is what clears the progress: the 7 matches added above go back to 0
        // along with the other goals.
        contract.SetDates(start.AddYears(1), start.AddYears(2));

        Assert.All(contract.GetTerms<ProgressTerm>(), t => Assert.Equal(0, t.Value.Current));
        Assert.Equal(start.AddYears(2), contract.EndDate);
    }

    [Fact]
    public void ContractsAreKeptByIdAndComeBackAsTheirOwnKindsAfterASave()
    {
        using var world = new CareerWorld();
        var manager = new ContractManager();
        manager.LoadContracts();
        manager.AddContract(TeamContract("old"));
        manager.AddContract(TeamContract("club"));
        var resigned = TeamContract("club");
        // The 4 marks the second "club" contract. Reading 4 after the load, not 0, shows that the
        // later one replaced the earlier.
        resigned.GetTerm<ReachGoalTerm>()!.Value.AddProgress(4);
        manager.AddContract(resigned); // the same club again: replaces
        manager.AddContract(new OpenContract("sponsor", "A sponsor deal.", [new MatchBonusTerm("MatchBonus", 50)]));

        world.SaveAndReload();
        // A fresh manager holds nothing of its own, so what it returns has to come from the saved
        // data.
        var loaded = new ContractManager();
        loaded.LoadContracts();

        var contract = loaded.GetContract<TeamContract>("club")!;
        Assert.Equal(9, contract.Terms.Count);
        // Terms must return as their concrete types in their old order, or the lookups by kind
        // would stop finding them.
        Assert.IsType<SalaryTerm>(contract.Terms[0]);
        Assert.Equal(4, contract.GetTerm<ReachGoalTerm>()!.Value.Current);
        Assert.Equal(1.2f, contract.GetTerm<SalaryIncreaseTerm>()!.Value);
        Assert.Equal((start, start.AddYears(1)), (contract.StartDate, contract.EndDate));
        Assert.NotNull(loaded.GetContract<TeamContract>("old"));
        Assert.Equal(50, loaded.GetContract<OpenContract>("sponsor")!.GetTerm<MatchBonusTerm>()!.Value);
        Assert.Null(loaded.GetContract<TeamContract>("never signed"));
        // The id exists here but belongs to an OpenContract, so a lookup has to match both the id
        // and the kind.
        Assert.Null(loaded.GetContract<TeamContract>("sponsor")); // another kind: none, and logged
    }

    // The club contract of a new career: nine terms in their order.
    private static TeamContract TeamContract(string club) => new(club, "This is a team contract.", start, start.AddYears(1),
    [
        new SalaryTerm("Salary", 500),
        new GoalBonusTerm("GoalBonus", 150),
        new SignOnFeeTerm("SignOnFee", 2000),
        new MatchBonusTerm("MatchBonus", 300),
        new PlayMatchTerm("PlayMatchQuest", new ContractGoalProgress("UI/ContractQuest/PlayMatchQuest", 10, 0)),
        new ReachGoalTerm("ReachGoalQuest", new ContractGoalProgress("UI/ContractQuest/ReachGoalQuest", 30, 0)),
        new ReachPositionTerm("ReachPositionQuest", new ContractGoalProgress("UI/ContractQuest/ReachPositionQuest", 80, 0)),
        new SalaryIncreaseTerm("SalaryIncrease", 1.2f),
        new GoalBonusIncreaseTerm("GoalBonusIncrease", 1.2f),
    ], null);
}
