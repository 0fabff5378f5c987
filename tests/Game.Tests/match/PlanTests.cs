using Engine.Maths;
using FootbalSystem.MatchEngine;
using FootballSystem;

namespace Game.Tests.Match;

public sealed class PlanTests
{
    // Home rating, away rating, least share of matches the stronger side wins, most share it loses.
    [Theory]
    [InlineData(90f, 50f, 0.8f, 0.06f)] // difference 43: the last tier
    [InlineData(80f, 63f, 0.65f, 0.16f)] // difference 20
    [InlineData(50f, 90f, 0.8f, 0.06f)] // the away side is the stronger one
    public void ScorelinesFollowTheStrengthDifference(float home, float away, float minWins, float maxLosses)
    {
        GlobalRandom.Seed(42);
        var loader = new MatchConfigLoader { OutcomeTable = MatchOutcomeTable.CreateDefault() };
        var homeTeam = new Team { Id = "h", Rating = new TeamRating(home) };
        var awayTeam = new Team { Id = "a", Rating = new TeamRating(away) };
        bool homeStronger = home + loader.HomeAdvantage >= away;
        int wins = 0, losses = 0, strongerGoals = 0, weakerGoals = 0;
        const int Draws = 2000;
        for (int i = 0; i < Draws; i++)
        {
            // The player's team is neither side: no markers, the home goals are the "player" list.
            var plan = loader.BuildPlan(homeTeam, awayTeam, "nobody");
            int h = plan.PlayerGoalMinutes.Count, a = plan.OpponentGoalMinutes.Count;
            int s = homeStronger ? h : a, w = homeStronger ? a : h;
            wins += s > w ? 1 : 0;
            losses += s < w ? 1 : 0;
            strongerGoals += s;
            weakerGoals += w;
            Assert.All(plan.PlayerGoalMinutes.Concat(plan.OpponentGoalMinutes), m => Assert.InRange(m, 4f, 90f));
        }

        Assert.InRange(wins / (float)Draws, minWins, 1f);
        Assert.InRange(losses / (float)Draws, 0f, maxLosses);
        Assert.True(strongerGoals > 2 * weakerGoals);
    }

    [Fact]
    public void EvenTeamsShareTheResults()
    {
        GlobalRandom.Seed(7);
        var loader = new MatchConfigLoader { OutcomeTable = MatchOutcomeTable.CreateDefault() };
        var homeTeam = new Team { Id = "h", Rating = new TeamRating(70f) };
        var awayTeam = new Team { Id = "a", Rating = new TeamRating(72f) };
        int homeWins = 0, awayWins = 0;
        for (int i = 0; i < 2000; i++)
        {
            var plan = loader.BuildPlan(homeTeam, awayTeam, "nobody");
            homeWins += plan.PlayerGoalMinutes.Count > plan.OpponentGoalMinutes.Count ? 1 : 0;
            awayWins += plan.PlayerGoalMinutes.Count < plan.OpponentGoalMinutes.Count ? 1 : 0;
        }

        // Strengths 73 and 72: the first tier, 40% wins and 30% losses of the (home) stronger side.
        Assert.InRange(homeWins / 2000f, 0.35f, 0.45f);
        Assert.InRange(awayWins / 2000f, 0.25f, 0.35f);
    }

    // Difference, result, the scoreline group it must come from.
    [Theory]
    [InlineData(0f, MatchOutcome.Win, new[] { 1, 0, 2, 1, 3, 1 })]
    [InlineData(5f, MatchOutcome.Draw, new[] { 0, 0, 1, 1, 2, 2 })]
    [InlineData(100f, MatchOutcome.Win, new[] { 5, 0, 5, 1, 6, 1, 5, 2 })]
    [InlineData(100f, MatchOutcome.Lose, new[] { 0, 1, 1, 2, 2, 3 })]
    public void AScorelineComesFromTheGroupOfItsDifference(float difference, MatchOutcome result, int[] pairs)
    {
        var table = MatchOutcomeTable.CreateDefault();
        var allowed = Enumerable.Range(0, pairs.Length / 2).Select(i => new Scoreline(pairs[2 * i], pairs[(2 * i) + 1])).ToList();
        for (int i = 0; i < 200; i++)
            Assert.Contains(table.DrawScoreline(result, difference), allowed);
    }

    [Fact]
    public void ASubstitutionMovesEarlierMomentsAfterIt()
    {
        GlobalRandom.Seed(3);
        var loader = new MatchConfigLoader();
        var markers = new List<PlayerScenarioMarker>
        {
            new() { Minute = 10f },
            new() { Minute = 64f },
            new() { Minute = 80f },
            new() { Minute = 64f, ScenarioId = PlayerScenarioMarker.SubstituteId, Difficulty = ScenarioDifficulty.None },
        };

        loader.MoveMarkersAfterSubstitution(markers);

        Assert.All(markers.Take(3), m => Assert.True(m.Minute > 64f));
        Assert.Equal(80f, markers[2].Minute);
    }

    [Theory]
    [InlineData(new[] { 0.5f, 1f, 1f }, 2)] // the last preset at 1
    [InlineData(new[] { 2f, 4f }, 0)] // none at 1: the first
    public void TheDefaultSpeedIsTheLastPresetAtOne(float[] multipliers, int index)
    {
        var presets = multipliers.Select(m => new MatchSpeedPreset { Multiplier = m }).ToList();
        Assert.Same(presets[index], MatchEngineConfig.PickDefaultSpeed(presets));
    }

    [Fact]
    public void TheShippedConfigurationHasEverythingAMatchUses()
    {
        var config = MatchBed.Config;

        Assert.Equal([1f, 2f, 4f], config.SpeedPresets.Select(p => p.Multiplier));
        Assert.Equal(1f, MatchEngineConfig.PickDefaultSpeed(config.SpeedPresets)!.Multiplier);
        foreach (var attack in Enum.GetValues<AttackKind>())
            Assert.Contains(config.DefaultPositions, p => p.GetAttackKind() == attack && p is MatchPositionAsset { SuccessDialogue: not null, FailureDialogue: not null });
        foreach (var difficulty in Enum.GetValues<ScenarioDifficulty>())
            Assert.Contains(config.DefaultActions, a => a.GetDifficulty() == difficulty);
        Assert.Single(config.DefaultActions, a => a.Id == PlayerScenarioMarker.SubstituteId);
        Assert.NotEmpty(((MatchPositionAsset)config.DefaultPositions[0]).SuccessModifier.LeadingTeamEffects);
    }
}
