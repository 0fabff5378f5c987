namespace FootballSystem.Database;

/// <summary>The results of the current season by half: 0 the first half, 1 the second.</summary>
public sealed class LeagueHistory
{
    public Dictionary<int, SeasonResults> Seasons { get; set; } = [];
}
