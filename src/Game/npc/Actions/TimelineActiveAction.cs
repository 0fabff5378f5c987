namespace NPCBehaviorSystem.NPCActions;

/// <summary>Switches the director the NPC plays its timelines on.</summary>
public sealed class TimelineActiveAction : NpcStationAction
{
    public bool active = true;

    public override void Run(NpcController controller, NpcStationAgent agent)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.timelineController?.SetDirectorEnabled(active);
    }
}
