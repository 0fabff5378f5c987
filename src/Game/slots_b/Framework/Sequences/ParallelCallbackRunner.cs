namespace Varlone;

/// <summary>Starts every step at once and completes when each has called back; built for one run.</summary>
public sealed class ParallelCallbackRunner
{
    private readonly Varlo.ParallelCallbackRunner runner = new();

    public void Add(Action<Action> tA) => runner.Add(tA);

    /// <summary>Runs every step in the order added; <paramref name="completeAction"/> runs inside the last step to call back.</summary>
    public void Start(Action? completeAction) => runner.Start(completeAction);
}
