/*
 * A timeline marker told apart by its id, which is the class name.
 */
namespace NPCBehaviorSystem.TimelineInterface;

public sealed class NPCControllerMarker : NPCMarker
{
    public override string NotificationId => nameof(NPCControllerMarker);
}
