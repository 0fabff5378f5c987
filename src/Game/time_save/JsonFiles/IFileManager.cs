namespace SaveLoadSystem;

/// <summary>Whole text files of one extension in one folder.</summary>
public interface IFileManager
{
    /// <exception cref="IOException">"File already exist" when the file exists and <paramref name="overwrite"/> is false.</exception>
    void Write(string fileName, string data, bool overwrite);

    /// <exception cref="FileNotFoundException">"File not found".</exception>
    string Read(string fileName);

    /// <exception cref="FileNotFoundException">"File not found".</exception>
    void Delete(string fileName);

    /// <summary>Full paths of the folder's files with the extension.</summary>
    IEnumerable<string> ListFiles();

    bool HasFiles();

    bool Exists(string fileName);

    void DeleteAll();

    void Close();
}
