using FootbalSystem.MatchEngine;
using FootballSystem;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// Plays one interactive scenario at a time through the gameplay manager, with the player's team on both sides, and
/// reports whether it succeeded. An outcome that is neither failed nor successful (a skipped choice records none)
/// counts as not successful, so whoever waits for the scenario always hears its end.
/// </summary>
public sealed class TrainingScenarioRunner : IDisposable
{
    private readonly IFootballGameplayManager? gameplayManager;
    private bool playing;

    public TrainingScenarioRunner(Team[] teams, IFootballGameplayManager? gameplayManager, Action<bool>? onScenarioFinished, Action? onScenarioStarted)
    {
        ArgumentNullException.ThrowIfNull(teams);
        if (teams.Length != 2)
            throw new ArgumentException("A training scenario is played by two teams, home and away.", nameof(teams));
        Teams = teams;
        this.gameplayManager = gameplayManager;
        OnScenarioFinished += onScenarioFinished;
        OnScenarioStarted += onScenarioStarted;
    }

    /// <summary>Home, then away.</summary>
    public Team[] Teams { get; }

    public event Action? OnScenarioStarted;

    public event Action<bool>? OnScenarioFinished;

    /// <summary>Whether a scenario was handed to the gameplay manager and has not reported its outcome yet.</summary>
    public bool IsPlaying => playing;

    /// <summary>
    /// Hands <paramref name="scenario"/> to the gameplay manager; false (logged) when it cannot be played: no scenario,
    /// no gameplay manager, or one still playing.
    /// </summary>
    public bool PlayScenario(ScenarioData? scenario)
    {
        if (scenario is null)
            return false;
        if (gameplayManager is null)
        {
            Log.Warning($"No football gameplay manager is registered; the training scenario '{scenario.Name}' is skipped.");
            return false;
        }

        if (playing)
        {
            Log.Warning($"The training scenario '{scenario.Name}' is not played: another one is still running.");
            return false;
        }

        playing = true;
        gameplayManager.ScenarioOutcomeReported += OnOutcome;
        gameplayManager.PlayScenario(new ScenarioMatchData(Teams[0], Teams[1], scenario), isCoreScenarioPlay: true);
        OnScenarioStarted?.Invoke();
        return true;
    }

    /// <summary>Clears both events and stops listening to a scenario still running, whose outcome no one waits for now.</summary>
    public void Dispose()
    {
        if (playing && gameplayManager != null)
            gameplayManager.ScenarioOutcomeReported -= OnOutcome;
        playing = false;
        OnScenarioFinished = null;
        OnScenarioStarted = null;
    }

    private void OnOutcome(ScenarioOutcome outcome)
    {
        if (gameplayManager != null)
            gameplayManager.ScenarioOutcomeReported -= OnOutcome;
        playing = false;
        // Failure is tested first: an outcome with both kinds of flag counts as failed.
        bool success = !outcome.IsFailed() && outcome.IsSuccessful();
        if (!outcome.IsFailed() && !outcome.IsSuccessful())
            Log.Warning($"The training scenario ended with the outcome {outcome}, neither failed nor successful; it counts as not successful.");
        OnScenarioFinished?.Invoke(success);
    }
}
