/*
 * Identifies one quest by two public strings; the class defines no equality of its own, so lookups
 * must compare both fields, and the save check requires both to be non-empty.
 */
using SaveLoadSystem;

namespace QuestSystem.Data;

/// <summary>A quest by its group and quest id.</summary>
public sealed class QuestKey : ISaveChecked
{
    public QuestKey()
    {
    }

    public QuestKey(string groupId, string questId)
    {
        this.groupId = groupId;
        this.questId = questId;
    }

    public string groupId = "";
    public string questId = "";

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(groupId, nameof(groupId));
        check.NotEmpty(questId, nameof(questId));
    }
}
