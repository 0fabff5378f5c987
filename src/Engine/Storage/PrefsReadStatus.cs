namespace Engine.Storage;

/// <summary>How a preferences store read its file when it was made.</summary>
public enum PrefsReadStatus
{
    /// <summary>There was no file: the preferences start empty, as on a first run.</summary>
    Missing,

    /// <summary>The file was read.</summary>
    Loaded,

    /// <summary>The file could not be read and its backup was read instead; the damaged file was kept aside.</summary>
    LoadedFromBackup,

    /// <summary>Neither the file nor its backup could be read: the preferences start empty, and what could be kept was kept aside.</summary>
    Unreadable,
}
