/*
 * Converts a colour list to and from a JSON array, leaving the parsing of each element to the
 * single-colour converter so both accept the same hex forms.
 */
using Newtonsoft.Json;

namespace FootballSystem;

/// <summary>A list of colours as an array of hex texts, for the same reason as <see cref="ColourHexConverter"/>.</summary>
public sealed class ColourListHexConverter : JsonConverter<List<Colour>>
{
    private static readonly ColourHexConverter single = new();

    public override List<Colour>? ReadJson(JsonReader reader, Type objectType, List<Colour>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartArray)
            throw new JsonSerializationException($"A list of colours must be an array of hex texts (at {reader.Path}).");
        var colours = new List<Colour>();
        // Each Read steps onto the next element, and a well-formed array leaves the reader on its
        // closing bracket, where Json.NET expects a converter to stop. An element that does not
        // parse throws from the single converter.
        while (reader.Read() && reader.TokenType != JsonToken.EndArray)
            colours.Add(single.ReadJson(reader, typeof(Colour), default, false, serializer));
        return colours;
    }

    public override void WriteJson(JsonWriter writer, List<Colour>? value, JsonSerializer serializer)
    {
        // Null is written as null and an empty list as [], so the two stay distinct when read
        // back.
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartArray();
        foreach (var colour in value)
            writer.WriteValue(colour.ToHex());
        writer.WriteEndArray();
    }
}
