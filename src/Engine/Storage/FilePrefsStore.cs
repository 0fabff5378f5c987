using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Engine.Storage;

/// <summary>Keeps preferences in one JSON object file, replaced whole on each save, with its previous content as a backup.</summary>
/// <remarks>
/// Entries of a kind this store does not read are kept as they are and written back, so a newer build's values
/// survive an older one. Before a save replaces the file, its previous content is kept as name + "_backup" +
/// extension, and a file that cannot be read (damaged, not UTF-8 text, not a JSON object) is read from that backup.
/// Every file found unreadable, the file or its backup, is kept aside as name + "_corrupt" + extension (numbered
/// when one with other content is there) and is never written over before it has been: when it cannot be kept, the
/// save is refused and logged. The backup of an unreadable file is not replaced by it.
/// </remarks>
public sealed class FilePrefsStore : IPrefsStore
{
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string path;
    private readonly string backupPath;
    private readonly string folder;
    private readonly ILog log;
    private readonly Dictionary<string, PrefsValue> values;

    // A save writes its text into these and its bytes from them: a save every few seconds (the slot kits' timers and
    // clock guard) makes almost nothing. The writer is kept across saves while each save leaves it between values.
    private readonly StringWriter text = new(CultureInfo.InvariantCulture);
    private readonly Encoder encoder = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetEncoder();
    private byte[] bytes = new byte[4096];
    private JsonTextWriter? writer;

    // The store's own temporary files, named once: its saves run one after another on the calling thread, so one name
    // each serves them all, and no other store or process writes under it.
    private readonly string temp;
    private readonly string backupTemp;

    // Files found unreadable since they were last written, and whether a copy of each is kept aside already.
    private readonly Dictionary<string, bool> unreadable = [];

    /// <summary>Reads <paramref name="path"/> if it exists, or its backup when it cannot be read; what went wrong is logged and in <see cref="ReadStatus"/>.</summary>
    public FilePrefsStore(string path, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        this.path = Path.GetFullPath(path);
        backupPath = SiblingFiles.Sibling(this.path, "_backup");
        temp = TemporaryFiles.For(this.path);
        backupTemp = TemporaryFiles.For(backupPath);
        folder = Path.GetDirectoryName(this.path)!; // a full path always has a directory
        this.log = log;
        values = Load();
    }

    /// <summary>The file the preferences are kept in.</summary>
    public string FilePath => path;

    /// <summary>The previous content of <see cref="FilePath"/>, kept by each save.</summary>
    public string BackupPath => backupPath;

    /// <inheritdoc/>
    public PrefsReadStatus ReadStatus { get; private set; }

    /// <inheritdoc/>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <inheritdoc/>
    /// <remarks>A whole number in the file reads as a float too.</remarks>
    public float GetFloat(string key, float defaultValue = 0f) =>
        values.GetValueOrDefault(key) is { Kind: JsonToken.Float or JsonToken.Integer, Value: double or float or long } number
            ? Convert.ToSingle(number.Value, CultureInfo.InvariantCulture)
            : defaultValue;

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) =>
        values.GetValueOrDefault(key) is { Kind: JsonToken.Integer, Value: long whole } && whole is >= int.MinValue and <= int.MaxValue
            ? (int)whole
            : defaultValue;

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") =>
        values.GetValueOrDefault(key) is { Kind: JsonToken.String, Value: string text } ? text : defaultValue;

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Set(key, PrefsValue.Of(value));

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, PrefsValue.Of((long)value));

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefsValue.Of(value));
    }

    /// <inheritdoc/>
    public bool DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.Remove(key);
    }

    /// <inheritdoc/>
    /// <remarks>
    /// The file is a few hundred bytes, so it is written at once on the calling thread: the task is complete on
    /// return, and saves that follow each other can never interleave.
    /// </remarks>
    public Task SaveAsync(CancellationToken cancel = default)
    {
        cancel.ThrowIfCancellationRequested();
        bool backingUp = false;
        try
        {
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);
            File.WriteAllBytes(temp, Serialize());
            if (File.Exists(path))
            {
                if (unreadable.ContainsKey(path))
                {
                    // The backup holds what was read; a copy of the damaged file must not replace it.
                    MakeWritable(path);
                }
                else
                {
                    MakeWritable(backupPath);
                    backingUp = true;
                    File.Copy(path, backupTemp, overwrite: true); // a failed save's leftover is only this store's
                    File.Move(backupTemp, backupPath, overwrite: true);
                    unreadable.Remove(backupPath);
                }
            }

            // Rename over the old file so a crash mid-write never leaves half a file behind.
            File.Move(temp, path, overwrite: true);
            unreadable.Remove(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not save preferences to '{path}': {e.Message}");
            TryDelete(temp);
            if (backingUp)
                TryDelete(backupTemp);
        }

        return Task.CompletedTask;
    }

    private void Set(string key, PrefsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
    }

    // The text a JSON object of the values writes, indented, as UTF-8.
    private ReadOnlySpan<byte> Serialize()
    {
        var built = text.GetStringBuilder();
        built.Clear();
        var json = writer ??= new JsonTextWriter(text) { Formatting = Formatting.Indented, CloseOutput = false };
        try
        {
            PrefsValue.WriteObject(json, values);
            json.Flush();
        }
        finally
        {
            // A write that stopped inside the object would begin the next one there: that writer goes.
            if (json.WriteState != WriteState.Start)
                writer = null;
        }

        int length = 0;
        encoder.Reset();
        foreach (var chunk in built.GetChunks())
        {
            int most = encoder.GetByteCount(chunk.Span, flush: false);
            if (bytes.Length < length + most)
                Array.Resize(ref bytes, Math.Max(length + most, bytes.Length * 2));
            length += encoder.GetBytes(chunk.Span, bytes.AsSpan(length), flush: false);
        }

        int last = encoder.GetByteCount([], flush: true);
        if (bytes.Length < length + last)
            Array.Resize(ref bytes, length + last);
        length += encoder.GetBytes([], bytes.AsSpan(length), flush: true);
        return bytes.AsSpan(0, length);
    }

    private Dictionary<string, PrefsValue> Load()
    {
        if (!File.Exists(path))
        {
            ReadStatus = PrefsReadStatus.Missing;
            return [];
        }

        if (Read(path, out string? error) is { } read)
        {
            ReadStatus = PrefsReadStatus.Loaded;
            return read;
        }

        log.Warning($"Preferences in '{path}' are unreadable ({error}); trying the backup '{backupPath}'.");
        KeepAside(path);
        if (!File.Exists(backupPath))
        {
            log.Warning($"The preferences have no backup '{backupPath}'; using defaults.");
        }
        else if (Read(backupPath, out error) is { } fromBackup)
        {
            log.Warning($"The preferences were read from the backup '{backupPath}'.");
            ReadStatus = PrefsReadStatus.LoadedFromBackup;
            return fromBackup;
        }
        else
        {
            log.Warning($"The backup of the preferences '{backupPath}' is unreadable too ({error}); using defaults.");
            KeepAside(backupPath);
        }

        ReadStatus = PrefsReadStatus.Unreadable;
        return [];
    }

    // The values in a file, or null with the reason it cannot be read.
    private static Dictionary<string, PrefsValue>? Read(string file, out string? error)
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(file);
            var content = bytes.AsSpan();
            if (content.StartsWith(Encoding.UTF8.Preamble))
                content = content[Encoding.UTF8.Preamble.Length..];
            if (PrefsValue.ReadObject(strictUtf8.GetString(content)) is { } members)
            {
                error = null;
                return members;
            }

            error = "not a JSON object";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error = e.Message;
        }
        catch (DecoderFallbackException)
        {
            error = "not UTF-8 text";
        }

        return null;
    }

    // Copies an unreadable file aside, where no save writes; one that cannot even be read is moved aside before its first write instead.
    private void KeepAside(string file)
    {
        bool kept = false;
        string? temp = null;
        try
        {
            byte[] content = File.ReadAllBytes(file);
            if (FindAside(file, content) is { } aside)
            {
                temp = TemporaryFiles.For(aside);
                File.WriteAllBytes(temp, content);
                File.Move(temp, aside, overwrite: false);
                temp = null;
                log.Warning($"The unreadable preferences '{file}' were kept as '{aside}'.");
            }

            kept = true; // or kept on an earlier run
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The unreadable preferences '{file}' could not be kept aside ({e.Message}); they will be moved aside before they are written over.");
            if (temp != null)
                TryDelete(temp);
        }

        unreadable[file] = kept;
    }

    // Before an unreadable file is written over it must be kept aside; when it cannot be, the save is refused.
    private void MakeWritable(string file)
    {
        if (!unreadable.TryGetValue(file, out bool kept) || kept || !File.Exists(file))
            return;
        string aside = FreeAsideName(file);
        try
        {
            File.Move(file, aside, overwrite: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"'{file}' could not be read and could not be kept aside ({e.Message}), so it was not written over.", e);
        }

        unreadable[file] = true;
        log.Warning($"Moved the unreadable preferences '{file}' aside as '{aside}'.");
    }

    // The first free "_corrupt" name of a file, or null when one already holds exactly this content.
    private static string? FindAside(string file, byte[] content)
    {
        for (int i = 1; ; i++)
        {
            string aside = SiblingFiles.Aside(file, i);
            if (!Path.Exists(aside))
                return aside;
            if (File.Exists(aside) && File.ReadAllBytes(aside).AsSpan().SequenceEqual(content))
                return null;
        }
    }

    private static string FreeAsideName(string file) => SiblingFiles.FreeAside(file, Path.Exists);

    private void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not remove the temporary file '{file}': {e.Message}");
        }
    }
}
