/*
 * Chooses which history count, if any, RecurringQuestEvaluator compares with limitCount.
 */
namespace QuestSystem.QuestsPools;

public enum QuestPoolLimit
{
    CountedGenerated = 0,
    CountedCompleted = 1,
    Infinitly = 2,
}
