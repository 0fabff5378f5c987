using FootballSystem.LeagueSystem;

namespace Game.Tests.League.LeagueSystem;

public sealed class FixtureGeneratorTests
{
    private static readonly DateTime saturday = new(2026, 6, 6, 14, 0, 0);

    [Theory]
    [InlineData(18, "t05")] // even: 17 rounds of 9, the player's club among them
    [InlineData(18, null)] // even, the player's club elsewhere: every fixture keeps its slot
    [InlineData(7, "t03")] // odd: 7 rounds of 3, one club resting each round
    [InlineData(10, "t09")] // the player's club is the fixed last entry
    [InlineData(2, "t00")] // the smallest league: one round of one fixture a half
    public void EveryPairMeetsTwiceMirroredOncePerRoundAndThePlayerOnSundayEvening(int clubs, string? player)
    {
        var teams = Enumerable.Range(0, clubs).Select(i => $"t{i:00}").ToList();
        var plan = new FixtureGenerator(teams, LeagueRunner.DefaultSlots(), saturday, saturday.AddDays(7 * 20), 1, player).Generate();

        int rounds = clubs % 2 == 0 ? clubs - 1 : clubs;
        var first = plan.Halves[0];
        var second = plan.Halves[1];
        Assert.Equal(rounds, first.Rounds.Count);
        Assert.Equal(rounds, second.Rounds.Count);
        foreach (var half in plan.Halves.Values)
        {
            foreach (var round in half.Rounds.Values)
            {
                Assert.Equal(clubs / 2, round.Fixtures.Count);
                var playing = round.Fixtures.SelectMany(f => new[] { f.HomeTeamId, f.AwayTeamId }).ToList();
                Assert.Equal(playing.Count, playing.Distinct().Count()); // no club twice in a round
                Assert.Equal(round.Fixtures.OrderBy(f => f.KickOff).Select(f => f.KickOff), round.Fixtures.Select(f => f.KickOff));
                Assert.All(round.Fixtures, f => Assert.InRange(f.KickOff, half.StartDate.Date.AddDays(7 * round.Number), half.StartDate.Date.AddDays((7 * round.Number) + 3)));
            }
        }

        // Every ordered pair exactly once in the season: each pair twice, home and away swapped.
        var pairs = plan.AllFixtures.Select(f => (f.HomeTeamId, f.AwayTeamId)).ToList();
        Assert.Equal(clubs * (clubs - 1), pairs.Count);
        Assert.Equal(pairs.Count, pairs.Distinct().Count());
        var firstFixtures = first.AllFixtures.ToList();
        var secondFixtures = second.AllFixtures.ToList();
        for (int i = 0; i < firstFixtures.Count; i++)
        {
            Assert.Equal((firstFixtures[i].HomeTeamId, firstFixtures[i].AwayTeamId), (secondFixtures[i].AwayTeamId, secondFixtures[i].HomeTeamId));
            Assert.Equal(firstFixtures[i].KickOff.AddDays(140), secondFixtures[i].KickOff);
            Assert.Equal((0, 1), (firstFixtures[i].Half, secondFixtures[i].Half));
        }

        if (player is not null)
        {
            var own = plan.FixturesOf(player).ToList();
            Assert.Equal(2 * (clubs - 1), own.Count);
            Assert.All(own, f => Assert.Equal((DayOfWeek.Sunday, 18), (f.KickOff.DayOfWeek, f.KickOff.Hour)));
        }
        else
        {
            // Slot k of the runner's list for the k-th fixture of round 0.
            var slots = LeagueRunner.DefaultSlots();
            Assert.Equal(
                first.Rounds[0].Fixtures.Select(f => (f.KickOff.DayOfWeek, f.KickOff.TimeOfDay)).Order(),
                slots.Take(clubs / 2).Select(s => (s.Weekday, s.TimeOfDay)).Order());
        }

        Assert.Equal(first.Rounds[rounds - 1].Fixtures[^1].KickOff, first.EndDate);
        Assert.Equal(second.Rounds[rounds - 1].Fixtures[^1].KickOff, second.EndDate);
        Assert.Equal(clubs, teams.Count); // the bye is not left behind in the caller's list
    }

    [Fact]
    public void FourClubsGiveTheCircleMethodsRoundsWithTheLastClubFixed()
    {
        var plan = new FixtureGenerator(["A", "B", "C", "D"], LeagueRunner.DefaultSlots(), saturday, saturday.AddDays(7 * 16), 1, "").Generate();

        string[][] expected =
        [
            ["A-D 2026-06-06 14:00", "B-C 2026-06-06 16:00"],
            ["B-D 2026-06-13 14:00", "C-A 2026-06-13 16:00"],
            ["C-D 2026-06-20 14:00", "A-B 2026-06-20 16:00"],
        ];
        for (int r = 0; r < 3; r++)
            Assert.Equal(expected[r], plan.Halves[0].Rounds[r].Fixtures.Select(Text));
        Assert.Equal(["D-A 2026-09-26 14:00", "C-B 2026-09-26 16:00"], plan.Halves[1].Rounds[0].Fixtures.Select(Text));
    }

    private static string Text(Fixture f) => $"{f.HomeTeamId}-{f.AwayTeamId} {f.KickOff:yyyy-MM-dd HH:mm}";
}
