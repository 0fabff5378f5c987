/*
 * A timeline marker whose notification id follows its class name, so renaming the class changes
 * the id.
 */
namespace NPCBehaviorSystem.TimelineInterface;

public sealed class NPCAnimationControllerMarker : NPCMarker
{
    public override string NotificationId => nameof(NPCAnimationControllerMarker);
}
