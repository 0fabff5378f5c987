using Newtonsoft.Json;

namespace Engine.Storage;

/// <summary>
/// One value of the preferences file as read: a number, text, true, false or null with its token, or an object's
/// members or a list's or constructor's items. Read and written through the library's text reader and writer alone,
/// without its token objects (whose first use loads assemblies nothing else before the main menu needs).
/// </summary>
/// <remarks>
/// Texts stay texts, dates included; numbers are read as whole numbers (long, or larger) or doubles. An object that
/// names a member twice keeps the member's first place and its last value; comments inside a value are dropped.
/// </remarks>
internal sealed class PrefsValue
{
    private PrefsValue(JsonToken kind, object? value)
    {
        Kind = kind;
        Value = value;
    }

    /// <summary>The value's token: a scalar's, or the start of an object, list or constructor.</summary>
    public JsonToken Kind { get; }

    /// <summary>A scalar's value, or a constructor's name.</summary>
    public object? Value { get; }

    // A finite number's text as the writer writes it, made at its first write: a save writes every value again.
    private string? numberText;

    private Dictionary<string, PrefsValue>? Members { get; init; }

    private List<PrefsValue>? Items { get; init; }

    public static PrefsValue Of(float value) => new(JsonToken.Float, value);

    public static PrefsValue Of(long value) => new(JsonToken.Integer, value);

    public static PrefsValue Of(string value) => new(JsonToken.String, value);

    /// <summary>The members of the object <paramref name="json"/> holds, or null when it holds another value.</summary>
    /// <exception cref="JsonException">When the text is no JSON, or holds more than one value.</exception>
    public static Dictionary<string, PrefsValue>? ReadObject(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read())
            throw Error(reader, "The file holds no JSON value.");
        // A comment before the value is no object either.
        var root = reader.TokenType == JsonToken.StartObject ? Read(reader) : null;
        if (root is null)
            reader.Skip();
        while (reader.Read())
        {
            // Anything past the value but comments throws in the reader.
        }

        return root?.Members;
    }

    /// <summary>Writes a JSON object of <paramref name="members"/> to <paramref name="writer"/>.</summary>
    public static void WriteObject(JsonWriter writer, Dictionary<string, PrefsValue> members) => WriteMembers(writer, members);

    // The value the reader stands on; the reader is left on its last token.
    private static PrefsValue Read(JsonTextReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonToken.StartObject:
                var members = new Dictionary<string, PrefsValue>(StringComparer.Ordinal);
                while (Next(reader) == JsonToken.PropertyName)
                {
                    string member = (string)reader.Value!; // a member's name is always its text
                    Next(reader);
                    members[member] = Read(reader);
                }

                return new PrefsValue(JsonToken.StartObject, null) { Members = members };
            case JsonToken.StartArray or JsonToken.StartConstructor:
                var kind = reader.TokenType;
                object? name = reader.Value;
                var items = new List<PrefsValue>();
                while (Next(reader) is not (JsonToken.EndArray or JsonToken.EndConstructor))
                    items.Add(Read(reader));
                return new PrefsValue(kind, name) { Items = items };
            default:
                return new PrefsValue(reader.TokenType, reader.Value);
        }
    }

    // The next token but comments; the reader itself throws on tokens out of place.
    private static JsonToken Next(JsonTextReader reader)
    {
        do
        {
            if (!reader.Read())
                throw Error(reader, "Unexpected end of content.");
        }
        while (reader.TokenType == JsonToken.Comment);

        return reader.TokenType;
    }

    private static JsonReaderException Error(JsonTextReader reader, string message) =>
        new($"{message} Path '{reader.Path}', line {reader.LineNumber}, position {reader.LinePosition}.", reader.Path, reader.LineNumber, reader.LinePosition, null);

    private static void WriteMembers(JsonWriter writer, Dictionary<string, PrefsValue> members)
    {
        writer.WriteStartObject();
        foreach (var (name, value) in members)
        {
            writer.WritePropertyName(name);
            value.Write(writer);
        }

        writer.WriteEndObject();
    }

    private void Write(JsonWriter writer)
    {
        if (Members is not null)
        {
            WriteMembers(writer, Members);
        }
        else if (Items is not null)
        {
            if (Kind == JsonToken.StartArray)
                writer.WriteStartArray();
            else
                writer.WriteStartConstructor((string)Value!); // a constructor always has its name
            foreach (var item in Items)
                item.Write(writer);
            if (Kind == JsonToken.StartArray)
                writer.WriteEndArray();
            else
                writer.WriteEndConstructor();
        }
        else if (Kind == JsonToken.Float && NumberText() is { } number)
        {
            writer.WriteRawValue(number);
        }
        else
        {
            writer.WriteToken(Kind, Value);
        }
    }

    // What the writer writes for a finite float or double; null for anything else (a non-finite one is written quoted).
    private string? NumberText() => numberText ??= Value switch
    {
        float f when float.IsFinite(f) => JsonConvert.ToString(f),
        double d when double.IsFinite(d) => JsonConvert.ToString(d),
        _ => null,
    };
}
