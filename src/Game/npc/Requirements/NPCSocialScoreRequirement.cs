/*
 * Tests the bound NPC's current social score, which the base's IsMet reaches through the dialog
 * controller, against an authored number.
 */
using util.NPCSystem;
using util.RequirementSystem;

namespace NPCBehaviorSystem.Requirements;

/// <summary>Compares the NPC's social score with <see cref="value"/>; equal allows the smallest positive float.</summary>
public sealed class NPCSocialScoreRequirement : NPCRequirementBase
{
    public CompareMethod comparison = CompareMethod.GreaterOrEqualTo;

    /// <summary>
    /// NPCSocialData clamps scores to its last level row's limit, so with GreaterOrEqualTo and the
    /// default limit of 100, a value of 120 is out of reach.
    /// </summary>
    public float value;

    public NPCSocialScoreRequirement()
    {
    }

    private NPCSocialScoreRequirement(NPCSocialScoreRequirement source) : base(source)
    {
        comparison = source.comparison;
        value = source.value;
    }

    public override Requirement Clone() => new NPCSocialScoreRequirement(this);

    protected override bool IsMetBy(NPCRecord record) =>
        NPCComparison.Holds(record.social.socialScore, comparison, value, nameof(NPCSocialScoreRequirement));
}
