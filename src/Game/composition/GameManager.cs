using UI;
using UI.Highlight;
using UI.Input;
using SaveLoadSystem;
using TimeSystem;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Managers;

/// <summary>Starts careers, loads profiles with every per-career service and their stored world, and returns to the main menu.</summary>
/// <remarks>One flow runs at a time: a request that arrives while a load or a return runs is refused, so two loads never interleave.</remarks>
public sealed class GameManager : IGameManager
{
    [LocalizationKeys]
    public const string LoadFailedKey = "UI/DataManager/LoadFailed";

    // Each pass drops at least one damaged file, and a file dropped twice (its backup too) stops the load.
    private const int MaxLoadPasses = 16;

    private IReadOnlyList<IInGameManager> inGameManagers = [];
    private bool savesPrepared;

    public bool IsBusy { get; private set; }

    public void Initialize() => SubscribeSignals();

    public void Deinitialize() => UnsubscribeSignals();

    public void SetInGameManagers(IReadOnlyList<IInGameManager> inGameManagers) => this.inGameManagers = inGameManagers;

    public void SubscribeSignals()
    {
        var bus = ServiceLocator.Require<SignalBusService>();
        bus.SubscribeTo<NewGameRequestedSignal>(OnNewGameRequested);
        bus.SubscribeTo<LoadProfileRequestedSignal>(OnLoadProfileRequested);
    }

    public void UnsubscribeSignals()
    {
        var bus = ServiceLocator.Require<SignalBusService>();
        bus.UnsubscribeFrom<NewGameRequestedSignal>(OnNewGameRequested);
        bus.UnsubscribeFrom<LoadProfileRequestedSignal>(OnLoadProfileRequested);
    }

    public void OnNewGameRequested(ref NewGameRequestedSignal eventData)
    {
        if (RefuseWhileBusy("a new career"))
            return;
        var profiles = ServiceLocator.Require<IDataManager>().GetContainer(nameof(ProfileData));
        if (profiles is null)
            return;
        string key = eventData.slot.ToString(CultureInfo.InvariantCulture);
        if (!profiles.Entries.ContainsKey(key) && profiles is ProfileData list)
            ProfileRecovery.RestoreMissingSlots(list); // a career folder that appeared since start-up keeps its slot
        if (profiles.Entries.ContainsKey(key))
        {
            LogChannel.Error("SaveSystem", string.Format(CultureInfo.InvariantCulture, "Trying to create save data at slot {0}, but slot is already full!", eventData.slot));
            return;
        }

        new SaveSlotInfo { Slot = eventData.slot, CreatedUtc = DateTime.UtcNow }.Register();
        LoadProfileAsync(key).Forget($"loading profile {key}");
    }

    public void OnLoadProfileRequested(ref LoadProfileRequestedSignal eventData)
    {
        if (RefuseWhileBusy($"loading profile {eventData.profileId}"))
            return;
        LoadProfileAsync(eventData.profileId).Forget($"loading profile {eventData.profileId}");
    }

    public async Task LoadProfileAsync(string profileId)
    {
        IsBusy = true;
        try
        {
            await LoadProfileStepsAsync(profileId);
        }
        catch (Exception e)
        {
            IsBusy = false;
            // A half-loaded career must not stay on screen, nor be saved: report it and go back to the menu.
            Engine.Diagnostics.Log.Exception($"Loading profile {profileId} failed; returning to the main menu", e);
            ServiceLocator.Get<IDataManager>()?.RefuseCareerWrites($"loading the career failed ({e.Message})");
            ServiceLocator.Get<ISaveProblemNotice>()?.Show(Localization.Format(LoadFailedKey, ProfileData.ShownNumberOf(profileId), Engine.Storage.StoragePaths.LogFilePath));
            ReturnToMainMenu();
            throw;
        }

        IsBusy = false;
    }

    public Task SaveGameAsync() => ServiceLocator.Require<IDataManager>().SaveAllAsync();

    /// <summary>
    /// Writes the open career, if any, before the game closes, a station in use left first; nothing while a load or a
    /// return is under way.
    /// </summary>
    public async Task SaveBeforeExitAsync()
    {
        if (IsBusy || ServiceLocator.Get<IDataManager>() is not { CurrentProfile: not null } data)
            return;
        await LeaveStationsAsync();
        ServiceLocator.Get<SignalBusService>()?.Raise(new CareerClosingSignal());
        await data.SaveAllAsync();
    }

    public void ReturnToMainMenu()
    {
        if (RefuseWhileBusy("the return to the main menu"))
            return;
        ReturnStepsAsync().Forget("returning to the main menu");
    }

    private async Task LoadProfileStepsAsync(string profileId)
    {
        var data = ServiceLocator.Require<IDataManager>();
        ServiceLocator.Require<ISaveService>().SetSaveDirectory("Save_" + profileId);
        data.SelectProfile(profileId);
        if (data.CurrentProfile is { } profile)
            profile.LastPlayedUtc = DateTime.UtcNow;
        // Nothing is written until the career's files have passed their checks; from then on a save holds checked data.
        bool opened;
        DataManager.SuspendSaving(this);
        try
        {
            opened = await LoadCareerFilesAsync(data);
        }
        finally
        {
            DataManager.ResumeSaving(this);
        }

        if (!opened)
            return; // the corrupted-data prompt is up and takes the player back to the main menu

        string? stored = data.GetData<WorldSetupSaveData>(nameof(GeneralData), "")?.currentSetupId;
        string world = string.IsNullOrEmpty(stored) ? WorldIds.TeamSelection : stored;
        if (world == WorldIds.TeamSelection)
            ServiceLocator.Require<ITimeManager>().PauseClock();
        await ServiceLocator.Require<IWorldSetupService>().LoadWorld(world);
        PrepareSavesOnce();
        // The key-binding hints open once the career is on screen (a screen that is not built is simply not shown).
        var ui = ServiceLocator.Require<IUIManager>();
        if (ui.HasUI(UIIds.KeyBindingPanel))
            ui.OpenUI(UIIds.KeyBindingPanel);
    }

    // What the first save of each record type would build is built ahead once a career is on screen, not at the main
    // menu, which saves no career: the menu does not hold its memory (some 15 MiB over the seconds it takes).
    private void PrepareSavesOnce()
    {
        if (savesPrepared)
            return;
        savesPrepared = true;
        StartScenes.PrepareSavesAsync().Forget("preparing the first save");
    }

    // Reads the career's files; a file whose ids name what the others do not hold is dropped and the career read
    // again from its backup, with every in-game service set up anew. False when the career cannot be opened.
    private async Task<bool> LoadCareerFilesAsync(IDataManager data)
    {
        for (int pass = 1; ; pass++)
        {
            await data.LoadContainerAsync(new GeneralData());
            await LoadAllInGameManagersAsync();
            if (data.HasUnreadableCareerData)
                return false;
            var rejected = await data.RejectBrokenReferencesAsync();
            if (rejected.Count == 0)
                return true;
            foreach (var manager in inGameManagers)
                manager.ResetForMenu();
            data.ClearCareerData();
            if (pass == MaxLoadPasses)
            {
                data.RefuseCareerWrites("its files name each other's records wrongly");
                data.ShowCorruptedDataDialog($"The saved {string.Join(", ", rejected)} of the career in \"{ServiceLocator.Get<ISaveService>()?.SaveDirectory}\" name records the career does not hold.");
                return false;
            }
        }
    }

    private async Task LoadAllInGameManagersAsync()
    {
        // Each load runs synchronously up to its first await, so they start in list order.
        var loads = inGameManagers.Select(m => m.LoadAsync()).ToList();
        await Task.WhenAll(loads);
    }

    private async Task ReturnStepsAsync()
    {
        IsBusy = true;
        try
        {
            var data = ServiceLocator.Require<IDataManager>();
            if (data.CurrentProfile != null)
                await LeaveStationsAsync();
            ServiceLocator.Require<IInputManager>().ResetInputGroups();
            // The career is written before it is left; a save that fails tells the player, and its previous files stay.
            if (data.CurrentProfile != null)
            {
                ServiceLocator.Require<SignalBusService>().Raise(new CareerClosingSignal());
                await data.SaveAllAsync();
            }
            data.CloseProfile();
            await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.MainMenuSetup, false);
            foreach (var manager in inGameManagers)
                manager.ResetForMenu();
            data.ClearGameData();
            PauseService.ClearPauseRequests();
            LockService.Reset();
            ServiceLocator.Require<SignalBusService>().Raise(new ReturnedToMainMenuSignal());
            HighlightController.Clear();
        }
        finally
        {
            IsBusy = false;
        }
    }

    // A station in use holds saving while its round is open (a table, the darts, a slot machine): it is left as its exit
    // key would leave it, which settles the round, and what it took away as it closed goes at the end of a frame. Two
    // frames pass, as this may run between frames (the window closed) or within one, so that is gone before the career
    // is written.
    private static async Task LeaveStationsAsync()
    {
        if (SuspendSavingWorker.LeaveAll())
            await Wait.Frames(2);
    }

    private bool RefuseWhileBusy(string what)
    {
        if (!IsBusy)
            return false;
        LogChannel.Warning("SaveSystem", $"Ignored {what}: a career is loading or the game is returning to the main menu.");
        return true;
    }
}
