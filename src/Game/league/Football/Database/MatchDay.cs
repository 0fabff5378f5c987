using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The matches of one round.</summary>
public sealed class MatchDay : ISaveChecked
{
    public List<MatchRecord> Matches { get; set; } = [];

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: each match checks its own teams and score.
    }
}
