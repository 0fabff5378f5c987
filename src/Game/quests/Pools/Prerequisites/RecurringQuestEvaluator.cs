using QuestSystem.Data;

namespace QuestSystem.QuestsPools.Prerequest;

/// <summary>The priority a recurring quest has now, or -1 when it may not be generated.</summary>
public sealed class RecurringQuestEvaluator(QuestPoolCatalog catalog, QuestProgressData history)
{
    public QuestPoolCatalog Catalog { get; } = catalog;

    public int Evaluate(PrerequisiteQuestPool? quest)
    {
        if (quest?.prerequisite is null || history.IsActive(quest.groupId, quest.questId))
            return -1;
        int p = quest.prerequisite.Evaluate(history);
        if (p < 0)
            return -1;
        // The limit allows limitCount generations or completions; an authored count below 1 still allows one.
        int allowed = Math.Max(1, quest.limitCount);
        return quest.limit switch
        {
            QuestPoolLimit.CountedCompleted => history.GetCompletedCount(quest.groupId, quest.questId) < allowed ? p : -1,
            QuestPoolLimit.CountedGenerated => history.GetGeneratedCount(quest.groupId, quest.questId) < allowed ? p : -1,
            _ => p,
        };
    }
}
