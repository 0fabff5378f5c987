/*
 * Checks the arithmetic behind a match's record: the rating and its rounding, the success ratio,
 * shots and result, reward tiers, possession shares and cloned statistics. Nothing is simulated;
 * each test fills a small object by hand and reads the derived value. Stats supplies empty
 * statistics for a chosen player side, and PreviousMatchRecord.From turns them into the record
 * under test. The cases sit on the edges, such as ties, zero totals and values beyond the range.
 */
using FootbalSystem.MatchEngine;
using FootballSystem;

namespace Game.Tests.Match;

public sealed class MatchRecordTests
{
    // Start, events, rating: each step clamped to 0-10 and rounded to one decimal.
    [Theory]
    [InlineData(5f, new[] { RatingEvent.Goal }, 6f)]
    [InlineData(5f, new[] { RatingEvent.Goal, RatingEvent.MissedGoal }, 5f)]
    [InlineData(9.8f, new[] { RatingEvent.EnterGoalPosition }, 10f)]
    [InlineData(9.8f, new[] { RatingEvent.EnterGoalPosition, RatingEvent.Goal, RatingEvent.Goal }, 10f)]
    [InlineData(0.3f, new[] { RatingEvent.FailedTackle }, 0f)]
    [InlineData(0.3f, new[] { RatingEvent.FailedTackle, RatingEvent.MissedGoal, RatingEvent.FailedMinigame }, 0f)]
    [InlineData(5f, new[] { RatingEvent.EnterGoalPosition, RatingEvent.EnterGoalPosition, RatingEvent.EnterGoalPosition, RatingEvent.EnterGoalPosition, RatingEvent.EnterGoalPosition }, 6f)]
    [InlineData(12f, new RatingEvent[] { }, 10f)]
    [InlineData(-3f, new[] { RatingEvent.SuccessfulTackle }, 0.5f)]
    public void TheRatingStaysWithin0And10WithOneDecimal(float start, RatingEvent[] events, float expected)
    {
        // The start value is clamped too, before any event: 12 gives 10 with no events, and -3
        // becomes 0 first, so a successful tackle ends at 0.5 and not at 0.
        var rating = new PlayerMatchRating(start, 0f, 10f);
        foreach (var e in events)
        {
            rating.Apply(e);
            // Checked after each event and not just at the end, so a rating that leaves the range
            // and comes back is caught.
            Assert.InRange(rating.Rating, 0f, 10f);
            Assert.Equal(Math.Round(rating.Rating, 1), rating.Rating, 5);
        }

        Assert.Equal(expected, rating.Rating, 5);
    }

    /// <summary>
    /// Both inputs are exact in binary, so they are true ties and show the rounding rule itself
    /// rather than a float error.
    /// </summary>
    [Theory]
    [InlineData(7.25f, 7.2f)] // 72.5 to the even 72
    [InlineData(7.75f, 7.8f)] // 77.5 to the even 78
    public void HalvesOfATenthGoToTheEvenNeighbour(float value, float expected) =>
        Assert.Equal(expected, new PlayerMatchRating(5f, 0f, 10f).Normalize(value), 5);

    // Succeeded, played, ratio: a float division.
    [Theory]
    [InlineData(3, 4, 0.75f)]
    [InlineData(4, 4, 1f)]
    [InlineData(0, 3, 0f)]
    [InlineData(0, 0, 0f)]
    [InlineData(5, 5, 1f)]
    [InlineData(4, 5, 0.8f)] // a fraction, not truncated to 0
    public void TheSuccessRatioIsAFraction(int succeeded, int played, float ratio)
    {
        var stats = Stats();
        stats.AddPlayerScenarios(succeeded, true);
        // The failures are what is left of the played ones: 4 of 5 is added as 4 successes and 1
        // failure, giving 0.8. With nothing played the ratio must be 0, not the NaN of 0 / 0.
        stats.AddPlayerScenarios(played - succeeded, false);

        Assert.Equal(ratio, PreviousMatchRecord.From(stats).SuccessRatio, 5);
    }

    [Fact]
    public void TheRecordCountsShotsAndTheResultFromThePlayersSide()
    {
        // The player is on the away side, so a result read from the home side would come out as
        // lost.
        var stats = Stats(TeamSide.Away);
        stats.AddGoals(TeamSide.Away, 3);
        stats.AddPlayerGoals(3);
        stats.AddPlayerShotsOnTarget(3);
        stats.AddPlayerMissedShots(2);
        stats.RecordPlayedScenario("OneOnOne");
        // Recorded twice on purpose: the record lists a scenario once however often it was played.
        stats.RecordPlayedScenario("OneOnOne");

        var record = PreviousMatchRecord.From(stats);

        Assert.Equal(MatchResultKind.Won, record.Result);
        Assert.Equal(3, record.Goals);
        // Shots are those on target plus the missed ones, 3 + 2 = 5, while the missed chances are
        // the 2 alone.
        Assert.Equal(5, record.Shots);
        Assert.Equal(2, record.MissedChances);
        Assert.Equal(["OneOnOne"], record.PlayedScenarios!);
    }

    [Theory]
    [InlineData(TeamSide.Home, 2, 2, MatchResultKind.Draw)]
    [InlineData(TeamSide.Away, 0, 3, MatchResultKind.Won)] // the away side's three
    [InlineData(TeamSide.Home, 1, 2, MatchResultKind.Lost)]
    public void TheRecordsResultIsThePlayersSides(TeamSide side, int home, int away, MatchResultKind result)
    {
        // The 0 to 3 case is the telling one: the same score is a win for the away side and would
        // be a defeat for the home side.
        var stats = Stats(side);
        stats.AddGoals(TeamSide.Home, home);
        stats.AddGoals(TeamSide.Away, away);

        Assert.Equal(result, PreviousMatchRecord.From(stats).Result);
    }

    [Theory]
    [InlineData(6f, false)] // equal is not enough: the ceremony and the rewards agree
    [InlineData(6.1f, true)]
    public void ManOfTheMatchNeedsARatingAboveTheBar(float rating, bool expected) =>
        Assert.Equal(expected, new RatingTierTable().IsManOfTheMatch(rating));

    // Thresholds in stored order, rating, reward amount (0: the tier of key 0).
    [Theory]
    [InlineData(new[] { 0f, 6f, 8f }, 5.9f, 0)]
    [InlineData(new[] { 0f, 6f, 8f }, 6f, 6)]
    [InlineData(new[] { 0f, 6f, 8f }, 7.99f, 6)]
    [InlineData(new[] { 0f, 6f, 8f }, 10f, 8)]
    [InlineData(new[] { 0f, 6f, 8f }, -1f, 0)]
    [InlineData(new[] { 0f, 8f, 6f }, 7f, 0)]
    public void RewardsComeFromTheHighestThresholdNotAboveTheRating(float[] thresholds, float rating, int amount)
    {
        // Each tier rewards its own threshold as the amount, so the amount shows which tier was
        // picked. A rating of -1, below all thresholds, still gets the tier of 0. In the last case
        // 8 is stored before 6, and a rating of 7 gives 0 rather than 6: stored order matters, so
        // rows must ascend for the higher tiers to be reached.
        var table = new RatingTierTable();
        foreach (float t in thresholds)
            table.Tiers.Add(new RatingTierRow { Threshold = t, Tier = new RatingRewardTier { Rewards = [new Quarn.Utilities.Reward.StatReward { amount = t }] } });

        Assert.Equal(amount, ((Quarn.Utilities.Reward.StatReward)table.GetRewards(rating)[0]).amount);
    }

    // Home, away, texts and share of a comparison row.
    [Theory]
    [InlineData(30f, 10f, "75%", "25%", 0.75f)]
    [InlineData(0f, 0f, "50%", "50%", 0.5f)]
    [InlineData(25f, 15f, "62%", "38%", 0.625f)]
    public void PossessionRowsAreRoundedPercentages(float home, float away, string homeText, string awayText, float share)
    {
        var context = new MatchContext(new Team(), [], new Team(), [], TeamSide.Home);
        context.Stats.AddPossession(TeamSide.Home, home);
        context.Stats.AddPossession(TeamSide.Away, away);

        // 25 of 40 is 62.5% and 15 of 40 is 37.5%; both ties go to the even number, 62 and 38, so
        // the texts still add up to 100. The share stays unrounded at 0.625, and no possession at
        // all counts as an even split.
        var row = new PossessionComparison().Compare(context);

        Assert.Equal((homeText, awayText), (row.HomeText, row.AwayText));
        Assert.Equal(share, row.HomeShare, 4);
    }

    [Fact]
    public void ACloneHasItsOwnCountersButSharesThePerformance()
    {
        var stats = Stats();
        var copy = stats.Clone();

        // The goal on the copy must not show in the original's score, while the player's goal
        // must, because both hold the same Performance object.
        copy.AddGoals(TeamSide.Home, 1);
        copy.AddPlayerGoals(1);
        // Applied to the original after cloning: an amount of 2 raises shots and shots on target
        // together, since a shot on target is also a shot.
        new ShotOnTargetEffect { Amount = 2 }.Apply(stats.Home);

        Assert.Equal(new MatchScore(0, 0), stats.Score);
        Assert.Equal(1, stats.Performance.Goals);
        Assert.Equal((2, 2), (stats.Home.Shots, stats.Home.ShotsOnTarget));
    }

    /// <summary>
    /// Unnamed teams and empty position lists are enough, as the tests using this read counters and
    /// the player's side.
    /// </summary>
    private static MatchStats Stats(TeamSide playerSide = TeamSide.Home) => new(new Team(), [], new Team(), [], playerSide);
}
