using Managers;
using Quarn.Utilities.Reward;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>Tries an authored scenario in a scene: two random clubs of the football tables, played by the manager on the same object.</summary>
public sealed class ScenarioLauncher : Engine.Scenes.Component
{
    private string? inputGroupId;
    private FootballGameplayManager? manager;

    public ScenarioData? scenario;

    /// <summary>Plays the scenario (not as core play) under the football input group.</summary>
    public void Launch()
    {
        manager = GetComponent<FootballGameplayManager>();
        if (manager is null || scenario is null)
            return;
        var input = ServiceLocator.Get<IInputManager>();
        input?.PopInputGroup(inputGroupId);
        inputGroupId = input?.PushInputGroup(InputGroupNames.PlayerFootballGroup);
        var teams = ServiceLocator.Get<IFootballManager>()?.Database?.Teams;
        var home = teams?.GetRandomTeam() ?? new FootballSystem.Team();
        var away = teams?.GetRandomTeam() ?? new FootballSystem.Team();
        manager.PlayScenario(new ScenarioMatchData(home, away, scenario), isCoreScenarioPlay: false);
    }

    /// <summary>Resets the manager and gives the input group back.</summary>
    public void Stop()
    {
        manager?.Reset();
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputGroupId);
        inputGroupId = null;
    }
}
