namespace FootbalSystem.MatchEngine;

/// <summary>Two timeline signals of a scenario's player model: the first finishes the scenario, the second begins the shot.</summary>
public sealed class ScenarioSignalRelay : Component
{
    public event Action? First;

    public event Action? Second;

    public void RaiseFirst() => First?.Invoke();

    public void RaiseSecond() => Second?.Invoke();
}
