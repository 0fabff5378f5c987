using PlayerSystem.StatSystem;

namespace util.RequirementSystem;

/// <summary>Holds when the base value of the float stat <see cref="ValueRequirement{T}.valueType"/> is at most <see cref="ValueRequirement{T}.RequiredValue"/>; modifiers do not count.</summary>
public sealed class MaxStatRequirement : ValueRequirement<float>
{
    public MaxStatRequirement()
    {
    }

    public MaxStatRequirement(MaxStatRequirement source)
        : base(source)
    {
    }

    public override string GetFailureMessage() => FailureText.Format(RequirementTexts.MaxStat, StatName(), RequiredValue);

    public override bool IsMet(object? scenarioData = null) => Stat is FloatStat stat && stat.BaseValue <= RequiredValue;

    public override Requirement Clone() => new MaxStatRequirement(this);
}
