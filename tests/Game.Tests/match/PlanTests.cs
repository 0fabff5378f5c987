/*
 * Samples the planning half of a match: a MatchConfigLoader holding the default MatchOutcomeTable
 * draws plans by the thousand, and the table is also asked directly for scorelines, odds and goal
 * minutes. The shares that come out are held against bounds wide enough for chance. Tests that
 * measure shares seed GlobalRandom before their first draw, while tests whose claim must hold for
 * any draw go without. The rest check how moments share the planned goals, how a substitution
 * shifts markers, which speed preset is the default and what the shipped configuration contains.
 */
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
        // Seeded before the first plan, so the 2000 draws repeat from run to run and a bound is
        // not met or missed by luck.
        GlobalRandom.Seed(42);
        var loader = new MatchConfigLoader { OutcomeTable = MatchOutcomeTable.CreateDefault() };
        var homeTeam = new Team { Id = "h", Rating = new TeamRating(home) };
        var awayTeam = new Team { Id = "a", Rating = new TeamRating(away) };
        // The home advantage counts before the sides are compared: 80 + 3 against 63 is the
        // difference of 20, while 50 + 3 stays below 90 and leaves the away side stronger by 37.
        bool homeStronger = home + loader.HomeAdvantage >= away;
        int wins = 0, losses = 0, strongerGoals = 0, weakerGoals = 0;
        const int Draws = 2000;
        for (int i = 0; i < Draws; i++)
        {
            // The player's team is neither side: no markers, the home goals are the "player" list.
            var plan = loader.BuildPlan(homeTeam, awayTeam, "nobody");
            int h = plan.PlayerGoalMinutes.Count, a = plan.OpponentGoalMinutes.Count;
            // Turns home and away into stronger and weaker, so one set of bounds serves both
            // directions. With 50 against 90 the opponent list holds the stronger side's goals.
            int s = homeStronger ? h : a, w = homeStronger ? a : h;
            wins += s > w ? 1 : 0;
            losses += s < w ? 1 : 0;
            strongerGoals += s;
            weakerGoals += w;
            Assert.All(plan.PlayerGoalMinutes.Concat(plan.OpponentGoalMinutes), m => Assert.InRange(m, 4f, 90f));
        }

        // The cast keeps this from being an integer division, which would give 0 for anything
        // short of 2000 wins. A least share of 0.8 asks for 1600 wins; draws count neither here
        // nor as losses.
        Assert.InRange(wins / (float)Draws, minWins, 1f);
        Assert.InRange(losses / (float)Draws, 0f, maxLosses);
        Assert.True(strongerGoals > 2 * weakerGoals);
    }

    /// <summary>
    /// Home is the stronger side by a single point, and only through the home advantage, so its
    /// wins are the tier's wins and the away wins are the tier's losses.
    /// </summary>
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
        // Between 500 and 700 of the 2000 plans. The share left over, about 30%, is the draws.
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
        // The flat array is read two at a time, because an attribute cannot hold Scoreline values:
        // 1, 0, 2, 1, 3, 1 becomes 1-0, 2-1 and 3-1.
        var allowed = Enumerable.Range(0, pairs.Length / 2).Select(i => new Scoreline(pairs[2 * i], pairs[(2 * i) + 1])).ToList();
        // Needs no seed: a scoreline outside the group is wrong whichever draw brings it up.
        for (int i = 0; i < 200; i++)
            Assert.Contains(table.DrawScoreline(result, difference), allowed);
    }

    // Differences of the default table: the odds it gives each scoreline are the shares its draws come out at.
    [Theory]
    [InlineData(0f)]
    [InlineData(12f)]
    [InlineData(100f)]
    public void TheScorelineOddsAreTheSharesOfTheDraws(float difference)
    {
        GlobalRandom.Seed(11);
        var table = MatchOutcomeTable.CreateDefault();
        var odds = table.ScorelineOdds(difference);
        // With 40,000 draws the standard deviation of a share is at most 0.0025, so the tolerance
        // of 0.01 below is at least four deviations wide.
        const int Draws = 40_000;
        var drawn = Enumerable.Range(0, Draws).Select(_ => table.Resolve(difference)).CountBy(s => s).ToDictionary();

        Assert.Equal(1d, odds.Values.Sum(), 6);
        // Both sets must match before the shares are compared: a scoreline with odds that was
        // never drawn would make the lookup by key throw, and one drawn without odds would
        // otherwise go unnoticed.
        Assert.Equal(odds.Keys.ToHashSet(), drawn.Keys.ToHashSet());
        Assert.All(odds, o => Assert.InRange(drawn[o.Key] / (double)Draws, o.Value - 0.01, o.Value + 0.01));
    }

    // Bands of weight 1 over minutes 1-2 and 3 over 80-90, drawn up to minute 85: the second band's weight is cut to half.
    [Fact]
    public void GoalMinutesFollowTheBandsUpToTheEndAsked()
    {
        GlobalRandom.Seed(5);
        // Half of the second band lies past minute 85, so it weighs 3 * 5 / 10 = 1.5 and the first
        // band's share is 1 / (1 + 1.5) = 0.4.
        var table = new MatchOutcomeTable { GoalMinutes = [new() { From = 1, To = 2, Weight = 1 }, new() { From = 80, To = 90, Weight = 3 }] };
        var minutes = Enumerable.Range(0, 20_000).Select(_ => table.DrawGoalMinute(4f, 85f)).ToList();

        Assert.All(minutes, m => Assert.True(m is >= 1f and <= 2f or >= 80f and <= 85f, $"minute {m}"));
        // Any cut between 2 and 80 tells the bands apart. The expected count is 8000 of 20,000,
        // with 400 to spare on either side.
        Assert.InRange(minutes.Count(m => m < 2.5f) / 20_000d, 0.38, 0.42);
        // A table without bands falls back on the two minutes passed in. With bands, the 4 does
        // not hold back the band at minutes 1-2.
        Assert.All(Enumerable.Range(0, 200).Select(_ => new MatchOutcomeTable().DrawGoalMinute(4f, 90f)), m => Assert.InRange(m, 4f, 90f));
    }

    // The player at home at 70 against 70, with one easy moment or an easy and a normal one: the moments carry as many
    // planned goals as they are expected to score, so his side's planned goals stay the table's.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void HisMomentsCarryAsManyPlannedGoalsAsTheyAreExpectedToScore(int moments)
    {
        GlobalRandom.Seed(13);
        var table = MatchOutcomeTable.CreateDefault();
        var outcomes = MatchBed.Config.SimulatedMoments;
        // MinCount equals MaxCount, so each plan holds exactly the number of moments asked for.
        // The count asserted in the loop also shows that the default substitution settings add no
        // marker.
        var loader = new MatchConfigLoader
        {
            OutcomeTable = table,
            Moments = outcomes,
            CountTable = new ScenarioCountTable { Rows = [new() { Threshold = 1000, Entry = new() { EasyCount = 1, MinCount = moments, MaxCount = moments } }] },
            Substitution = new SubstitutionConfig(),
        };
        var home = new Team { Id = "h", Rating = new TeamRating(70f) };
        var away = new Team { Id = "a", Rating = new TeamRating(70f) };
        const int Plans = 20_000;
        // Sums over all plans: his side's planned goals, the moments that carry one, the goals the
        // moments are expected to score, and the goals of the same side planned without moments.
        double planned = 0, carried = 0, expected = 0, alone = 0;
        for (int i = 0; i < Plans; i++)
        {
            var plan = loader.BuildPlan(home, away, "h");
            Assert.True(plan.MomentGoalsCounted);
            Assert.Equal(moments, plan.Markers.Count);
            planned += plan.PlannedPlayerGoals();
            carried += plan.Markers.Count(m => m.CarriesGoal);
            expected += plan.Markers.Sum(m => outcomes.GoalChance(m.Difficulty));
            // The same teams planned with no player's team. These are fresh draws, not the plan
            // above without its moments, so only the averages can be compared.
            alone += loader.BuildPlan(home, away, "nobody").PlayerGoalMinutes.Count;
        }

        Assert.InRange(carried / Plans, (expected / Plans) - 0.02, (expected / Plans) + 0.02);
        Assert.InRange(planned / Plans, (alone / Plans) - 0.04, (alone / Plans) + 0.04);
    }

    // Without moments, or with no engine to say how they end, the plan leaves his side's goals whole.
    [Theory]
    [InlineData("nobody", true)]
    [InlineData("h", false)]
    public void APlanCountsNoMomentsItCannotWeigh(string playerTeamId, bool withMoments)
    {
        // Two ways to have nothing to weigh: "nobody" matches neither team although the outcomes
        // are there, and "h" matches the home side but Moments is null.
        var loader = new MatchConfigLoader { OutcomeTable = MatchOutcomeTable.CreateDefault(), Moments = withMoments ? MatchBed.Config.SimulatedMoments : null };
        var home = new Team { Id = "h", Rating = new TeamRating(70f) };

        var plan = loader.BuildPlan(home, new Team { Id = "a", Rating = new TeamRating(70f) }, playerTeamId);

        Assert.False(plan.MomentGoalsCounted);
        Assert.DoesNotContain(plan.Markers, m => m.CarriesGoal);
    }

    /// <summary>
    /// A moment in the very minute of the substitution counts as earlier: those at 10 and 64 must
    /// both end up strictly after 64, while the one at 80 keeps its minute.
    /// </summary>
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

        // The first three are the moments; the fourth is the substitution itself, which stays out
        // of the check. Index 2 must still be the marker of minute 80, so the list may not be
        // reordered.
        Assert.All(markers.Take(3), m => Assert.True(m.Minute > 64f));
        Assert.Equal(80f, markers[2].Minute);
    }

    [Theory]
    [InlineData(new[] { 0.5f, 1f, 1f }, 2)] // the last preset at 1
    [InlineData(new[] { 2f, 4f }, 0)] // none at 1: the first
    public void TheDefaultSpeedIsTheLastPresetAtOne(float[] multipliers, int index)
    {
        var presets = multipliers.Select(m => new MatchSpeedPreset { Multiplier = m }).ToList();
        // Compared by reference, since the two presets at 1 are equal in value: for 0.5, 1, 1 only
        // the object at index 2 passes.
        Assert.Same(presets[index], MatchEngineConfig.PickDefaultSpeed(presets));
    }

    [Fact]
    public void TheShippedConfigurationHasEverythingAMatchUses()
    {
        var config = MatchBed.Config;

        Assert.Equal([1f, 2f, 4f], config.SpeedPresets.Select(p => p.Multiplier));
        Assert.Equal(1f, MatchEngineConfig.PickDefaultSpeed(config.SpeedPresets)!.Multiplier);
        // Walks the enum itself, so a new attack kind fails here until a default position with
        // both dialogues exists for it. The difficulties below work alike, None included.
        foreach (var attack in Enum.GetValues<AttackKind>())
            Assert.Contains(config.DefaultPositions, p => p.GetAttackKind() == attack && p is MatchPositionAsset { SuccessDialogue: not null, FailureDialogue: not null });
        foreach (var difficulty in Enum.GetValues<ScenarioDifficulty>())
            Assert.Contains(config.DefaultActions, a => a.GetDifficulty() == difficulty);
        // Exactly one, as substitution markers refer to their action by this id.
        Assert.Single(config.DefaultActions, a => a.Id == PlayerScenarioMarker.SubstituteId);
        Assert.NotEmpty(((MatchPositionAsset)config.DefaultPositions[0]).SuccessModifier.LeadingTeamEffects);
    }
}
