using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// A record's save form (kept by hand, or the base of the generated ones): read and written token by token in the
/// bytes the serializer's own object code gives it (type names where every object carries one, members in their order, defaults and nulls left out as the
/// record's contract leaves them out). Large tables read many times faster this way, and no contract of theirs is
/// built or compiled on a career's first load.
/// </summary>
/// <remarks>
/// A record names its form with <see cref="SaveFormAttribute"/>; only the save format's contracts honour it, so
/// authored data read into the same record keeps the serializer's rules. A type name in a file still goes through
/// the save binder, and must name the record read: a file naming anything else is refused as before. Members are
/// matched as the serializer matches them (exact name first, then ignoring case); others are skipped.
/// </remarks>
public abstract class SaveForm : JsonConverter
{
    protected internal const string TypeProperty = "$type";

    /// <summary>Writes the object's start and, where every object carries one, its type name.</summary>
    protected internal static void WriteStart(JsonWriter writer, JsonSerializer serializer, Type type)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(serializer);
        writer.WriteStartObject();
        if ((serializer.TypeNameHandling & TypeNameHandling.Objects) != TypeNameHandling.Objects)
            return;
        writer.WritePropertyName(TypeProperty, escape: false);
        serializer.SerializationBinder.BindToName(type, out _, out string? name);
        writer.WriteValue(name);
    }

    /// <summary>Checks that the reader stands at the start of a <paramref name="type"/>'s object, or at null (false).</summary>
    protected internal static bool StartsObject(JsonReader reader, Type type)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(type);
        return reader.TokenType switch
        {
            JsonToken.StartObject => true,
            JsonToken.Null => false,
            _ => throw Failure(reader, $"Expected an object for {type.Name}, found {reader.TokenType}."),
        };
    }

    /// <summary>
    /// Moves to the next member of the object being read, checking its type name and skipping members not in
    /// <paramref name="names"/>: the index of the member's name with the reader on its value, or -1 at the object's end.
    /// </summary>
    protected internal static int NextMember(JsonReader reader, JsonSerializer serializer, Type type, string[] names)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(serializer);
        ArgumentNullException.ThrowIfNull(names);
        while (Next(reader, type) == JsonToken.PropertyName)
        {
            string name = (string)reader.Value!;
            Next(reader, type);
            if (name == TypeProperty)
                CheckType(reader, serializer, type);
            else if (IndexOf(names, name) is int index and >= 0)
                return index;
            else
                reader.Skip();
        }

        return -1;
    }

    /// <summary>A text member as the serializer reads one: a text or null; a number or truth value as its text.</summary>
    protected internal static string? Text(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.TokenType switch
        {
            JsonToken.String or JsonToken.Null => (string?)reader.Value,
            JsonToken.Integer or JsonToken.Float or JsonToken.Boolean => Convert.ToString(reader.Value, CultureInfo.InvariantCulture),
            _ => throw Failure(reader, $"Unexpected {reader.TokenType} where a text was expected."),
        };
    }

    /// <summary>A whole number member: an integer, a number or a text that fits <typeparamref name="T"/>.</summary>
    protected internal static T Number<T>(JsonReader reader)
        where T : IConvertible
    {
        ArgumentNullException.ThrowIfNull(reader);
        try
        {
            return reader.TokenType switch
            {
                JsonToken.Integer or JsonToken.Float or JsonToken.String or JsonToken.Boolean => (T)Convert.ChangeType(reader.Value!, typeof(T), CultureInfo.InvariantCulture),
                _ => throw Failure(reader, $"Expected a number, found {reader.TokenType}."),
            };
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            throw Failure(reader, $"Error converting value {reader.Value} to type '{typeof(T).FullName}'.", e);
        }
    }

    /// <summary>A whole number member read as the serializer reads one: an integer, or a text of one.</summary>
    protected internal static int Whole(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.TokenType is JsonToken.Integer or JsonToken.String
            ? Number<int>(reader)
            : throw Failure(reader, $"Input '{reader.Value ?? reader.TokenType}' is not a valid integer.");
    }

    /// <summary>A real number member read as the serializer reads one: a number, or a text of one.</summary>
    protected internal static float Real(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.TokenType is JsonToken.Integer or JsonToken.Float or JsonToken.String
            ? Number<float>(reader)
            : throw Failure(reader, $"Input '{reader.Value ?? reader.TokenType}' is not a valid number.");
    }

    /// <summary>An enum member: its number, or its name (case ignored).</summary>
    protected internal static T Named<T>(JsonReader reader)
        where T : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(reader);
        if (reader.TokenType == JsonToken.String && Enum.TryParse<T>((string)reader.Value!, ignoreCase: true, out var named))
            return named;
        if (reader.TokenType == JsonToken.Integer)
            return (T)Enum.ToObject(typeof(T), Number<long>(reader));
        throw Failure(reader, $"Error converting value {reader.Value ?? "null"} to type '{typeof(T).FullName}'.");
    }

    /// <summary>A map of texts to numbers, with its type name as every collection carries one.</summary>
    protected internal static void WriteMap(JsonWriter writer, JsonSerializer serializer, Dictionary<string, float> map)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(map);
        WriteStart(writer, serializer, typeof(Dictionary<string, float>));
        foreach (var (key, value) in map)
        {
            writer.WritePropertyName(key);
            writer.WriteValue(value);
        }

        writer.WriteEndObject();
    }

    /// <summary>A map of texts to numbers; a repeated key keeps its last value, as the serializer's does.</summary>
    protected internal static Dictionary<string, float>? ReadMap(JsonReader reader, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(serializer);
        var type = typeof(Dictionary<string, float>);
        if (!StartsObject(reader, type))
            return null;
        var map = new Dictionary<string, float>();
        while (Next(reader, type) == JsonToken.PropertyName)
        {
            string key = (string)reader.Value!;
            Next(reader, type);
            if (key == TypeProperty && reader.TokenType == JsonToken.String)
                CheckType(reader, serializer, type);
            else
                map[key] = Real(reader);
        }

        return map;
    }

    /// <summary>The next token that is not a comment; the end of the file inside <paramref name="type"/> fails.</summary>
    protected internal static JsonToken Next(JsonReader reader, Type type)
    {
        ArgumentNullException.ThrowIfNull(reader);
        do
        {
            if (!reader.Read())
                throw Failure(reader, $"The file ended inside a {type.Name}.");
        }
        while (reader.TokenType == JsonToken.Comment);

        return reader.TokenType;
    }

    // The name is bound as the serializer binds it: the binder refuses what is not a save record type.
    protected internal static void CheckType(JsonReader reader, JsonSerializer serializer, Type type)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(serializer);
        if (reader.TokenType != JsonToken.String)
            throw Failure(reader, $"The type name of a {type.Name} is a {reader.TokenType}, not a text.");
        string named = (string)reader.Value!;
        int comma = ModuleComma(named);
        string typeName = (comma < 0 ? named : named[..comma]).Trim();
        string? assemblyName = comma < 0 ? null : named[(comma + 1)..].Trim();
        if (serializer.SerializationBinder.BindToType(assemblyName, typeName) != type)
            throw Failure(reader, $"Type specified in JSON '{named}' is not compatible with '{type.FullName}'.");
    }

    protected internal static JsonSerializationException Failure(JsonReader reader, string message) => new($"{message} Path '{reader?.Path}'.");

    protected internal static JsonSerializationException Failure(JsonReader reader, string message, Exception inner) => new($"{message} Path '{reader?.Path}'.", inner);

    // As the serializer splits a name from its module: at the first comma outside brackets.
    internal static int ModuleComma(string named)
    {
        int depth = 0;
        for (int i = 0; i < named.Length; i++)
        {
            if (named[i] == '[')
                depth++;
            else if (named[i] == ']')
                depth--;
            else if (named[i] == ',' && depth == 0)
                return i;
        }

        return -1;
    }

    private static int IndexOf(string[] names, string name)
    {
        int exact = Array.IndexOf(names, name);
        return exact >= 0 ? exact : Array.FindIndex(names, n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));
    }
}

/// <summary>The record is read and written in saves through its hand-kept <see cref="SaveForm"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveFormAttribute(Type form) : Attribute
{
    public Type Form { get; } = form;
}
