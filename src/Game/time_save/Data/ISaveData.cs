namespace SaveLoadSystem;

/// <summary>
/// One saved record, an entry of a container. Implement <see cref="ContainerId"/> explicitly, so it is not
/// written into the file with every record.
/// </summary>
public interface ISaveData : ISaveChecked
{
    string ContainerId { get; }

    /// <summary>Hands the record to the data manager's RegisterData.</summary>
    void Register();

    /// <summary>Hands the record to the data manager's UpdateData.</summary>
    void Update();
}
