using AchievementSystem;
using Managers;

namespace SaveLoadSystem;

/// <summary>
/// Keeps the loaded save containers by id, loads and saves them through the save service, keeps the current
/// profile and tells save listeners before saving.
/// </summary>
/// <remarks>
/// A file that could not be read, or a save that failed, is told to the player through the save-problem notice;
/// a failed save leaves the previous file as it was and is tried again at the next save.
/// When a career's file and its backup are both unreadable, the damaged file stays on disk (and is kept aside
/// by the file store) and the corrupted-data prompt is shown: the career never silently restarts from defaults.
/// After a career load that was refused or failed, nothing is written (its save card included) until a career is
/// opened or made; only a setting the player changes, and a save the player deletes, are written meanwhile.
/// Every write first runs the rules every read runs: a save whose records break one writes nothing at all, keeps
/// the previous files, tells the player once and is tried again at the next save.
/// </remarks>
public sealed class DataManager : IDataManager
{
    [LocalizationKeys]
    public const string SaveFailedKey = "UI/DataManager/SaveFailed";
    [LocalizationKeys]
    public const string LoadedFromBackupKey = "UI/DataManager/LoadedFromBackup";
    [LocalizationKeys]
    public const string ResetToDefaultsKey = "UI/DataManager/ResetToDefaults";
    [LocalizationKeys]
    public const string SaveRefusedKey = "UI/DataManager/SaveRefused";

    private const string Channel = "SaveSystem";
    // Each owner's count of suspensions not yet resumed; an owner is listed while its count is above 0.
    private static readonly Dictionary<object, int> suspenders = [];
    private static bool heldBack;

    // The global containers start-up loads (the last one by the achievement service); the return to the main menu keeps them.
    private static readonly string[] globalContainerIds = [nameof(AchievementData), nameof(SettingsData), nameof(ProfileData), nameof(AchievementSaveData)];

    private readonly Dictionary<string, SaveContainer> containers = [];
    private readonly List<ISaveListener> saveListeners = [];
    private readonly HashSet<string> unreadableCareerContainers = [];

    // Why nothing is written since a career load was refused or failed; null once a career is opened or made.
    private string? writesHeld;

    // The selected career's card as it was read, put back when its load is refused so the card tells nothing new.
    private SaveSlotInfo? cardAsSelected;

    // Whether the player was told of a save refused by the rules, since the last save that passed them.
    private bool refusalTold;
    private int savesRunning;
    // Per file: writes one at a time, and a snapshot older than the one last written is not written over it.
    private readonly Dictionary<string, WriteOrder> writeOrders = [];
    private readonly ISaveService saveService;
    private bool corruptedDialogShown;

    static DataManager() => ProcessStatics.OnReset(() =>
    {
        suspenders.Clear();
        heldBack = false;
    });

    public DataManager()
    {
        saveService = ServiceLocator.Require<ISaveService>();
    }

    /// <summary>While any owner suspends saving, no container is written.</summary>
    public static bool SavingSuspended => suspenders.Count > 0;

    /// <summary>A container was not written because saving was suspended, and no save of every container has run since.</summary>
    public static bool SaveHeldBack => heldBack;

    public SaveSlotInfo? CurrentProfile { get; private set; }

    public bool HasUnreadableCareerData => unreadableCareerContainers.Count > 0;

    /// <summary>Returns the game to the main menu; wired by the game flow.</summary>
    public Func<Task>? ReturnToMainMenu { get; set; }

    /// <summary>Opens the feedback form with a title and a text; wired where the form exists.</summary>
    public Action<string, string>? OpenFeedbackForm { get; set; }

    /// <summary>False while a tutorial step forbids saving; wired by the tutorial runner (null allows saving).</summary>
    public Func<bool>? TutorialAllowsSaving { get; set; }

    /// <summary>
    /// Stops every container write until <paramref name="owner"/> resumes. Suspensions are counted per owner: each
    /// needs its own resume by the same owner, and no owner can withdraw another's.
    /// </summary>
    public static void SuspendSaving(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        suspenders[owner] = suspenders.GetValueOrDefault(owner) + 1;
    }

    /// <summary>Withdraws one suspension of <paramref name="owner"/>; an owner with none left changes nothing.</summary>
    public static void ResumeSaving(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (!suspenders.TryGetValue(owner, out int count))
            return;
        if (count > 1)
            suspenders[owner] = count - 1;
        else
            suspenders.Remove(owner);
    }

    public async Task LoadContainerAsync<T>(T defaultValue) where T : SaveContainer
    {
        ArgumentNullException.ThrowIfNull(defaultValue);
        var result = await saveService.LoadWithStatusAsync<T>(defaultValue.FilePath);
        SaveContainer held;
        if (result.Data is { } loaded)
        {
            held = loaded;
        }
        else
        {
            held = defaultValue;
            defaultValue.SeedDefaults();
        }

        containers.Remove(held.Id);
        containers.Add(held.Id, held);
        // Whatever list was read (an older backup, or none), every career folder on disk keeps its slot.
        if (held is ProfileData profiles)
            ProfileRecovery.RestoreMissingSlots(profiles);
        if (result.Status == SaveReadStatus.LoadedFromBackup)
            TellPlayer(LoadedFromBackupKey, PartOf(held));
        else if (result.Status == SaveReadStatus.Unreadable)
            OnUnreadable(held);
        held.OnLoaded();
    }

    public void RegisterData(ISaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (GetContainer(data.ContainerId) is { } container)
            container.Register(data);
        else
            LogChannel.Error(Channel, $"{data.GetType().Name} data cant save at {data.ContainerId}(Not found)!!");
    }

    public int UpdateData(ISaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (GetContainer(data.ContainerId) is not { } container)
        {
            LogChannel.Error(Channel, $"{data.ContainerId}Not found!!");
            return 1;
        }

        container.Update(data);
        return 0;
    }

    public T? GetData<T>(string gameDataID, string iDataID = "") where T : class
    {
        string key = string.IsNullOrWhiteSpace(iDataID) ? typeof(T).Name : iDataID;
        if (GetContainer(gameDataID) is { } container)
            return container.GetEntry<T>(key);
        LogChannel.Error(Channel, $"{iDataID} data cant save at {gameDataID}(Not found)!!");
        throw new KeyNotFoundException($"The container {gameDataID} is not loaded.");
    }

    public SaveContainer? GetContainer(string id) => containers.GetValueOrDefault(id);

    public Task<bool> ContainerExistsAsync(string id) => Task.FromResult(GetContainer(id) != null);

    public Task SaveContainerAsync(string id) => SaveOneAsync(id, whileHeld: id == nameof(SettingsData));

    private async Task SaveOneAsync(string id, bool whileHeld)
    {
        if (writesHeld is { } reason && !whileHeld)
        {
            LogChannel.Warning(Channel, $"{id} was not written: {reason}; nothing is written until a career is opened or made.");
            return;
        }

        Notify(id);
        if (!MayWrite(id) || GetContainer(id) is not { } container || await CheckedAsync([container]) is not [var checkedCopy])
            return;
        if (await TryWriteAsync(id, checkedCopy) is { } failure)
            ReportSaveFailures([failure]);
    }

    /// <summary>Whether a save of every container is being written now (saves may overlap).</summary>
    public bool IsSaving => savesRunning > 0;

    public async Task SaveAllAsync()
    {
        savesRunning++;
        try
        {
            await SaveAllNowAsync();
        }
        finally
        {
            savesRunning--;
        }
    }

    private async Task SaveAllNowAsync()
    {
        // One after another: each check completes at once, and a join over them would be compiled on the loop at the first save.
        var missing = new List<string>();
        foreach (string id in containers.Keys.ToList())
        {
            if (!await ContainerExistsAsync(id))
                missing.Add(id);
        }

        if (missing.Count > 0)
        {
            string description = "Can not save data at indices: " + string.Join(", ", missing);
            LogChannel.Error(Channel, description);
            ShowCorruptedDataDialog(description);
            return;
        }

        if (writesHeld is { } reason)
        {
            LogChannel.Warning(Channel, $"Nothing was saved: {reason}; nothing is written until a career is opened or made.");
            return;
        }

        foreach (var listener in saveListeners.ToArray())
            listener.OnBeforeSaveAll();
        if (!SavingSuspended)
            heldBack = false;
        var ids = containers.Keys.ToList();
        foreach (string id in ids)
            Notify(id);
        var writable = ids.Where(MayWrite).ToList();
        if (await CheckedAsync([.. writable.Select(id => containers[id])]) is not { } copies)
            return;
        var failures = (await Task.WhenAll(writable.Select((id, i) => TryWriteAsync(id, copies[i])))).OfType<SaveFailure>().ToList();
        if (failures.Count > 0)
        {
            ReportSaveFailures(failures);
            return;
        }

        ServiceLocator.Get<SignalBusService>()?.Raise(new DataSavedSignal());
    }

    private void Notify(string id)
    {
        foreach (var listener in saveListeners.ToArray())
            listener.OnBeforeContainerSave(id);
    }

    // Whether the container may be written now; says why not in the log.
    private bool MayWrite(string id)
    {
        if (SavingSuspended)
        {
            heldBack = true;
            LogChannel.Info(Channel, $"Saving is suspended; {id} was not written.");
            return false;
        }

        if (TutorialAllowsSaving?.Invoke() == false)
        {
            LogChannel.Info(Channel, $"The tutorial step does not allow saving; {id} was not written.");
            return false;
        }

        var container = GetContainer(id);
        if (container is null)
        {
            LogChannel.Error(Channel, $"{id}Not found!!");
            throw new KeyNotFoundException($"The container {id} is not loaded.");
        }

        if (!container.IsGlobal && unreadableCareerContainers.Count > 0)
        {
            LogChannel.Warning(Channel, $"{id} was not written: this career's saved {string.Join(", ", unreadableCareerContainers)} could not be read, and its files stay as they are.");
            return false;
        }

        return true;
    }

    // The rules a load runs, run on copies of what is about to be written, off the loop (a career holds hundreds of
    // thousands of values), and the ids on the loop: a save whose records break one is not written at all, so the last
    // good files and their backups stay; the player is told once until a save passes. A repair is made on the copy that
    // is written and on the record in play alike. Returns the copies to write, or null when the save is refused.
    private async Task<IReadOnlyList<Snapshot>?> CheckedAsync(IReadOnlyList<SaveContainer> toWrite)
    {
        // Nothing to write (saving suspended): no rules to run, and no hop to the thread pool for them.
        if (toWrite.Count == 0)
            return [];
        var copies = new SaveContainer[toWrite.Count];
        var copied = new bool[toWrite.Count];
        var snapshots = new Snapshot[toWrite.Count];
        for (int i = 0; i < toWrite.Count; i++)
        {
            copied[i] = saveService.TrySnapshot(toWrite[i], out copies[i]);
            snapshots[i] = new Snapshot(copies[i], ++OrderOf(toWrite[i].FilePath).Taken);
        }
        var references = toWrite.Select(c => c.IsGlobal ? [] : ReferenceProblems(c)).ToList();
        var checks = await Task.Run(() => copies.Select((c, i) => copied[i] ? SaveRecordCheck.Inspect(c, JsonSaveSerializer.Contracts) : null).ToList());
        var problems = new List<string>();
        var refused = new List<SaveContainer>();
        for (int i = 0; i < toWrite.Count; i++)
        {
            var container = toWrite[i];
            var check = checks[i] ?? SaveRecordCheck.Inspect(container, JsonSaveSerializer.Contracts);
            if (check.Repairs.Count > 0 && copied[i])
                SaveRecordCheck.Inspect(container, JsonSaveSerializer.Contracts); // the same repairs, on the records in play
            foreach (string repair in check.Repairs)
                LogChannel.Warning(Channel, $"Repaired before saving {container.Id}: {repair}");
            var found = check.Problems.Concat(references[i]).ToList();
            if (found.Count == 0)
                continue;
            refused.Add(container);
            problems.AddRange(found.Select(p => $"{container.Id} {p}"));
        }

        if (problems.Count == 0)
        {
            refusalTold = false;
            return snapshots;
        }

        LogChannel.Error(Channel, $"The game was not saved, because the next load would refuse it: {string.Join("; ", problems.Take(10))}. The previous save files were kept; the next save tries again.");
        if (!refusalTold)
        {
            refusalTold = true;
            TellPlayer(SaveRefusedKey, string.Join(", ", refused.Select(PartOf)));
        }

        return null;
    }

    // The ids of the container's records that name nothing the career holds, each named by its place in the file.
    private List<string> ReferenceProblems(SaveContainer container)
    {
        var check = new SaveCheck();
        foreach (var (key, entry) in container.Entries)
        {
            if (entry is not ISaveReferencesChecked record)
                continue;
            check.Path = $"$._datas.{key}";
            record.CheckReferences(check, this);
        }

        return [.. check.Problems];
    }

    // Writes one container; a failure of the disk is returned, so the caller can tell the player once for a whole save.
    private async Task<SaveFailure?> TryWriteAsync(string id, Snapshot snapshot)
    {
        string path = containers.GetValueOrDefault(id, snapshot.Copy).FilePath;
        var order = OrderOf(path);
        await order.Gate.WaitAsync();
        try
        {
            // Saves overlap (the day's save and a quit, say); one taken earlier must not land over a later one.
            if (snapshot.Number <= order.Written)
            {
                LogChannel.Info(Channel, $"{id}: an earlier snapshot was not written over the later one already saved.");
                return null;
            }

            await saveService.SaveAsync(snapshot.Copy, path);
            order.Written = snapshot.Number;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The store logged it and left the previous file whole; the next save writes the container again.
            return new SaveFailure(id, e.Message);
        }
        finally
        {
            order.Gate.Release();
        }
    }

    private WriteOrder OrderOf(string path)
    {
        if (!writeOrders.TryGetValue(path, out var order))
            writeOrders[path] = order = new WriteOrder();
        return order;
    }

    private readonly record struct Snapshot(SaveContainer Copy, long Number);

    private sealed class WriteOrder
    {
        public SemaphoreSlim Gate { get; } = new(1, 1);

        public long Taken { get; set; }

        public long Written { get; set; }
    }

    public async Task<IReadOnlyList<string>> RejectBrokenReferencesAsync()
    {
        var rejected = new List<string>();
        foreach (var container in containers.Values.Where(c => !c.IsGlobal).ToList())
        {
            var found = ReferenceProblems(container);
            if (found.Count == 0)
                continue;
            string problems = string.Join("; ", found.Take(5));
            LogChannel.Warning(Channel, $"{container.Id} names what the career does not hold: {problems}");
            await saveService.RejectAsync(container.FilePath, problems);
            containers.Remove(container.Id);
            rejected.Add(container.Id);
        }

        return rejected;
    }

    public void RefuseCareerWrites(string reason)
    {
        ArgumentException.ThrowIfNullOrEmpty(reason);
        HoldWrites(reason);
    }

    // A refused career load: nothing more is written, and the career's card goes back to what was read.
    private void HoldWrites(string reason)
    {
        writesHeld ??= reason;
        if (cardAsSelected is { } card && GetContainer(nameof(ProfileData)) is { } profiles && profiles.GetEntry<SaveSlotInfo>(ProfileData.KeyOf(card.Slot)) is not null)
            profiles.Update(card);
        cardAsSelected = null;
    }

    public void ClearCareerData()
    {
        foreach (string id in containers.Values.Where(c => !c.IsGlobal).Select(c => c.Id).ToList())
            containers.Remove(id);
    }

    public void DeleteProfile(string profileId)
    {
        ArgumentNullException.ThrowIfNull(profileId);
        // The id becomes a folder name that is deleted with all its content: it must not reach out of the root.
        if (profileId.Length == 0 || profileId.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\']) >= 0 || profileId.Contains("..", StringComparison.Ordinal))
        {
            LogChannel.Error(Channel, $"Refused to delete the profile \"{profileId}\": it is not a profile id.");
            return;
        }

        saveService.DeleteDirectory(Path.Combine(DataPaths.GetPersistentDataPath(), ProfileRecovery.FolderPrefix + profileId));
    }

    public async Task<bool> DeleteSaveAsync(string saveName)
    {
        ArgumentNullException.ThrowIfNull(saveName);
        if (SaveFolderSlot(saveName) is not int slot)
        {
            LogChannel.Error(Channel, $"Refused to delete the save \"{saveName}\": it is not a save folder of the save root.");
            return false;
        }

        try
        {
            saveService.DeleteDirectory(Path.Combine(DataPaths.GetPersistentDataPath(), saveName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The career's record stays, so the card still offers the career (or what is left of it) and a second try.
            LogChannel.Error(Channel, $"The save folder {saveName} could not be deleted: {e.Message}");
            return false;
        }

        var profiles = GetContainer(nameof(ProfileData));
        if (profiles?.GetEntry<SaveSlotInfo>(ProfileData.KeyOf(slot)) is not { } info)
        {
            LogChannel.Error(Channel, $"The profile list holds no career {slot}; only the folder {saveName} was removed.");
            return true;
        }

        profiles.Delete(info);
        await SaveOneAsync(nameof(ProfileData), whileHeld: true); // the player's own choice, even after a refused load
        return true;
    }

    /// <summary>
    /// The slot of a career save folder's name ("Save_" + the slot in plain digits), or null for any other text: the name
    /// is joined to the save root and deleted with all its content, so it may only ever name a folder right inside it.
    /// </summary>
    public static int? SaveFolderSlot(string saveName)
    {
        ArgumentNullException.ThrowIfNull(saveName);
        if (!saveName.StartsWith(ProfileRecovery.FolderPrefix, StringComparison.Ordinal)
            || !int.TryParse(saveName.AsSpan(ProfileRecovery.FolderPrefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int slot)
            || saveName != ProfileRecovery.FolderPrefix + ProfileData.KeyOf(slot))
        {
            return null;
        }

        return slot;
    }

    public void ClearGameData()
    {
        LogChannel.Info(Channel, "Clearing game data before exit");
        foreach (string id in globalContainerIds.Where(id => !containers.ContainsKey(id)))
            LogChannel.Error(Channel, $"{id} was not loaded at start-up; the main menu goes on without it.");
        var globals = containers.Values.Where(c => c.IsGlobal).ToList();
        containers.Clear();
        foreach (var container in globals)
            containers.Add(container.Id, container);
        unreadableCareerContainers.Clear();
        heldBack = false;
        if (SavingSuspended)
        {
            // An owner that failed between suspending and resuming must not keep the next career from saving.
            LogChannel.Warning(Channel, $"Saving was still suspended by {string.Join(", ", suspenders.Keys.Select(s => s.GetType().Name))}; resumed on the return to the main menu.");
            suspenders.Clear();
        }
    }

    public void SelectProfile(string profileId)
    {
        var profile = GetContainer(nameof(ProfileData))?.GetEntry<SaveSlotInfo>(profileId);
        if (profile is null)
        {
            LogChannel.Error(Channel, $"There is no profile {profileId} to select.");
            throw new InvalidOperationException($"There is no profile {profileId} in ProfileData.");
        }

        CurrentProfile = profile;
        writesHeld = null;
        cardAsSelected = profile.Copy();
        AddSaveListener(profile);
    }

    public void CloseProfile()
    {
        if (CurrentProfile != null)
            RemoveSaveListener(CurrentProfile);
        CurrentProfile = null;
    }

    public void AddSaveListener(ISaveListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        saveListeners.Add(listener);
    }

    public void RemoveSaveListener(ISaveListener listener) => saveListeners.Remove(listener);

    public void ShowCorruptedDataDialog(string description)
    {
        if (corruptedDialogShown)
            return;
        corruptedDialogShown = true;
        ServiceLocator.TryGet<ICorruptedDataPrompt>(out var prompt);
        if (prompt is null)
        {
            LogChannel.Error(Channel, $"No corrupted-data prompt is registered; going back to the main menu. {description}");
            Answer(description, sendFeedback: false);
            return;
        }

        Time.Scale = 0f;
        prompt.Show(description, () => Answer(description, sendFeedback: false), () => Answer(description, sendFeedback: true));
    }

    public void Deinitialize() => containers.Clear();

    private void OnUnreadable(SaveContainer container)
    {
        if (container.IsGlobal)
        {
            LogChannel.Warning(Channel, $"{container.Id} starts from defaults: its file and backup could not be read (the damaged file was kept aside).");
            TellPlayer(ResetToDefaultsKey, PartOf(container));
            return;
        }

        unreadableCareerContainers.Add(container.Id);
        HoldWrites($"the career's saved {container.Id} could not be read");
        ShowCorruptedDataDialog($"The saved {container.Id} of the career in \"{saveService.SaveDirectory}\" and its backup could not be read. The damaged file was kept beside it.");
    }

    private void ReportSaveFailures(IReadOnlyList<SaveFailure> failures)
    {
        string what = string.Join("; ", failures.Select(f => $"{f.ContainerId}: {f.Error}"));
        LogChannel.Error(Channel, $"The game could not be saved ({what}). The previous save files were kept; the next save tries again.");
        TellPlayer(SaveFailedKey, string.Join(", ", failures.Select(f => containers.TryGetValue(f.ContainerId, out var c) ? PartOf(c) : f.ContainerId)));
    }

    // The texts name the part of the game and the log, so a player can find the details or send them on.
    private static void TellPlayer(string key, string part)
    {
        ServiceLocator.Get<ISaveProblemNotice>()?.Show(Localization.Format(key, part, StoragePaths.LogFilePath));
    }

    private string PartOf(SaveContainer container) => SavePartNames.Describe(container.Id, container.IsGlobal ? null : CurrentProfile?.Slot);

    private void Answer(string description, bool sendFeedback)
    {
        if (!corruptedDialogShown)
            return; // the prompt answered twice
        Time.Scale = 1f;
        if (ReturnToMainMenu is { } returnToMenu)
            ReturnNextFrameAsync(returnToMenu).Forget("returning to the main menu after unreadable saved data");
        else
            LogChannel.Error(Channel, "Nothing is wired to return to the main menu after unreadable saved data.");
        if (sendFeedback)
            OpenFeedbackForm?.Invoke("Save bug", description);
        corruptedDialogShown = false;
    }

    private sealed record SaveFailure(string ContainerId, string Error);

    // The prompt can answer inside the load that found the damage; the game flow gets the request once that step is over.
    private static async Task ReturnNextFrameAsync(Func<Task> returnToMenu)
    {
        await Wait.NextFrame();
        await returnToMenu();
    }
}
