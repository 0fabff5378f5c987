using Newtonsoft.Json;

namespace FootballSystem.Contracts;

/// <summary>A contract goal: its label, its target and how far the player has got.</summary>
public sealed class ContractGoalProgress
{
    public ContractGoalProgress()
    {
    }

    /// <summary>A goal whose <paramref name="current"/> is kept within 0 to <paramref name="target"/>.</summary>
    public ContractGoalProgress(string labelTerm, int target, int current)
    {
        LabelTerm = labelTerm;
        Target = target;
        Current = Math.Min(Math.Max(current, 0), target);
    }

    [JsonProperty]
    public string LabelTerm { get; private set; } = "";

    [JsonProperty]
    public int Target { get; private set; }

    [JsonProperty]
    public int Current { get; private set; }

    /// <summary>Adds to the progress, never past the target; a negative amount may take it below 0.</summary>
    public void AddProgress(int amount) => Current = Math.Min(Target, Current + amount);

    public void Reset() => Current = 0;
}
