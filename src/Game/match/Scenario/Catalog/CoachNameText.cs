using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace FootbalSystem.MatchEngine;

/// <summary>The name of the coach of the player's team; the word "Coach" when the team has none known.</summary>
public sealed class CoachNameText : ScenarioText
{
    public const string CoachKey = "Scenarios/Speaker/Coach";

    public override string GetText()
    {
        string? teamId = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue;
        var database = ServiceLocator.Get<IFootballManager>()?.Database;
        string? name = teamId is not null && database?.Teams.Teams.GetValueOrDefault(teamId) is { CoachId: { } coachId }
            ? database.Coaches.GetCoach(coachId)?.Name
            : null;
        return string.IsNullOrEmpty(name) ? Localization.Translate(CoachKey) : name;
    }
}
