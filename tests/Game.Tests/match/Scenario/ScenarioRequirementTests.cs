/*
 * Checks the requirements that ask which scenarios a match record holds and how that match ended.
 * The constructor registers a stub scene controller whose current record lists OneOnOne as played
 * and the result as lost, and the requirements find it through the service locator. The previous
 * record stays null, which covers the case of a missing record.
 */
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Managers;
using util.RequirementSystem;

namespace Game.Tests.Match.Scenario;

public sealed class ScenarioRequirementTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly RecordScene scene = new();
    /// <summary>
    /// The record lists played scenarios by name, so the names of these two objects decide the
    /// answers: OneOnOne was played, Penalty was not.
    /// </summary>
    private readonly ScenarioData oneOnOne = new() { Name = "OneOnOne" };
    private readonly ScenarioData penalty = new() { Name = "Penalty" };

    public ScenarioRequirementTests()
    {
        scene.CurrentRecord = new PreviousMatchRecord { PlayedScenarios = ["OneOnOne"], Result = MatchResultKind.Lost };
        ServiceLocator.Register<IMatchSceneController>(scene);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void APlayedRequirementAsksForItsOwnScenarioOrTheOneItIsEvaluatedFor()
    {
        Assert.True(new ScenarioPlayedRequirement { scenario = oneOnOne }.IsMet());
        Assert.False(new ScenarioPlayedRequirement { scenario = penalty }.IsMet(oneOnOne)); // the authored scenario wins
        var shared = new ScenarioPlayedRequirement();
        // Without an authored scenario the requirement uses the one passed to IsMet. The same
        // object is asked three times in a row to show that no call leaves its argument behind for
        // the next.
        Assert.True(shared.IsMet(oneOnOne));
        Assert.False(shared.IsMet(penalty)); // a shared set does not keep the first scenario it was asked about
        Assert.False(shared.IsMet()); // no scenario at all
        Assert.False(new ScenarioPlayedRequirement { scenario = oneOnOne, usePreviousMatch = true }.IsMet()); // no previous record
    }

    [Theory]
    [InlineData(MatchResultKind.Any, false, true)] // any result of an existing record
    [InlineData(MatchResultKind.Lost, false, true)]
    [InlineData(MatchResultKind.Won, false, false)]
    [InlineData(MatchResultKind.Any, true, false)] // the previous match has no record
    public void AResultRequirementReadsTheSelectedRecord(MatchResultKind result, bool previous, bool expected) =>
        Assert.Equal(expected, new ScenarioResultRequirement { result = result, usePreviousMatch = previous }.IsMet());

    /// <summary>
    /// The type names and the enum text "Lost" are part of the stored format, so renaming either
    /// class, its namespace or the enum member breaks reading this JSON.
    /// </summary>
    [Fact]
    public void BothKindsReadFromStoredJson()
    {
        var set = RequirementSet.FromJson(
            """{ "requirements": [ { "$type": "util.RequirementSystem.ScenarioResultRequirement, Game", "result": "Lost" }, { "$type": "util.RequirementSystem.ScenarioPlayedRequirement, Game" } ] }""",
            "a test");

        Assert.Equal(2, set.requirements.Count);
        // The lost result is met in both calls. With OneOnOne the played requirement is met too;
        // with Penalty it is not, and the set hands it out as the one that failed.
        Assert.True(set.IsMet(out _, oneOnOne));
        Assert.False(set.IsMet(out var failed, penalty));
        Assert.IsType<ScenarioPlayedRequirement>(failed);
    }

    /// <summary>
    /// Stands in for the match scene with settable records, so no stadium has to be loaded.
    /// </summary>
    private sealed class RecordScene : IMatchSceneController
    {
        public MatchState State => MatchState.Postgame;

        public PreviousMatchRecord? CurrentRecord { get; set; }

        public PreviousMatchRecord? PreviousRecord { get; set; }
    }
}
