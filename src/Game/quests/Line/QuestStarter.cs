using QuestSystem.Generators.RunnerGenerator;
using QuestSystem.QuestsPools;

namespace QuestSystem.Generators.QuestLineGenerator.Controller;

/// <summary>Starts the best available quests of one recurrence within a point budget, at most <see cref="MaxQuests"/>.</summary>
public sealed class QuestStarter(QuestRunnerGenerator runners, int maxQuests)
{
    private readonly HashSet<string> startedQuestIds = new(StringComparer.Ordinal);

    public int MaxQuests => maxQuests;

    /// <summary>Highest priority first (ties keep catalog order); a quest dearer than the budget left is skipped, cheaper ones may follow.</summary>
    public void Start(List<(PrerequisiteQuestPool Quest, int Priority)> availableQuests, int pointLimit)
    {
        startedQuestIds.Clear();
        int sum = 0;
        int started = 0;
        foreach (var (quest, _) in availableQuests.OrderByDescending(a => a.Priority))
        {
            if (started >= maxQuests)
                break;
            if (sum + quest.points > pointLimit)
                continue;
            if (runners.StartRunner(quest.groupId, quest.questId, null, null, 0) == 0)
                continue;
            startedQuestIds.Add(quest.questId);
            sum += quest.points;
            started++;
        }
    }

    public bool WasStarted(string questId) => startedQuestIds.Contains(questId);
}
