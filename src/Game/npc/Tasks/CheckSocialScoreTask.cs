/*
 * Compares the social score of the NPC that the base class resolves; with no record the check is
 * false, even for NotEqualTo.
 */
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

public sealed class CheckSocialScoreTask : NpcSocialCondition
{
    public CompareMethod Comparison { get; set; }

    public BBParameter<float> Value { get; set; } = new(0f);

    protected override bool Holds(NPCSocialData social) => GraphMath.Compare(social.socialScore, Comparison, Value.Value);

    public override string ToString() => "Check if target social score " + CheckPlayerStatTask.Sign(Comparison) + " " + Value;
}
