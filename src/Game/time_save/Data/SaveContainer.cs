using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;
using Managers;
using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// A named group of saved records, written as one JSON file: the record map "_datas" and, when not 0, "Version".
/// Records are keyed by their type name unless the container keys them otherwise.
/// </summary>
/// <remarks>Only members marked with <see cref="JsonPropertyAttribute"/> are written; a derived container that adds saved fields marks them.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SaveContainer
{
    [JsonProperty("_datas")]
    private readonly Dictionary<string, ISaveData> datas;

    // Whether the constructor was given a record map; a file read without one holds no container.
    private readonly bool entriesGiven;

    /// <summary>A container over <paramref name="_datas"/>; reading a file builds it through this constructor.</summary>
    protected SaveContainer(Dictionary<string, ISaveData>? _datas)
    {
        datas = _datas ?? [];
        entriesGiven = _datas != null;
    }

    [JsonProperty]
    public int Version { get; private set; }

    /// <summary>The container's id: its type name.</summary>
    public virtual string Id => GetType().Name;

    /// <summary>Global containers lie in the save root and live for the whole run; the others lie in the current profile's folder.</summary>
    public virtual bool IsGlobal => false;

    /// <summary>Root, then the current save directory for a per-career container, then the id + ".json".</summary>
    public virtual string FilePath => IsGlobal
        ? Path.Combine(DataPaths.GetPersistentDataPath(), Id + ".json")
        : Path.Combine(DataPaths.GetPersistentDataPath(), ServiceLocator.Get<ISaveService>()?.SaveDirectory ?? "", Id + ".json");

    public IReadOnlyDictionary<string, ISaveData> Entries => datas;

    /// <summary>Fills a new container that had no file.</summary>
    public virtual void SeedDefaults()
    {
    }

    /// <summary>Runs after every load, from a file or from defaults.</summary>
    public virtual void OnLoaded()
    {
    }

    public virtual void Register(ISaveData data) => Register(KeyOf(data), data);

    public virtual void Update(ISaveData data) => Update(KeyOf(data), data);

    public virtual void Delete(ISaveData data) => Delete(KeyOf(data), data);

    /// <summary>The record under <paramref name="dataID"/>, or null; asking for a record under the wrong type is a programmer error.</summary>
    public T? GetEntry<T>(string dataID) where T : class
    {
        if (!datas.TryGetValue(dataID, out var entry))
            return null;
        return entry as T ?? throw new InvalidOperationException($"{Id} keeps a {entry.GetType().Name} under \"{dataID}\", not a {typeof(T).Name}.");
    }

    /// <summary>Whether <paramref name="entry"/> belongs under <paramref name="key"/>: by default, records are keyed by their type name.</summary>
    protected virtual bool Fits(string key, ISaveData entry) => key == KeyOf(entry);

    protected void Register(string key, ISaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (datas.ContainsKey(key))
        {
            LogChannel.Error("SaveSystem", $"Data for {data.GetType().Name} is already registered. Try updating instead.");
            return;
        }

        datas.Add(key, data);
    }

    protected void Update(string key, ISaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // One lookup, not two: the clock updates its record every game minute.
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(datas, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            LogChannel.Error("SaveSystem", $"Data for {data.GetType().Name} is not registered. Try registering first.");
            return;
        }

        entry = data;
    }

    protected void Delete(string key, ISaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!datas.Remove(key))
            LogChannel.Error("SaveSystem", $"Can not delete Data for {data.GetType().Name}. Data doesn't exist.");
    }

    private static string KeyOf(ISaveData data) => data.GetType().Name;

    /// <summary>
    /// The container's saved members and its check after a read, for the save forms of containers declared in other
    /// assemblies: the compiler shows those none of this type's private members.
    /// </summary>
    public static class FormAccess
    {
        public static Dictionary<string, ISaveData> Records(SaveContainer container)
        {
            ArgumentNullException.ThrowIfNull(container);
            return container.datas;
        }

        public static void SetVersion(SaveContainer container, int version)
        {
            ArgumentNullException.ThrowIfNull(container);
            container.Version = version;
        }

        public static void Deserialized(SaveContainer container, StreamingContext context)
        {
            ArgumentNullException.ThrowIfNull(container);
            container.CheckWhole(context);
        }
    }

    // A file that parsed but is not a whole container (no record map, an empty record, a record in the wrong slot)
    // must read as unreadable, so the store falls back to the backup instead of handing out an empty or broken career.
    [OnDeserialized]
    private void CheckWhole(StreamingContext context)
    {
        if (!entriesGiven)
            throw new JsonSerializationException($"The file holds no \"_datas\" records of {Id}.");
        foreach (var (key, entry) in datas)
        {
            if (entry is null)
                throw new JsonSerializationException($"{Id} holds no record under \"{key}\".");
            if (!Fits(key, entry))
                throw new JsonSerializationException($"{Id} holds a {entry.GetType().Name} under \"{key}\", where it does not belong.");
        }
    }
}
