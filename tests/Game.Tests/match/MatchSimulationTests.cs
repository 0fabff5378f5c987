using FootbalSystem.MatchEngine;

namespace Game.Tests.Match;

public sealed class MatchSimulationTests
{
    // Player goals, opponent goals, moments: every planned goal is played and the final score is the plan's.
    [Theory]
    [InlineData(1, new float[] { 12f, 30f }, new float[] { 70f }, 0)]
    // Minutes the first half never reaches (it ends at 45 or a little after): played early in the second half.
    [InlineData(2, new float[] { 45.2f, 45.5f, 60f }, new float[] { 45.9f, 80f }, 0)]
    [InlineData(3, new float[] { 46f }, new float[] { 45.01f, 46.5f, 47f }, 2)]
    // Stoppage time: minutes past the second half's last step.
    [InlineData(4, new float[] { 89.5f, 91f }, new float[] { 93.5f }, 1)]
    [InlineData(5, new float[] { 95f, 120f }, new float[] { }, 0)]
    // Two goals in one minute, and goals at the very start.
    [InlineData(6, new float[] { 1f, 20f, 20f }, new float[] { 0f, 20f }, 3)]
    [InlineData(7, new float[] { }, new float[] { }, 4)]
    public void EveryPlannedGoalIsPlayedAndTheFinalScoreIsThePlans(int seed, float[] playerGoals, float[] opponentGoals, int moments)
    {
        for (int run = 0; run < 20; run++)
        {
            var bed = new MatchBed();
            var plan = new MatchPlan { PlayerGoalMinutes = [.. playerGoals], OpponentGoalMinutes = [.. opponentGoals] };
            for (int m = 0; m < moments; m++)
                plan.Markers.Add(new PlayerScenarioMarker { Minute = 10f + (m * 21f), Difficulty = (ScenarioDifficulty)(m % 2) });
            var simulation = bed.Start(plan, (seed * 100) + run);
            var stats = simulation.Context.Stats;

            bed.PlayToEnd(simulation);

            Assert.Equal(1, bed.HalfTimes);
            Assert.Equal(1, bed.Ends);
            Assert.True(simulation.IsOver);
            Assert.Equal(playerGoals.Length + opponentGoals.Length, bed.PositionGoals);
            Assert.Equal(new MatchScore(playerGoals.Length, opponentGoals.Length), stats.Score);
            Assert.Equal(moments, stats.Performance.ScenariosPlayed);
            Assert.True(stats.Minute >= 90f);
        }
    }

    [Fact]
    public void GoalsOfThePlayersMomentsTakeThePlaceOfHisSidesPlannedGoals()
    {
        var bed = new MatchBed(playerSide: TeamSide.Away) { Moments = _ => ScenarioOutcome.Goal };
        var plan = new MatchPlan { PlayerGoalMinutes = [30f], OpponentGoalMinutes = [50f, 60f] };
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 20f, Difficulty = ScenarioDifficulty.Easy });
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 75f, Difficulty = ScenarioDifficulty.Normal });
        var simulation = bed.Start(plan, 11);
        var stats = simulation.Context.Stats;

        bed.PlayToEnd(simulation);

        // The player plays away: his goal at 20 stands for the planned one at 30; at 75 none is left, so it is extra.
        Assert.Equal(new MatchScore(2, 2), stats.Score);
        Assert.Equal(2, bed.PlayerGoals);
        Assert.Equal(2, bed.PositionGoals);
        Assert.Equal(2, stats.Performance.Goals);
        Assert.Equal(2, stats.Performance.ScenariosSucceeded);
        Assert.Equal(["CloseRangeShot", "OneOnOne"], stats.PlayedScenarioIds.Order());
    }

    // Planned goals of the player's side and the opponent's, one moment at 20 and its outcome: the final score.
    [Theory]
    [InlineData(new float[] { 70f }, new float[] { }, ScenarioOutcome.Goal, 1, 0)] // a second-half goal stands in
    [InlineData(new float[] { 10f }, new float[] { }, ScenarioOutcome.Goal, 2, 0)] // the plan's goal came first
    [InlineData(new float[] { 25f, 80f }, new float[] { 30f }, ScenarioOutcome.Goal, 2, 1)]
    [InlineData(new float[] { 25f }, new float[] { 30f, 60f }, ScenarioOutcome.TackleFailedWithGoal, 1, 2)]
    [InlineData(new float[] { 25f }, new float[] { 10f }, ScenarioOutcome.TackleFailedWithGoal, 1, 2)]
    [InlineData(new float[] { 25f }, new float[] { 30f }, ScenarioOutcome.MissedOnTarget, 1, 1)]
    public void AMomentsGoalReplacesTheNextPlannedGoalOfItsSide(float[] playerGoals, float[] opponentGoals, ScenarioOutcome outcome, int player, int opponent)
    {
        for (int run = 0; run < 5; run++)
        {
            var bed = new MatchBed { Moments = _ => outcome };
            var plan = new MatchPlan { PlayerGoalMinutes = [.. playerGoals], OpponentGoalMinutes = [.. opponentGoals] };
            plan.Markers.Add(new PlayerScenarioMarker { Minute = 20f, Difficulty = ScenarioDifficulty.Normal });
            var simulation = bed.Start(plan, 40 + run);

            bed.PlayToEnd(simulation);

            Assert.Equal(new MatchScore(player, opponent), simulation.Context.Stats.Score);
        }
    }

    // A plan that counted the player's moments into his side's goals (planned: 60 for him, 70 against): a moment's goal
    // is his side's own and takes no planned goal's place; a plan that did not count them keeps the replacing rule.
    [Theory]
    [InlineData(true, true, ScenarioOutcome.Goal, 2)]
    [InlineData(true, true, ScenarioOutcome.MissedOnTarget, 1)]
    [InlineData(true, false, ScenarioOutcome.Goal, 2)]
    [InlineData(false, false, ScenarioOutcome.Goal, 1)]
    public void AMomentOfAPlanThatCountedHisMomentsScoresForHisSideAlone(bool counted, bool carries, ScenarioOutcome outcome, int player)
    {
        var bed = new MatchBed { Moments = _ => outcome };
        var plan = new MatchPlan { PlayerGoalMinutes = [60f], OpponentGoalMinutes = [70f], MomentGoalsCounted = counted };
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 20f, Difficulty = ScenarioDifficulty.Normal, CarriesGoal = carries });
        var simulation = bed.Start(plan, 23);

        bed.PlayToEnd(simulation);

        Assert.Equal(new MatchScore(player, 1), simulation.Context.Stats.Score);
        Assert.Equal(1, simulation.Context.Stats.Performance.ScenariosPlayed);
    }

    // With no scenario to play, a moment is a chance of his side: the goal it carries is scored as planned, a free one misses.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AMomentWithNoScenarioScoresTheGoalItCarries(bool carries, int player)
    {
        var bed = new MatchBed(withScenarios: false);
        var plan = new MatchPlan { MomentGoalsCounted = true };
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 30f, Difficulty = ScenarioDifficulty.Easy, CarriesGoal = carries });
        var simulation = bed.Start(plan, 5);

        bed.PlayToEnd(simulation);

        Assert.Equal(new MatchScore(player, 0), simulation.Context.Stats.Score);
        Assert.Equal(player, bed.PositionGoals);
    }

    [Fact]
    public void AMatchWithNoScenarioDefinitionsStillFinishes()
    {
        var bed = new MatchBed(withScenarios: false);
        var plan = new MatchPlan { PlayerGoalMinutes = [40f], OpponentGoalMinutes = [44.9f] };
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 15f, Difficulty = ScenarioDifficulty.Normal });
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 60f, ScenarioId = PlayerScenarioMarker.SubstituteId, Difficulty = ScenarioDifficulty.None });
        var simulation = bed.Start(plan, 3);

        bed.PlayToEnd(simulation);

        Assert.Equal(1, bed.Ends);
        Assert.Equal(new MatchScore(1, 1), simulation.Context.Stats.Score);
        Assert.Equal(0, simulation.Context.Stats.Performance.ScenariosPlayed);
    }

    // Data that would never let a match end: a zero gap, a narration budget above the actions, a huge length.
    [Theory]
    [InlineData(0f, 0f, 15, 90f)]
    [InlineData(1f, 3f, 5000, 90f)]
    [InlineData(-2f, -1f, 0, 90f)]
    [InlineData(1f, 3f, 15, 1e9f)]
    [InlineData(1f, 3f, 15, float.NaN)]
    public void BrokenPlansStillPlayBothHalvesToTheEnd(float gapMin, float gapMax, int eventCount, float length)
    {
        var bed = new MatchBed();
        var plan = new MatchPlan
        {
            GapRange = new System.Numerics.Vector2(gapMin, gapMax),
            EventCount = eventCount,
            Length = length,
            PlayerGoalMinutes = [20f, float.NaN],
            OpponentGoalMinutes = [70f],
        };
        var simulation = bed.Start(plan, 5);

        bed.PlayToEnd(simulation, frame: 1f);

        Assert.Equal(1, bed.HalfTimes);
        Assert.Equal(1, bed.Ends);
        Assert.Equal(new MatchScore(2, 1), simulation.Context.Stats.Score);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void TheSpeedIsMatchMinutesPerRealSecond(float multiplier)
    {
        var bed = new MatchBed();
        var simulation = bed.Start(new MatchPlan(), 9);
        simulation.SetSpeed(multiplier);

        for (int frame = 0; frame < 60; frame++)
            simulation.Tick(1f / 60f);

        Assert.Equal(multiplier, simulation.Context.Stats.Minute, 3);
    }

    [Fact]
    public void TheKickOffCreditsTheFirstMinuteToHomeAndTheSecondHalfStartsAt45()
    {
        var bed = new MatchBed();
        var simulation = bed.Start(new MatchPlan(), 21);
        var stats = simulation.Context.Stats;

        simulation.Advance(1f);
        // The first minute goes to Home; the kick-off's own effects may add to it.
        Assert.True(stats.Home.PossessionMinutes >= 1f);

        while (!simulation.AtHalfTime)
            simulation.Advance(0.5f);
        Assert.True(stats.Minute >= 45f);
        simulation.StartSecondHalf();
        Assert.Equal(45f, stats.Minute);
        Assert.Equal(46f, simulation.NextMinute);
    }
}
