using SaveLoadSystem;

namespace QuestSystem.Data;

/// <summary>How often one quest was generated and completed in the career.</summary>
public sealed class QuestHistoryEntry : ISaveChecked
{
    public string groupId = "";
    public string questId = "";
    public int generatedCount;
    public int completedCount;

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(groupId, nameof(groupId));
        check.NotEmpty(questId, nameof(questId));
    }
}
