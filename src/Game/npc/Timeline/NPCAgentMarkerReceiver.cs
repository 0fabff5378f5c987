namespace NPCBehaviorSystem.TimelineInterface;

/// <summary>Runs an agent marker's station action through the agent locator beside it.</summary>
public sealed class NPCAgentMarkerReceiver : NPCMarkerReceiver<NpcAgentLocator>
{
    protected override void OnNotify(NpcAgentLocator target, TimelineMarker marker)
    {
        if (marker is NPCAgentMarker agentMarker)
            target.RunAction(agentMarker.agentId, agentMarker.actionId);
    }
}
