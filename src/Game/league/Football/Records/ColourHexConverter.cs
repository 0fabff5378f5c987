using Newtonsoft.Json;

namespace FootballSystem;

/// <summary>
/// Writes a colour as "#RRGGBBAA" and reads any hex form. Seed data and saves then hold plain text, and a save never
/// names the engine's colour type (which the save format would refuse to read back).
/// </summary>
public sealed class ColourHexConverter : JsonConverter<Colour>
{
    public override Colour ReadJson(JsonReader reader, Type objectType, Colour existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        string? text = reader.Value as string;
        if (Colour.TryParseHex(text, out var colour))
            return colour;
        throw new JsonSerializationException($"'{text}' is not a hex colour such as #RRGGBB (at {reader.Path}).");
    }

    public override void WriteJson(JsonWriter writer, Colour value, JsonSerializer serializer) => writer.WriteValue(value.ToHex());
}
