/*
 * A timeline marker that adds only its class name as the notification id.
 */
namespace NPCBehaviorSystem.TimelineInterface;

public sealed class NPCDialogMarker : NPCMarker
{
    public override string NotificationId => nameof(NPCDialogMarker);
}
