/*
 * Runs one pooled minigame for the current step of a scenario and turns its result into a timeline
 * branch and an outcome. Prepare spawns the minigame and subscribes to its events, Begin starts it
 * together with the countdown window, and Release gives it back. Success, failure and timeout all
 * meet in the two result methods, where IsRunning lets only the first through. Prepare must come
 * before Begin, since a Begin without a minigame fails the step at once unless auto play is on.
 */
using UI.Util;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A minigame step of a scenario: the step's minigame is made at prepare, played in the slow-motion window, and its
/// result takes the step's success or failure branch.
/// </summary>
public sealed class MinigameSequenceHandler : ScenarioSequenceHandler
{
    private CountdownTimer? window;
    private ScenarioMinigameBase? minigame;

    public bool HasSucceeded { get; private set; }

    public ScenarioMinigameBase? Minigame => minigame;

    public CountdownTimer? Window => window;

    public override void Prepare(FootballGameplayManager gameplayManager, ScenarioData scenarioData)
    {
        ArgumentNullException.ThrowIfNull(gameplayManager);
        ArgumentNullException.ThrowIfNull(scenarioData);
        Manager = gameplayManager;
        Data = scenarioData;
        // Auto play needs no minigame, because Begin then reports success directly.
        if (gameplayManager.AutoPlay)
            return;
        // When Prepare is called again for a later step, the previous minigame is unsubscribed and
        // handed back before another is spawned.
        ReleaseMinigame();
        if (CurrentStep() is not { } step || EngineLoop.Current is not { } loop)
            return;
        var spawned = string.IsNullOrEmpty(step.MinigameTemplate)
            ? null
            : SpawnPool.For(loop).Spawn(step.MinigameTemplate, SceneObject.Scene, Vector3.Zero, Quaternion.Identity);
        minigame = spawned?.GetComponentInChildren<ScenarioMinigameBase>();
        if (minigame is null)
        {
            Log.Error($"The minigame step of {scenarioData} has no minigame template to play ('{step.MinigameTemplate}').");
            return;
        }

        minigame.Init();
        minigame.Succeeded += OnMinigameSucceeded;
        minigame.Failed += OnMinigameFailed;
        window = new CountdownTimer(scenarioData.SlowMotionDuration) { OnTimerStop = OnWindowTimeout };
    }

    public override void Begin()
    {
        if (Manager?.AutoPlay == true)
        {
            // The flag has to be set first, as the result methods ignore calls while it is false.
            IsRunning = true;
            OnMinigameSucceeded();
            return;
        }

        if (minigame is null)
        {
            // Nothing to play: the step fails rather than holding the timeline in slow motion.
            IsRunning = true;
            OnMinigameFailed();
            return;
        }

        IsRunning = true;
        HasSucceeded = false;
        window?.Start();
        minigame.Begin();
    }

    public override void Stop() => minigame?.Finish();

    public override void Release()
    {
        IsRunning = false;
        window?.Cancel();
        ReleaseMinigame();
    }

    protected override void Update() => TickActionWindow(window);

    protected override void OnDestroy()
    {
        ReleaseMinigame();
        base.OnDestroy();
    }

    private ScenarioMinigameStep? CurrentStep()
    {
        var steps = Data?.MinigameSteps;
        if (steps is not { Length: > 0 } || Manager is null)
            return null;
        // An index past the end falls back to the last step: with 3 steps, index 3 gives steps[2].
        int index = Manager.MinigameStepIndex;
        if (index < steps.Length)
            return steps[index];
        Log.Warning($"Minigame step {index} of {Data} does not exist; its last step is played.");
        return steps[^1];
    }

    private void OnMinigameSucceeded()
    {
        if (!IsRunning)
            return;
        // Cleared before anything else, so a result raised by the calls below cannot be reported
        // twice.
        IsRunning = false;
        HasSucceeded = true;
        window?.Cancel();
        EndSlowMotion();
        var step = CurrentStep();
        RaiseSucceeded(TakeBranch(step?.SuccessBranch, step?.SuccessOutcome ?? ScenarioOutcome.DefenseSuccessful));
    }

    private void OnMinigameFailed()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        HasSucceeded = false;
        window?.Cancel();
        EndSlowMotion();
        var step = CurrentStep();
        RaiseFailed(TakeBranch(step?.FailureBranch, step?.FailureOutcome ?? ScenarioOutcome.DefenseFailed));
    }

    // The minigame may report a result of its own while it is finished; only the first result counts.
    private void OnWindowTimeout()
    {
        // A timing minigame raises its result inside Finish: a score of 2 against a required 2
        // succeeds here and clears IsRunning, so the failure call below returns at once. A cone
        // minigame raises nothing in Finish, so the step fails there.
        minigame?.Finish();
        OnMinigameFailed();
    }

    // Mutes every track but the branch's and gives its outcome; without the branch, the step's authored outcome.
    private ScenarioOutcome TakeBranch(int? index, ScenarioOutcome fallback)
    {
        // A null index skips the lookup and ends in the fallback outcome, with no track muted.
        var branch = index is { } i ? Data?.Branches?.Find(b => b.Index == i) : null;
        if (branch is null)
        {
            Log.Error($"{Data} has no branch {index?.ToString() ?? "for its minigame step"}; the timeline plays on unchanged.");
            return fallback;
        }

        (Manager?.TimelineSetup as TimelineInitializer)?.MuteTracksExcept(branch.UnmutedTracks);
        return branch.Outcome;
    }

    private void ReleaseMinigame()
    {
        if (minigame is null)
            return;
        minigame.Succeeded -= OnMinigameSucceeded;
        minigame.Failed -= OnMinigameFailed;
        var obj = minigame.SceneObject;
        // Cleared before the object is handed back, so a second release finds nothing to do.
        minigame = null;
        if (obj.IsDestroyed)
            return;
        if (EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Despawn(obj);
        else
            SceneObject.Destroy(obj);
    }
}
