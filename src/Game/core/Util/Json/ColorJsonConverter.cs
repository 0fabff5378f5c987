using Newtonsoft.Json;

namespace Quarn.Utilities;

/// <summary>
/// Writes a colour as six upper-case hexadecimal digits ("FF8000", alpha left out) and a list of colours as an
/// array of them; reads them back. Attach it to the members that hold colours.
/// </summary>
public sealed class ColorJsonConverter : JsonConverter
{
    /// <summary>What a single text that is not a colour reads as: transparent black.</summary>
    public static readonly ColourF FailureColour = new(0f, 0f, 0f, 0f);

    public override bool CanConvert(Type objectType) =>
        objectType == typeof(ColourF) || objectType == typeof(ColourF?) || typeof(IEnumerable<ColourF>).IsAssignableFrom(objectType) && objectType.IsAssignableFrom(typeof(List<ColourF>));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        switch (value)
        {
            case ColourF colour:
                writer.WriteValue(ToHex(colour));
                break;
            case IEnumerable<ColourF> list:
                writer.WriteStartArray();
                foreach (var colour in list)
                    writer.WriteValue(ToHex(colour));
                writer.WriteEndArray();
                break;
            default:
                throw new JsonSerializationException("Unexpected value type when writing JSON");
        }
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        try
        {
            if (reader.TokenType == JsonToken.StartArray)
            {
                var list = new List<ColourF>();
                while (reader.Read())
                {
                    if (reader.TokenType == JsonToken.EndArray)
                        return list;
                    if (reader.TokenType == JsonToken.String && TryParseHtml("#" + (string?)reader.Value, out var colour))
                        list.Add(colour);
                }

                throw new JsonReaderException("The list of colours ends before its closing bracket.");
            }

            if (reader.TokenType == JsonToken.String)
                return TryParseHtml("#" + (string?)reader.Value, out var colour) ? colour : FailureColour;
            return null;
        }
        catch (JsonException e)
        {
            Log.Error($"Failed to parse color {objectType} : {e.Message}");
            return null;
        }
    }

    /// <summary>Six upper-case hex digits; each channel clamped to 0–1, times 255, rounded to the nearest integer.</summary>
    public static string ToHex(ColourF colour) =>
        string.Create(CultureInfo.InvariantCulture, $"{Channel(colour.R):X2}{Channel(colour.G):X2}{Channel(colour.B):X2}");

    /// <summary>"#" and 3, 4, 6 or 8 hex digits: red, green, blue and optionally alpha (opaque when left out).</summary>
    public static bool TryParseHtml(string text, out ColourF colour)
    {
        colour = FailureColour;
        if (text.Length < 2 || text[0] != '#')
            return false;
        var digits = text.AsSpan(1);
        int perChannel = digits.Length is 3 or 4 ? 1 : digits.Length is 6 or 8 ? 2 : 0;
        if (perChannel == 0)
            return false;
        Span<float> channels = [0f, 0f, 0f, 1f];
        for (int i = 0; i < digits.Length / perChannel; i++)
        {
            if (!int.TryParse(digits.Slice(i * perChannel, perChannel), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int value))
                return false;
            channels[i] = (perChannel == 1 ? value * 17 : value) / 255f;
        }

        colour = new ColourF(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f) * 255f, MidpointRounding.AwayFromZero);
}
