using QuestSystem.QuestsPools.Prerequest;

namespace QuestSystem.QuestsPools;

/// <summary>A recurring quest: the quest line may generate it in its period when its prerequisite and limit allow.</summary>
public sealed class PrerequisiteQuestPool : QuestPool
{
    /// <summary>The cost counted against the quest line's budget of the period.</summary>
    public int points;

    public QuestRecurrence recurrence;
    public QuestPoolLimit limit;

    /// <summary>How many generations or completions the limit allows.</summary>
    public int limitCount = 1;

    /// <summary>The quest's own moment, for its graph's nodes to read; none when not authored.</summary>
    public QuestSystem.Tasks.QuestTimeSpec? timeSpec;

    public QuestPrerequisite prerequisite = new();
}
