using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Engine.Graphs;

/// <summary>
/// The text form of a blackboard, also used for the declarations in graph files: an array of
/// <c>{"name": …, "type": …, "value": …}</c>, type names from <see cref="GraphValueTypes"/>. Not indented, no type names
/// of the program, no object references: variables of reference types are left out.
/// </summary>
public static class BlackboardJson
{
    /// <summary>The serializer for values: no type names, enums by name, dates kept as they are.</summary>
    public static JsonSerializer Serializer { get; } = JsonSerializer.Create(new JsonSerializerSettings
    {
        TypeNameHandling = TypeNameHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        DateParseHandling = DateParseHandling.None,
        Converters = { new StringEnumConverter() },
    });

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, byte> serializerRead = new();

    /// <summary>The serializable variables of <paramref name="blackboard"/> as JSON text.</summary>
    public static string Serialize(Blackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        var array = new JArray();
        foreach (var variable in blackboard.Variables)
        {
            if (!GraphValueTypes.IsSerializable(variable.Type))
                continue;
            var entry = new JObject { ["name"] = variable.Name, ["type"] = GraphValueTypes.NameOf(variable.Type) };
            if (variable.Value != null)
                entry["value"] = JToken.FromObject(variable.Value, Serializer);
            array.Add(entry);
        }

        return array.ToString(Formatting.None);
    }

    /// <summary>
    /// Reads <paramref name="json"/> over <paramref name="blackboard"/>: named variables take the stored values, missing
    /// ones are added. Unreadable text is logged and changes nothing; an entry that does not fit is logged and skipped.
    /// </summary>
    public static bool Deserialize(Blackboard blackboard, string json)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        IReadOnlyList<PlainJsonReader.Entry> array;
        try
        {
            // Read as entries, not the library's token objects, which the menu's start-up has no other use for.
            array = PlainJsonReader.Parse(json)?.List ?? throw new JsonReaderException("A blackboard is an array of variables.");
        }
        catch (JsonException e)
        {
            Log.Error($"A saved blackboard could not be read and was ignored: {e.Message}");
            return false;
        }

        var read = new List<Variable>();
        foreach (var token in array)
        {
            if (TryReadEntry(token, out var variable, out string? error))
                read.Add(variable);
            else
                Log.Warning($"A saved blackboard entry was skipped: {error}");
        }

        foreach (var variable in read)
        {
            if (blackboard.TryGetVariable(variable.Name, out var existing) && !existing.TrySet(variable.Value))
                Log.Warning($"Saved blackboard variable '{variable.Name}' ({variable.Type.Name}) does not fit the graph's {existing.Type.Name}; kept the graph's value.");
            else if (existing is null)
                blackboard.AddVariable(variable.Name, variable.Type, variable.Value);
        }

        return true;
    }

    /// <summary>Adds the declarations of a graph file to <paramref name="blackboard"/>; the first bad entry is returned as an error.</summary>
    internal static string? ReadDeclarations(Blackboard blackboard, PlainJsonReader.Entry? declarations)
    {
        if (declarations is null)
            return null;
        if (declarations.List is not { } entries)
            return "\"blackboard\" must be an array of {\"name\", \"type\", \"value\"} entries.";
        foreach (var token in entries)
        {
            if (!TryReadEntry(token, out var variable, out string? error))
                return $"blackboard: {error}";
            if (blackboard.Has(variable.Name))
                return $"blackboard: variable '{variable.Name}' is declared twice.";
            blackboard.AddVariable(variable.Name, variable.Type, variable.Value);
        }

        return null;
    }

    /// <summary>
    /// A stored value as <see cref="Serializer"/> reads it (enums by name, dates as written), without building the
    /// library's contracts for it where the plain reader reads its type; a value of a type that asks for more (a
    /// converter of its own, say) is read by the serializer from its text, that type from then on directly.
    /// </summary>
    internal static object? ReadValue(PlainJsonReader.Entry stored, Type type)
    {
        if (type != typeof(object) && !serializerRead.ContainsKey(type))
        {
            try
            {
                return PlainJsonReader.ReadValue(stored, type);
            }
            catch (NotSupportedException)
            {
                serializerRead[type] = 0;
            }
        }

        return JsonText.Parse(stored.ToString()).ToObject(type, Serializer);
    }

    private static bool TryReadEntry(PlainJsonReader.Entry entry, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Variable? variable, out string? error)
    {
        variable = null;
        if (!entry.IsObject || entry.Text("name") is not { Length: > 0 } name)
        {
            error = $"an entry without a name: {entry}";
            return false;
        }

        string? typeName = entry.Text("type");
        if (typeName is null || !GraphValueTypes.TryGetType(typeName, out var type))
        {
            error = $"variable '{name}' has the unknown type '{typeName}'; known types: {string.Join(", ", GraphValueTypes.Names)}.";
            return false;
        }

        try
        {
            var value = entry.Member("value") is { IsNull: false } stored ? ReadValue(stored, type) : null;
            variable = new Variable(name, type, value);
            error = null;
            return true;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException)
        {
            error = $"variable '{name}' cannot hold {entry.Member("value")} as a {typeName}: {e.Message}";
            return false;
        }
    }
}
