/*
 * Wraps another data manager and passes each call on with its arguments unchanged, so the game
 * keeps its real saving while a test reads how often league data was handed back.
 */
using FootballSystem.Database;
using SaveLoadSystem;

namespace Game.Tests.League.LeagueSystem;

/// <summary>The game's data manager, counting the leagues handed back to it.</summary>
internal sealed class LeagueSaveCounter(IDataManager data) : IDataManager
{
    /// <summary>
    /// Starts at 0 and only grows, so a test interested in one stretch of play compares the values
    /// before and after it.
    /// </summary>
    public int LeagueSaves { get; private set; }

    public SaveSlotInfo? CurrentProfile => data.CurrentProfile;

    public bool HasUnreadableCareerData => data.HasUnreadableCareerData;

    /// <summary>
    /// Counts calls, not writes to disk: two updates with the same league table add 2. Other record
    /// types pass through uncounted, and so does a league table given to RegisterData.
    /// </summary>
    public int UpdateData(ISaveData record)
    {
        // The count rises before the call is passed on, so an update that throws is counted too.
        if (record is LeagueDatabase)
            LeagueSaves++;
        return data.UpdateData(record);
    }

    public Task LoadContainerAsync<T>(T defaultValue) where T : SaveContainer => data.LoadContainerAsync(defaultValue);

    public void RegisterData(ISaveData record) => data.RegisterData(record);

    public T? GetData<T>(string gameDataID, string iDataID = "") where T : class => data.GetData<T>(gameDataID, iDataID);

    public SaveContainer? GetContainer(string id) => data.GetContainer(id);

    public Task SaveContainerAsync(string id) => data.SaveContainerAsync(id);

    public Task SaveAllAsync() => data.SaveAllAsync();

    public void DeleteProfile(string profileId) => data.DeleteProfile(profileId);

    public Task<bool> DeleteSaveAsync(string saveName) => data.DeleteSaveAsync(saveName);

    public void ClearGameData() => data.ClearGameData();

    public void SelectProfile(string profileId) => data.SelectProfile(profileId);

    public void CloseProfile() => data.CloseProfile();

    public Task<bool> ContainerExistsAsync(string id) => data.ContainerExistsAsync(id);

    public void ShowCorruptedDataDialog(string description) => data.ShowCorruptedDataDialog(description);

    public Task<IReadOnlyList<string>> RejectBrokenReferencesAsync() => data.RejectBrokenReferencesAsync();

    public void RefuseCareerWrites(string reason) => data.RefuseCareerWrites(reason);

    public void ClearCareerData() => data.ClearCareerData();

    public void AddSaveListener(ISaveListener listener) => data.AddSaveListener(listener);

    public void RemoveSaveListener(ISaveListener listener) => data.RemoveSaveListener(listener);
}
