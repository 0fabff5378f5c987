using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Varlo;

/// <summary>
/// Small files of the kit. Operations taking a name work on that name in the game's per-user data folder and refuse
/// a name that could lead out of it; operations taking a path use it as given. Main thread only.
/// </summary>
public static class DataFile
{
    // A fixed head before the binary form, so a file of some other kind is refused rather than misread.
    private static readonly byte[] binaryMagic = "VLB1"u8.ToArray();

    private static readonly JsonSerializerSettings binarySettings = new()
    {
        PreserveReferencesHandling = PreserveReferencesHandling.Objects,
        TypeNameHandling = TypeNameHandling.None,
    };

    public static string DataFolder => StoragePaths.PersistentDataPath;

    /// <summary>Replaces the file <paramref name="fName"/> with <paramref name="lines"/>, each followed by a line break.</summary>
    public static void WriteLines(string fName, string[] lines)
    {
        if (TryPathOf(fName, out string path))
            WriteLinesToPath(path, lines);
    }

    /// <summary>Replaces the file at <paramref name="path"/> with <paramref name="lines"/>; written aside and renamed over, so a failed write keeps the old file.</summary>
    public static void WriteLinesToPath(string path, string[] lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        string temp = TemporaryFiles.For(path);
        File.WriteAllLines(temp, lines);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Adds <paramref name="lines"/> to the end of an existing file; a missing file is not made.</summary>
    public static void AppendLines(string path, string[] lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        if (File.Exists(path))
            File.AppendAllLines(path, lines);
    }

    /// <summary>The file's lines in order, or null when it does not exist.</summary>
    public static string[]? ReadLines(string path) => File.Exists(path) ? StringHelper.ReadLines(File.ReadAllText(path)) : null;

    /// <summary>The file's whole text, or null when it does not exist.</summary>
    public static string? ReadAllText(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public static void SaveJson<T>(string fName, T sObject) =>
        WriteLines(fName, [.. StringHelper.SplitLines(JsonConvert.SerializeObject(sObject, Formatting.Indented), removeEmptyLines: false)]);

    /// <summary>The object in the file <paramref name="fName"/>; null (the default) when it is missing or not readable JSON, which is logged.</summary>
    public static T? LoadJson<T>(string fName)
    {
        if (!TryPathOf(fName, out string path) || ReadAllText(path) is not { } text)
            return default;
        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException e)
        {
            Log.Error($"The data file '{path}' is not readable JSON of {typeof(T).Name}: {e.Message}");
            return default;
        }
    }

    /// <summary>Saves the object in the kit's binary form; a failure is logged and nothing else happens. <paramref name="compress"/> is accepted and ignored.</summary>
    public static void SaveBinary<T>(string path, T sObject, bool compress)
    {
        string? temp = null;
        try
        {
            string json = JsonConvert.SerializeObject(sObject, binarySettings);
            temp = TemporaryFiles.For(path);
            using (var writer = new BinaryWriter(File.Create(temp), Encoding.UTF8))
            {
                writer.Write(binaryMagic);
                writer.Write(TypeKey<T>());
                writer.Write(json);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e)
        {
            // A save is a boundary: whatever went wrong, the game goes on and the old file stays.
            Log.Error("-------------error save data --------------------------");
            Log.Error(e.Message);
            if (temp != null)
                TryDelete(temp);
        }
    }

    public static void SaveBinaryFile<T>(string fName, T sObject, bool compress)
    {
        if (TryPathOf(fName, out string path))
            SaveBinary(path, sObject, compress);
    }

    /// <summary>The object a <see cref="SaveBinary"/> wrote, or null; a damaged file or one holding another type is logged, and deleted when <paramref name="deleteCorrupted"/>. <paramref name="uncompress"/> is ignored.</summary>
    public static T? LoadBinary<T>(string path, bool deleteCorrupted, bool uncompress)
    {
        if (!File.Exists(path))
        {
            Log.Warning("-------------file not exist --------------------------");
            return default;
        }

        try
        {
            using (var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8))
            {
                if (!reader.ReadBytes(binaryMagic.Length).AsSpan().SequenceEqual(binaryMagic))
                    throw new InvalidDataException("not a file of the kit's binary form");
                string type = reader.ReadString();
                if (type != TypeKey<T>())
                    throw new InvalidDataException($"it holds a {type}, not a {TypeKey<T>()}");
                if (JsonConvert.DeserializeObject<T>(reader.ReadString(), binarySettings) is { } loaded)
                    return loaded;
            }

            throw new InvalidDataException("it holds nothing");
        }
        catch (Exception e)
        {
            // A load is a boundary: a damaged file gives nothing, never a crash.
            if (deleteCorrupted)
                TryDelete(path);
            Log.Error("-------------error load data --------------------------");
            Log.Error("-------------delete old file --------------------------");
            Log.Error($"The data file '{path}' could not be loaded: {e.Message}");
            return default;
        }
    }

    public static T? LoadBinaryFile<T>(string fName, bool deleteCorrupted, bool uncompress) =>
        TryPathOf(fName, out string path) ? LoadBinary<T>(path, deleteCorrupted, uncompress) : default;

    public static void DeleteFile(string fName)
    {
        if (TryPathOf(fName, out string path) && File.Exists(path))
            File.Delete(path);
    }

    /// <summary>The SHA-256 of the file's bytes as 64 upper-case hexadecimal digits.</summary>
    public static string FileHash(string file)
    {
        using var stream = File.OpenRead(file);
        return StreamHash(stream);
    }

    /// <summary>The SHA-256 of the rest of <paramref name="stream"/>, read in 32 KiB blocks, as 64 upper-case hexadecimal digits.</summary>
    public static string StreamHash(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        byte[] buffer = new byte[32768];
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
            hash.AppendData(buffer, 0, read);
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>Whether the file still has the fingerprint <paramref name="expectedHash"/>; a changed or missing file is refused with a logged error.</summary>
    public static bool MatchesHash(string file, string expectedHash)
    {
        ArgumentNullException.ThrowIfNull(expectedHash);
        string actual;
        try
        {
            actual = FileHash(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data file '{file}' cannot be checked: {e.Message}");
            return false;
        }

        if (string.Equals(actual, expectedHash, StringComparison.OrdinalIgnoreCase))
            return true;
        Log.Error($"The data file '{file}' was changed: its SHA-256 is {actual}, not {expectedHash.ToUpperInvariant()}.");
        return false;
    }

    /// <summary>The path of <paramref name="fName"/> in the data folder; a name with a folder part or ".." is refused and logged.</summary>
    public static bool TryPathOf(string? fName, out string path)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(fName) || fName.Contains("..", StringComparison.Ordinal)
            || fName.IndexOfAny(['/', '\\', Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar]) >= 0
            || fName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            Log.Error($"The data file name '{fName}' is refused: a data file is named by a plain file name inside '{DataFolder}'.");
            return false;
        }

        Directory.CreateDirectory(DataFolder);
        path = Path.Combine(DataFolder, fName);
        return true;
    }

    private static string TypeKey<T>() => typeof(T).FullName ?? typeof(T).Name;

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove '{file}': {e.Message}");
        }
    }
}
