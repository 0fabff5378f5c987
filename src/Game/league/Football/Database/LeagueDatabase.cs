namespace FootballSystem.Database;

/// <summary>Every league of the career, in the order of the seed data.</summary>
public sealed class LeagueDatabase : FootballSaveData
{
    public List<League> Leagues { get; set; } = [];

    protected override string ContainerId => nameof(LeagueCollection);

    public League? GetLeague(string id) => Leagues.Find(l => l.Id == id);

    /// <summary>The first league that lists the team.</summary>
    public League? GetLeagueOfTeam(string id) => Leagues.Find(l => l.TeamIds.Contains(id));
}
