/*
 * Tests whether the bound NPC's record currently lists one social tag, so the answer turns false
 * again after RemoveTag.
 */
using util.NPCSystem;
using util.RequirementSystem;

namespace NPCBehaviorSystem.Requirements;

/// <summary>Holds while the NPC has unlocked the social tag (exact, case-sensitive).</summary>
public sealed class NPCTagRequirement : NPCRequirementBase
{
    public string TargetTag = "";

    public NPCTagRequirement()
    {
    }

    /// <summary>
    /// The base constructor copies the dialog controller, so a clone of a bound requirement needs
    /// no new binding.
    /// </summary>
    private NPCTagRequirement(NPCTagRequirement source) : base(source) => TargetTag = source.TargetTag;

    public override Requirement Clone() => new NPCTagRequirement(this);

    protected override bool IsMetBy(NPCRecord record) => record.social.tags.Contains(TargetTag, StringComparer.Ordinal);
}
