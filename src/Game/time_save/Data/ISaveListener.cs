namespace SaveLoadSystem;

/// <summary>Told before data is saved.</summary>
public interface ISaveListener
{
    void OnBeforeContainerSave(string id);

    void OnBeforeSaveAll();
}
