namespace FootballSystem.LeagueSystem;

/// <summary>The rounds of one half season, by round number in increasing order.</summary>
public sealed class HalfSeasonPlan(DateTime startDate)
{
    public DateTime StartDate { get; } = startDate;

    /// <summary>The kick-off of the last fixture of the last round; the start date for a half without fixtures.</summary>
    public DateTime EndDate { get; set; } = startDate;

    public SortedDictionary<int, LeagueRound> Rounds { get; } = [];

    /// <summary>Every fixture of the half, round by round.</summary>
    public IEnumerable<Fixture> AllFixtures => Rounds.Values.SelectMany(r => r.Fixtures);
}
