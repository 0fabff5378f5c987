/*
 * Holds for whatever scenario data is passed, null included, and clones through the copy
 * constructor like its sibling requirements.
 */
namespace util.RequirementSystem;

public sealed class AlwaysTrueRequirement : Requirement
{
    public AlwaysTrueRequirement()
    {
    }

    public AlwaysTrueRequirement(AlwaysTrueRequirement source)
        : base(source)
    {
    }

    public override bool IsMet(object? scenarioData = null) => true;

    public override Requirement Clone() => new AlwaysTrueRequirement(this);
}
