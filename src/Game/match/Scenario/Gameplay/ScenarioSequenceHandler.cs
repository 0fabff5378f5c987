using Managers;
using UI.Util;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// One way the player acts in a scenario (a shot, a minigame, a choice): prepared for the scenario, begun by a timeline
/// signal, and reporting its outcome through <see cref="Succeeded"/> or <see cref="Failed"/>.
/// </summary>
public abstract class ScenarioSequenceHandler : Component, IPausable
{
    public event Action<ScenarioOutcome>? Succeeded;

    public event Action<ScenarioOutcome>? Failed;

    public bool IsRunning { get; protected set; }

    public bool IsPaused { get; set; }

    public FootballGameplayManager? Manager { get; protected set; }

    public ScenarioData? Data { get; protected set; }

    public abstract void Prepare(FootballGameplayManager gameplayManager, ScenarioData scenarioData);

    public abstract void Begin();

    public abstract void Stop();

    public abstract void Release();

    public virtual void OnPause() => IsPaused = true;

    public virtual void OnUnpause() => IsPaused = false;

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    protected override void Awake() => RegisterPausable();

    protected override void OnDestroy() => UnregisterPausable();

    protected void RaiseSucceeded(ScenarioOutcome outcome) => Succeeded?.Invoke(outcome);

    protected void RaiseFailed(ScenarioOutcome outcome) => Failed?.Invoke(outcome);

    /// <summary>Ticks a shot or minigame window: only while running, not paused, and in slow motion.</summary>
    protected void TickActionWindow(CountdownTimer? window)
    {
        if (window != null && IsRunning && !IsPaused && SlowMotionService.IsActive)
            window.Tick(Time.Delta);
    }

    /// <summary>Ends slow motion when it is on.</summary>
    protected static void EndSlowMotion()
    {
        if (SlowMotionService.IsActive)
            SlowMotionService.End();
    }
}
