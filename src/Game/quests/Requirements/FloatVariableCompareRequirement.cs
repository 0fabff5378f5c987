using Managers;

namespace util.RequirementSystem;

/// <summary>Holds when the container's float under <see cref="StoredVariableRequirement.key"/> (0 when absent) compares true with <see cref="value"/>; equal means within 0.1.</summary>
public sealed class FloatVariableCompareRequirement : StoredVariableRequirement
{
    public const float EqualityTolerance = 0.1f;

    public float value;

    public FloatVariableCompareRequirement()
    {
    }

    public FloatVariableCompareRequirement(FloatVariableCompareRequirement source)
        : base(source)
    {
        value = source.value;
    }

    public override Requirement Clone() => new FloatVariableCompareRequirement(this);

    protected override bool Compare(DataContainer container) =>
        StoredVariables.Compare(container.Floats?.GetValueOrDefault(key) ?? 0f, compareMethod, value, EqualityTolerance);
}
