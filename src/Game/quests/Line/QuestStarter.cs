using Managers;
using QuestSystem.Generators.RunnerGenerator;
using QuestSystem.QuestsPools;

namespace QuestSystem.Generators.QuestLineGenerator.Controller;

/// <summary>
/// Starts the best available quests of one recurrence within the point budget of their period, at most
/// <see cref="MaxQuests"/> at a time. What a period has spent is kept in the career's "QuestSystem" container, so a
/// week's budget holds across the week's days and across a reload.
/// </summary>
public sealed class QuestStarter(QuestRunnerGenerator runners, int maxQuests, QuestRecurrence recurrence)
{
    private readonly HashSet<string> startedQuestIds = new(StringComparer.Ordinal);

    public int MaxQuests => maxQuests;

    /// <summary>
    /// Highest priority first (ties keep catalog order); a quest dearer than the budget left is skipped and cheaper ones
    /// may follow. <paramref name="period"/> is the first day of the budget's period.
    /// </summary>
    public void Start(List<(PrerequisiteQuestPool Quest, int Priority)> availableQuests, int pointLimit, DateTime period)
    {
        startedQuestIds.Clear();
        var containers = ServiceLocator.Get<IDataContainerManager>();
        int spent = SpentIn(containers, period);
        int sum = 0;
        int started = 0;
        foreach (var (quest, _) in availableQuests.OrderByDescending(a => a.Priority))
        {
            if (started >= maxQuests)
                break;
            if (spent + sum + quest.points > pointLimit)
                continue;
            if (runners.StartRunner(quest.groupId, quest.questId, null, null, 0) == 0)
                continue;
            startedQuestIds.Add(quest.questId);
            sum += quest.points;
            started++;
        }

        if (containers is not null && started > 0)
        {
            containers.Set(FixedEventScheduler.Container, recurrence + "PeriodStart", period.Date);
            containers.Set(FixedEventScheduler.Container, recurrence + "PeriodSpent", spent + sum);
        }
    }

    public bool WasStarted(string questId) => startedQuestIds.Contains(questId);

    private int SpentIn(IDataContainerManager? containers, DateTime period)
    {
        if (containers is null || containers.GetDateTime(FixedEventScheduler.Container, recurrence + "PeriodStart", DateTime.MinValue) != period.Date)
            return 0;
        return containers.GetInt(FixedEventScheduler.Container, recurrence + "PeriodSpent", 0);
    }
}
