using util.NPCSystem;

namespace NPCBehaviorSystem.NPCActions;

/// <summary>Makes the agent a child of <see cref="parent"/>, on its origin and axes unless told to keep its place.</summary>
public sealed class ParentAgentAction : NpcStationAction
{
    public Transform? parent;
    public bool resetPosition = true;
    public bool resetRotation = true;

    public override void Run(NpcController controller, NpcStationAgent agent)
    {
        ArgumentNullException.ThrowIfNull(agent);
        if (parent is null)
        {
            LogChannel.Warning(NPCRecord.LogChannelName, $"The action '{id}' of the agent '{agent.id}' has no parent to put the agent under.");
            return;
        }

        agent.Transform.SetParent(parent, true);
        if (resetPosition)
            agent.Transform.LocalPosition = Vector3.Zero;
        if (resetRotation)
            agent.Transform.LocalRotation = Quaternion.Identity;
    }
}
