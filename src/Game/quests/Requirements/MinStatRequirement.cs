namespace util.RequirementSystem;

/// <summary>Holds when the stat's base value is at least <see cref="ValueRequirement{T}.RequiredValue"/>.</summary>
public sealed class MinStatRequirement : StatBoundRequirement
{
    public MinStatRequirement()
    {
    }

    public MinStatRequirement(MinStatRequirement source)
        : base(source)
    {
    }

    protected override string FailureKey => RequirementTexts.MinStat;

    public override Requirement Clone() => new MinStatRequirement(this);

    protected override bool Holds(float baseValue) => baseValue >= RequiredValue;
}
