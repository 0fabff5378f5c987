using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Graphs;

/// <summary>Parses JSON text as it stands: a text that looks like a date stays a text until a date is asked for.</summary>
internal static class JsonText
{
    public static JToken Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var token = JToken.ReadFrom(reader);
        // Trailing content would otherwise be ignored silently.
        if (reader.Read() && reader.TokenType != JsonToken.Comment)
            throw new JsonReaderException($"Unexpected content after the JSON value at line {reader.LineNumber}, position {reader.LinePosition}.");
        return token;
    }
}
