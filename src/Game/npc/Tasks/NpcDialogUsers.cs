using Managers;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>What the tasks run on an NPC's dialog user share: finding the user on the agent and the record they act on.</summary>
internal static class NpcDialogUsers
{
    public const string NoDialogUser = "No NPCDialogUser on the object";

    public static NPCDialogUser? Of(GraphTask task) => task.Agent?.GetComponent<NPCDialogUser>();

    /// <summary>
    /// The record of the user's NPC, or with <paramref name="useNpcId"/> the known NPC of <paramref name="npcId"/>;
    /// null, logged, when there is none.
    /// </summary>
    public static NPCRecord? Record(GraphTask task, NPCDialogUser? user, bool useNpcId, string? npcId)
    {
        // The NPC service logs an unknown id itself.
        if (useNpcId)
            return ServiceLocator.Get<INPCManager>()?.GetNpc(npcId ?? "");
        if (user?.Npc?.Record is { } record)
            return record;
        LogChannel.Warning(NPCRecord.LogChannelName, $"The task {task.Kind} in {task.Graph?.Describe()} runs on a dialog user with no NPC record; it does nothing.");
        return null;
    }
}
