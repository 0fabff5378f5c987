using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>Action lists saved by key by the parallel-actions task, saved with the quest's blackboard.</summary>
[JsonConverter(typeof(SavedActionListTableJsonConverter))]
public sealed class SavedActionListTable : Dictionary<string, SavedActionListEntry>
{
    /// <summary>The blackboard type name quest graphs declare it with.</summary>
    public const string TypeName = "SavedActionLists";

    public SavedActionListTable() : base(StringComparer.Ordinal)
    {
    }
}
