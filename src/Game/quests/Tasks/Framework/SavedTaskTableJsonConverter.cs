using Engine.Diagnostics;
using Engine.Graphs;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QuestSystem.Tasks;

/// <summary>
/// Writes a save table as <c>{key: task}</c>, each task in its graph-file form, and reads it back. A task whose kind
/// no longer exists or does not read is logged and left out; the rest of the table is kept.
/// </summary>
public sealed class SavedTaskTableJsonConverter : JsonConverter<SavedTaskTable>
{
    public override void WriteJson(JsonWriter writer, SavedTaskTable? value, JsonSerializer serializer)
    {
        var data = new JObject();
        foreach (var (key, entry) in value ?? [])
            data[key] = TaskJson.Write(entry.task);
        data.WriteTo(writer);
    }

    public override SavedTaskTable? ReadJson(JsonReader reader, Type objectType, SavedTaskTable? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var table = new SavedTaskTable();
        if (reader.TokenType == JsonToken.Null)
            return table;
        if (JToken.Load(reader) is not JObject data)
        {
            Log.Error("A quest's saved task table is not an object; it is read as empty.");
            return table;
        }

        foreach (var (key, token) in data)
        {
            if (SavedTaskReader.Read<ActionTask>(key, token) is { } task)
                table[key] = new SavedTaskEntry(key, task);
        }

        return table;
    }
}
