/*
 * Ties the shared marker receiver to the NpcStationAnimator on its own scene object.
 */
namespace NPCBehaviorSystem.TimelineInterface;

public sealed class NPCAnimationMarkerReceiver : NPCMarkerReceiver<NpcStationAnimator>;
