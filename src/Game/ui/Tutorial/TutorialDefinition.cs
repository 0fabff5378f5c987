using Managers;
using SaveLoadSystem;

namespace UI.Tutorial;

/// <summary>A named tutorial: its steps in order and how far the player got.</summary>
public sealed class TutorialDefinition : ISaveChecked
{
    public string name = "";
    public bool completed;
    public TutorialStep[] steps = [];
    public int currentStepIndex;

    public TutorialDefinition()
    {
    }

    public TutorialDefinition(TutorialDefinition other)
    {
        ArgumentNullException.ThrowIfNull(other);
        name = other.name;
        completed = other.completed;
        steps = [.. other.steps.Select(s => new TutorialStep(s))];
    }

    /// <summary>Shows the first step not done; when all are done, the step at the current index again.</summary>
    public void Start()
    {
        int first = Array.FindIndex(steps, s => !s.done);
        if (first >= 0)
            currentStepIndex = first;
        if (currentStepIndex >= 0 && currentStepIndex < steps.Length)
            steps[currentStepIndex].Show();
    }

    /// <summary>Passes a signal to the current step; true once the tutorial is completed, which leaves nothing locked.</summary>
    public bool HandleSignal(string signal)
    {
        if (completed)
            return true;
        if (currentStepIndex < steps.Length && steps[currentStepIndex].HandleSignal(signal))
            currentStepIndex++;
        if (currentStepIndex < steps.Length)
        {
            steps[currentStepIndex].Show();
            return false;
        }

        completed = true;
        // The last step's systems would otherwise stay the only usable ones for good.
        LockService.ResetLocks();
        return true;
    }

    public bool AllStepsDone() => steps.All(s => s.done);

    /// <summary>Whether the current step allows saving; past the last step nothing forbids it.</summary>
    public bool CurrentStepAllowsSaving() => currentStepIndex >= steps.Length || steps[currentStepIndex].allowsSaving;

    public void MarkCompleted() => completed = true;

    /// <summary>The current step is one of the steps, or just past the last once all are through.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(steps, nameof(steps));
        int count = steps?.Length ?? 0;
        if (currentStepIndex < 0 || currentStepIndex > count)
            check.Fail(nameof(currentStepIndex), string.Create(CultureInfo.InvariantCulture, $"is {currentStepIndex}, not a step of the {count}"));
    }
}
