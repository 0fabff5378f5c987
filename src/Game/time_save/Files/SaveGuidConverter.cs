using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// Reads and writes <see cref="SerializableGuid"/> in the save format as the serializer's own object code would:
/// <c>{"$type":"SerializableGuid","Part1":…}</c> with parts equal to 0 left out, the type name only where every
/// object carries one. Careers hold ids by the thousand, and the serializer builds each one through its
/// constructor with a map of the parts read, boxed.
/// </summary>
/// <remarks>
/// A type name in a file still goes through the save binder, so a file naming anything else is refused as before.
/// Parts are matched as the serializer matches members (exact name first, then ignoring case); other members are
/// skipped.
/// </remarks>
internal sealed class SaveGuidConverter : JsonConverter
{
    private const string TypeProperty = "$type";
    private static readonly string[] partNames =
        [nameof(SerializableGuid.Part1), nameof(SerializableGuid.Part2), nameof(SerializableGuid.Part3), nameof(SerializableGuid.Part4)];

    public static SaveGuidConverter Instance { get; } = new();

    // A nullable id is named "Nullable[SerializableGuid]" where every object carries its type, so it stays with the object code.
    public override bool CanConvert(Type objectType) => objectType == typeof(SerializableGuid);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var id = (SerializableGuid)value!; // a converter is never handed null
        writer.WriteStartObject();
        if ((serializer.TypeNameHandling & TypeNameHandling.Objects) == TypeNameHandling.Objects)
        {
            writer.WritePropertyName(TypeProperty, escape: false);
            serializer.SerializationBinder.BindToName(typeof(SerializableGuid), out _, out string? name);
            writer.WriteValue(name);
        }

        WritePart(writer, nameof(SerializableGuid.Part1), id.Part1);
        WritePart(writer, nameof(SerializableGuid.Part2), id.Part2);
        WritePart(writer, nameof(SerializableGuid.Part3), id.Part3);
        WritePart(writer, nameof(SerializableGuid.Part4), id.Part4);
        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.StartObject)
            throw Failure(reader, $"Expected an object for {nameof(SerializableGuid)}, found {reader.TokenType}.");
        Span<uint> parts = stackalloc uint[4];
        while (Next(reader) == JsonToken.PropertyName)
        {
            string name = (string)reader.Value!;
            Next(reader);
            if (name == TypeProperty)
                CheckType(reader, serializer);
            else if (PartIndex(name) is int index and >= 0)
                parts[index] = Part(reader);
            else
                reader.Skip();
        }

        return new SerializableGuid(parts[0], parts[1], parts[2], parts[3]);
    }

    private static void WritePart(JsonWriter writer, string name, uint part)
    {
        if (part == 0)
            return;
        writer.WritePropertyName(name, escape: false);
        writer.WriteValue(part);
    }

    private static JsonToken Next(JsonReader reader)
    {
        do
        {
            if (!reader.Read())
                throw Failure(reader, $"The file ended inside a {nameof(SerializableGuid)}.");
        }
        while (reader.TokenType == JsonToken.Comment);

        return reader.TokenType;
    }

    // The name is bound as the serializer binds it: the binder refuses what is not a save record type.
    private static void CheckType(JsonReader reader, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.String)
            throw Failure(reader, $"The type name of a {nameof(SerializableGuid)} is a {reader.TokenType}, not a text.");
        string named = (string)reader.Value!;
        int comma = named.IndexOf(',', StringComparison.Ordinal);
        string typeName = (comma < 0 ? named : named[..comma]).Trim();
        string? assemblyName = comma < 0 ? null : named[(comma + 1)..].Trim();
        var type = serializer.SerializationBinder.BindToType(assemblyName, typeName);
        if (type != typeof(SerializableGuid))
            throw Failure(reader, $"Type specified in JSON '{named}' is not compatible with '{typeof(SerializableGuid).FullName}'.");
    }

    private static int PartIndex(string name)
    {
        int exact = Array.IndexOf(partNames, name);
        return exact >= 0 ? exact : Array.FindIndex(partNames, n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));
    }

    // As the serializer converts a member's value: an integer, a number, a text or a truth value that fits a UInt32.
    private static uint Part(JsonReader reader)
    {
        try
        {
            return reader.TokenType switch
            {
                JsonToken.Integer or JsonToken.Float or JsonToken.String or JsonToken.Boolean => Convert.ToUInt32(reader.Value, CultureInfo.InvariantCulture),
                _ => throw Failure(reader, $"A part of a {nameof(SerializableGuid)} is a {reader.TokenType}, not a number."),
            };
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            throw Failure(reader, $"Error converting value {reader.Value} to type '{typeof(uint).FullName}'.", e);
        }
    }

    private static JsonSerializationException Failure(JsonReader reader, string message) => new($"{message} Path '{reader.Path}'.");

    private static JsonSerializationException Failure(JsonReader reader, string message, Exception inner) => new($"{message} Path '{reader.Path}'.", inner);
}
