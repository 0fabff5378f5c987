namespace FootballSystem.LeagueSystem;

/// <summary>The fixtures of a season: half 0 and half 1. Never saved; rebuilt from the league's team order and dates.</summary>
public sealed class SeasonPlan(HalfSeasonPlan first, HalfSeasonPlan second)
{
    public SortedDictionary<int, HalfSeasonPlan> Halves { get; } = new() { [0] = first, [1] = second };

    /// <summary>Every fixture of the season, half by half and round by round.</summary>
    public IEnumerable<Fixture> AllFixtures => Halves.Values.SelectMany(h => h.AllFixtures);

    /// <summary>The fixtures of <paramref name="teamId"/> in playing order.</summary>
    public IEnumerable<Fixture> FixturesOf(string teamId) => AllFixtures.Where(f => f.Involves(teamId));
}
