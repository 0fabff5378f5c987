using Engine.Graphs.Tasks;

namespace util.RequirementSystem;

/// <summary>
/// Holds when the named data container exists and its whole number under <see cref="key"/> (0 when absent) compares
/// true with <see cref="value"/>, the stored number on the left. Reading never adds the container or the key.
/// </summary>
public sealed class VariableCompareRequirement : Requirement
{
    public string containerName = "";

    public string key = "";

    public CompareMethod compareMethod;

    public int value;

    /// <summary>Looks among the generic containers, not the plain ones.</summary>
    public bool useGenericContainer;

    public VariableCompareRequirement()
    {
    }

    public VariableCompareRequirement(VariableCompareRequirement source)
        : base(source)
    {
        containerName = source.containerName;
        key = source.key;
        compareMethod = source.compareMethod;
        value = source.value;
        useGenericContainer = source.useGenericContainer;
    }

    public override bool IsMet(object? scenarioData = null)
    {
        if (!StoredVariables.TryFind(containerName, useGenericContainer, out var container))
            return false;
        int stored = container.Ints?.GetValueOrDefault(key) ?? 0;
        return StoredVariables.Compare(stored, compareMethod, value, tolerance: 0d);
    }

    public override Requirement Clone() => new VariableCompareRequirement(this);
}
