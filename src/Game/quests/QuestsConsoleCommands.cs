/*
 * Starts a quest by group and quest id from the developer console and logs the outcome, or only
 * replies when no quest service is available.
 */
using Managers;

namespace QuestSystem;

/// <summary>The console commands of the quests.</summary>
public static class QuestsConsoleCommands
{
    [ConsoleCommand("Quest.Start", "starts a quest")]
    private static void StartQuest(string groupId, string questId)
    {
        if (ServiceLocator.Get<IQuestManager>() is not { } quests)
        {
            ConsoleReplies.NotInTheGame("QuestManager");
            return;
        }

        ulong handle = quests.StartQuest(groupId, questId, null);
        // Handle 0 means nothing was started.
        Log.Info(handle == 0 ? $"Quest {groupId}/{questId} was not started." : $"Quest {groupId}/{questId} runs as {handle}.");
    }
}
