using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>A contract goal: its label, its target and how far the player has got.</summary>
public sealed class ContractGoalProgress : ISaveChecked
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

    /// <summary>Progress never passes the target; only a negative amount takes it below 0, so that side is open.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(LabelTerm, nameof(LabelTerm));
        check.AtLeast(Target, 0, nameof(Target));
        if (Current > Target)
            check.Fail(nameof(Current), string.Create(CultureInfo.InvariantCulture, $"is {Current}, past the target {Target}"));
    }
}
