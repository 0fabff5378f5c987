using Newtonsoft.Json;
using Quarn.Utilities;

namespace SaveLoadSystem;

/// <summary>
/// The one place that fixes the save format: not indented, type names on every object and collection,
/// null and default members left out, ISO 8601 dates. Type names go through <see cref="SaveTypeBinder"/>,
/// so a file can only name the game's own record types.
/// </summary>
public sealed class JsonSaveSerializer : ISaveSerializer
{
    private static readonly SaveContractResolver contractResolver = new();
    private static SaveTypeBinder? gameBinder;
    private readonly JsonSerializer writer;
    private readonly JsonSerializer reader;

    public JsonSaveSerializer()
        : this(GameBinder)
    {
    }

    public JsonSaveSerializer(SaveTypeBinder binder)
    {
        ArgumentNullException.ThrowIfNull(binder);
        Binder = binder;
        writer = JsonSerializer.Create(CreateSettings(binder));
        reader = JsonSerializer.Create(CreateSettingsAuto(binder));
    }

    /// <summary>The binder over the game assembly's record types, built once (it reflects over the assembly).</summary>
    public static SaveTypeBinder GameBinder => gameBinder ??= SaveTypeBinder.ForAssemblies(typeof(JsonSaveSerializer).Assembly);

    public SaveTypeBinder Binder { get; }

    /// <summary>Writing settings: every object and collection carries its type name.</summary>
    public static JsonSerializerSettings CreateSettings(SaveTypeBinder binder) => Settings(binder, TypeNameHandling.All);

    /// <summary>Reading settings: type names are honoured where present, through the binder only.</summary>
    public static JsonSerializerSettings CreateSettingsAuto(SaveTypeBinder binder) => Settings(binder, TypeNameHandling.Auto);

    private static JsonSerializerSettings Settings(SaveTypeBinder binder, TypeNameHandling typeNames) => new()
    {
        Formatting = Formatting.None,
        TypeNameHandling = typeNames,
        SerializationBinder = binder,
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
        ContractResolver = contractResolver,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
    };

    public void Configure()
    {
    }

    public string Serialize<T>(T obj)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        writer.Serialize(text, obj, typeof(T));
        return text.ToString();
    }

    public T? Deserialize<T>(string json)
    {
        using var text = new StringReader(json);
        using var jsonReader = new JsonTextReader(text);
        var result = reader.Deserialize<T>(jsonReader);
        LogChannel.Info("SaveSystem", $"Read {typeof(T).Name}");
        return result;
    }
}
