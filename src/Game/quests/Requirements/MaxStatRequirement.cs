namespace util.RequirementSystem;

/// <summary>Holds when the stat's base value is at most <see cref="ValueRequirement{T}.RequiredValue"/>.</summary>
public sealed class MaxStatRequirement : StatBoundRequirement
{
    public MaxStatRequirement()
    {
    }

    public MaxStatRequirement(MaxStatRequirement source)
        : base(source)
    {
    }

    protected override string FailureKey => RequirementTexts.MaxStat;

    public override Requirement Clone() => new MaxStatRequirement(this);

    protected override bool Holds(float baseValue) => baseValue <= RequiredValue;
}
