using Newtonsoft.Json;

namespace Quarn.PhoneSystem;

/// <summary>
/// Writes a notification's arguments as a plain JSON array of texts and numbers, and reads them back as the same
/// kinds: a text as a string, a whole number as an int (a long when it does not fit), any other number as a double.
/// Another kind of value is written as its invariant text. The array carries no type names, so the save's type
/// check has nothing to refuse.
/// </summary>
public sealed class NotificationArgsConverter : JsonConverter<List<object>>
{
    public override void WriteJson(JsonWriter writer, List<object>? value, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartArray();
        foreach (var item in value)
        {
            switch (item)
            {
                case null:
                    writer.WriteNull();
                    break;
                case string text:
                    writer.WriteValue(text);
                    break;
                case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                    writer.WriteValue(item);
                    break;
                default:
                    writer.WriteValue(Convert.ToString(item, CultureInfo.InvariantCulture));
                    break;
            }
        }

        writer.WriteEndArray();
    }

    public override List<object>? ReadJson(JsonReader reader, Type objectType, List<object>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(reader);
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartArray)
            throw new JsonSerializationException($"Notification arguments must be an array, not {reader.TokenType} (path '{reader.Path}').");

        var dates = reader.DateParseHandling;
        reader.DateParseHandling = DateParseHandling.None; // a text that looks like a date stays the text it was
        try
        {
            var values = new List<object>();
            while (reader.Read() && reader.TokenType != JsonToken.EndArray)
                values.Add(ValueOf(reader));
            return values;
        }
        finally
        {
            reader.DateParseHandling = dates;
        }
    }

    private static object ValueOf(JsonReader reader) => reader.TokenType switch
    {
        JsonToken.String => (string)reader.Value!, // a string token has a string value
        JsonToken.Integer when reader.Value is long whole && whole is >= int.MinValue and <= int.MaxValue => (int)whole,
        JsonToken.Integer => reader.Value!, // a long or a BigInteger
        JsonToken.Float => Convert.ToDouble(reader.Value, CultureInfo.InvariantCulture),
        JsonToken.Null => "",
        _ => throw new JsonSerializationException($"A notification argument must be a text or a number, not {reader.TokenType} (path '{reader.Path}')."),
    };
}
