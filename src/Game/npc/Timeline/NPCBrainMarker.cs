/*
 * A timeline marker with no data of its own beyond an id equal to its class name.
 */
namespace NPCBehaviorSystem.TimelineInterface;

public sealed class NPCBrainMarker : NPCMarker
{
    public override string NotificationId => nameof(NPCBrainMarker);
}
