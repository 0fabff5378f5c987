using SaveLoadSystem;

namespace Managers;

/// <summary>
/// A named group of small per-career values of six kinds. Each map is created on first use, so a kind never
/// used is left out of the save file. Reading an absent value stores and returns the caller's default.
/// </summary>
public class DataContainer : ISaveChecked
{
    public string? Name { get; set; }

    public Dictionary<string, bool>? Bools { get; set; }

    public Dictionary<string, int>? Ints { get; set; }

    public Dictionary<string, float>? Floats { get; set; }

    public Dictionary<string, string>? Strings { get; set; }

    public Dictionary<string, DateTime>? DateTimes { get; set; }

    public Dictionary<string, DataContainer>? SubContainers { get; set; }

    public void SetBool(string id, bool value) => (Bools ??= [])[id] = value;

    public void SetInt(string id, int value) => (Ints ??= [])[id] = value;

    public void SetFloat(string id, float value) => (Floats ??= [])[id] = value;

    public void SetString(string id, string value) => (Strings ??= [])[id] = value;

    public void SetDateTime(string id, DateTime value) => (DateTimes ??= [])[id] = value;

    public void SetSubContainer(string id, DataContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Name = id;
        (SubContainers ??= [])[id] = container;
    }

    public bool GetBool(string id, bool defaultValue) => GetOrStore(Bools ??= [], id, defaultValue);

    public int GetInt(string id, int defaultValue) => GetOrStore(Ints ??= [], id, defaultValue);

    public float GetFloat(string id, float defaultValue) => GetOrStore(Floats ??= [], id, defaultValue);

    public string GetString(string id, string defaultValue) => GetOrStore(Strings ??= [], id, defaultValue);

    public DateTime GetDateTime(string id, DateTime defaultValue) => GetOrStore(DateTimes ??= [], id, defaultValue);

    public DataContainer GetSubContainer(string id, DataContainer defaultValue)
    {
        ArgumentNullException.ThrowIfNull(defaultValue);
        SubContainers ??= [];
        if (SubContainers.TryGetValue(id, out var stored))
            return stored;
        defaultValue.Name = id;
        SubContainers[id] = defaultValue;
        return defaultValue;
    }

    private static T GetOrStore<T>(Dictionary<string, T> map, string id, T defaultValue)
    {
        if (map.TryGetValue(id, out var stored))
            return stored;
        map[id] = defaultValue;
        return defaultValue;
    }

    public virtual void Check(SaveCheck check)
    {
        // Only the rules every record follows: its values are whatever their owners stored.
    }
}
