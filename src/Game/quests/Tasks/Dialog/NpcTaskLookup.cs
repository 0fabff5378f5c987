using Managers;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>Finds the NPC record a quest task names, by id through the NPC service or as the record parameter.</summary>
internal static class NpcTaskLookup
{
    public const string Channel = "QuestSystem";

    /// <summary>The record of <paramref name="id"/>, or null (logged) when the service or the record is missing.</summary>
    public static NPCRecord? ById(string task, string? id)
    {
        if (ServiceLocator.Get<INPCManager>() is not { } npcs)
        {
            LogChannel.Error(Channel, task + ": INPCManager not registered in ServiceLocator");
            return null;
        }

        if (npcs.GetNpc(id ?? "") is { } record)
            return record;
        LogChannel.Error(Channel, task + ": no NPC record for ID: " + id);
        return null;
    }
}
