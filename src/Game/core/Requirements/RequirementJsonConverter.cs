using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace util.RequirementSystem;

/// <summary>
/// Stores a requirement as its fields plus "$type", the name of its kind. Reading creates only kinds that
/// <see cref="RequirementKinds"/> knows, so a data or save file cannot name an arbitrary type. An entry of an
/// unknown kind, or one that does not read, is logged and read as null (a set drops it after loading).
/// </summary>
public sealed class RequirementJsonConverter : JsonConverter
{
    private const string KindProperty = "$type";

    public override bool CanConvert(Type objectType) => typeof(Requirement).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        string path = reader.Path;
        // Keep texts as written: an authored "2024-10-11 14:30:00" must not become a date and be written back differently.
        var dateParsing = reader.DateParseHandling;
        reader.DateParseHandling = DateParseHandling.None;
        JToken token;
        try
        {
            token = JToken.Load(reader);
        }
        finally
        {
            reader.DateParseHandling = dateParsing;
        }

        if (token is not JObject entry)
        {
            Log.Error($"A requirement at '{path}' is not an object; the entry is skipped.");
            return null;
        }

        string? storedName = entry[KindProperty]?.Type == JTokenType.String ? (string?)entry[KindProperty] : null;
        if (!RequirementKinds.TryGet(storedName, out var kind) || !objectType.IsAssignableFrom(kind))
        {
            Log.Error($"Requirement kind '{storedName}' at '{path}' is unknown; the entry is skipped.");
            return null;
        }

        // RequirementKinds holds only classes with a public parameterless constructor.
        var requirement = (Requirement)Activator.CreateInstance(kind)!;
        try
        {
            ReadFields(entry, requirement, serializer);
        }
        catch (JsonException e)
        {
            Log.Error($"Requirement '{storedName}' at '{path}' could not be read ({e.Message}); the entry is skipped.");
            return null;
        }

        return requirement;
    }

    /// <summary>
    /// Reads a requirement from its token for <see cref="PlainJsonReader"/>, with this converter's kinds and messages:
    /// an entry of an unknown kind, or one that does not read, is logged and read as null.
    /// </summary>
    public static object? ReadPlain(PlainJsonReader.Entry token, Type declared, Type converter, PlainJsonReader.KindRead readAs)
    {
        ArgumentNullException.ThrowIfNull(token);
        ArgumentNullException.ThrowIfNull(readAs);
        if (!token.IsObject)
        {
            Log.Error($"A requirement at '{token.Path}' is not an object; the entry is skipped.");
            return null;
        }

        string? storedName = token.Text(KindProperty);
        if (!RequirementKinds.TryGet(storedName, out var kind) || !declared.IsAssignableFrom(kind))
        {
            Log.Error($"Requirement kind '{storedName}' at '{token.Path}' is unknown; the entry is skipped.");
            return null;
        }

        try
        {
            return readAs(kind);
        }
        catch (JsonException e)
        {
            Log.Error($"Requirement '{storedName}' at '{token.Path}' could not be read ({e.Message}); the entry is skipped.");
            return null;
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        var contract = (JsonObjectContract)serializer.ContractResolver.ResolveContract(value.GetType());
        writer.WriteStartObject();
        writer.WritePropertyName(KindProperty);
        writer.WriteValue(RequirementKinds.NameOf(value.GetType()));
        // Every field is written, defaults and nulls too: a left-out field would read back as the kind's initial value.
        foreach (var property in contract.Properties)
        {
            if (property.Ignored || !property.Readable || property.PropertyName is null || property.ValueProvider is null)
                continue;
            if (property.ShouldSerialize?.Invoke(value) == false)
                continue;
            writer.WritePropertyName(property.PropertyName);
            serializer.Serialize(writer, property.ValueProvider.GetValue(value), property.PropertyType);
        }

        writer.WriteEndObject();
    }

    // Every field present is set, nulls and defaults too, whatever the serializer's null and default handling:
    // skipping one would leave the kind's initial value in place of the stored one.
    private static void ReadFields(JObject entry, Requirement requirement, JsonSerializer serializer)
    {
        var contract = (JsonObjectContract)serializer.ContractResolver.ResolveContract(requirement.GetType());
        foreach (var callback in contract.OnDeserializingCallbacks)
            callback(requirement, serializer.Context);
        foreach (var field in entry.Properties())
        {
            if (field.Name == KindProperty || contract.Properties.GetClosestMatchProperty(field.Name) is not { } property)
                continue;
            if (property.Ignored || !property.Writable || property.ValueProvider is null)
                continue;
            property.ValueProvider.SetValue(requirement, field.Value.ToObject(property.PropertyType, serializer));
        }

        foreach (var callback in contract.OnDeserializedCallbacks)
            callback(requirement, serializer.Context);
    }
}
