namespace QuestSystem.QuestsPools;

/// <summary>Every quest of the game by group, and the recurring ones sorted by recurrence once built.</summary>
public sealed class QuestPoolCatalog
{
    public const string ResourcePath = "Quest System/QuestPoolCatalog";

    public QuestPoolEntry?[] entries = [];

    public List<PrerequisiteQuestPool> dailyQuests = [];
    public List<PrerequisiteQuestPool> weeklyQuests = [];
    public List<PrerequisiteQuestPool> monthlyQuests = [];
    public List<PrerequisiteQuestPool> yearlyQuests = [];

    /// <summary>The catalog, built; an empty one (the reason logged by the resources) when it is missing or unreadable.</summary>
    public static QuestPoolCatalog Load()
    {
        var catalog = Resources.Load<QuestPoolCatalog>(ResourcePath) ?? new QuestPoolCatalog();
        catalog.Build();
        return catalog;
    }

    /// <summary>Gives every quest its entry's group id and sorts the recurring quests into the lists of their recurrence.</summary>
    public void Build()
    {
        dailyQuests = [];
        weeklyQuests = [];
        monthlyQuests = [];
        yearlyQuests = [];
        foreach (var entry in entries ?? [])
        {
            if (entry is null)
                continue;
            foreach (var quest in entry.storyQuests ?? [])
            {
                if (quest is not null)
                    quest.groupId = entry.groupId;
            }

            foreach (var quest in entry.recurringQuests ?? [])
            {
                if (quest is null)
                    continue;
                quest.groupId = entry.groupId;
                ListOf(quest.recurrence)?.Add(quest);
            }
        }
    }

    /// <summary>The quest of <paramref name="questId"/> in the first entry of <paramref name="groupId"/> (recurring first, then story).</summary>
    public QuestPool? Find(string groupId, string questId)
    {
        var entry = (entries ?? []).FirstOrDefault(e => e is not null && e.groupId == groupId);
        if (entry is null)
            return null;
        return (QuestPool?)(entry.recurringQuests ?? []).FirstOrDefault(q => q is not null && q.questId == questId)
            ?? (entry.storyQuests ?? []).FirstOrDefault(q => q is not null && q.questId == questId);
    }

    public List<PrerequisiteQuestPool>? ListOf(QuestRecurrence recurrence) => recurrence switch
    {
        QuestRecurrence.Daily => dailyQuests,
        QuestRecurrence.Weekly => weeklyQuests,
        QuestRecurrence.Monthly => monthlyQuests,
        QuestRecurrence.Yearly => yearlyQuests,
        _ => null,
    };
}
