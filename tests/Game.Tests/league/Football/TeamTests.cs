/*
 * Checks a team's stars, the sharing out of its goals and its choice of players. The first tests
 * use hand-made squads; the last takes a team from a whole FootballWorld and changes it in place.
 */
using FootballSystem;

namespace Game.Tests.League.Football;

public sealed class TeamTests
{
    /// <summary>
    /// A rating earns the stars of the highest edge it has reached, so 57.5 stays in the band from
    /// 55 until 58 begins. NaN compares false with every edge and ends at the lowest value, one
    /// star.
    /// </summary>
    [Theory]
    [InlineData(40f, 1f)]
    [InlineData(54f, 1f)]     // below the first band's edge
    [InlineData(54.5f, 1f)]
    [InlineData(55f, 1.5f)]   // a band starts at its edge
    [InlineData(57.5f, 1.5f)] // between two bands of the table: the lower one, not one star
    [InlineData(58f, 2f)]
    [InlineData(64.9f, 2.5f)]
    [InlineData(68.5f, 3f)]
    [InlineData(72.5f, 3.5f)]
    [InlineData(77.5f, 4f)]
    [InlineData(82.5f, 4.5f)] // a strong team between the table's bands keeps its stars
    [InlineData(83f, 5f)]
    [InlineData(99f, 5f)]
    [InlineData(float.NaN, 1f)]
    public void StarBandsRunFromEachEdgeToTheNext(float rating, float stars) =>
        Assert.Equal(stars, new Team { Rating = new TeamRating(rating) }.GetStarRating());

    [Fact]
    public void GoalsGoByRatingAndTheLeftoverToTheLargestRemainder()
    {
        // The goalkeeper has the highest rating of all, so his absence from the scorers shows that
        // position rules him out and not rating.
        var squad = new[] { Player("A", FootballerPosition.Forward, 80), Player("B", FootballerPosition.Forward, 60), Player("C", FootballerPosition.Midfielder, 70), Player("D", FootballerPosition.Defender, 50), Player("K", FootballerPosition.Goalkeeper, 90) };

        var scorers = GoalDistribution.Distribute("club", squad, 7);

        // The shares add up to the 7 goals asked for, and the order of the list is checked along
        // with the numbers.
        Assert.Equal([("B", 2), ("A", 2), ("C", 2), ("D", 1)], scorers.Select(s => (s.Player.Id, s.Goals)));
        Assert.All(scorers, s => Assert.Equal("club", s.TeamId));
        Assert.Empty(GoalDistribution.Distribute("club", squad, 0));
    }

    [Theory]
    [InlineData(0, 0)]   // keepers only: nobody to score, and no division by zero
    [InlineData(1, 5)]   // no forwards: their share goes round the others
    public void GoalsOfASquadWithoutAPositionGroupStillAddUpWhereThereIsAnyoneToScore(int outfield, int expected)
    {
        var squad = new List<Footballer> { Player("K", FootballerPosition.Goalkeeper, 70) };
        // The parameter works as a switch: 1 adds three players, not one. Both midfielders are
        // rated 0, so their group has no rating to share goals by, yet all 5 goals must still be
        // given out.
        if (outfield > 0)
            squad.AddRange([Player("M", FootballerPosition.Midfielder, 0), Player("N", FootballerPosition.Midfielder, 0), Player("D", FootballerPosition.Defender, 60)]);

        var scorers = GoalDistribution.Distribute("club", squad, 5);

        Assert.Equal(expected, scorers.Sum(s => s.Goals));
    }

    [Fact]
    public void TheBestOfAPositionIsTheEarlierOnATieAndASquadSkipsUnknownFootballers()
    {
        using var world = new FootballWorld();
        var team = world.Football.Database!.Teams.Teams.Values.First();
        var forwards = team.GetFootballers().Where(f => f.Position == FootballerPosition.Forward).ToList();
        // Equal ratings force a tie. GetFootballers hands out the database's own objects, so the
        // team sees the change.
        forwards.ForEach(f => f.Rating = 70);
        // This number points to an id that no footballer has, so the squad comes out one shorter
        // than the list of shirt numbers.
        team.ShirtNumbers[98] = "nobody";

        Assert.Same(forwards[0], team.GetBestFootballerForPosition(FootballerPosition.Forward));
        Assert.Equal(team.ShirtNumbers.Count - 1, team.GetFootballers().Count);
        forwards.ForEach(f => f.Rating = 0);
        // A rating of 0 never counts as best, so the result is null although the team has
        // forwards.
        Assert.Null(team.GetBestFootballerForPosition(FootballerPosition.Forward));
    }

    private static Footballer Player(string id, FootballerPosition position, int rating) => new() { Id = id, Position = position, Rating = rating };
}
