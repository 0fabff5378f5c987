namespace Varlone;

/// <summary>
/// Whole files of the kit. Operations taking a name work on that plain file name in the game's per-user data folder;
/// operations taking a path use it as given. Objects are kept as JSON behind a small head naming their type, so a
/// damaged file or one of another type is refused with a log line instead of being misread. Writes go to a
/// temporary file renamed over the old one, so a failed write loses nothing. Kit A's files have the same forms.
/// </summary>
public static class DataFile
{
    public static string DataFolder => Varlo.DataFile.DataFolder;

    public static void WriteLines(string fName, string[] lines) => Varlo.DataFile.WriteLines(fName, lines);

    public static void WriteLinesToPath(string path, string[] lines) => Varlo.DataFile.WriteLinesToPath(path, lines);

    /// <summary>Adds the lines to an existing file; a missing file is not made.</summary>
    public static void AppendLines(string path, string[] lines) => Varlo.DataFile.AppendLines(path, lines);

    /// <summary>The file's lines in order; null when it is missing or cannot be read (logged).</summary>
    public static string[]? ReadLines(string path)
    {
        try
        {
            return Varlo.DataFile.ReadLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data file '{path}' cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The file's whole text, or null when it is missing.</summary>
    public static string? ReadText(string path) => Varlo.DataFile.ReadAllText(path);

    /// <summary>Saves the object; a failure is logged and the old file kept. <paramref name="compress"/> is not used.</summary>
    public static void SaveBinary<T>(string path, T sObject, bool compress) => Varlo.DataFile.SaveBinary(path, sObject, compress);

    public static void SaveBinaryFile<T>(string fName, T sObject, bool compress) => Varlo.DataFile.SaveBinaryFile(fName, sObject, compress);

    /// <summary>
    /// The object <see cref="SaveBinary"/> wrote, or null: a missing file, a damaged one or one holding another type is
    /// logged, and deleted only when <paramref name="deleteCorrupted"/>. <paramref name="uncompress"/> is not used.
    /// </summary>
    public static T? LoadBinary<T>(string path, bool deleteCorrupted, bool uncompress) => Varlo.DataFile.LoadBinary<T>(path, deleteCorrupted, uncompress);

    public static T? LoadBinaryFile<T>(string fName, bool deleteCorrupted, bool uncompress) =>
        Varlo.DataFile.LoadBinaryFile<T>(fName, deleteCorrupted, uncompress);

    public static void SaveJson<T>(string fName, T sObject) => Varlo.DataFile.SaveJson(fName, sObject);

    /// <summary>The object in the file, or null when it is missing or not readable JSON (logged).</summary>
    public static T? LoadJson<T>(string fName) => Varlo.DataFile.LoadJson<T>(fName);

    public static void DeleteFile(string fName) => Varlo.DataFile.DeleteFile(fName);

    /// <summary>The SHA-256 of the file's bytes as 64 upper-case hexadecimal digits.</summary>
    public static string FileHash(string file) => Varlo.DataFile.FileHash(file);

    public static string StreamHash(Stream stream) => Varlo.DataFile.StreamHash(stream);

    /// <summary>Whether the file still has the fingerprint <paramref name="expectedHash"/>; a changed or missing file is refused with a logged error.</summary>
    public static bool MatchesHash(string file, string expectedHash) => Varlo.DataFile.MatchesHash(file, expectedHash);
}
