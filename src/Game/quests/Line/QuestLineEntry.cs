using SaveLoadSystem;

namespace QuestSystem.Generators.QuestLineGenerator.Data;

/// <summary>A fixed event: the quest started on its date.</summary>
public sealed class QuestLineEntry
{
    public SerializableDateTime date = new();
    public string groupId = "";
    public string questId = "";
}
