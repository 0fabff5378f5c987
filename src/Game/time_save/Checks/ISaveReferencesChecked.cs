namespace SaveLoadSystem;

/// <summary>
/// A saved record whose ids name things outside its own file (another file's records, the game's worlds). Its rules
/// run on the loop once every file of a career is read; a record that breaks one makes its file damaged.
/// </summary>
public interface ISaveReferencesChecked
{
    /// <summary>Reports to <paramref name="check"/> each id of this record that names nothing; <paramref name="data"/> holds the career's other files.</summary>
    void CheckReferences(SaveCheck check, IDataManager data);
}
