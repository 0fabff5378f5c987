namespace FootballSystem.Database;

/// <summary>The matches of one round.</summary>
public sealed class MatchDay
{
    public List<MatchRecord> Matches { get; set; } = [];
}
