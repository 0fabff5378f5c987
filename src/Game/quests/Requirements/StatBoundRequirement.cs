using PlayerSystem.StatSystem;

namespace util.RequirementSystem;

/// <summary>A bound on the base value of the float stat <see cref="ValueRequirement{T}.valueType"/>; modifiers do not count.</summary>
public abstract class StatBoundRequirement : ValueRequirement<float>
{
    protected StatBoundRequirement()
    {
    }

    protected StatBoundRequirement(StatBoundRequirement source)
        : base(source)
    {
    }

    /// <summary>The failure text's key: {0} the stat's name, {1} the bound.</summary>
    protected abstract string FailureKey { get; }

    public override string GetFailureMessage() => FailureText.Format(FailureKey, StatName(), RequiredValue);

    public override bool IsMet(object? scenarioData = null) => Stat is FloatStat stat && Holds(stat.BaseValue);

    protected abstract bool Holds(float baseValue);
}
