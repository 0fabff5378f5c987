using FootballSystem;
using Managers;
using Newtonsoft.Json;
using Quarn.Utilities.Reward;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>An authored recipe for a match outside the league calendar.</summary>
public sealed class MatchPreset
{
    public string Name { get; set; } = "";

    public TeamSide PlayerSide { get; set; }

    public MatchTeamSource TeamSource { get; set; } = new RandomRivalTeamSource();

    public List<MatchPositionDefinition> Positions { get; set; } = [];

    public List<MatchActionDefinition> Actions { get; set; } = [];

    public MatchPlanProvider PlanProvider { get; set; } = new MatchConfigLoader();

    /// <summary>The set-up of a match against the source's team; null (logged) when there is no opponent or no player team.</summary>
    public MatchSetup? BuildSetup()
    {
        var opponent = TeamSource?.GetTeam();
        var engine = ServiceLocator.Get<IMatchEngineManager>();
        var player = engine?.GetPlayerTeam();
        if (opponent is null || player is null)
        {
            MatchLog.Error($"The preset match '{Name}' has no {(opponent is null ? "opponent" : "player team")}; it is not set up.");
            return null;
        }

        var home = PlayerSide == TeamSide.Home ? player : opponent;
        var away = PlayerSide == TeamSide.Home ? opponent : player;
        return new MatchSetup
        {
            PlayerSide = PlayerSide,
            Team = opponent,
            Positions = [.. Positions],
            Actions = [.. Actions],
            Plan = BuildPlan(home, away, player.Id),
        };
    }

    public MatchPlan BuildPlan(Team homeTeam, Team awayTeam, string playerTeamId) =>
        (PlanProvider ?? new MatchConfigLoader()).BuildPlan(homeTeam, awayTeam, playerTeamId);
}

/// <summary>Where a preset's opponent comes from.</summary>
[JsonConverter(typeof(KindJsonConverter<MatchTeamSource>))]
public abstract class MatchTeamSource
{
    public abstract Team? GetTeam();
}

/// <summary>One team of the football database, by id.</summary>
public sealed class FixedTeamSource : MatchTeamSource
{
    public string TeamId { get; set; } = "";

    /// <summary>A team given in code; it wins over <see cref="TeamId"/>.</summary>
    [JsonIgnore]
    public Team? Team { get; set; }

    public override Team? GetTeam() => Team ?? ServiceLocator.Get<IFootballManager>()?.Database?.Teams.GetTeam(TeamId);
}

/// <summary>A random other team of the player's league; any other team of the career when the league has none.</summary>
public sealed class RandomRivalTeamSource : MatchTeamSource
{
    public override Team? GetTeam()
    {
        var player = ServiceLocator.Get<IMatchEngineManager>()?.GetPlayerTeam();
        var database = ServiceLocator.Get<IFootballManager>()?.Database;
        if (player is null || database is null)
            return null;
        var rivals = database.Leagues.GetLeagueOfTeam(player.Id)?.GetTeams().FindAll(t => t.Id != player.Id) ?? [];
        if (rivals.Count == 0)
        {
            MatchLog.Warning($"The league of {player.Id} has no other team; a rival is drawn from every club.");
            rivals = [.. database.Teams.Teams.Values.Where(t => t.Id != player.Id)];
        }

        return rivals.PickRandom();
    }
}
