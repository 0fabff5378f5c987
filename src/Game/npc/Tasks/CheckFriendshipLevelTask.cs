/*
 * Passes both levels to the comparison as their enum numbers, so greater and less follow the
 * numeric order of FriendshipLevel; the base class finds the NPC and answers false without one.
 */
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Compares the NPC's friendship level with <see cref="Level"/>, as whole numbers.</summary>
public sealed class CheckFriendshipLevelTask : NpcSocialCondition
{
    public CompareMethod Comparison { get; set; }

    public BBParameter<FriendshipLevel> Level { get; set; } = new(FriendshipLevel.Notr);

    protected override bool Holds(NPCSocialData social) => GraphMath.Compare((int)social.friendshipLevel, Comparison, (int)Level.Value);

    public override string ToString() => "Check if target social title is " + Comparison + " " + Level;
}
