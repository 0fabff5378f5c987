using QuestSystem.Data;

namespace QuestSystem.QuestsPools.Prerequest;

/// <summary>Whether, and with which priority, a recurring quest may be generated now.</summary>
public sealed class QuestPrerequisite
{
    public string[] blockingTags = [];
    public QuestCountPrerequisite?[] countPrerequisites = [];
    public PrerequisiteCondition?[] conditions = [new()];

    /// <summary>The priority of the best condition that holds, or -1 when the quest may not be generated.</summary>
    public int Evaluate(QuestProgressData history)
    {
        ArgumentNullException.ThrowIfNull(history);
        if (conditions is not { Length: > 0 })
            return -1;
        if ((blockingTags ?? []).Any(t => !string.IsNullOrEmpty(t) && history.activeTags.Contains(t)))
            return -1;
        foreach (var count in countPrerequisites ?? [])
        {
            if (count is null)
                continue;
            if (history.GetGeneratedCount(count.groupId, count.questId) < count.minGenerated
                || history.GetCompletedCount(count.groupId, count.questId) < count.minCompleted)
                return -1;
        }

        int best = -1;
        foreach (var condition in conditions)
        {
            if (condition is not null && condition.priority > best && condition.IsMet())
                best = condition.priority;
        }

        return best;
    }
}
