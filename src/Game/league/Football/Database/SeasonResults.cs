using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The rounds played of one half season, by round number.</summary>
public sealed class SeasonResults : ISaveChecked
{
    public Dictionary<int, MatchDay> Rounds { get; set; } = [];

    /// <summary>Every match of the team, round by round, in list order within a round.</summary>
    public List<MatchRecord> GetMatchesOfTeam(string teamId) =>
        Rounds.Values.SelectMany(day => day.Matches).Where(m => m.HomeTeamId == teamId || m.AwayTeamId == teamId).ToList();

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        foreach (int round in Rounds.Keys)
            check.AtLeast(round, 0, $"{nameof(Rounds)}[{round}]");
    }
}
