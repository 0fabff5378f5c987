using SaveLoadSystem;
using Newtonsoft.Json;

namespace FootballSystem.Database;

/// <summary>Every club of the career by team id, in the order of the seed data.</summary>
public sealed class TeamDatabase : SaveRecord
{
    [JsonRequired]
    public Dictionary<string, Team> Teams { get; set; } = [];

    protected override string ContainerId => nameof(TeamCollection);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Teams.Count == 0)
            check.Fail(nameof(Teams), "is empty: a career always has its clubs");
        foreach (var (id, team) in Teams)
        {
            if (team is not null && team.Id != id)
                check.Fail($"{nameof(Teams)}[{id}]", $"holds the team \"{team.Id}\"");
        }
    }

    /// <summary>The team of <paramref name="teamId"/>; null (and logged) for an id the career does not know, such as one of an old save.</summary>
    public Team? GetTeam(string teamId)
    {
        if (teamId is not null && Teams.TryGetValue(teamId, out var team))
            return team;
        LogChannel.Error("FootballSystem", $"There is no team \"{teamId}\" in the team database.");
        return null;
    }

    /// <summary>A team drawn from the engine's shared generator, so two draws in one frame differ; null when there is none.</summary>
    public Team? GetRandomTeam() => Teams.Count == 0 ? null : Teams.Values.ElementAt(GlobalRandom.Range(0, Teams.Count));
}
