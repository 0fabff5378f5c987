using Managers;

namespace util.RequirementSystem;

/// <summary>Holds when the container's whole number under <see cref="StoredVariableRequirement.key"/> (0 when absent) compares true with <see cref="value"/>.</summary>
public sealed class VariableCompareRequirement : StoredVariableRequirement
{
    public int value;

    public VariableCompareRequirement()
    {
    }

    public VariableCompareRequirement(VariableCompareRequirement source)
        : base(source)
    {
        value = source.value;
    }

    public override Requirement Clone() => new VariableCompareRequirement(this);

    protected override bool Compare(DataContainer container) =>
        StoredVariables.Compare(container.Ints?.GetValueOrDefault(key) ?? 0, compareMethod, value, tolerance: 0d);
}
