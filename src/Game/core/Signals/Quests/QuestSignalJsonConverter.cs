using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QuestSystem.Signals;

/// <summary>
/// Reads a catalog signal, <c>{"signalId": …, "value": "string" | "int" | "float" | "bool" | "object"}</c>; without
/// "value" the signal is plain. An unknown value type is logged and read as a plain signal.
/// </summary>
public sealed class QuestSignalJsonConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => typeof(QuestSignal).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        string path = reader.Path;
        if (JToken.Load(reader) is not JObject data)
        {
            Log.Error($"The quest signal at '{path}' is not an object; it is skipped.");
            return null;
        }

        return Signal(data.Value<string>("signalId") ?? "", data.Value<string>("value"), path);
    }

    private static QuestSignal Signal(string id, string? kind, string path)
    {
        switch (kind)
        {
            case null: return new QuestSignal("", id);
            case "string": return new QuestSignal<string>("", id, "");
            case "int": return new QuestSignal<int>("", id, 0);
            case "float": return new QuestSignal<float>("", id, 0f);
            case "bool": return new QuestSignal<bool>("", id, false);
            case "object": return new QuestSignal<SceneObject?>("", id, null);
            default:
                Log.Error($"The quest signal '{id}' at '{path}' has the unknown value type '{kind}' (string, int, float, bool, object); it is read as a plain signal.");
                return new QuestSignal("", id);
        }
    }

    /// <summary>Reads a catalog signal from its entry for <see cref="PlainJsonReader"/>, as this converter reads it.</summary>
    public static object? ReadPlain(PlainJsonReader.Entry entry, Type declared, Type converter, PlainJsonReader.KindRead readAs)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (!entry.IsObject)
        {
            Log.Error($"The quest signal at '{entry.Path}' is not an object; it is skipped.");
            return null;
        }

        return Signal(entry.Text("signalId") ?? "", entry.Text("value"), entry.Path);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
