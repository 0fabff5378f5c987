using Managers;

namespace QuestSystem;

/// <summary>The console commands of the quests.</summary>
public static class QuestsConsoleCommands
{
    [ConsoleCommand("Quest.Start", "starts a quest")]
    private static void StartQuest(string groupId, string questId) => ConsoleReplies.NotInTheGame("QuestManager");
}
