using Engine.Loop;

namespace Engine.Storage;

/// <summary>Where the game keeps its files: the save root.</summary>
public static class StoragePaths
{
    private static string? persistentDataPath;

    static StoragePaths() => ProcessStatics.OnReset(() => persistentDataPath = null);

    /// <summary>The save root: set by the host (--save-root, tests), else $XDG_DATA_HOME/Touchline, else ~/.local/share/Touchline.</summary>
    public static string PersistentDataPath
    {
        get => persistentDataPath ??= DefaultRoot();
        set => persistentDataPath = Path.GetFullPath(value);
    }

    /// <summary>The path of the log file in the save root.</summary>
    public static string LogFilePath => Path.Combine(PersistentDataPath, "touchline.log");

    private static string DefaultRoot()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Touchline");
    }
}
