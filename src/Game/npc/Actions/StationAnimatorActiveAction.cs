namespace NPCBehaviorSystem.NPCActions;

/// <summary>Switches the NPC's station animator (its body's animation) on or off.</summary>
public sealed class StationAnimatorActiveAction : NpcStationAction
{
    public bool active = true;

    public override void Run(NpcController controller, NpcStationAgent agent)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.stationAnimator?.SetActive(active);
    }
}
