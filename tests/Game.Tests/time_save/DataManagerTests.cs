/*
 * Drives the data manager of a SaveWorld through registering, saving, loading, clearing and
 * deleting, and checks the outcome in returned records, host log lines and files under the world's
 * root. Tests that need a career call LoadGlobals first and OpenCareer second, then run
 * asynchronous work to its end with Host.Finish. Suspended saving is static state on DataManager,
 * so the test that uses it ends by clearing it through ClearGameData. Two nested doubles stand at
 * the edges: PromptProbe keeps the callbacks of the corrupted-data prompt, and HeldSaves delays
 * one write so that two saves can overlap.
 */
using Engine.Loop;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

public sealed class DataManagerTests
{
    [Fact]
    public void ContainersKeepTheFirstRecordOfATypeAndLogMisuse()
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        world.OpenCareer(1);
        var first = new NoteRecord { Text = "first" };
        world.Data.RegisterData(first);
        // The second record of the same type is turned away with a log line and does not replace
        // the first; both lookups below must still return the first instance.
        world.Data.RegisterData(new NoteRecord { Text = "second" });
        var container = world.Data.GetContainer(nameof(NotebookData))!;

        Assert.Same(first, world.Data.GetData<NoteRecord>(nameof(NotebookData)));
        // A record such as this one is stored under its type name, so naming the key finds the
        // same object as leaving it out.
        Assert.Same(first, world.Data.GetData<NoteRecord>(nameof(NotebookData), nameof(NoteRecord)));
        Assert.True(world.Host.LogLines.Contains("Data for NoteRecord is already registered. Try updating instead."));
        container.Delete(first);
        // The first call removes the record; the second finds nothing and logs that instead of
        // throwing.
        container.Delete(first);
        Assert.True(world.Host.LogLines.Contains("Can not delete Data for NoteRecord. Data doesn't exist."));
        // Update does not add a missing record: after the deletion it logs and leaves the
        // container without one.
        container.Update(first);
        Assert.True(world.Host.LogLines.Contains("Data for NoteRecord is not registered. Try registering first."));
        world.OpenCareer(2);
        // Profile records are keyed by slot number as text, so two of the same type can share this
        // container where two notes could not.
        Assert.Equal(["1", "2"], world.Data.GetContainer(nameof(ProfileData))!.Entries.Keys);
    }

    [Fact]
    public void AfterClearingOnlyTheGlobalContainersRemainAndCareerReadsFail()
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        world.OpenCareer(1);
        // The profile is closed before the data is cleared, the same order as
        // CareerWorld.ReturnToMenu.
        world.Data.CloseProfile();

        world.Data.ClearGameData();

        Assert.Null(world.Data.CurrentProfile);
        Assert.NotNull(world.Data.GetContainer(nameof(SettingsData)));
        Assert.NotNull(world.Data.GetContainer(nameof(ProfileData)));
        // GeneralData belongs to the career and goes with it, while the settings and profile
        // containers above must still answer in the menu.
        Assert.Null(world.Data.GetContainer(nameof(GeneralData)));
        Assert.True(world.Host.LogLines.Contains("AchievementSaveData was not loaded at start-up")); // no achievement service here
        // Reading from a container that is gone logs and then throws, so a caller cannot mistake
        // it for a missing record.
        Assert.Throws<KeyNotFoundException>(() => world.Data.GetData<NoteRecord>(nameof(GeneralData)));
        Assert.True(world.Host.LogLines.Contains(" data cant save at GeneralData(Not found)!!"));
        // Updating differs from reading here: with NotebookData gone it logs and returns 1 rather
        // than throwing.
        Assert.Equal(1, world.Data.UpdateData(new NoteRecord()));
        Assert.True(world.Host.LogLines.Contains("NotebookDataNot found!!"));
    }

    [Fact]
    public void SavingAllWritesEveryContainerRefreshesTheProfileAndRaisesTheSignal()
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        var profile = world.OpenCareer(1);
        world.Data.RegisterData(new NoteRecord { Text = "day one" });
        int saved = 0;
        world.Bus.SubscribeTo((ref DataSavedSignal _) => saved++);

        world.Host.Finish(world.Data.SaveAllAsync());
        // A backup holds the content of the save before it, so the second save is what gives each
        // file an earlier version to keep.
        world.Host.Finish(world.Data.SaveAllAsync());

        Assert.Equal(2, saved);
        foreach (string file in new[] { "SettingsData", "AchievementData", "ProfileData" })
            Assert.True(File.Exists(Path.Combine(world.Root, file + "_backup.json")), file);
        Assert.True(File.Exists(world.CareerFile(1, "GeneralData_backup.json")));
        Assert.Contains("day one", File.ReadAllText(world.CareerFile(1, "NotebookData.json")), StringComparison.Ordinal);
        Assert.NotNull(profile.LastSaved);
        // Play time is the span from creation to the last play, not a sum of sessions, so both
        // stamps must be refreshed together.
        Assert.Equal(profile.LastPlayedUtc - profile.CreatedUtc, profile.PlayTime);

        // The profile list reads back with its slot record.
        world.Data.ClearGameData();
        world.Host.Finish(world.Data.LoadContainerAsync(new ProfileData()));
        // The slot record is looked up by its key "1", the slot number as text.
        Assert.Equal(profile.LastSaved, world.Data.GetData<SaveSlotInfo>(nameof(ProfileData), "1")!.LastSaved);
    }

    [Fact]
    public void OfTwoSavesThatOverlapTheLaterSnapshotIsWhatStaysOnDisk()
    {
        // Filled in by the callback below while SaveWorld wraps its save service, so it is set
        // once the constructor has returned.
        HeldSaves? slow = null;
        using var world = new SaveWorld(around: saves => slow = new HeldSaves(saves, "NotebookData"));
        world.LoadGlobals();
        world.OpenCareer(1);
        var note = new NoteRecord { Text = "morning" };
        world.Data.RegisterData(note);
        var data = world.Data;

        var early = data.SaveContainerAsync(nameof(NotebookData)); // the day's save, slow to reach the disk
        // The note may change only after the early save has handed its data to the write. Changed
        // sooner, both saves could carry "evening" and the final assertion would prove nothing.
        world.Host.RunUntil(() => slow!.Waiting, 5f, "the early save reaches its write");
        note.Text = "evening";
        var late = data.SaveContainerAsync(nameof(NotebookData)); // the save on quitting, taken later
        var until = DateTime.UtcNow.AddSeconds(1); // as far as the later save goes while the earlier one is held
        // The later save may either finish now or queue behind the held one, and the test accepts
        // both. The loop is stepped so that continuations can run, for at most one real second,
        // because waiting for completion could hang while the early write is held.
        while (!late.IsCompleted && DateTime.UtcNow < until)
            world.Host.Loop.Step(Engine.Testing.HeadlessHost.FrameTime);
        // Letting the early write go last is the dangerous order: without ordering between saves,
        // "morning" would land over "evening".
        slow!.Release();
        world.Host.Finish(Task.WhenAll(early, late));

        Assert.Contains("evening", File.ReadAllText(world.CareerFile(1, "NotebookData.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void WhileSuspendedNothingIsWrittenButTheProfileIsRefreshedAndOwnersWithdrawOnlyTheirOwn()
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        var profile = world.OpenCareer(1);
        // Owners are plain objects told apart by identity; they need no interface.
        object match = new(), worker = new();
        int saved = 0;
        world.Bus.SubscribeTo((ref DataSavedSignal _) => saved++);
        DataManager.SuspendSaving(match);
        DataManager.SuspendSaving(worker);
        DataManager.SuspendSaving(worker); // counted: the worker's two suspensions need two resumes
        DataManager.ResumeSaving(match);
        DataManager.ResumeSaving(match); // a resume the match owner no longer holds withdraws nothing of the worker's
        // Leaves one suspension: match went from 1 to 0 and its extra resume changed nothing, and
        // worker went from 2 to 1.
        DataManager.ResumeSaving(worker);

        world.Host.Finish(world.Data.SaveAllAsync());

        Assert.True(DataManager.SavingSuspended);
        // Suspension stops the file writes alone: the signal is still raised and the profile's
        // save stamp still set, while no JSON file appears anywhere under the root.
        Assert.Equal(1, saved);
        Assert.NotNull(profile.LastSaved);
        Assert.Empty(Directory.GetFiles(world.Root, "*.json", SearchOption.AllDirectories));

        world.Data.ClearGameData(); // back in the main menu, a suspension left behind is dropped and said
        Assert.False(DataManager.SavingSuspended);
        // The message names the owner by its type, which is Object for the plain object used as
        // worker.
        Assert.True(world.Host.LogLines.Contains("Saving was still suspended by Object; resumed on the return to the main menu."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnreadableCareerIsNeitherResetNorOverwrittenAndThePromptLeadsToTheMainMenu(bool sendFeedback)
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        world.OpenCareer(1);
        world.Data.RegisterData(new NoteRecord { Text = "a long career" });
        world.Host.Finish(world.Data.SaveAllAsync());
        world.Data.CloseProfile();
        world.Data.ClearGameData();
        // The main file is cut off in the middle of its type name and the backup is emptied, so
        // neither can be loaded and no fallback hides the damage.
        File.WriteAllText(world.CareerFile(1, "NotebookData.json"), "{\"$type\":\"Notebo");
        File.WriteAllText(world.CareerFile(1, "NotebookData_backup.json"), "");
        var prompt = new PromptProbe();
        // Must be registered before the career is opened, because the failed load itself raises
        // the prompt.
        Managers.ServiceLocator.Register<ICorruptedDataPrompt>(prompt);
        int returns = 0;
        // Counts returns in place of a real menu change, so the clearing that belongs to the
        // return is done by hand at the end.
        world.Data.ReturnToMainMenu = () =>
        {
            returns++;
            return Task.CompletedTask;
        };
        (string Title, string Text)? feedback = null;
        world.Data.OpenFeedbackForm = (title, text) => feedback = (title, text);

        world.OpenCareer(1, create: false);
        // A second request while the prompt is open is dropped; the single entry in Shown checks
        // it.
        world.Data.ShowCorruptedDataDialog("asked again while open");
        // Saving after a failed load must write nothing, or an empty notebook would replace what
        // is left of the career.
        world.Host.Finish(world.Data.SaveAllAsync());

        Assert.Single(prompt.Shown);
        Assert.Contains("NotebookData", prompt.Shown[0], StringComparison.Ordinal);
        // The game is held at time scale 0 while the prompt is open, and answering it must restore
        // 1.
        Assert.Equal(0f, Time.Scale);
        Assert.Equal("{\"$type\":\"Notebo", File.ReadAllText(world.CareerFile(1, "NotebookData.json")));
        // The damaged text stays where it was and is also copied beside it under the _corrupt
        // name.
        Assert.Equal("{\"$type\":\"Notebo", File.ReadAllText(world.CareerFile(1, "NotebookData_corrupt.json")));
        Assert.True(world.Host.LogLines.Contains("Nothing was saved: the career's saved NotebookData could not be read"));

        (sendFeedback ? prompt.SendFeedback! : prompt.MainMenu!)();
        // The answer's work may continue on the loop, so it gets two steps before the results are
        // checked.
        world.Host.Step(2);

        Assert.Equal(1f, Time.Scale);
        Assert.Equal(1, returns);
        // Both buttons lead to the menu, but only the feedback button opens the form, with the
        // text the player was shown.
        Assert.Equal(sendFeedback ? ("Save bug", prompt.Shown[0]) : null, feedback);
        world.Data.ClearGameData(); // the return to the main menu
        // Clearing the data also ends the "already open" state, so a later report reaches the
        // prompt as the second entry.
        world.Data.ShowCorruptedDataDialog("a later report is shown again");
        Assert.Equal(2, prompt.Shown.Count);
    }

    [Fact]
    public void AnUnreadableProfileListRestoresTheSlotsOfTheCareerFoldersOnDisk()
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        world.OpenCareer(1);
        world.OpenCareer(3);
        world.Host.Finish(world.Data.SaveContainerAsync(nameof(ProfileData)));
        world.Data.CloseProfile();
        world.Data.ClearGameData();
        // Four NUL characters make a file that exists and is not empty but is no JSON, so the load
        // must fail rather than find no list.
        File.WriteAllText(Path.Combine(world.Root, "ProfileData.json"), "\0\0\0\0");
        // Has the folder prefix but no slot number after it, so it must not come back as a career.
        Directory.CreateDirectory(Path.Combine(world.Root, "Save_notes"));

        world.Host.Finish(world.Data.LoadContainerAsync(new ProfileData()));

        // Sorted because the order in which folders are found is not part of what is checked.
        var slots = world.Data.GetContainer(nameof(ProfileData))!.Entries.Values.Cast<SaveSlotInfo>().Select(s => s.Slot).Order();
        Assert.Equal([1, 3], slots);
        Assert.True(File.Exists(Path.Combine(world.Root, "ProfileData_corrupt.json")));
        Assert.True(world.Host.LogLines.Contains("restored slot 3 from the folder"));
    }

    /// <summary>
    /// The id is joined to the folder prefix, so an empty id would name "Save_" and one with ".."
    /// could climb out of the root. Those are refused with a log line; "2" removes Save_2.
    /// </summary>
    [Theory]
    [InlineData("2", false)]
    [InlineData("../outside", true)]
    [InlineData("..", true)]
    [InlineData("", true)]
    public void DeletingAProfileRemovesOnlyItsOwnFolder(string profileId, bool refused)
    {
        using var world = new SaveWorld();
        Directory.CreateDirectory(Path.Combine(world.Root, "Save_2", "deep"));
        // Exists so that the empty id has a real folder it could wrongly delete.
        Directory.CreateDirectory(Path.Combine(world.Root, "Save_", "x"));

        world.Data.DeleteProfile(profileId);

        // For a refused id Save_2 must survive; for "2" it must be gone, including its nested
        // folder.
        Assert.Equal(refused, Directory.Exists(Path.Combine(world.Root, "Save_2")));
        Assert.True(Directory.Exists(Path.Combine(world.Root, "Save_")));
        Assert.Equal(refused, world.Host.LogLines.Contains("Refused to delete the profile"));
    }

    /// <summary>
    /// Only the exact name the slot itself would produce is accepted. The refused names include
    /// another spelling of the number, a path that resolves to the root itself ("Save_2/.."), paths
    /// leading outside and an absolute path.
    /// </summary>
    [Theory]
    [InlineData("Save_2", false)]
    [InlineData("Save_02", true)]          // not the slot's own spelling
    [InlineData("Save_", true)]
    [InlineData("Save_2/..", true)]
    [InlineData("Save_2/../../outside", true)]
    [InlineData("../Save_2", true)]
    [InlineData("/Save_2", true)]
    [InlineData("SaveFile_20260701_100000", true)]
    [InlineData("", true)]
    public void DeletingASaveByFolderNameRemovesOnlyThatCareersFolderAndRecord(string saveName, bool refused)
    {
        using var world = new SaveWorld();
        // No file exists yet, so this load sets up an empty profile container for the record
        // below.
        world.Host.Finish(world.Data.LoadContainerAsync(new ProfileData()));
        var profiles = world.Data.GetContainer(nameof(ProfileData))!;
        profiles.Register(new SaveSlotInfo { Slot = 2, PlayerName = "Two" });
        Directory.CreateDirectory(Path.Combine(world.Root, "Save_2", "deep"));
        // A sibling of the root, where "../../outside" would lead. The trailing separator is
        // trimmed first because GetDirectoryName of "a/b/" gives "a/b", which would put the folder
        // inside the root.
        string outside = Path.Combine(Path.GetDirectoryName(world.Root.TrimEnd(Path.DirectorySeparatorChar))!, "outside");
        Directory.CreateDirectory(outside);

        bool deleted = world.Host.Finish(world.Data.DeleteSaveAsync(saveName));

        Assert.Equal(!refused, deleted);
        Assert.Equal(refused, Directory.Exists(Path.Combine(world.Root, "Save_2")));
        // Folder and record go together: a refusal keeps both, a deletion removes both.
        Assert.Equal(refused, profiles.GetEntry<SaveSlotInfo>("2") != null);
        Assert.True(Directory.Exists(outside) && Directory.Exists(world.Root));
        Assert.Equal(refused, world.Host.LogLines.Contains("Refused to delete the save"));
        if (!refused)
            Assert.DoesNotContain("\"2\"", File.ReadAllText(Path.Combine(world.Root, "ProfileData.json")), StringComparison.Ordinal);
    }

    /// <summary>
    /// Records the descriptions shown and keeps the two callbacks, so a test can press a button by
    /// invoking one.
    /// </summary>
    private sealed class PromptProbe : ICorruptedDataPrompt
    {
        public List<string> Shown { get; } = [];

        /// <summary>
        /// Null until Show has run, as is SendFeedback; a later Show replaces both.
        /// </summary>
        public Action? MainMenu { get; private set; }

        public Action? SendFeedback { get; private set; }

        public void Show(string description, Action mainMenu, Action sendFeedback)
        {
            Shown.Add(description);
            MainMenu = mainMenu;
            SendFeedback = sendFeedback;
        }
    }

    // The real save service, whose first write of one container waits until released: a write that was slow to start.
    private sealed class HeldSaves(SaveService saves, string held) : ISaveService
    {
        /// <summary>
        /// Completes once: a second Release would throw, because SetResult accepts a single result.
        /// </summary>
        private readonly TaskCompletionSource release = new();

        /// <summary>
        /// Stays true after the release, so it also marks that the one held write has been used up.
        /// </summary>
        public bool Waiting { get; private set; }

        public string SaveDirectory => saves.SaveDirectory;

        public void Release() => release.SetResult();

        public void DeleteDirectory(string path) => saves.DeleteDirectory(path);

        public Task<T?> LoadAsync<T>(string path) where T : class => saves.LoadAsync<T>(path);

        public Task<SaveReadResult<T>> LoadWithStatusAsync<T>(string path) where T : class => saves.LoadWithStatusAsync<T>(path);

        public async Task SaveAsync<T>(T data, string path)
        {
            // Matches on part of the path. With Waiting already set, a later write of the same
            // container passes straight through, which lets the later save overtake the held one.
            if (!Waiting && path.Contains(held, StringComparison.Ordinal))
            {
                // Set before the await, so the test can see that the write has arrived and a
                // second write is not held too.
                Waiting = true;
                await release.Task;
            }

            await saves.SaveAsync(data, path);
        }

        public bool TrySnapshot<T>(T data, out T snapshot) => saves.TrySnapshot(data, out snapshot);

        public void SetSaveDirectory(string directoryName) => saves.SetSaveDirectory(directoryName);

        public Task RejectAsync(string path, string reason) => saves.RejectAsync(path, reason);
    }
}
