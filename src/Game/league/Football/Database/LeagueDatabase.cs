using SaveLoadSystem;
using Newtonsoft.Json;
namespace FootballSystem.Database;

/// <summary>Every league of the career, in the order of the seed data.</summary>
public sealed class LeagueDatabase : SaveRecord, ISaveReferencesChecked
{
    [JsonRequired]
    public List<League> Leagues { get; set; } = [];

    protected override string ContainerId => nameof(LeagueCollection);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Leagues.Count == 0)
            check.Fail(nameof(Leagues), "is empty: a career always has its leagues");
    }

    public void CheckReferences(SaveCheck check, IDataManager data)
    {
        ArgumentNullException.ThrowIfNull(check);
        ArgumentNullException.ThrowIfNull(data);
        if (data.GetContainer(nameof(TeamCollection))?.GetEntry<TeamDatabase>(nameof(TeamDatabase)) is not { } teams)
            return; // a career without its clubs is refused by the clubs' own file
        for (int i = 0; i < Leagues.Count; i++)
            check.AllKnown(Leagues[i].TeamIds, teams.Teams.ContainsKey, $"{nameof(Leagues)}[{i}].{nameof(League.TeamIds)}", "club");
    }

    public League? GetLeague(string id) => Leagues.Find(l => l.Id == id);

    /// <summary>The first league that lists the team.</summary>
    public League? GetLeagueOfTeam(string id) => Leagues.Find(l => l.TeamIds.Contains(id));
}
