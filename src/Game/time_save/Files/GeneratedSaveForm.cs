using Newtonsoft.Json;
using static SaveLoadSystem.SaveForm;

namespace SaveLoadSystem;

/// <summary>
/// A record's save form written by the save forms' generator: the record's members read and written token by token
/// as the serializer's own object code reads and writes them under <see cref="SaveContractResolver"/>'s rules.
/// </summary>
/// <remarks>
/// Reading starts after the object's start and its type name; <see cref="Create"/> makes a new record,
/// <see cref="Populate"/> fills one a member already holds, as the serializer fills an existing value.
/// </remarks>
public abstract class GeneratedSaveForm : SaveForm
{
    public abstract Type RecordType { get; }

    /// <summary>Whether a member the serializer's own code reads may hold this record: its contract is then the serializer's own, carrying this form.</summary>
    public virtual bool ReachedByObjectCode => false;

    public abstract void WriteMembers(JsonWriter writer, JsonSerializer serializer, object value);

    public abstract object Create(JsonReader reader, JsonSerializer serializer);

    /// <summary>A record as its parameterless constructor makes it; null for a record made from a file's members only.</summary>
    public virtual object? CreateBare() => null;

    public abstract void Populate(object target, JsonReader reader, JsonSerializer serializer);

    /// <summary>
    /// Applies the rules to the record's members (a finite number, a named enum value, a required member present)
    /// and hands <paramref name="walk"/> those that can hold records.
    /// </summary>
    public abstract void Check(object value, SaveRecordCheck.Walk walk);

    public override bool CanConvert(Type objectType) => objectType == RecordType;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        SaveFormIO.WriteRecord(writer, serializer, this, value!); // a converter is never handed null

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        SaveFormIO.ReadRecord(reader, serializer, objectType, existingValue);
}

/// <summary>The reading and writing the generated forms share: records by their runtime or named type, collections, values.</summary>
public static class SaveFormIO
{
    private const string ValuesProperty = "$values";

    private static readonly Lock registering = new();
    private static Dictionary<Type, GeneratedSaveForm> forms = [];
    private static string[] unformed = [];
    private static Type[] codecs = [];

    /// <summary>Every assembly's generated forms, by record type.</summary>
    public static IReadOnlyDictionary<Type, GeneratedSaveForm> Forms => forms;

    /// <summary>The record types the generator left to the serializer's own code, with the reason.</summary>
    public static IReadOnlyList<string> Unformed => unformed;

    /// <summary>The types holding each assembly's generated accessors and codecs, which the forms share.</summary>
    public static IReadOnlyList<Type> Codecs => codecs;

    /// <summary>Adds an assembly's generated forms and the type of their shared codecs: called by the assembly as it loads.</summary>
    public static void Register(GeneratedSaveForm[] added, string[] left, Type shared)
    {
        ArgumentNullException.ThrowIfNull(added);
        ArgumentNullException.ThrowIfNull(left);
        ArgumentNullException.ThrowIfNull(shared);
        lock (registering)
        {
            var all = new Dictionary<Type, GeneratedSaveForm>(forms);
            foreach (var form in added)
                all[form.RecordType] = form;
            forms = all;
            unformed = [.. unformed, .. left];
            codecs = [.. codecs, shared];
        }
    }

    /// <summary>The generated form of exactly <paramref name="type"/>, or null.</summary>
    public static GeneratedSaveForm? FormOf(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return forms.GetValueOrDefault(type);
    }

    /// <summary>Reads a record declared as a base type: through the form of the type the file names.</summary>
    internal static JsonConverter Dispatch { get; } = new Dispatcher();

    /// <summary>Whether a record with a generated form is a <paramref name="type"/>.</summary>
    internal static bool HoldsFormed(Type type)
    {
        foreach (var formed in forms.Keys)
        {
            if (type.IsAssignableFrom(formed))
                return true;
        }

        return false;
    }

    private sealed class Dispatcher : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => true;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            ReadRecord(reader, serializer, objectType, existingValue);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException("A record is written through its own type's contract.");
    }

    // ----- records

    // The records being written on this thread, outermost first: a record that holds itself is refused, as the
    // serializer refuses a loop, instead of being written until the stack runs out.
    [ThreadStatic]
    private static List<object>? writing;

    public static void WriteRecord(JsonWriter writer, JsonSerializer serializer, GeneratedSaveForm form, object value)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(serializer);
        ArgumentNullException.ThrowIfNull(form);
        var open = writing ??= [];
        foreach (object outer in open)
        {
            if (ReferenceEquals(outer, value))
                throw new JsonSerializationException($"Self referencing loop detected with type '{form.RecordType.FullName}'. Path '{writer.Path}'.");
        }

        open.Add(value);
        try
        {
            writer.WriteStartObject();
            if ((serializer.TypeNameHandling & TypeNameHandling.Objects) == TypeNameHandling.Objects)
            {
                writer.WritePropertyName("$type", escape: false);
                serializer.SerializationBinder.BindToName(form.RecordType, out _, out string? name);
                writer.WriteValue(name);
            }

            form.WriteMembers(writer, serializer, value);
            writer.WriteEndObject();
        }
        finally
        {
            open.RemoveAt(open.Count - 1);
        }
    }

    /// <summary>A record of any type, through its runtime type's form, or the serializer's own code for a type without one.</summary>
    public static void WriteAny(JsonWriter writer, JsonSerializer serializer, object? value)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(serializer);
        if (value is null)
            writer.WriteNull();
        else if (FormOf(value.GetType()) is { } form)
            WriteRecord(writer, serializer, form, value);
        else
            serializer.Serialize(writer, value);
    }

    /// <summary>A value record (an id) through the converter the settings give its type, as the serializer finds it.</summary>
    public static void WriteSettled<T>(JsonWriter writer, JsonSerializer serializer, T value)
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(serializer);
        if (Settled(serializer, typeof(T)) is { CanWrite: true } converter)
            converter.WriteJson(writer, value, serializer);
        else
            serializer.Serialize(writer, value);
    }

    public static T ReadSettled<T>(JsonReader reader, JsonSerializer serializer, object? existing)
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(serializer);
        return Settled(serializer, typeof(T)) is { CanRead: true } converter
            ? (T)converter.ReadJson(reader, typeof(T), existing, serializer)!
            : serializer.Deserialize<T>(reader);
    }

    private static JsonConverter? Settled(JsonSerializer serializer, Type type)
    {
        foreach (var converter in serializer.Converters)
        {
            if (converter.CanConvert(type))
                return converter;
        }

        return null;
    }

    /// <summary>
    /// A record held as <paramref name="declared"/>, the reader on its first token: the type a file names (through the
    /// binder, and only one <paramref name="declared"/> can hold), else <paramref name="existing"/>'s, else the declared
    /// one. An existing record of a fitting type is filled in place, as the serializer fills it.
    /// </summary>
    public static object? ReadRecord(JsonReader reader, JsonSerializer serializer, Type declared, object? existing)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(serializer);
        ArgumentNullException.ThrowIfNull(declared);
        if (reader is ResumedReader resumed)
        {
            // Inside a record the serializer reads from the file's reader: this one is read from that reader directly.
            var read = ReadRecord(resumed.Inner, serializer, declared, existing);
            resumed.Resume();
            return read;
        }

        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw Failure(reader, $"Expected an object for {declared.Name}, found {reader.TokenType}.");
        Next(reader, declared);
        Type? named = null;
        if (reader.TokenType == JsonToken.PropertyName && (string)reader.Value! == TypeProperty)
        {
            Next(reader, declared);
            string typeName = reader.TokenType == JsonToken.String ? (string)reader.Value! : throw Failure(reader, $"The type name of a {declared.Name} is a {reader.TokenType}, not a text.");
            named = Bind(reader, serializer, typeName);
            if (!declared.IsAssignableFrom(named))
                throw Failure(reader, $"Type specified in JSON '{named.AssemblyQualifiedName}' is not compatible with '{declared.AssemblyQualifiedName}'.");
            Next(reader, declared);
        }

        if (existing is not null && (named is null || named.IsAssignableFrom(existing.GetType())))
        {
            if (FormOf(existing.GetType()) is { } filling)
                filling.Populate(existing, reader, serializer);
            else
                serializer.Populate(new ResumedReader(reader), existing);
            return existing;
        }

        var type = named ?? declared;
        if (FormOf(type) is { } form)
            return form.Create(reader, serializer);
        if (type.IsInterface || type.IsAbstract)
            throw Failure(reader, $"Could not create an instance of type {type.FullName}. Type is an interface or abstract class and cannot be instantiated.");
        return serializer.Deserialize(new ResumedReader(reader), type);
    }

    private static Type Bind(JsonReader reader, JsonSerializer serializer, string named)
    {
        int comma = named.IndexOf(',', StringComparison.Ordinal);
        if (comma >= 0 && named.IndexOf('[', StringComparison.Ordinal) is int open && open >= 0 && open < comma)
            comma = -1; // a generic name's arguments hold commas; the binder's names carry no module
        string typeName = (comma < 0 ? named : named[..comma]).Trim();
        string? assemblyName = comma < 0 ? null : named[(comma + 1)..].Trim();
        try
        {
            return serializer.SerializationBinder.BindToType(assemblyName, typeName);
        }
        catch (JsonSerializationException e)
        {
            throw Failure(reader, $"Error resolving type specified in JSON '{named}'.", e);
        }
    }

    /// <summary>The name of the member the reader moved to, or null at the object's end.</summary>
    public static string? NextName(JsonReader reader, Type type)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.TokenType switch
        {
            JsonToken.PropertyName => (string)reader.Value!,
            JsonToken.EndObject => null,
            _ => throw Failure(reader, $"Unexpected {reader.TokenType} in a {type?.Name}."),
        };
    }

    /// <summary>Moves past the current member's value to the next member or the object's end.</summary>
    public static void Skip(JsonReader reader, Type type)
    {
        ArgumentNullException.ThrowIfNull(reader);
        reader.Skip();
        Next(reader, type);
    }

    /// <summary>Matches a member as the serializer does: exact name first, then ignoring case; -1 when none.</summary>
    public static int Match(string[] names, string name)
    {
        ArgumentNullException.ThrowIfNull(names);
        int exact = Array.IndexOf(names, name);
        if (exact >= 0)
            return exact;
        for (int i = 0; i < names.Length; i++)
        {
            if (string.Equals(names[i], name, StringComparison.OrdinalIgnoreCase))
                return i;
        }

        return -1;
    }

    /// <summary>Which of a record's members are written even at their default: those its written-out list names, and the required.</summary>
    /// <remarks>A record the list does not cover keeps those its initialisers set (<paramref name="startSet"/>, found by the generator).</remarks>
    public static bool[] Kept(Type type, string[] names, bool[] required, bool[] startSet)
    {
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(required);
        ArgumentNullException.ThrowIfNull(startSet);
        var kept = SaveContractResolver.KeptAtDefault(type);
        var result = new bool[names.Length];
        for (int i = 0; i < names.Length; i++)
            result[i] = required[i] || (kept is null ? startSet[i] : Array.IndexOf(kept, names[i]) >= 0);
        return result;
    }

    public static JsonSerializationException Missing(JsonReader reader, string name) =>
        Failure(reader, $"Required property '{name}' not found in JSON.");

    public static JsonSerializationException NullRequired(JsonReader reader, string name) =>
        Failure(reader, $"Required property '{name}' expects a value but got null.");

    public static JsonSerializationException NullRequired(JsonWriter writer, string name) =>
        new($"Cannot write a null value for property '{name}'. Property requires a value. Path '{writer?.Path}'.");

    // ----- values: each reads the member's value token as the serializer reads a value of its type

    public static string? ReadText(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.ReadAsString();
    }

    public static int? ReadInt(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.ReadAsInt32();
    }

    public static bool? ReadBool(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.ReadAsBoolean();
    }

    public static float? ReadFloat(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.ReadAsDouble() is double value ? (float)value : null;
    }

    public static double? ReadDouble(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.ReadAsDouble();
    }

    public static decimal? ReadDecimal(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.ReadAsDecimal();
    }

    public static DateTime? ReadDate(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.ReadAsDateTime();
    }

    /// <summary>A value the serializer converts from the token read (longs, enums, small numbers, time spans): the reader moved onto it.</summary>
    public static void ReadToken(JsonReader reader, Type type)
    {
        ArgumentNullException.ThrowIfNull(reader);
        do
        {
            if (!reader.Read())
                throw Failure(reader, $"The file ended inside a {type?.Name}.");
        }
        while (reader.TokenType == JsonToken.Comment);
    }

    public static T Converted<T>(JsonReader reader)
        where T : IConvertible
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.TokenType == JsonToken.Null ? throw Failure(reader, $"Error converting value {{null}} to type '{typeof(T).FullName}'.") : Number<T>(reader);
    }

    public static T Enum<T>(JsonReader reader)
        where T : struct, Enum => Named<T>(reader);

    public static TimeSpan Span(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.TokenType == JsonToken.String && TimeSpan.TryParse((string)reader.Value!, CultureInfo.InvariantCulture, out var span)
            ? span
            : throw Failure(reader, $"Error converting value {reader.Value ?? "null"} to type '{typeof(TimeSpan).FullName}'.");
    }

    // ----- collections

    /// <summary>Starts a list, set or array: with its type name and its items under "$values" where collections carry one.</summary>
    public static void StartList(JsonWriter writer, JsonSerializer serializer, Type type)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(serializer);
        if ((serializer.TypeNameHandling & TypeNameHandling.Arrays) == TypeNameHandling.Arrays)
        {
            writer.WriteStartObject();
            writer.WritePropertyName(TypeProperty, escape: false);
            serializer.SerializationBinder.BindToName(type, out _, out string? name);
            writer.WriteValue(name);
            writer.WritePropertyName(ValuesProperty, escape: false);
        }

        writer.WriteStartArray();
    }

    public static void EndList(JsonWriter writer, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(serializer);
        writer.WriteEndArray();
        if ((serializer.TypeNameHandling & TypeNameHandling.Arrays) == TypeNameHandling.Arrays)
            writer.WriteEndObject();
    }

    public static void StartMap(JsonWriter writer, JsonSerializer serializer, Type type) => SaveForm.WriteStart(writer, serializer, type);

    /// <summary>
    /// Opens a list read on its first token: a plain array, or an object with its type name (one the declared type can
    /// hold) and its items under "$values". False for null. The reader is left before the first item.
    /// </summary>
    public static bool OpenList(JsonReader reader, JsonSerializer serializer, Type declared)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(serializer);
        ArgumentNullException.ThrowIfNull(declared);
        switch (reader.TokenType)
        {
            case JsonToken.Null:
                return false;
            case JsonToken.StartArray:
                return true;
            case JsonToken.StartObject:
                Next(reader, declared);
                while (reader.TokenType == JsonToken.PropertyName)
                {
                    string name = (string)reader.Value!;
                    Next(reader, declared);
                    if (name == TypeProperty && reader.TokenType == JsonToken.String)
                    {
                        CheckHeld(reader, serializer, declared);
                        Next(reader, declared);
                    }
                    else if (name == ValuesProperty && reader.TokenType == JsonToken.StartArray)
                    {
                        return true;
                    }
                    else
                    {
                        break;
                    }
                }

                throw Failure(reader, $"Cannot deserialize the current JSON object (e.g. {{\"name\":\"value\"}}) into type '{declared}' because the type requires a JSON array (e.g. [1,2,3]) to deserialize correctly.");
            default:
                throw Failure(reader, $"Unexpected {reader.TokenType} where a {declared.Name} was expected.");
        }
    }

    /// <summary>Closes a list opened from an object with its type name: moves past the object's end.</summary>
    public static void CloseList(JsonReader reader, Type declared, bool wrapped)
    {
        ArgumentNullException.ThrowIfNull(reader);
        if (!wrapped)
            return;
        Next(reader, declared);
        while (reader.TokenType == JsonToken.PropertyName)
        {
            reader.Read();
            reader.Skip();
            Next(reader, declared);
        }

        if (reader.TokenType != JsonToken.EndObject)
            throw Failure(reader, $"Unexpected {reader.TokenType} after the items of a {declared.Name}.");
    }

    /// <summary>Opens a map on its first token, past its type name; false for null. The reader is on the first key or the end.</summary>
    public static bool OpenMap(JsonReader reader, JsonSerializer serializer, Type declared)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(serializer);
        ArgumentNullException.ThrowIfNull(declared);
        if (reader.TokenType == JsonToken.Null)
            return false;
        if (reader.TokenType != JsonToken.StartObject)
            throw Failure(reader, $"Expected an object for {declared.Name}, found {reader.TokenType}.");
        Next(reader, declared);
        if (reader.TokenType == JsonToken.PropertyName && (string)reader.Value! == TypeProperty)
        {
            Next(reader, declared);
            if (reader.TokenType != JsonToken.String)
                throw Failure(reader, $"The type name of a {declared.Name} is a {reader.TokenType}, not a text.");
            CheckHeld(reader, serializer, declared);
            Next(reader, declared);
        }

        return true;
    }

    public static T Key<T>(JsonReader reader, string key)
        where T : struct, Enum =>
        System.Enum.TryParse<T>(key, ignoreCase: true, out var named)
            ? named
            : throw Failure(reader, $"Could not convert string '{key}' to dictionary key type '{typeof(T).FullName}'.");

    public static int IntKey(JsonReader reader, string key) =>
        int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Failure(reader, $"Could not convert string '{key}' to dictionary key type '{typeof(int).FullName}'.");

    // A collection's named type must be one the member can hold.
    private static void CheckHeld(JsonReader reader, JsonSerializer serializer, Type declared)
    {
        string named = (string)reader.Value!;
        var type = Bind(reader, serializer, named);
        if (!declared.IsAssignableFrom(type))
            throw Failure(reader, $"Type specified in JSON '{type.AssemblyQualifiedName}' is not compatible with '{declared.AssemblyQualifiedName}'.");
    }

}

/// <summary>
/// The rest of an object whose type has no form, for the serializer's own code: the object's start again, then the
/// member the reader stands on and every token after it up to the object's end, read from the file's reader itself
/// (each value read as the serializer asks for it, so a text is never taken for a date).
/// </summary>
internal sealed class ResumedReader : JsonReader
{
    private readonly JsonReader inner;
    private int step; // 0: the start to give, 1: the inner reader's current token to give, 2: reading on
    private int depth;

    public ResumedReader(JsonReader inner)
    {
        this.inner = inner;
        DateTimeZoneHandling = inner.DateTimeZoneHandling;
        DateParseHandling = inner.DateParseHandling;
        FloatParseHandling = inner.FloatParseHandling;
        Culture = inner.Culture;
        MaxDepth = null;
    }

    public JsonReader Inner => inner;

    public override bool Read() => Move(static r => r.Read());

    /// <summary>Takes up the file's reader where a read straight from it left it: on the last token of a value.</summary>
    public void Resume() => Mirror();

    public override string? ReadAsString() => ReadValue(static r => r.ReadAsString());

    public override int? ReadAsInt32() => ReadValue(static r => r.ReadAsInt32());

    public override bool? ReadAsBoolean() => ReadValue(static r => r.ReadAsBoolean());

    public override double? ReadAsDouble() => ReadValue(static r => r.ReadAsDouble());

    public override decimal? ReadAsDecimal() => ReadValue(static r => r.ReadAsDecimal());

    public override DateTime? ReadAsDateTime() => ReadValue(static r => r.ReadAsDateTime());

    public override DateTimeOffset? ReadAsDateTimeOffset() => ReadValue(static r => r.ReadAsDateTimeOffset());

    public override byte[]? ReadAsBytes() => ReadValue(static r => r.ReadAsBytes());

    private T? ReadValue<T>(Func<JsonReader, T?> read)
    {
        if (step < 2)
        {
            Move(static r => r.Read());
            return TokenType == JsonToken.Null ? default : (T?)base.Value;
        }

        if (depth == 0)
            return default;
        var value = read(inner);
        Mirror();
        return value;
    }

    private bool Move(Func<JsonReader, bool> read)
    {
        switch (step)
        {
            case 0:
                step = 1;
                depth = 1;
                SetToken(JsonToken.StartObject);
                return true;
            case 1:
                step = 2;
                Mirror();
                return true;
            default:
                if (depth == 0 || !read(inner))
                {
                    SetToken(JsonToken.None);
                    return false;
                }

                Mirror();
                return true;
        }
    }

    private void Mirror()
    {
        var token = inner.TokenType;
        if (token is JsonToken.StartObject or JsonToken.StartArray or JsonToken.StartConstructor)
            depth++;
        else if (token is JsonToken.EndObject or JsonToken.EndArray or JsonToken.EndConstructor)
            depth--;
        SetToken(token, inner.Value, updateIndex: false);
    }
}
