using SaveLoadSystem;

namespace DialogNetwork;

/// <summary>
/// A random id made once per save root. It stands in for the hardware address and the platform account where the
/// services' protocol asks for them, so neither leaves the machine and two installs never share an id.
/// </summary>
public static class InstallId
{
    /// <summary>The file in the save root that keeps the id.</summary>
    public const string FileName = "install_id.txt";

    private static string? current;

    static InstallId() => ProcessStatics.OnReset(() => current = null);

    /// <summary>The id of this save root: 32 lowercase hexadecimal digits, made and stored on first use.</summary>
    public static string Current => current ??= ReadOrCreate(Path.Combine(DataPaths.GetPersistentDataPath(), FileName));

    /// <summary>Whether <paramref name="text"/> has the id's form.</summary>
    public static bool IsWellFormed(string text) =>
        text.Length == 32 && text.All(static c => c is (>= '0' and <= '9') or (>= 'a' and <= 'f'));

    internal static string ReadOrCreate(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                string stored = File.ReadAllText(path).Trim();
                if (IsWellFormed(stored))
                    return stored;
                LogChannel.Warning("AI Dialogue", $"The install id in '{path}' is not well formed; a new one replaces it.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogChannel.Warning("AI Dialogue", $"The install id in '{path}' cannot be read ({e.Message}); a new one is made.");
        }

        string id = Guid.NewGuid().ToString("N");
        Write(path, id);
        return id;
    }

    private static void Write(string path, string id)
    {
        string temp = TemporaryFiles.For(path);
        try
        {
            File.WriteAllText(temp, id);
            // Rename over the old file so a crash mid-write never leaves half an id.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The id still serves this run; the next run makes another.
            LogChannel.Warning("AI Dialogue", $"The install id cannot be saved to '{path}' ({e.Message}); it lasts this run only.");
            try
            {
                File.Delete(temp);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // Leftover temporary files are removed at the next start.
            }
        }
    }
}
