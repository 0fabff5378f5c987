/*
 * Ties the shared marker receiver to the DialogController found on its own scene object.
 */
using util.DialogSystem;

namespace NPCBehaviorSystem.TimelineInterface;

public sealed class NPCDialogMarkerReceiver : NPCMarkerReceiver<DialogController>;
