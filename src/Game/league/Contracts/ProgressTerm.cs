using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>A goal of a contract, met when its progress reaches its target.</summary>
public abstract class ProgressTerm(string name, ContractGoalProgress value) : ITypedContractTerm<ContractGoalProgress>, ISaveChecked
{
    [JsonRequired]
    [JsonProperty]
    public ContractGoalProgress Value { get; private set; } = value;

    [JsonProperty]
    public string Name { get; private set; } = name;

    public bool Check() => Value.Current >= Value.Target;

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: its progress states its own.
    }
}

/// <summary>Play a number of matches ("PlayMatchQuest").</summary>
public sealed class PlayMatchTerm(string name, ContractGoalProgress value) : ProgressTerm(name, value);

/// <summary>Score a number of goals ("ReachGoalQuest").</summary>
public sealed class ReachGoalTerm(string name, ContractGoalProgress value) : ProgressTerm(name, value);

/// <summary>Succeed in a number of match moments ("ReachPositionQuest").</summary>
public sealed class ReachPositionTerm(string name, ContractGoalProgress value) : ProgressTerm(name, value);
