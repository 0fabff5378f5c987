using Managers;

namespace Varlone;

/// <summary>
/// Preferences kept in one data container of the open career, so they are written with the career's save and a
/// second career starts without them. A value is an int, a float or a text, as in the preferences file; setting a
/// key of one kind removes what the others held under it.
/// </summary>
public sealed class CareerPrefsStore(DataContainer container) : IPrefsStore
{
    public PrefsReadStatus ReadStatus => PrefsReadStatus.Loaded;

    public bool HasKey(string key) =>
        container.Ints?.ContainsKey(key) == true || container.Floats?.ContainsKey(key) == true || container.Strings?.ContainsKey(key) == true;

    public float GetFloat(string key, float defaultValue = 0f)
    {
        if (container.Floats?.TryGetValue(key, out float value) == true)
            return value;
        return container.Ints?.TryGetValue(key, out int whole) == true ? whole : defaultValue;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        container.Ints?.TryGetValue(key, out int value) == true ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        container.Strings?.TryGetValue(key, out string? value) == true ? value : defaultValue;

    public void SetFloat(string key, float value)
    {
        DeleteKey(key);
        container.SetFloat(key, value);
    }

    public void SetInt(string key, int value)
    {
        DeleteKey(key);
        container.SetInt(key, value);
    }

    public void SetString(string key, string value)
    {
        DeleteKey(key);
        container.SetString(key, value ?? "");
    }

    public bool DeleteKey(string key) =>
        (container.Ints?.Remove(key) == true) | (container.Floats?.Remove(key) == true) | (container.Strings?.Remove(key) == true);

    /// <summary>Nothing to write on its own: the career's save writes the container.</summary>
    public Task SaveAsync(CancellationToken cancel = default) => Task.CompletedTask;
}
