namespace NPCBehaviorSystem.TimelineInterface;

/// <summary>A timeline marker addressed to one part of an NPC, known by its notification id.</summary>
public abstract class NPCMarker : TimelineMarker
{
    public abstract string NotificationId { get; }
}
