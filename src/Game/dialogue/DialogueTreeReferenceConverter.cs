using Newtonsoft.Json;

namespace util.DialogSystem;

/// <summary>
/// A dialogue tree in data is the resource path of its graph file ("Graphs/Dialogue/Greeting"). A file that is
/// missing, does not load, or holds another kind of graph is logged with the file and node and read as null.
/// </summary>
public sealed class DialogueTreeReferenceConverter : JsonConverter<GraphAsset?>
{
    public override GraphAsset? ReadJson(JsonReader reader, Type objectType, GraphAsset? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        ReadPath(reader) is { } path ? Load(path) : null;

    /// <summary>The path at the reader; null for a null, and null (logged, skipped) for anything but a path.</summary>
    /// <summary>Reads a tree from its entry for <see cref="PlainJsonReader"/> as this converter reads it.</summary>
    public static object? ReadPlain(PlainJsonReader.Entry entry, Type declared, Type converter, PlainJsonReader.KindRead readAs) =>
        ReadPath(entry) is { } path ? Load(path) : null;

    /// <summary>The path an entry names; null, having said why, when it names none.</summary>
    public static string? ReadPath(PlainJsonReader.Entry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.AsText is { Length: > 0 } path)
            return path;
        if (!entry.IsNull)
            Engine.Diagnostics.Log.Error($"A dialogue tree at '{entry.Path}' must be the path of its graph file.");
        return null;
    }

    public static string? ReadPath(JsonReader reader)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.String || reader.Value is not string path || path.Length == 0)
        {
            Engine.Diagnostics.Log.Error($"A dialogue tree at '{reader.Path}' must be the path of its graph file.");
            reader.Skip();
            return null;
        }

        return path;
    }

    public override void WriteJson(JsonWriter writer, GraphAsset? value, JsonSerializer serializer)
    {
        if (value is null)
            writer.WriteNull();
        else
            writer.WriteValue(value.Source);
    }

    /// <summary>The dialogue tree at <paramref name="path"/>; null, with the reason logged, when it cannot be used.</summary>
    public static GraphAsset? Load(string path)
    {
        if (!GraphAssets.TryLoad(path, out var asset, out string? error))
        {
            Engine.Diagnostics.Log.Error($"Dialogue tree refused: {error}");
            return null;
        }

        if (asset.Instantiate() is not DialogueTree)
        {
            Engine.Diagnostics.Log.Error($"Dialogue tree refused: graph '{path}' is not a dialogue tree.");
            return null;
        }

        return asset;
    }
}
