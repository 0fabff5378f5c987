/*
 * Decides which catalog list QuestPoolCatalog.Build puts a recurring quest in.
 */
namespace QuestSystem.QuestsPools;

public enum QuestRecurrence
{
    Daily = 0,
    Weekly = 1,
    Monthly = 2,
    Yearly = 3,
}
