using System.Globalization;
using Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Storage;

/// <summary>Keeps preferences in one JSON object file, replaced whole on each save.</summary>
/// <remarks>
/// Entries of a kind this store does not read are kept as they are and written back, so a newer build's
/// values survive an older one. An unreadable file is copied aside before the defaults replace it.
/// </remarks>
public sealed class FilePrefsStore : IPrefsStore
{
    private readonly string path;
    private readonly ILog log;
    private readonly Dictionary<string, JToken> values;

    /// <summary>Reads <paramref name="path"/> if it exists; an unreadable file gives empty preferences and is logged.</summary>
    public FilePrefsStore(string path, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        this.path = Path.GetFullPath(path);
        this.log = log;
        values = Load();
    }

    /// <summary>The file the preferences are kept in.</summary>
    public string FilePath => path;

    /// <inheritdoc/>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <inheritdoc/>
    /// <remarks>A whole number in the file reads as a float too.</remarks>
    public float GetFloat(string key, float defaultValue = 0f) =>
        values.GetValueOrDefault(key) is JValue { Value: double or float or long } number
            ? Convert.ToSingle(number.Value, CultureInfo.InvariantCulture)
            : defaultValue;

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) =>
        values.GetValueOrDefault(key) is JValue { Value: long whole } && whole is >= int.MinValue and <= int.MaxValue
            ? (int)whole
            : defaultValue;

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") =>
        values.GetValueOrDefault(key) is JValue { Value: string text } ? text : defaultValue;

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Set(key, new JValue(value));

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, new JValue(value));

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new JValue(value));
    }

    /// <inheritdoc/>
    /// <remarks>
    /// The file is a few hundred bytes, so it is written at once on the calling thread: the task is complete on
    /// return, and saves that follow each other can never interleave on the temporary file.
    /// </remarks>
    public Task SaveAsync(CancellationToken cancel = default)
    {
        cancel.ThrowIfCancellationRequested();
        string temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!); // a full path always has a directory
            File.WriteAllText(temp, Serialize());
            // Rename over the old file so a crash mid-write never leaves half a file behind.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not save preferences to '{path}': {e.Message}");
        }

        return Task.CompletedTask;
    }

    private void Set(string key, JValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
    }

    private string Serialize()
    {
        var root = new JObject();
        foreach (var (key, value) in values)
            root[key] = value.DeepClone();
        return root.ToString(Formatting.Indented);
    }

    private Dictionary<string, JToken> Load()
    {
        string text;
        try
        {
            if (!File.Exists(path))
                return [];
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Preferences in '{path}' could not be read ({e.Message}); using defaults.");
            return [];
        }

        try
        {
            if (JToken.Parse(text) is JObject root)
                return root.Properties().ToDictionary(p => p.Name, p => p.Value);
            log.Warning($"Preferences in '{path}' are not a JSON object; using defaults.");
        }
        catch (JsonException e)
        {
            log.Warning($"Preferences in '{path}' are unreadable ({e.Message}); using defaults.");
        }

        KeepAside();
        return [];
    }

    // The next save replaces the file, so keep what was there for whoever wants to recover it.
    private void KeepAside()
    {
        string aside = path + ".unreadable";
        try
        {
            File.Copy(path, aside, overwrite: true);
            log.Warning($"The unreadable preferences were kept as '{aside}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The unreadable preferences could not be kept as '{aside}': {e.Message}");
        }
    }
}
