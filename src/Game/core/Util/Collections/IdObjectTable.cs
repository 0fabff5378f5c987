using Newtonsoft.Json;

namespace Quarn.Utilities;

/// <summary>
/// Authored id and object pairs, looked up by id through a map built on first use. A later pair with the same id
/// replaces an earlier one; objects added at run time go into the map only, never into the pairs.
/// </summary>
public sealed class IdObjectTable<T>
{
    [JsonProperty("_objectPairs")]
    private List<IdObjectPair<T>> objectPairs = [];

    private bool isInitialized;

    /// <summary>The id map; null until built.</summary>
    [JsonIgnore]
    public Dictionary<string, T?>? Dictionary { get; private set; }

    /// <summary>The authored pairs, in order.</summary>
    [JsonIgnore]
    public IReadOnlyList<IdObjectPair<T>> ObjectPairs => objectPairs;

    public void Initialize()
    {
        Dictionary = new Dictionary<string, T?>(StringComparer.Ordinal);
        isInitialized = true;
        foreach (var pair in objectPairs)
            Dictionary[pair.Id] = pair.Object;
    }

    /// <summary>The object for <paramref name="id"/>, or the default.</summary>
    public T? GetObject(string id)
    {
        EnsureInitialized();
        return Dictionary!.GetValueOrDefault(id); // built just above
    }

    public void AddObject(string id, T obj)
    {
        EnsureInitialized();
        AddObjectInternal(id, obj);
    }

    /// <summary>Sets the id's entry for callers that built the map already; a map not built yet is built first, so no pair is lost.</summary>
    public void AddObjectInternal(string id, T obj)
    {
        if (Dictionary is null)
            Initialize();
        Dictionary![id] = obj; // built just above
    }

    /// <summary>Drops the map and the pairs; the owner does not use the table again.</summary>
    public void Dispose()
    {
        Dictionary = null;
        objectPairs = [];
        isInitialized = false;
    }

    /// <summary>Appends an authored pair (what the editor does when it fills the table).</summary>
    public void AddPair(string id, T obj) => objectPairs.Add(new IdObjectPair<T> { Id = id, Object = obj });

    private void EnsureInitialized()
    {
        if (!isInitialized)
            Initialize();
    }
}
