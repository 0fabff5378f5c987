using Engine.Graphs.Tasks;

namespace util.RequirementSystem;

/// <summary>As <see cref="VariableCompareRequirement"/> over the container's float under <see cref="key"/>; equal means within 0.1.</summary>
public sealed class FloatVariableCompareRequirement : Requirement
{
    public const float EqualityTolerance = 0.1f;

    public string containerName = "";

    public string key = "";

    public CompareMethod compareMethod;

    public float value;

    public bool useGenericContainer;

    public FloatVariableCompareRequirement()
    {
    }

    public FloatVariableCompareRequirement(FloatVariableCompareRequirement source)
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
        float stored = container.Floats?.GetValueOrDefault(key) ?? 0f;
        return StoredVariables.Compare(stored, compareMethod, value, EqualityTolerance);
    }

    public override Requirement Clone() => new FloatVariableCompareRequirement(this);
}
