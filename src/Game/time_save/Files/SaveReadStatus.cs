namespace SaveLoadSystem;

/// <summary>How a read of a save file went.</summary>
public enum SaveReadStatus
{
    /// <summary>No file: a new container is expected.</summary>
    Missing,

    /// <summary>The file was read.</summary>
    Loaded,

    /// <summary>The file was unreadable and its backup was read instead.</summary>
    LoadedFromBackup,

    /// <summary>The file exists but neither it nor its backup could be read; the file was kept aside.</summary>
    Unreadable,
}
