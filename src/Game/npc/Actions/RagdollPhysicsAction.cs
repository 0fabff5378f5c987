/*
 * Passes the active flag to the NPC's animation controller, and does nothing when the NPC has
 * none.
 */
namespace NPCBehaviorSystem.NPCActions;

/// <summary>Switches the NPC's ragdoll on or off.</summary>
public sealed class RagdollPhysicsAction : NpcStationAction
{
    public bool active = true;

    public override void Run(NpcController controller, NpcStationAgent agent)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.animationController?.SetRagdollActive(active);
    }
}
