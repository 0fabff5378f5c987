using Managers;

namespace QuestSystem;

/// <summary>Starts, pauses, resumes and stops quests; a running quest is named by its handle, 0 naming none.</summary>
public interface IQuestManager : IService
{
    /// <summary>Starts the quest of <paramref name="questId"/> in <paramref name="groupId"/>; its handle, or 0 when none was started.</summary>
    ulong StartQuest(string groupId, string questId, QuestArguments? arguments);

    void PauseQuest(ulong id);

    void ResumeQuest(ulong id);

    /// <summary>Stops the quest; it ends as a success.</summary>
    void StopQuest(ulong id);

    /// <summary>Ends the quest with <paramref name="isSuccess"/>, then removes it.</summary>
    void StopQuest(ulong id, bool isSuccess);
}
