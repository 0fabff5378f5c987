using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace FootbalSystem.MatchEngine;

/// <summary>The name of the coach of the player's team; "" when there is none.</summary>
public sealed class CoachNameText : ScenarioText
{
    public override string GetText()
    {
        string? teamId = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue;
        var database = ServiceLocator.Get<IFootballManager>()?.Database;
        if (teamId is null || database?.Teams.Teams.GetValueOrDefault(teamId) is not { CoachId: { } coachId })
            return "";
        return database.Coaches.GetCoach(coachId)?.Name ?? "";
    }
}
