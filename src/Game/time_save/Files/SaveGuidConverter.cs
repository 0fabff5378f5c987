using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// Reads and writes <see cref="SerializableGuid"/> in the save format as the serializer's own object code would:
/// <c>{"$type":"SerializableGuid","Part1":…}</c> with parts equal to 0 left out, the type name only where every
/// object carries one. Careers hold ids by the thousand, and the serializer builds each one through its
/// constructor with a map of the parts read, boxed.
/// </summary>
internal sealed class SaveGuidConverter : SaveForm
{
    private static readonly string[] partNames =
        [nameof(SerializableGuid.Part1), nameof(SerializableGuid.Part2), nameof(SerializableGuid.Part3), nameof(SerializableGuid.Part4)];

    public static SaveGuidConverter Instance { get; } = new();

    // A nullable id is named "Nullable[SerializableGuid]" where every object carries its type, so it stays with the object code.
    public override bool CanConvert(Type objectType) => objectType == typeof(SerializableGuid);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var id = (SerializableGuid)value!; // a converter is never handed null
        WriteStart(writer, serializer, typeof(SerializableGuid));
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
        int part;
        while ((part = NextMember(reader, serializer, typeof(SerializableGuid), partNames)) >= 0)
            parts[part] = Number<uint>(reader);
        return new SerializableGuid(parts[0], parts[1], parts[2], parts[3]);
    }

    private static void WritePart(JsonWriter writer, string name, uint part)
    {
        if (part == 0)
            return;
        writer.WritePropertyName(name, escape: false);
        writer.WriteValue(part);
    }
}
