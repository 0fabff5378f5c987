/*
 * Ties the shared marker receiver to the NpcController on its own scene object.
 */
namespace NPCBehaviorSystem.TimelineInterface;

public sealed class NPCControllerMarkerReceiver : NPCMarkerReceiver<NpcController>;
