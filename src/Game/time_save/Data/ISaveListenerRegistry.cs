/*
 * Holds who is called before a save, letting records refresh first.
 */
namespace SaveLoadSystem;

public interface ISaveListenerRegistry
{
    void AddSaveListener(ISaveListener listener);

    void RemoveSaveListener(ISaveListener listener);
}
