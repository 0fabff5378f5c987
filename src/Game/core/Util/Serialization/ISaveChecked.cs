namespace SaveLoadSystem;

/// <summary>
/// A saved record's own rules for its fields, run on every read before anything uses the record. A record that
/// breaks one is damaged: its file takes the road of an unreadable one (the backup is tried, the file kept aside).
/// </summary>
/// <remarks>
/// Every read also applies the rules that hold for all records: each number is finite, each enum value is named,
/// no list or map holds a null, and a member marked <c>[JsonRequired]</c> is present and not null.
/// </remarks>
public interface ISaveChecked
{
    /// <summary>Reports to <paramref name="check"/> each rule of this record that its read values break.</summary>
    void Check(SaveCheck check);
}
