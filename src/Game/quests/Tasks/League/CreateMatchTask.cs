using FootbalSystem.MatchEngine;
using Managers;
using Quarn.Utilities.Reward;

namespace QuestSystem.Tasks;

/// <summary>
/// Builds a match between two teams of the football database, seen from the player's team, and hands it to the match
/// engine. With ensureEarlyScenario the player gets a scenario before minute 15.
/// </summary>
public sealed class CreateMatchTask : QuestActionTask
{
    public const string Display = "Create a match data and set it to MatchEngineManager!";
    public const int EarlyMinute = 15;

    public BBParameter<string> homeTeamId = new("");
    public BBParameter<string> awayTeamId = new("");
    public BBParameter<bool> ensureEarlyScenario = new();
    // Unset, the plan comes from the match configuration loader.
    public BBParameter<MatchPlanProvider?> planProvider = new();

    protected override string? OnValidate()
    {
        homeTeamId ??= new BBParameter<string>("");
        awayTeamId ??= new BBParameter<string>("");
        ensureEarlyScenario ??= new BBParameter<bool>();
        planProvider ??= new BBParameter<MatchPlanProvider?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        if (Build() is { } setup)
            ServiceLocator.Get<IMatchEngineManager>()?.SetMatchSetup(setup);
        EndAction(true);
    }

    /// <summary>Moves the first marker to a minute from 3 to 14 when none lies before minute 15.</summary>
    public static void EnsureEarlyScenario(MatchPlan plan)
    {
        if (plan.Markers.Count == 0 || plan.Markers.Exists(m => m.Minute < EarlyMinute))
            return;
        plan.Markers[0].Minute = GlobalRandom.Range(3, EarlyMinute);
    }

    private MatchSetup? Build()
    {
        if (ServiceLocator.Get<IFootballManager>()?.Database?.Teams is not { } teams)
            return Refuse("there is no football database");
        string homeId = homeTeamId.Value ?? "";
        string awayId = awayTeamId.Value ?? "";
        if (teams.GetTeam(homeId) is not { } home || teams.GetTeam(awayId) is not { } away)
            return Refuse($"the teams \"{homeId}\" and \"{awayId}\" are not both in the database");
        string playerTeamId = PlayerStats.Text("TeamStat") ?? "";
        var provider = planProvider.Value ?? new MatchConfigLoader();
        var plan = provider.BuildPlan(home, away, playerTeamId);
        if (ensureEarlyScenario.Value)
            EnsureEarlyScenario(plan);
        bool isHome = home.Id == playerTeamId;
        return new MatchSetup { PlayerSide = isHome ? TeamSide.Home : TeamSide.Away, Team = isHome ? away : home, Plan = plan };
    }

    private MatchSetup? Refuse(string why)
    {
        LogChannel.Warning("QuestSystem", $"{Kind} in {BoundGraph.Describe()}: {why}; no match is set.");
        return null;
    }
}
