namespace NPCBehaviorSystem.TimelineInterface;

/// <summary>Runs the station action <see cref="actionId"/> of the NPC's agent <see cref="agentId"/>.</summary>
public sealed class NPCAgentMarker : NPCMarker
{
    public string agentId = "A";

    public string actionId = "B";

    public override string NotificationId => nameof(NPCAgentMarker);
}
