namespace Managers;

public enum BuildType
{
    Development = 0,
    Release = 1,
}

public enum BuildEdition
{
    Release = 0,
    Demo = 1,
    Prologue = 2,
}

public enum BuildChannel
{
    dev = 0,
    release = 1,
}

/// <summary>An authored record of the build; nothing in the running game reads it.</summary>
public sealed class BuildInfo
{
    public string productName = "";
    public string version = "";
    public BuildType buildType;
    public BuildEdition buildEdition;
    public string buildDate = "";
    public string commit = "";
    public bool isDemoLocked;
    public string notes = "";

    /// <summary>A new record with all eight fields copied.</summary>
    public BuildInfo Clone() => new()
    {
        productName = productName,
        version = version,
        buildType = buildType,
        buildEdition = buildEdition,
        buildDate = buildDate,
        commit = commit,
        isDemoLocked = isDemoLocked,
        notes = notes,
    };
}
