using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>
/// A quest's save table ("SaveData"): the persistent tasks that have done their lasting work, by key. Saved with the
/// quest's blackboard, each task in its graph-file form.
/// </summary>
[JsonConverter(typeof(SavedTaskTableJsonConverter))]
public sealed class SavedTaskTable : Dictionary<string, SavedTaskEntry>
{
    /// <summary>The blackboard type name quest graphs declare it with.</summary>
    public const string TypeName = "SaveData";

    public SavedTaskTable() : base(StringComparer.Ordinal)
    {
    }
}
