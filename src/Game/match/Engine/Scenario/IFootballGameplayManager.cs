using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The scenario player that plays the player's interactive moments. The match engine finds it through the service
/// locator; while none is registered, a moment is resolved by the simulated moment table of the engine configuration.
/// </summary>
public interface IFootballGameplayManager : IService
{
    /// <summary>Once per chain, when its last scenario has ended: the outcome the chain recorded last, None when it recorded none.</summary>
    event Action<ScenarioOutcome>? ScenarioOutcomeReported;

    /// <summary>On every <see cref="PlayScenario"/>.</summary>
    event Action? ScenarioPlayRequested;

    /// <summary>After each scenario of a chain.</summary>
    event Action<ScenarioData>? ScenarioCompleted;

    /// <summary>A scenario timeline signalled that the player got injured.</summary>
    event Action? InjurySignalled;

    /// <summary>After a successful minigame step that is not a defence.</summary>
    event Action? MinigameSucceeded;

    event Action? MinigameFailed;

    /// <summary>After a successful defence step.</summary>
    event Action? TackleSucceeded;

    event Action? TackleFailed;

    /// <summary>When the shot ends in a goal.</summary>
    event Action? GoalScored;

    event Action? ShotMissed;

    /// <summary>When the shot begins.</summary>
    event Action? GoalPositionEntered;

    /// <summary>While set, the game's pause also pauses the scenario timeline.</summary>
    bool FollowsGamePause { get; set; }

    /// <summary>Whether <paramref name="scenario"/> can be played here (it has a timeline); the match simulates a moment it cannot.</summary>
    bool CanPlay(ScenarioData scenario);

    /// <summary>Queues the scenario (and its lead-in unless <paramref name="isCoreScenarioPlay"/>) and plays the queue.</summary>
    void PlayScenario(ScenarioMatchData matchData, bool isCoreScenarioPlay);

    /// <summary>Releases the last scenario's ball, actors and timeline bindings; the caller calls it after the chain's outcome.</summary>
    void Reset();

    /// <summary>Holds the timeline and the delays, whatever <see cref="FollowsGamePause"/> says.</summary>
    void Pause();

    void Resume();
}
