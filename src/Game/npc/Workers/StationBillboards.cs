/*
 * Shared lookup for the show workers: it needs a record first, then a billboard manager, and logs
 * an error and returns null when either is missing.
 */
using NPCBehaviorSystem.BillboardSystem;
using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem.Workers;

/// <summary>The NPC standing at a station and its billboard manager, as the show workers find them.</summary>
internal static class StationBillboards
{
    public static BillboardManager? Find(NpcStationMarker? station, ref NPCRecord? record, out NpcController? npc)
    {
        npc = station?.SceneObject.GetComponentInChildren<NpcController>();
        // A record the caller already holds is kept, so the lookup can succeed while npc is null;
        // callers must allow for that.
        record ??= npc?.Record;
        if (record is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, "NPCData not found in the NPC station.");
            return null;
        }

        if (station?.SceneObject.GetComponentInChildren<BillboardManager>() is not { } manager)
        {
            LogChannel.Error(NPCRecord.LogChannelName, "BillboardManager not found in the NPC station.");
            return null;
        }

        return manager;
    }
}
