using util.NPCSystem;
using util.RequirementSystem;

namespace NPCBehaviorSystem.Requirements;

/// <summary>Holds while whether the player has met the NPC is <see cref="expected"/>.</summary>
public sealed class NPCMetRequirement : NPCRequirementBase
{
    public bool expected = true;

    public NPCMetRequirement()
    {
    }

    private NPCMetRequirement(NPCMetRequirement source) : base(source) => expected = source.expected;

    public override Requirement Clone() => new NPCMetRequirement(this);

    protected override bool IsMetBy(NPCRecord record) => record.social.met == expected;
}
