namespace SaveLoadSystem;

/// <summary>The platform's folders that the save system writes into.</summary>
public static class DataPaths
{
    /// <summary>The save root.</summary>
    public static string GetPersistentDataPath() => StoragePaths.PersistentDataPath;
}
