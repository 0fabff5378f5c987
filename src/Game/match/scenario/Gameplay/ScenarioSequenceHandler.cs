using Engine.Scenes;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// One way the player acts inside a scenario (a shot, a minigame, a choice). The gameplay manager prepares it before
/// the timeline plays, begins it on a timeline signal, listens to its two results and releases it when the scenario ends.
/// </summary>
public abstract class ScenarioSequenceHandler : Component
{
    public event Action<ScenarioOutcome>? Succeeded;

    public event Action<ScenarioOutcome>? Failed;

    public bool IsRunning { get; protected set; }

    public virtual void Prepare(FootballGameplayManager gameplayManager, ScenarioData scenarioData)
    {
    }

    public virtual void Begin()
    {
    }

    public virtual void Stop()
    {
    }

    public virtual void Release()
    {
    }

    protected void RaiseSucceeded(ScenarioOutcome outcome) => Succeeded?.Invoke(outcome);

    protected void RaiseFailed(ScenarioOutcome outcome) => Failed?.Invoke(outcome);
}
