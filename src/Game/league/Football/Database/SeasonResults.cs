namespace FootballSystem.Database;

/// <summary>The rounds played of one half season, by round number.</summary>
public sealed class SeasonResults
{
    public Dictionary<int, MatchDay> Rounds { get; set; } = [];

    /// <summary>Every match of the team, round by round, in list order within a round.</summary>
    public List<MatchRecord> GetMatchesOfTeam(string teamId) =>
        Rounds.Values.SelectMany(day => day.Matches).Where(m => m.HomeTeamId == teamId || m.AwayTeamId == teamId).ToList();
}
