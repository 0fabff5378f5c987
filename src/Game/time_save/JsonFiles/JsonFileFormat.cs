using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SaveLoadSystem;

/// <summary>Indented JSON with the serializer's default settings: no type names, so a file cannot choose what is created.</summary>
public sealed class JsonFileFormat : IFileFormat
{
    public string Extension => ".json";

    public string Serialize<T>(T data) => JsonConvert.SerializeObject(data, Formatting.Indented);

    public T? Deserialize<T>(string data) => JsonConvert.DeserializeObject<T>(data);

    /// <summary>An already parsed JSON value as <typeparamref name="T"/>.</summary>
    public static T? FromObject<T>(object data) =>
        data is JToken token ? token.ToObject<T>() : JToken.FromObject(data).ToObject<T>();
}
