using System.Buffers;
using System.Diagnostics;
using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// The one place that fixes the save format: not indented, type names on every object and collection,
/// null and default members left out, ISO 8601 dates. Type names go through <see cref="SaveTypeBinder"/>,
/// so a file can only name the game's own record types.
/// </summary>
/// <remarks>
/// One instance may serialize on several threads at once (each save writes its snapshot on the thread pool);
/// snapshots and reads are taken on the loop.
/// </remarks>
public sealed class JsonSaveSerializer : ISaveSerializer
{
    private static readonly SaveContractResolver contractResolver = new();
    private const int TextBufferSize = 16 * 1024;
    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Bytes that are not UTF-8 mean a damaged file, not text to repair.
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static SaveTypeBinder? gameBinder;
    private readonly JsonSerializer writer;
    private readonly JsonSerializer reader;
    private readonly SaveSnapshot snapshots;
    private Task? warmedReads;

    public JsonSaveSerializer()
        : this(GameBinder)
    {
    }

    public JsonSaveSerializer(SaveTypeBinder binder)
    {
        ArgumentNullException.ThrowIfNull(binder);
        Binder = binder;
        writer = JsonSerializer.Create(WithOwnConverters(CreateSettings(binder)));
        reader = JsonSerializer.Create(WithOwnConverters(CreateSettingsAuto(binder)));
        snapshots = new SaveSnapshot(binder.IsRecordType, contractResolver);
    }

    /// <summary>The binder over the game assembly's record types, from their written-out list.</summary>
    public static SaveTypeBinder GameBinder => gameBinder ??= new SaveTypeBinder(SaveRecordTypes.Game);

    public SaveTypeBinder Binder { get; }

    /// <summary>How records are read and written: which members, under which names.</summary>
    public static Newtonsoft.Json.Serialization.IContractResolver Contracts => contractResolver;

    /// <summary>Writing settings: every object and collection carries its type name.</summary>
    public static JsonSerializerSettings CreateSettings(SaveTypeBinder binder) => Settings(binder, TypeNameHandling.All);

    /// <summary>Reading settings: type names are honoured where present, through the binder only.</summary>
    public static JsonSerializerSettings CreateSettingsAuto(SaveTypeBinder binder) => Settings(binder, TypeNameHandling.Auto);

    private static JsonSerializerSettings Settings(SaveTypeBinder binder, TypeNameHandling typeNames) => new()
    {
        Formatting = Formatting.None,
        TypeNameHandling = typeNames,
        // The binder's names are written as they are; the serializer's "Simple" form would rebuild each one for every object (the same text).
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Full,
        SerializationBinder = binder,
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
        ContractResolver = contractResolver,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
    };

    // The save files' own forms of the most common records; other readers of these settings (authored data) keep theirs.
    private static JsonSerializerSettings WithOwnConverters(JsonSerializerSettings settings)
    {
        settings.Converters.Add(SaveGuidConverter.Instance);
        return settings;
    }

    public void Configure()
    {
    }

    public string Serialize<T>(T obj)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        writer.Serialize(text, obj, typeof(T));
        return text.ToString();
    }

    public void Serialize<T>(T obj, Stream utf8Text)
    {
        ArgumentNullException.ThrowIfNull(utf8Text);
        // A pooled save buffer takes the text as it is encoded; any other stream goes through a stream writer's buffers.
        using TextWriter text = utf8Text is IBufferWriter<byte> buffer
            ? new PooledUtf8Writer(buffer, utf8)
            : new StreamWriter(utf8Text, utf8, TextBufferSize, leaveOpen: true);
        writer.Serialize(text, obj, typeof(T));
    }

    public T Snapshot<T>(T obj) => snapshots.Take(obj);

    /// <summary>
    /// Builds ahead what the first save of each record type would build while holding the loop: the serializer's
    /// own code is compiled on a worker through a sample record, then each record type's contract and copy plan is
    /// built on the loop, as many a frame as fit in <paramref name="frameBudget"/>. Call on the loop.
    /// </summary>
    public async Task PrepareAsync(TimeSpan frameBudget)
    {
        await compiledCode.Value;
        var preparation = snapshots.Prepare(Binder.KnownTypes);
        var frame = Stopwatch.StartNew();
        while (preparation.Step())
        {
            if (frame.Elapsed > frameBudget)
            {
                await Wait.NextFrame();
                frame.Restart();
            }
        }

        await Task.Run(preparation.CompileBuilt);
    }

    /// <summary>
    /// Runs every generated save form once over a bare record of its type on a worker (<see cref="SaveFormWarmUp"/>),
    /// and builds the table of the game's types that stored type references resolve against, so that a career's
    /// first load finds both ready. Once per serializer; later calls return the first one's task.
    /// </summary>
    public Task WarmReadsAsync() => warmedReads ??= WarmAsync();

    // Logged back on the caller's thread (the loop): the log's sinks are written from the loop.
    private async Task WarmAsync()
    {
        var watch = Stopwatch.StartNew();
        var warmed = await Task.Run(() =>
        {
            SerializableType.TryGetType(SerializableType.QualifiedName(typeof(SerializableType)), out _);
            return SaveFormWarmUp.Run(writer, reader, Binder);
        });
        LogChannel.Info("SaveSystem", $"Warmed the save reads: {warmed.Forms} record forms ({warmed.Refused.Count} bare records refused), {warmed.Accessors} accessors, in {watch.Elapsed.TotalMilliseconds:0} ms.");
    }

    // One round trip of a sample shaped as the records are (fields, properties, lists, maps, sets, arrays, nested
    // records, enums, dates) runs the paths every save and load takes, so that their first run is not on the loop.
    // The table of the game's types that stored type references resolve against is built here too: the first load
    // that holds one would otherwise walk both assemblies on the loop (about 20 ms).
    private static readonly Lazy<Task> compiledCode = new(() => Task.Run(static async () =>
    {
        SerializableType.TryGetType(SerializableType.QualifiedName(typeof(SerializableType)), out _);
        var serializer = new JsonSaveSerializer(new SaveTypeBinder([typeof(SampleRecord), typeof(SampleItem), typeof(SampleKind)]));
        var sample = new SampleRecord();
        sample.Items.Add(new SampleItem { Name = "a", Kind = SampleKind.Second, At = DateTime.UnixEpoch });
        sample.ByName["a"] = sample.Items[0];
        sample.Counts["a"] = 1;
        sample.Tags.Add("a");
        using var content = await SaveText.EncodeAsync(serializer, sample);
        content.Position = 0;
        using var text = new StreamReader(content, strictUtf8, detectEncodingFromByteOrderMarks: false, TextBufferSize, leaveOpen: true);
        serializer.Parse<SampleRecord>(text); // read as a file is, without the log line of a read
    }));

    private enum SampleKind
    {
        First,
        Second,
    }

    private sealed class SampleItem
    {
        public string? Name { get; set; }
        public SampleKind Kind { get; set; }
        public DateTime At { get; set; }
        public float Value = 0.5f;
    }

    private sealed class SampleRecord
    {
        public List<SampleItem> Items { get; set; } = [];
        public Dictionary<string, SampleItem> ByName { get; set; } = [];
        public Dictionary<string, int> Counts { get; set; } = [];
        public HashSet<string> Tags { get; set; } = [];
        public int[] Numbers { get; set; } = [1, 2];
        public bool Flag { get; set; } = true;
        public long? Missing { get; set; }
    }

    public T? Deserialize<T>(string json)
    {
        using var text = new StringReader(json);
        return Read<T>(text);
    }

    public T? Deserialize<T>(Stream utf8Text)
    {
        ArgumentNullException.ThrowIfNull(utf8Text);
        using var text = new StreamReader(utf8Text, strictUtf8, detectEncodingFromByteOrderMarks: false, TextBufferSize, leaveOpen: true);
        return Read<T>(text);
    }

    private T? Read<T>(TextReader text)
    {
        var result = Parse<T>(text);
        LogChannel.Info("SaveSystem", $"Read {typeof(T).Name}");
        return result;
    }

    private T? Parse<T>(TextReader text)
    {
        using var jsonReader = new JsonTextReader(text);
        return reader.Deserialize<T>(jsonReader);
    }
}
