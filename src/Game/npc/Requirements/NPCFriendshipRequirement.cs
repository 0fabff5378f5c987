/*
 * Tests the friendship level of the NPC whose dialog is being chosen: the base's IsMet finds the
 * record, then IsMetBy passes both levels to NPCComparison.
 */
using util.NPCSystem;
using util.RequirementSystem;

namespace NPCBehaviorSystem.Requirements;

/// <summary>Compares the NPC's friendship level with <see cref="level"/>, as whole numbers.</summary>
public sealed class NPCFriendshipRequirement : NPCRequirementBase
{
    public CompareMethod comparison = CompareMethod.GreaterOrEqualTo;

    public FriendshipLevel level = FriendshipLevel.Notr;

    public NPCFriendshipRequirement()
    {
    }

    private NPCFriendshipRequirement(NPCFriendshipRequirement source) : base(source)
    {
        comparison = source.comparison;
        level = source.level;
    }

    public override Requirement Clone() => new NPCFriendshipRequirement(this);

    /// <summary>
    /// The casts compare enum numbers: with GreaterOrEqualTo and Friend (2), CloseFriend (3) holds
    /// and Familiar (1) does not.
    /// </summary>
    protected override bool IsMetBy(NPCRecord record) =>
        NPCComparison.Holds((int)record.social.friendshipLevel, comparison, (int)level, nameof(NPCFriendshipRequirement));
}
