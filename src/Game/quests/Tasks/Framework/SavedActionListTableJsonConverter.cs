using Engine.Diagnostics;
using Engine.Graphs;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QuestSystem.Tasks;

/// <summary>Writes saved action lists as <c>{key: list}</c> in their graph-file form; an unreadable list is logged and left out.</summary>
public sealed class SavedActionListTableJsonConverter : JsonConverter<SavedActionListTable>
{
    public override void WriteJson(JsonWriter writer, SavedActionListTable? value, JsonSerializer serializer)
    {
        var data = new JObject();
        foreach (var (key, entry) in value ?? [])
            data[key] = TaskJson.Write(entry.actions);
        data.WriteTo(writer);
    }

    public override SavedActionListTable? ReadJson(JsonReader reader, Type objectType, SavedActionListTable? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var table = new SavedActionListTable();
        if (reader.TokenType == JsonToken.Null)
            return table;
        if (JToken.Load(reader) is not JObject data)
        {
            Log.Error("A quest's saved action lists are not an object; they are read as empty.");
            return table;
        }

        foreach (var (key, token) in data)
        {
            if (SavedTaskReader.Read<ActionList>(key, token) is { } list)
                table[key] = new SavedActionListEntry(key, list);
        }

        return table;
    }
}
