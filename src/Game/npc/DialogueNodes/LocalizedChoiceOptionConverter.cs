using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>
/// Reads an option of a tree file, {"term", "condition", "to"}: its condition is a task of the graph kinds, read as the
/// graph reader reads tasks, so an unknown kind or setting is refused with the option it sits in.
/// </summary>
internal sealed class LocalizedChoiceOptionConverter : JsonConverter<LocalizedChoiceOption>
{
    private static readonly string[] keys = ["term", "condition", "to"];

    public override bool CanWrite => false;

    public override LocalizedChoiceOption ReadJson(JsonReader reader, Type objectType, LocalizedChoiceOption? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (JToken.ReadFrom(reader) is not JObject data)
            throw new JsonSerializationException("an option is an object {\"term\", \"condition\", \"to\"}.");
        if (data.Properties().FirstOrDefault(p => !keys.Contains(p.Name, StringComparer.Ordinal)) is { } unknown)
            throw new JsonSerializationException($"unknown key '{unknown.Name}'; an option has {string.Join(", ", keys)}.");
        if (data["term"] is not { Type: JTokenType.String } term || string.IsNullOrEmpty((string?)term))
            throw new JsonSerializationException("an option needs a \"term\".");
        return new LocalizedChoiceOption
        {
            term = (string)term!, // a non-empty string, checked above
            condition = Condition(data["condition"]),
            to = data["to"] is { Type: not JTokenType.Null } to
                ? to.Type == JTokenType.String ? (string?)to : throw new JsonSerializationException("\"to\" names a node by its uid.")
                : null,
        };
    }

    public override void WriteJson(JsonWriter writer, LocalizedChoiceOption? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Options are written as graph files hold them, by hand.");

    private static ConditionTask? Condition(JToken? token)
    {
        if (token is null || token.Type == JTokenType.Null)
            return null;
        // A bare array means all of its conditions, as elsewhere in tree files.
        if (token is JArray all)
            token = new JObject { ["kind"] = GraphKinds.KindOf(typeof(ConditionList)), ["conditions"] = all };
        try
        {
            return TaskJson.Read(token, "condition") as ConditionTask
                ?? throw new JsonSerializationException("\"condition\" must be a condition task.");
        }
        catch (GraphLoadException e)
        {
            throw new JsonSerializationException($"condition: {e.Detail}", e);
        }
    }
}
