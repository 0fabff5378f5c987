using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace PlayerSystem.CustomizationSystem;

/// <summary>Reads an authored icon record as a <see cref="CustomizationIcon"/>, its pictures drawn from its pattern.</summary>
public sealed class IconRecordConverter : JsonConverter<IconRecord>
{
    /// <summary>
    /// Json.NET does not call WriteJson while this is false.
    /// </summary>
    public override bool CanWrite => false;

    public override IconRecord? ReadJson(JsonReader reader, Type objectType, IconRecord? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(serializer);
        if (reader.TokenType == JsonToken.Null)
            return null;
        // IconRecord is abstract, so the concrete icon is created here and filled from the JSON;
        // any existing value is ignored.
        var icon = new CustomizationIcon();
        serializer.Populate(JObject.Load(reader).CreateReader(), icon);
        // An explicit null in the JSON overwrites a field's default, so the texts are put back to
        // empty.
        icon.name ??= "";
        icon.description ??= "";
        icon.pattern ??= "";
        icon.unlockItem ??= "";
        // Comes after Populate because the pictures depend on the pattern just read.
        icon.Draw();
        return icon;
    }

    public override void WriteJson(JsonWriter writer, IconRecord? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Icon records are authored, never written.");
}
