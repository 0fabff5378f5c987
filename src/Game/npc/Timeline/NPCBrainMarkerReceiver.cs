/*
 * Ties the shared marker receiver to the NPCBrain on its own scene object.
 */
using NPCBehaviorSystem.NPCBrains;

namespace NPCBehaviorSystem.TimelineInterface;

public sealed class NPCBrainMarkerReceiver : NPCMarkerReceiver<NPCBrain>;
