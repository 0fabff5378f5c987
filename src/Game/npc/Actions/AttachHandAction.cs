/*
 * Hands the target's scene object and the chosen side to the NPC's animation controller.
 */
using util.NPCSystem;

namespace NPCBehaviorSystem.NPCActions;

/// <summary>Puts <see cref="target"/> into one of the NPC's hands.</summary>
public sealed class AttachHandAction : NpcStationAction
{
    public Transform? target;
    public HandSide hand = HandSide.Right;

    public override void Run(NpcController controller, NpcStationAgent agent)
    {
        ArgumentNullException.ThrowIfNull(controller);
        // With no target the run ends at a warning, before the hand is touched.
        if (target is null)
        {
            LogChannel.Warning(NPCRecord.LogChannelName, $"The action '{id}' has nothing to put in the {hand} hand.");
            return;
        }

        // An NPC without an animation controller is skipped silently.
        controller.animationController?.AttachHand(target.SceneObject, hand);
    }
}
