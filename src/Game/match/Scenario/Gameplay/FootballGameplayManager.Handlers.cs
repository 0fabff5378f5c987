using Managers;

namespace FootbalSystem.MatchEngine;

// The sequence handlers: prepared by kind, begun on timeline signals, and their results.
public sealed partial class FootballGameplayManager
{
    /// <summary>A timeline signal (or the player's relay): the shot window opens.</summary>
    public void BeginShot()
    {
        if (!AutoPlay)
            SlowMotionService.Begin();
        Raise(onShotStarting, null);
        Raise(onShotStarted, GoalPositionEntered);
        BeginHandler(ShotHandler);
    }

    /// <summary>A timeline signal: the next minigame step starts.</summary>
    public void BeginMinigame()
    {
        SlowMotionService.Begin();
        BeginHandler(MinigameHandler);
    }

    /// <summary>A timeline signal: the choice window opens (the panel shows on the filler handler's own signal).</summary>
    public void BeginChoice()
    {
        SlowMotionService.Begin();
        BeginHandler(FillerHandler);
    }

    /// <summary>A timeline signal: to black and back, holding black for a second of real time.</summary>
    public void FadeThrough()
    {
        FadePanel?.FadeIn(() =>
        {
            fadeThroughDelay = Engine.Tweening.Tweens.DelayedCall(HoldSeconds, () => FadePanel?.FadeOut(null, FadeSeconds)).UsingUnscaledTime();
        }, FadeSeconds);
    }

    private void BeginHandler(ScenarioSequenceHandler? handler)
    {
        currentHandler = handler;
        handler?.Begin();
    }

    private void PrepareHandlers(ScenarioData scenario)
    {
        if ((scenario.Kind & ScenarioKind.Shooting) != 0)
            Prepare(ShotHandler, scenario, OnShotSucceeded, OnShotFailed);
        if ((scenario.Kind & ScenarioKind.Minigame) != 0)
            Prepare(MinigameHandler, scenario, OnMinigameSucceeded, OnMinigameFailed);
        if (scenario.Kind.UsesFillerHandler())
            Prepare(FillerHandler, scenario, OnFillerResult, OnFillerResult);
    }

    private void Prepare(ScenarioSequenceHandler? handler, ScenarioData scenario, Action<ScenarioOutcome> succeeded, Action<ScenarioOutcome> failed)
    {
        if (handler is null)
        {
            MatchLog.Error($"{scenario} needs a {scenario.Kind} handler this scene lacks; it ends by its timeline alone.");
            return;
        }

        handler.Prepare(this, scenario);
        handler.Succeeded -= succeeded;
        handler.Failed -= failed;
        handler.Succeeded += succeeded;
        handler.Failed += failed;
    }

    // The match rates the goal before the chain's outcome reaches it.
    private void OnShotSucceeded(ScenarioOutcome result)
    {
        DetachFromAllHandlers();
        GoalScored?.Invoke();
        RecordOutcome(result);
        FinishScenario();
        Raise(onShotSuccess, null);
    }

    private void OnShotFailed(ScenarioOutcome result)
    {
        Raise(onShotFailure, ShotMissed);
        DetachFromAllHandlers();
        RecordOutcome(result);
        FinishScenario();
    }

    // A success leaves the scenario running: the timeline goes on to the next step or to its own end signal.
    private void OnMinigameSucceeded(ScenarioOutcome result)
    {
        MinigameStepIndex++;
        RecordOutcome(result);
        if (result == ScenarioOutcome.DefenseSuccessful)
            Raise(onDefenseSucceeded, TackleSucceeded);
        else
            Raise(onMinigameSuccess, MinigameSucceeded);
        if (CurrentScenario is not { } scenario || (scenario.MinigameSteps.Length > 0 && MinigameStepIndex != scenario.MinigameSteps.Length))
            return;
        Detach(MinigameHandler, OnMinigameSucceeded, OnMinigameFailed);
        if ((scenario.Kind & ScenarioKind.Shooting) == 0)
            DetachFromAllHandlers();
    }

    private void OnMinigameFailed(ScenarioOutcome result)
    {
        if (result == ScenarioOutcome.DefenseFailed)
            Raise(onDefenseFailed, TackleFailed);
        else
            Raise(onMinigameFailure, MinigameFailed);
        DetachFromAllHandlers();
        RecordOutcome(result);
    }

    private void OnFillerResult(ScenarioOutcome result)
    {
        DetachFromAllHandlers();
        RecordOutcome(result);
        FinishScenario();
    }

    private void DetachFromAllHandlers()
    {
        Detach(ShotHandler, OnShotSucceeded, OnShotFailed);
        Detach(MinigameHandler, OnMinigameSucceeded, OnMinigameFailed);
        Detach(FillerHandler, OnFillerResult, OnFillerResult);
    }

    private static void Detach(ScenarioSequenceHandler? handler, Action<ScenarioOutcome> succeeded, Action<ScenarioOutcome> failed)
    {
        if (handler is null)
            return;
        handler.Succeeded -= succeeded;
        handler.Failed -= failed;
    }

    private void ReleaseHandlers()
    {
        DetachFromAllHandlers();
        ShotHandler?.Release();
        MinigameHandler?.Release();
        FillerHandler?.Release();
        currentHandler = null;
    }
}
