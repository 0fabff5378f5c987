using Managers;

namespace QuestSystem;

/// <summary>The quest service: starts authored quests by group and id.</summary>
public interface IQuestManager : IService
{
    /// <summary>Starts the quest with <paramref name="arguments"/> as its variables; returns the handle of its runner.</summary>
    long StartQuest(string groupId, string questId, QuestArguments arguments);
}
