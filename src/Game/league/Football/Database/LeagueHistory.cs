using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The results of the current season by half: 0 the first half, 1 the second.</summary>
public sealed class LeagueHistory : ISaveChecked
{
    public Dictionary<int, SeasonResults> Seasons { get; set; } = [];

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        foreach (int season in Seasons.Keys)
            check.AtLeast(season, 0, $"{nameof(Seasons)}[{season}]");
    }
}
