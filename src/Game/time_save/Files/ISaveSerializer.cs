namespace SaveLoadSystem;

/// <summary>Turns save containers into text and back; the on-disk form is fixed by its settings.</summary>
public interface ISaveSerializer
{
    void Configure();

    string Serialize<T>(T obj);

    T? Deserialize<T>(string json);
}
