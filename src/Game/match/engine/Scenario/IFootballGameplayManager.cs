using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The scenario player that plays the player's interactive moments. The match engine finds it through the service
/// locator; while none is registered, a moment is resolved by the simulated moment table of the engine configuration.
/// </summary>
public interface IFootballGameplayManager : IService
{
    event Action<ScenarioOutcome>? ScenarioOutcomeReported;

    event Action? MinigameSucceeded;

    event Action? MinigameFailed;

    event Action? TackleSucceeded;

    event Action? TackleFailed;

    event Action? GoalScored;

    event Action? ShotMissed;

    event Action? GoalPositionEntered;

    /// <summary>Queues the scenario (and its lead-in unless <paramref name="isCoreScenarioPlay"/>) and plays the queue.</summary>
    void PlayScenario(ScenarioMatchData matchData, bool isCoreScenarioPlay);
}
