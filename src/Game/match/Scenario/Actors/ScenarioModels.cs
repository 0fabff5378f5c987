using FootballSystem;
using FootballSystem.Models;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using PlayerSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>Footballer models for scenario actors outside a match: a footballer of the player's club.</summary>
public static class ScenarioModels
{
    /// <summary>The name of the vest a model may wear over its kit.</summary>
    public const string Vest = "Vest";

    /// <summary>The player's club: the one the player's team stat names, or a random club while it names none.</summary>
    public static Team? PlayerClub()
    {
        var teams = ServiceLocator.Get<IFootballManager>()?.Database?.Teams;
        if (teams is null)
            return null;
        string teamId = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue ?? "";
        return teamId.Length > 0 ? teams.GetTeam(teamId) : teams.GetRandomTeam();
    }

    /// <summary>A model of a footballer of the player's club at <paramref name="position"/>, in sport kit; null (logged by the services) without one.</summary>
    public static SceneObject? GenerateForPlayerClub(FootballerPosition position, ObjectParent parent)
    {
        if (ServiceLocator.Get<IFootballManager>()?.ModelGenerator is not { } generator || PlayerClub() is not { } club)
            return null;
        generator.Parent = parent;
        return generator.GenerateFootballer(club.Id, position, FootballerOutfit.Sport)?.Model;
    }

    /// <summary>Shows or hides the model's "Vest" descendant, when it has one.</summary>
    public static void SetVest(SceneObject model, bool worn)
    {
        if (TransformSearch.FindChildRecursive(model.Transform, Vest) is { } vest)
            vest.SceneObject.SetActive(worn);
    }
}
