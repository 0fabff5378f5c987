namespace Varlo;

/// <summary>Starts every step at once and completes when each has called back; built for one run.</summary>
public class ParallelCallbackRunner
{
    private readonly List<Action<Action>> steps = [];
    private int stepCount;
    private int doneCount;

    public void Add(Action<Action> tA)
    {
        steps.Add(tA);
        stepCount++;
    }

    /// <summary>Runs every step within this call; <paramref name="completeAction"/> runs inside the last step to call back.</summary>
    public void Start(Action? completeAction)
    {
        if (steps.Count == 0)
        {
            completeAction?.Invoke();
            return;
        }

        void Done()
        {
            doneCount++;
            if (doneCount == stepCount)
                completeAction?.Invoke();
        }

        foreach (var step in steps.ToArray())
            step(Done);
    }
}
