/*
 * Reads a scenario given as a path through ScenarioLibrary, which shares one instance per loop, or
 * builds a new one from an object written in place. Writing gives only the scenario's name, never
 * its fields.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace FootbalSystem.MatchEngine;

/// <summary>A scenario in data: the resource path of its asset, or the scenario written in place.</summary>
public sealed class ScenarioReferenceConverter : JsonConverter<ScenarioData?>
{
    public override ScenarioData? ReadJson(JsonReader reader, Type objectType, ScenarioData? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        switch (reader.TokenType)
        {
            case JsonToken.Null:
                return null;
            case JsonToken.String:
                return ScenarioLibrary.Load(reader.Value as string);
            case JsonToken.StartObject:
                var scenario = new ScenarioData();
                // Loading the whole object first moves the outer reader to its end; fields not
                // written keep ScenarioData's defaults.
                using (var fields = JObject.Load(reader).CreateReader())
                    serializer.Populate(fields, scenario);
                return scenario;
            default:
                MatchLog.Error($"A scenario at '{reader.Path}' must be the path of its asset or the scenario itself.");
                // Passes over the children of an array, so the outer read continues after it.
                reader.Skip();
                return null;
        }
    }

    public override void WriteJson(JsonWriter writer, ScenarioData? value, JsonSerializer serializer)
    {
        if (value is null)
            writer.WriteNull();
        else
            writer.WriteValue(value.Name);
    }
}
