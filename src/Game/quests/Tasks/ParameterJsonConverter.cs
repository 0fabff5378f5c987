using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QuestSystem.Tasks;

/// <summary>
/// A parameter held inside plain graph data (a step of a quest's time steps): <c>{"var": name}</c> for a binding, else the literal
/// value, as graph files write parameters of tasks.
/// </summary>
public sealed class ParameterJsonConverter<T> : JsonConverter<BBParameter<T>>
{
    public override void WriteJson(JsonWriter writer, BBParameter<T>? value, JsonSerializer serializer)
    {
        if (value is null)
            writer.WriteNull();
        else if (value.VariableName is { } name)
            new JObject { ["var"] = name }.WriteTo(writer);
        else
            serializer.Serialize(writer, value.Value);
    }

    public override BBParameter<T>? ReadJson(JsonReader reader, Type objectType, BBParameter<T>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        if (token is JObject { Count: 1 } binding && binding["var"] is { Type: JTokenType.String } name && name.Value<string>() is { Length: > 0 } variable)
            return BBParameter<T>.Bound(variable);
        return token.Type == JTokenType.Null ? new BBParameter<T>() : new BBParameter<T>(token.ToObject<T>(serializer)!); // a null literal was handled above
    }
}
