using Newtonsoft.Json;

namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>
/// Reads an option of a tree file, {"term", "condition", "to"}: its condition is a task of the graph kinds, read as the
/// graph reader reads tasks, so an unknown kind or setting is refused with the option it sits in.
/// </summary>
internal sealed class LocalizedChoiceOptionConverter : JsonConverter<LocalizedChoiceOption>
{
    private static readonly string[] keys = ["term", "condition", "to"];

    public override bool CanWrite => false;

    public override LocalizedChoiceOption ReadJson(JsonReader reader, Type objectType, LocalizedChoiceOption? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        (LocalizedChoiceOption)ReadPlain(PlainJsonReader.Parse(reader)!, objectType, GetType(), null!)!; // a value is there to read

    /// <summary>Reads an option from its entry for <see cref="PlainJsonReader"/> as <see cref="ReadJson"/> reads it.</summary>
    public static object? ReadPlain(PlainJsonReader.Entry entry, Type declared, Type converter, PlainJsonReader.KindRead readAs)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (!entry.IsObject)
            throw new JsonSerializationException("an option is an object {\"term\", \"condition\", \"to\"}.");
        if (entry.Properties().FirstOrDefault(p => !keys.Contains(p.Name, StringComparer.Ordinal)).Name is { } unknown)
            throw new JsonSerializationException($"unknown key '{unknown}'; an option has {string.Join(", ", keys)}.");
        if (entry.Member("term")?.AsText is not { Length: > 0 } term)
            throw new JsonSerializationException("an option needs a \"term\".");
        return new LocalizedChoiceOption
        {
            term = term,
            condition = Condition(entry.Member("condition")),
            to = entry.Member("to") is { IsNull: false } to ? to.AsText ?? throw new JsonSerializationException("\"to\" names a node by its uid.") : null,
        };
    }

    public override void WriteJson(JsonWriter writer, LocalizedChoiceOption? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Options are written as graph files hold them, by hand.");

    private static ConditionTask? Condition(PlainJsonReader.Entry? entry)
    {
        if (entry is null || entry.IsNull)
            return null;
        try
        {
            // A bare array means all of its conditions, as elsewhere in tree files.
            return (entry.List is not null ? TaskJson.ReadAllOf(entry, "condition") : TaskJson.Read(entry, "condition")) as ConditionTask
                ?? throw new JsonSerializationException("\"condition\" must be a condition task.");
        }
        catch (GraphLoadException e)
        {
            throw new JsonSerializationException($"condition: {e.Detail}", e);
        }
    }
}
