/*
 * Checks the league's arithmetic on plain records, without a host or scene: rounds, season start,
 * standings, average ratings and top scorers. Standings and ratings are built up one match at a
 * time, and the tests compare that running result with one worked out from all the matches.
 */
using FootballSystem.Database;
using LeagueRecord = FootballSystem.Database.League;

namespace Game.Tests.League.Football;

public sealed class LeagueRecordTests
{
    /// <summary>
    /// An even number of teams plays one round fewer than there are teams, an odd number as many
    /// rounds as teams. No teams gives 0 - 1 = -1, which is not raised to zero.
    /// </summary>
    [Theory]
    [InlineData(20, 19)]
    [InlineData(7, 7)] // odd: a bye in each round
    [InlineData(0, -1)]
    public void RoundsOfAHalfSeason(int teams, int rounds) =>
        Assert.Equal(rounds, new LeagueRecord { TeamIds = [.. Enumerable.Range(0, teams).Select(i => $"t{i}")] }.GetRoundCount());

    [Theory]
    [InlineData("2025-07-28", "2026-06-01")]
    [InlineData("2026-05-31", "2026-06-01")]
    [InlineData("2026-06-01", "2027-06-01")] // the start month itself: next year
    public void TheNextSeasonStartsOnTheFirstOfTheStartMonth(string date, string start) =>
        Assert.Equal(DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture), new LeagueRecord().GetNextSeasonStart(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void StandingsCountPointsAndRebuildFromTheResults()
    {
        GoalCount[] results = [new(2, 0), new(1, 0), new(3, 2), new(1, 1), new(0, 0), new(0, 4)];
        // The clone keeps the row's running totals apart from results[0], which Rebuild reads
        // again below and must find still at 2-0.
        var row = new StandingRow(results[0].Clone());
        foreach (var result in results.Skip(1))
            row.AddResult(result);

        // Three wins and two draws make 3 × 3 + 2 = 11 points; the goals are 2+1+3+1 = 7 for and
        // 2+1+4 = 7 against.
        Assert.Equal((6, 3, 2, 1, 11, 7, 7), (row.Played, row.Wins, row.Draws, row.Losses, row.GetPoints(), row.Goals.GoalsFor, row.Goals.GoalsAgainst));
        Assert.Equal(0, row.GetGoalDifference());
        var rebuilt = new StandingRow();
        rebuilt.Rebuild(results);
        Assert.Equal((row.Played, row.Wins, row.GetPoints(), row.GetGoalsScored()), (rebuilt.Played, rebuilt.Wins, rebuilt.GetPoints(), rebuilt.GetGoalsScored()));
        Assert.Equal(2, results[0].GoalsFor); // the first result was copied in, not summed into
    }

    /// <summary>
    /// In the fourth case rounding at each step gives 8, then 7.5 to 8, 7.67 to 8 and 7.75 to 8,
    /// whereas the true average 7.25 gives 7. The running record must therefore keep the unrounded
    /// sum as well as the rating it shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6.5f }, 6f)]                  // half to the even neighbour
    [InlineData(new[] { 7.5f }, 8f)]
    [InlineData(new[] { 7f, 7f, 6.5f }, 7f)]
    [InlineData(new[] { 8f, 7f, 7f, 7f }, 7f)]        // 29 / 4: rounding each step would keep it at 8
    [InlineData(new[] { 6.4f, 6.4f, 6.4f, 6.4f }, 6f)]
    public void TheRunningAverageRatingIsRoundedFromTheSumOfAllMatches(float[] ratings, float average)
    {
        var running = new MatchRecordStats();
        // Accumulate changes its first argument in place and adds one match to it.
        foreach (float rating in ratings)
            MatchRecordStats.Accumulate(running, new MatchRecordStats { Goals = 1, Matches = 1, ShotsOnTarget = 2, MissedShots = 1, Rating = rating });

        Assert.Equal(average, running.Rating);
        Assert.Equal((ratings.Length, ratings.Length, 2 * ratings.Length), (running.Matches, running.Goals, running.ShotsOnTarget));
    }

    [Fact]
    public void TopScorersAreOrderedByGoalsKeepingTiesInOrder()
    {
        int[] goals = [5, 0, 7, 5, 2];
        var entries = goals.Select((g, i) => new ScorerEntry("club", new FootballSystem.Footballer { Id = $"p{i}" }, g)).ToList();

        Assert.Equal(["p2", "p0", "p3"], LeagueRecord.GetTopScorers(entries, 3).Select(e => e.Player.Id));
        // A count of -1 means no limit, yet the footballer without a goal is still left out: four
        // entries of five.
        Assert.Equal([7, 5, 5, 2], LeagueRecord.GetTopScorers(entries, -1).Select(e => e.Goals));
        Assert.Empty(new LeagueRecord().GetScorerEntries());
    }
}
