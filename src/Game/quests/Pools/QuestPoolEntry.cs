namespace QuestSystem.QuestsPools;

/// <summary>One group of the catalog: its story and recurring quests.</summary>
public sealed class QuestPoolEntry
{
    public string groupId = "";
    public QuestPoolVariantA?[] storyQuests = [];
    public PrerequisiteQuestPool?[] recurringQuests = [];
}
