namespace SaveLoadSystem;

/// <summary>Turns objects into the text of one file format and back.</summary>
public interface IFileFormat
{
    string Extension { get; }

    string Serialize<T>(T data);

    T? Deserialize<T>(string data);
}
