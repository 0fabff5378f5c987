using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QuestSystem.Tasks;

/// <summary>
/// Writes a table of saved tasks as <c>{key: task}</c>, each task in its graph-file form, and reads it back. A task
/// whose kind no longer exists or does not read is logged and left out; the rest of the table is kept.
/// </summary>
public abstract class SavedTableJsonConverter<TTable, TEntry, TTask> : JsonConverter<TTable>
    where TTable : Dictionary<string, TEntry>, new()
    where TTask : ActionTask
{
    public override void WriteJson(JsonWriter writer, TTable? value, JsonSerializer serializer)
    {
        var data = new JObject();
        foreach (var (key, entry) in value ?? [])
            data[key] = TaskJson.Write(TaskOf(entry));
        data.WriteTo(writer);
    }

    public override TTable? ReadJson(JsonReader reader, Type objectType, TTable? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var table = new TTable();
        if (reader.TokenType == JsonToken.Null)
            return table;
        if (JToken.Load(reader) is not JObject data)
        {
            Log.Error($"A quest's saved {typeof(TTable).Name} is not an object; it is read as empty.");
            return table;
        }

        foreach (var (key, token) in data)
        {
            if (SavedTaskReader.Read<TTask>(key, token) is { } task)
                table[key] = EntryOf(key, task);
        }

        return table;
    }

    protected abstract TTask TaskOf(TEntry entry);

    protected abstract TEntry EntryOf(string key, TTask task);
}
