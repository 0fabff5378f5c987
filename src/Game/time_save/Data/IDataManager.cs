using Managers;

namespace SaveLoadSystem;

/// <summary>The loaded save containers by id, their records, and the current profile.</summary>
public interface IDataManager : IManager, ISaveListenerRegistry
{
    SaveSlotInfo? CurrentProfile { get; }

    /// <summary>Whether a file of the current career and its backup could not be read: the career is not opened.</summary>
    bool HasUnreadableCareerData { get; }

    /// <summary>Loads the container of <paramref name="defaultValue"/>'s kind from its file, or installs <paramref name="defaultValue"/>.</summary>
    Task LoadContainerAsync<T>(T defaultValue) where T : SaveContainer;

    void RegisterData(ISaveData data);

    /// <summary>The record <paramref name="iDataID"/> (the type name of T when empty) of container <paramref name="gameDataID"/>; fails when the container is not loaded.</summary>
    T? GetData<T>(string gameDataID, string iDataID = "") where T : class;

    SaveContainer? GetContainer(string id);

    Task SaveContainerAsync(string id);

    Task SaveAllAsync();

    /// <summary>Whether a save of every container is being written now.</summary>
    bool IsSaving => false;

    void DeleteProfile(string profileId);

    /// <summary>
    /// Deletes the career save folder <paramref name="saveName"/> (a "Save_" + slot folder name of the save root) and
    /// the slot's record, then saves the profile list. A name that is not such a folder is refused and logged: false.
    /// </summary>
    Task<bool> DeleteSaveAsync(string saveName);

    /// <summary>0 when done, 1 when the record's container is not loaded.</summary>
    int UpdateData(ISaveData data);

    void ClearGameData();

    void SelectProfile(string profileId);

    void CloseProfile();

    Task<bool> ContainerExistsAsync(string id);

    void ShowCorruptedDataDialog(string description);

    /// <summary>
    /// Runs the reference rules of every loaded career record; each file holding an id that names nothing is rejected
    /// (kept aside, its backup read next time) and dropped from the loaded containers. Returns the ids dropped.
    /// </summary>
    Task<IReadOnlyList<string>> RejectBrokenReferencesAsync();

    /// <summary>
    /// The career's load was refused for <paramref name="reason"/>: nothing is written, its card included (which goes
    /// back to what was read), until a career is opened or made.
    /// </summary>
    void RefuseCareerWrites(string reason);

    /// <summary>Drops every loaded career container, keeping the global ones, so the career can be read again.</summary>
    void ClearCareerData();
}
