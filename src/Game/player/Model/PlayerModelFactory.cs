using FootballSystem;
using FootballSystem.Database;
using FootballSystem.Models;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace PlayerSystem;

/// <summary>
/// Makes the figure that stands for the player in previews and match scenes: the first forward (by footballer id) of
/// the player's club, in its sports kit. A club the career does not know gives way to a random one.
/// </summary>
public sealed class PlayerModelFactory
{
    /// <summary>Nothing to get ready: every model is made when it is asked for.</summary>
    public void Prepare()
    {
    }

    /// <summary>A new figure of the player under <paramref name="parent"/>; null (logged) while no career's football tables are loaded.</summary>
    public SceneObject? CreatePlayerModel(ObjectParent parent)
    {
        var football = ServiceLocator.Get<IFootballManager>();
        if (football?.Database is not { } database || football.ModelGenerator is not { } generator)
        {
            LogChannel.Error("PlayerModelFactory", "No football tables are loaded; there is no player model to make.");
            return null;
        }

        string teamId = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue ?? "";
        return CreatePlayerModel(teamId, database.Teams, database.Footballers, generator, parent);
    }

    /// <summary>The figure for a player of <paramref name="teamId"/>, made by <paramref name="generator"/> under <paramref name="parent"/>.</summary>
    public static SceneObject? CreatePlayerModel(string teamId, TeamDatabase teams, FootballerDatabase footballers, FootballerModelGenerator generator, ObjectParent parent)
    {
        ArgumentNullException.ThrowIfNull(teams);
        ArgumentNullException.ThrowIfNull(footballers);
        ArgumentNullException.ThrowIfNull(generator);
        if (!teams.Teams.TryGetValue(teamId ?? "", out var team))
        {
            team = teams.GetRandomTeam();
            LogChannel.Warning("PlayerModelFactory", $"The player's team \"{teamId}\" is unknown; the model is one of {team?.Id ?? "no team"}.");
        }

        if (team is null)
            return null;

        var squad = team.ShirtNumbers.Values.Select(footballers.GetFootballer).OfType<Footballer>().OrderBy(f => f.Id, StringComparer.Ordinal).ToList();
        // A squad without a forward still shows someone of the club: its first footballer by id.
        var model = squad.FirstOrDefault(f => f.Position == FootballerPosition.Forward) ?? squad.FirstOrDefault();
        if (model is null)
        {
            LogChannel.Error("PlayerModelFactory", $"The team {team.Id} has no footballers; there is no player model to make.");
            return null;
        }

        var previous = generator.Parent;
        generator.Parent = parent;
        try
        {
            return generator.GenerateFootballer(model, team.Id, FootballerOutfit.Sport).Model;
        }
        finally
        {
            generator.Parent = previous;
        }
    }
}
