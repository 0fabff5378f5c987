using FootbalSystem.MatchEngine;
using Game.Tests.Player;
using PlayerSystem.StatSystem;

namespace Game.Tests.Match;

public sealed class BenchRuleTests
{
    // With a substitution at 60: moments before it are skipped without any event, later ones are played.
    // Without one: the player comes on at the first moment of the second half.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void APlayerShortOfMatchConditionStartsOnTheBench(bool withSubstitute, int played)
    {
        using var player = new PlayerWorld();
        player.Stats.GetStat<MatchConditionStat>()!.SetBaseValue(59.9f);
        var bed = new MatchBed();
        var plan = new MatchPlan();
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 20f, Difficulty = ScenarioDifficulty.Easy });
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 55f, Difficulty = ScenarioDifficulty.Normal });
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 75f, Difficulty = ScenarioDifficulty.Normal });
        if (withSubstitute)
            plan.Markers.Add(new PlayerScenarioMarker { Minute = 60f, Difficulty = ScenarioDifficulty.None, ScenarioId = PlayerScenarioMarker.SubstituteId });
        var simulation = bed.Start(plan, 17);
        int scenarioStarts = 0;
        simulation.ActionStarted += args => scenarioStarts += args.Kind == MatchActionKind.Scenario ? 1 : 0;
        Assert.False(simulation.PlayerOnPitch);

        bed.PlayToEnd(simulation);

        Assert.True(simulation.PlayerOnPitch);
        Assert.Equal(played, simulation.Context.Stats.Performance.ScenariosPlayed);
        Assert.Equal(played + (withSubstitute ? 1 : 0), scenarioStarts);
    }

    // On the bench when his moment at 20 comes: his side still scores the planned goal it carries, a free one is skipped.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnTheBenchHisSideScoresTheGoalHisMomentCarries(bool carries, int goals)
    {
        using var player = new PlayerWorld();
        player.Stats.GetStat<MatchConditionStat>()!.SetBaseValue(50f);
        var bed = new MatchBed();
        var plan = new MatchPlan { MomentGoalsCounted = true };
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 20f, Difficulty = ScenarioDifficulty.Easy, CarriesGoal = carries });
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 60f, Difficulty = ScenarioDifficulty.None, ScenarioId = PlayerScenarioMarker.SubstituteId });
        var simulation = bed.Start(plan, 9);

        bed.PlayToEnd(simulation);

        Assert.Equal(new MatchScore(goals, 0), simulation.Context.Stats.Score);
        Assert.Equal(0, simulation.Context.Stats.Performance.ScenariosPlayed);
    }
}
