namespace Engine.Storage;

/// <summary>The process-wide preferences, kept in the save root. Main thread only.</summary>
public static class Prefs
{
    /// <summary>The file name of the preferences in <see cref="StoragePaths.PersistentDataPath"/>.</summary>
    public const string FileName = "preferences.json";

    private static IPrefsStore? current;

    static Prefs() => ProcessStatics.OnReset(() => current = null);

    /// <summary>The preferences; read from the save root on first use unless a host set a store before.</summary>
    public static IPrefsStore Current
    {
        get => current ??= new FilePrefsStore(Path.Combine(StoragePaths.PersistentDataPath, FileName), Log.Current);
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }
}
