using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace util.DialogSystem;

/// <summary>
/// Reads an authored element of a polymorphic list (branches, modifiers) by its "kind", the name of one of the game's
/// concrete <typeparamref name="TBase"/> classes; data can never make the reader create any other type. An element of an
/// unknown kind, or one that does not read, is logged and read as null.
/// </summary>
public sealed class KindJsonConverter<TBase> : JsonConverter where TBase : class
{
    public const string KindProperty = "kind";


    private static readonly Lazy<Dictionary<string, Type>> kinds = new(() =>
        DerivedTypes.Of(typeof(TBase))
            .Where(t => !t.IsAbstract && !t.IsInterface && t.GetConstructor(Type.EmptyTypes) is not null)
            .ToDictionary(t => t.Name, StringComparer.Ordinal));

    /// <summary>The kind names data may use.</summary>
    public static IReadOnlyCollection<string> Kinds => kinds.Value.Keys;

    public override bool CanWrite => false;

    public static bool TryGetKind(string? name, [NotNullWhen(true)] out Type? kind)
    {
        kind = null;
        return name is not null && kinds.Value.TryGetValue(name, out kind);
    }

    public override bool CanConvert(Type objectType) => typeof(TBase).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        string path = reader.Path;
        var token = JToken.Load(reader);
        string? name = token is JObject o && o[KindProperty] is { Type: JTokenType.String } k ? (string?)k : null;
        if (!TryGetKind(name, out var kind) || !objectType.IsAssignableFrom(kind))
        {
            Log.Error($"The {typeof(TBase).Name} kind '{name}' at '{path}' is unknown (known: {string.Join(", ", Kinds)}); the entry is skipped.");
            return null;
        }

        var value = Activator.CreateInstance(kind)!; // registered kinds have a public parameterless constructor
        try
        {
            // The type's name is not one of its fields: a field of the same name keeps its own value.
            var own = (JObject)token.DeepClone();
            own.Remove(KindProperty);
            using var fields = own.CreateReader();
            serializer.Populate(fields, value);
        }
        catch (JsonException e)
        {
            Log.Error($"The {name} at '{path}' could not be read ({e.Message}); the entry is skipped.");
            return null;
        }

        return value;
    }

    /// <summary>Reads an entry for <see cref="PlainJsonReader"/> as this converter reads it, with the same messages.</summary>
    public static object? ReadPlain(PlainJsonReader.Entry entry, Type declared, Type converter, PlainJsonReader.KindRead readAs)
    {
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(readAs);
        string? name = entry.Text(KindProperty);
        if (!TryGetKind(name, out var kind) || !declared.IsAssignableFrom(kind))
        {
            Log.Error($"The {typeof(TBase).Name} kind '{name}' at '{entry.Path}' is unknown (known: {string.Join(", ", Kinds)}); the entry is skipped.");
            return null;
        }

        try
        {
            // The type's name is not one of its fields: a field of the same name keeps its own value.
            return readAs(kind, fill: true, skip: KindProperty);
        }
        catch (JsonException e)
        {
            Log.Error($"The {name} at '{entry.Path}' could not be read ({e.Message}); the entry is skipped.");
            return null;
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException($"{typeof(TBase).Name}s are authored data and are never written.");
}
