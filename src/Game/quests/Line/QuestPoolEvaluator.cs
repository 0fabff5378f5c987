using QuestSystem.QuestsPools;
using QuestSystem.QuestsPools.Prerequest;

namespace QuestSystem.Generators.QuestLineGenerator.Controller;

/// <summary>The recurring quests of one recurrence that may be generated now, with their priorities.</summary>
public sealed class QuestPoolEvaluator(QuestRecurrence recurrence, List<PrerequisiteQuestPool>? quests, RecurringQuestEvaluator evaluator)
{
    private readonly List<(PrerequisiteQuestPool Quest, int Priority)> available = [];

    public QuestRecurrence Recurrence => recurrence;

    public void Refresh()
    {
        available.Clear();
        if (quests is null)
        {
            LogChannel.Warning(QuestLineController.Channel, string.Format(System.Globalization.CultureInfo.InvariantCulture, "Cannot evaluate {0} quests: Quest pool is null", recurrence));
            return;
        }

        foreach (var quest in quests)
        {
            int p = evaluator.Evaluate(quest);
            if (p >= 0)
                available.Add((quest, p));
        }
    }

    /// <summary>A copy of the available quests, in catalog order.</summary>
    public List<(PrerequisiteQuestPool Quest, int Priority)> GetAvailable() => [.. available];
}
