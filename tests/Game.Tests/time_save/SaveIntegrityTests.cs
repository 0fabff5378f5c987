/*
 * Damages, blocks or deletes save files in the ways the rows name and checks what is loaded, what
 * the player is told and what remains on disk. Most tests run in a SaveWorld: they load the global
 * containers, open a career, mark a container with a text, save, then restart and load again, so
 * that the result comes from the files. Two tests run the game's real startup instead. FaultyFiles
 * simulates unreadable, unmovable and read-only paths and a full disk, and probes registered in
 * the ServiceLocator collect the messages. Saving twice matters throughout, since the second save
 * fills the backup.
 */
using Engine.Storage;
using Engine.UI;
using Managers;
using SaveLoadSystem;
using TimeSave;

namespace Game.Tests.TimeSave;

/// <summary>A record any container can hold, so every container can be filled and checked the same way.</summary>
public sealed class MarkRecord : ISaveData
{
    public void Check(SaveCheck check)
    {
    }

    /// <summary>
    /// Stored as an ordinary property and returned as the ContainerId below, which is how one
    /// record type can belong to whichever container a test names.
    /// </summary>
    public string? Container { get; set; }

    public string? Text { get; set; }

    string ISaveData.ContainerId => Container ?? "";

    public void Register()
    {
    }

    public void Update()
    {
    }
}

/// <summary>Damaged, foreign and unreadable save files, over every container: nothing a player saved is ever lost.</summary>
public sealed class SaveIntegrityTests
{
    /// <summary>
    /// Also used by name in the test, to ruin the backup with a text that does not parse.
    /// </summary>
    private const string Torn = "torn";

    /// <summary>
    /// Maps a damage's name, which is also the test's argument, to a function from the container's
    /// id to the file's text. The number of dollar signs sets how many braces mark an insertion:
    /// the wrong-type row ends in three literal braces and so needs four. The last row's empty text
    /// is not used, because the test keeps the real bytes and blocks reading instead.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> damages = new()
    {
        [Torn] = _ => """{"$type":"Sett""",
        ["garbage bytes"] = _ => "\u00ff\u00fe\0\u0001 not a save",
        ["an empty object"] = _ => "{}",
        ["its type without records"] = id => $$$"""{"$type":"{{{id}}}"}""",
        ["its type with null records"] = id => $$$"""{"$type":"{{{id}}}","_datas":null}""",
        ["an empty record"] = id => $$$"""{"$type":"{{{id}}}","_datas":{"$type":"Dictionary[String,ISaveData]","MarkRecord":null}}""",
        ["a record of the wrong type under a known key"] = id => $$$$"""{"$type":"{{{{id}}}}","_datas":{"$type":"Dictionary[String,ISaveData]","MarkRecord":{"$type":"NoteRecord","Text":"x"}}}""",
        ["another container's type"] = id => id == nameof(GeneralData)
            ? """{"$type":"SettingsData","_datas":{"$type":"Dictionary[String,ISaveData]"}}"""
            : """{"$type":"GeneralData","_datas":{"$type":"Dictionary[String,ISaveData]"}}""",
        ["a file the game may not read"] = _ => "",
    };

    /// <summary>
    /// The first three lie in the save root; GeneralData belongs to a career and lies in that
    /// career's folder.
    /// </summary>
    private static readonly string[] containerIds = [nameof(SettingsData), nameof(AchievementData), nameof(ProfileData), nameof(GeneralData)];

    /// <summary>
    /// Pairs each container with each damage, once with a good backup and once with a torn one: 4 ×
    /// 9 × 2 = 72 rows. A new entry in either table is covered without further changes.
    /// </summary>
    public static TheoryData<string, string, bool> Cases()
    {
        var rows = new TheoryData<string, string, bool>();
        foreach (string id in containerIds)
        {
            foreach (string damage in damages.Keys)
            {
                rows.Add(id, damage, true);
                rows.Add(id, damage, false);
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileIsKeptAsideToldAndNeverReplacesAGoodBackup(string id, string damage, bool backupGood)
    {
        var files = new FaultyFiles();
        using var world = new SaveWorld(files: files);
        var notices = Notices();
        var prompt = new PromptProbe();
        // Registered before the first load, so that a prompt about a damaged career is collected
        // here.
        ServiceLocator.Register<ICorruptedDataPrompt>(prompt);
        bool career = id == nameof(GeneralData);
        world.LoadGlobals();
        world.OpenCareer(1);
        // Marked and saved twice: "older" ends up in the backup and "newest" in the main file, so
        // the loaded text shows which of the two was read.
        Mark(world, id, "older");
        world.Host.Finish(world.Data.SaveAllAsync());
        Mark(world, id, "newest");
        world.Host.Finish(world.Data.SaveAllAsync());

        string path = career ? world.CareerFile(1, id + ".json") : Path.Combine(world.Root, id + ".json");
        string backupPath = Sibling(path, "_backup");
        // For the unreadable case the real content is kept, so that the later checks can show it
        // survived byte for byte.
        byte[] damaged = damage == "a file the game may not read" ? File.ReadAllBytes(path) : Bytes(damages[damage](id));
        File.WriteAllBytes(path, damaged);
        if (damage == "a file the game may not read")
            files.Unreadable.Add(path);
        if (!backupGood)
            File.WriteAllBytes(backupPath, Bytes(damages[Torn](id)));
        // Taken after the backup may have been torn, so the final comparison is with what the
        // restarted game finds.
        byte[] backup = File.ReadAllBytes(backupPath);

        world.Restart();
        world.LoadGlobals();
        // The career must be opened from its existing folder, not created anew over the damaged
        // file.
        if (career)
            world.OpenCareer(1, create: false);

        // What is loaded, and what the player is told.
        var loaded = world.Data.GetContainer(id)!;
        // Three outcomes: a good backup is loaded with a notice; a career without one raises the
        // prompt; a global container without one starts from defaults with a different notice.
        if (backupGood)
        {
            Assert.Equal("older", TextIn(loaded));
            Assert.Equal([Told(DataManager.LoadedFromBackupKey, SavePartNames.Describe(id, career ? 1 : null))], notices.Shown);
        }
        else if (career)
        {
            Assert.Contains(id, Assert.Single(prompt.Shown), StringComparison.Ordinal);
        }
        else
        {
            Assert.Null(TextIn(loaded));
            Assert.Equal([Told(DataManager.ResetToDefaultsKey, SavePartNames.Describe(id, null))], notices.Shown);
        }

        // Holds even when the list itself was reset to defaults: slot 1 is put back because its
        // folder exists, though the player's name is lost.
        if (id == nameof(ProfileData))
            Assert.NotNull(loaded.GetEntry<SaveSlotInfo>("1")); // the career folder keeps its slot

        // The next two saves write over nothing that could not be read.
        world.Host.Finish(world.Data.SaveAllAsync());
        // One save replaces the damaged file; a further one is what could push new content into
        // the backup, so both are needed to show that neither old file is lost.
        world.Host.Finish(world.Data.SaveAllAsync());

        // With neither file usable, saving must leave the career's main file exactly as it was
        // found.
        bool neverWritten = career && !backupGood;
        if (neverWritten)
            Assert.Equal(damaged, File.ReadAllBytes(path)); // an unreadable career is not written at all
        // The single exception is an unreadable career with a torn backup: its content could not
        // be copied, and it is never written over, so it is never moved aside either.
        if (!neverWritten || damage != "a file the game may not read")
            Assert.Equal(damaged, File.ReadAllBytes(Sibling(path, "_corrupt"))); // a file that cannot be read is moved aside when written over
        // A torn backup is preserved under its own _backup_corrupt name, separate from the main
        // file's _corrupt copy.
        if (backupGood)
            Assert.Equal(backup, File.ReadAllBytes(backupPath));
        else
            Assert.Equal(backup, File.ReadAllBytes(Sibling(path, "_backup_corrupt")));
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedAsideIsNotWrittenOverAndThePlayerIsTold()
    {
        var files = new FaultyFiles();
        using var world = new SaveWorld(files: files);
        var notices = Notices();
        world.LoadGlobals();
        Mark(world, nameof(SettingsData), "older");
        world.Host.Finish(world.Data.SaveAllAsync());
        Mark(world, nameof(SettingsData), "newest");
        world.Host.Finish(world.Data.SaveAllAsync());
        string path = Path.Combine(world.Root, "SettingsData.json");
        byte[] newest = File.ReadAllBytes(path);
        // Set only after both saves, so that the files exist and the restart is the first to meet
        // the fault. The load then falls back to the backup with "older".
        files.Unreadable.Add(path);
        files.Unmovable.Add(path);
        world.Restart();
        world.LoadGlobals();
        int saved = 0;
        // Subscribed after loading, so the count covers just the saves that follow.
        world.Bus.SubscribeTo((ref DataSavedSignal _) => saved++);

        world.Host.Finish(world.Data.SaveAllAsync());

        Assert.Equal(newest, File.ReadAllBytes(path));
        Assert.Equal(0, saved);
        // The last notice is compared, because loading from the backup has already shown one.
        Assert.Equal(Told(DataManager.SaveFailedKey, SavePartNames.Describe(nameof(SettingsData), null)), notices.Shown[^1]);
        Assert.True(world.Host.LogLines.Contains("could not be read and could not be kept aside"));

        // Once the file can be moved, it is kept aside and the save goes through.
        files.Unmovable.Clear();
        // The file is still unreadable; only moving it works again, and that is enough for the
        // save to proceed.
        world.Host.Finish(world.Data.SaveAllAsync());
        Assert.Equal(1, saved);
        Assert.Equal(newest, File.ReadAllBytes(Path.Combine(world.Root, "SettingsData_corrupt.json")));
        // TextOf reads through a store without FaultyFiles, so it sees the new file although the
        // path is still listed as unreadable. The text is "older" because that was loaded from the
        // backup.
        Assert.Equal("older", TextOf(world, path));
    }

    [Theory]
    [InlineData(true)] // the disk is full
    [InlineData(false)] // the career's folder has become read-only
    public void AFailedSaveIsToldKeepsThePreviousFilesAndTheNextSaveTriesAgain(bool diskFull)
    {
        var files = new FaultyFiles();
        using var world = new SaveWorld(files: files);
        var notices = Notices();
        world.LoadGlobals();
        world.OpenCareer(1);
        Mark(world, nameof(GeneralData), "kept");
        world.Host.Finish(world.Data.SaveAllAsync());
        string path = world.CareerFile(1, "GeneralData.json");
        byte[] before = File.ReadAllBytes(path);
        Mark(world, nameof(GeneralData), "later");
        // The two faults differ in reach: a full disk stops the global files as well, a read-only
        // folder stops only the files of career 1.
        if (diskFull)
            files.DiskFull = true;
        else
            files.ReadOnlyFolders.Add(Path.GetDirectoryName(path)!);

        world.Host.Finish(world.Data.SaveAllAsync());

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));
        // Several files fail in one save, yet there is one notice that names them together.
        string told = Assert.Single(notices.Shown);
        Assert.Contains(SavePartNames.Describe(nameof(GeneralData), 1), told, StringComparison.Ordinal);
        Assert.Contains(StoragePaths.LogFilePath, told, StringComparison.Ordinal);
        // Shows the reach of each fault: ProfileData lies outside the career's folder and fails
        // only with the full disk, while NotebookData is another file of the career.
        Assert.Contains(diskFull ? SavePartNames.Describe(nameof(ProfileData), null) : "NotebookData", told, StringComparison.Ordinal);

        files.DiskFull = false;
        files.ReadOnlyFolders.Clear();
        world.Host.Finish(world.Data.SaveAllAsync());
        // Still the one notice from the failed save: a successful retry adds none.
        Assert.Single(notices.Shown);
        Assert.Equal("later", TextOf(world, path));
        // The failed attempt left the main file sound, so the retry moves exactly those bytes into
        // the backup.
        Assert.Equal(before, File.ReadAllBytes(Sibling(path, "_backup")));
    }

    [Theory]
    [InlineData("an incomplete list")] // read whole, but without the second career's slot
    [InlineData("an older backup")] // the main file damaged, the backup from before the second career
    [InlineData("a missing list")]
    public void EveryCareerFolderIsListedAfterAnyLoad(string what)
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        world.OpenCareer(0);
        world.Host.Finish(world.Data.SaveAllAsync());
        world.Host.Finish(world.Data.SaveAllAsync()); // the backup lists slot 0 only
        // Slot 1 is skipped on purpose: the expected list is 0 and 2, so filling a range of
        // numbers would not pass.
        world.OpenCareer(2);
        world.Host.Finish(world.Data.SaveAllAsync());
        string list = Path.Combine(world.Root, "ProfileData.json");
        switch (what)
        {
            case "an incomplete list":
                File.WriteAllText(list, """{"$type":"ProfileData","_datas":{"$type":"Dictionary[String,ISaveData]"}}""");
                break;
            case "an older backup":
                // An empty object counts as damaged, so the backup is read. It was written before
                // career 2 existed, and that slot has to come from its folder.
                File.WriteAllText(list, "{}");
                break;
            default:
                File.Delete(list);
                break;
        }

        world.Restart();
        world.LoadGlobals();

        // The cast requires each entry of ProfileData to be a slot; a record of another type would
        // throw here.
        var slots = world.Data.GetContainer(nameof(ProfileData))!.Entries.Values.Cast<SaveSlotInfo>().Select(s => s.Slot).Order();
        Assert.True(slots.SequenceEqual([0, 2]), what);
    }

    [Fact]
    public void ANewCareerIsNeverGivenAFolderThatExists()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        string folder = Path.Combine(host.SaveRoot, "Save_0");
        // Created after the startup has finished, so the loaded list cannot know the folder. This
        // leaves the check at the moment of the request as the one that must notice it.
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "GeneralData.json"), "a career the list does not know");

        ServiceLocator.Get<SignalBusService>()!.Raise(new NewGameRequestedSignal(0));
        host.Step(5);

        Assert.Equal("a career the list does not know", File.ReadAllText(Path.Combine(folder, "GeneralData.json")));
        // The request is refused, and the folder that was found is added to the list as slot 0.
        Assert.NotNull(ServiceLocator.Get<IDataManager>()!.GetData<SaveSlotInfo>(nameof(ProfileData), "0"));
        Assert.True(host.LogLines.Contains("slot is already full"));
    }

    [Fact]
    public void ASaveThatFailsWhileACareerLoadsIsToldAndTheCareerGoesOn()
    {
        var files = new FaultyFiles();
        using var host = Engine.Testing.HeadlessHost.Create();
        // The path is blocked before the career is requested, so its very first save fails.
        files.ReadOnlyFolders.Add(Path.Combine(host.SaveRoot, "Save_1"));
        // A copy of the table, so that the shared one stays untouched for other tests. The save
        // service is replaced at its own index, which keeps the registration order.
        var rows = ServiceRegistrationTable.Rows.ToList();
        rows[rows.FindIndex(r => r.Key == typeof(ISaveService))] = new ServiceRow(nameof(SaveService), typeof(ISaveService), () => new SaveService(new SaveFileStore(new JsonSaveSerializer(), files)));
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(new ServicesBootstrapper(rows)), 30f);

        ServiceLocator.Get<SignalBusService>()!.Raise(new NewGameRequestedSignal(1));
        // Waits for both: reaching team selection shows that the failed save did not stop the
        // career, and the open popup shows that the player was told.
        host.RunUntil(() => ServiceLocator.Get<WorldSetupSystem.IWorldSetupService>()!.CurrentSetupId == WorldSetupSystem.WorldIds.TeamSelection
            && host.Scenes.FindFirst<global::UI.AreYouSurePopup>() is { IsOpen: true }, 30f, "team selection, with the notice");

        var popup = host.Scenes.FindFirst<global::UI.AreYouSurePopup>()!;
        // Every per-career file failed: the general data, the shoe designs, the messages, the chat allowance, the five football collections and the quests, in their load order.
        string parts = string.Join(", ", new[] { "GeneralData", "CustomShoesDatas", "MessengerCollection", "NPCSaveContainer", "FootballerCollection", "TeamCollection", "LeagueCollection", "CoachCollection", "FootballRelationshipCollection", "QuestManagerData" }.Select(id => SavePartNames.Describe(id, 1)));
        // One message lists all ten parts, so the test also fixes the order in which they are
        // named; a new per-career file has to be added to the list above.
        Assert.Equal(Told(DataManager.SaveFailedKey, parts), popup.Message);
        var buttons = host.Scenes.FindAll<UIButton>().Select(b => b.SceneObject.Name).ToList();
        Assert.Contains("ContinueButton", buttons);
        Assert.DoesNotContain("CancelButton", buttons); // one answer
        Assert.False(File.Exists(Path.Combine(host.SaveRoot, "Save_1", "GeneralData.json")));

        // The folder is writable again: the next save writes the career.
        files.ReadOnlyFolders.Clear();
        // The same running career is saved again without a restart, so its data was still held in
        // memory after the failure.
        host.RunUntilDone(ServiceLocator.Get<IDataManager>()!.SaveAllAsync());
        Assert.True(File.Exists(Path.Combine(host.SaveRoot, "Save_1", "GeneralData.json")));
    }

    /// <summary>
    /// Call it after the SaveWorld is built and before the step whose messages matter; notices
    /// shown earlier are not collected.
    /// </summary>
    private static NoticeProbe Notices()
    {
        var notices = new NoticeProbe();
        ServiceLocator.Register<ISaveProblemNotice>(notices);
        return notices;
    }

    /// <summary>
    /// ProfileData holds one SaveSlotInfo per career instead of a MarkRecord, so its mark is the
    /// player's name in slot 1, and career 1 must be open. Other containers get the record
    /// registered the first time and updated after that.
    /// </summary>
    private static void Mark(SaveWorld world, string id, string text)
    {
        var container = world.Data.GetContainer(id)!;
        if (id == nameof(ProfileData))
        {
            container.GetEntry<SaveSlotInfo>("1")!.PlayerName = text;
            return;
        }

        var mark = new MarkRecord { Container = id, Text = text };
        if (container.Entries.ContainsKey(nameof(MarkRecord)))
            world.Data.UpdateData(mark);
        else
            world.Data.RegisterData(mark);
    }

    /// <summary>
    /// The counterpart of Mark; null means that the slot or record is missing or has no text.
    /// </summary>
    private static string? TextIn(SaveContainer container) => container is ProfileData
        ? container.GetEntry<SaveSlotInfo>("1")?.PlayerName
        : container.GetEntry<MarkRecord>(nameof(MarkRecord))?.Text;

    /// <summary>
    /// Reads the file directly, past the game's loaded data. The binder from SaveFixtures is needed
    /// because MarkRecord is a type of the test assembly.
    /// </summary>
    private static string? TextOf(SaveWorld world, string path)
    {
        var read = world.Host.Finish(new SaveFileStore(new JsonSaveSerializer(SaveFixtures.Binder)).ReadAsync<SaveContainer>(path));
        return read is null ? null : TextIn(read);
    }

    /// <summary>
    /// Builds the expected message from the same localization key as the game, so a changed wording
    /// does not break the tests.
    /// </summary>
    private static string Told(string key, string part) =>
        Localization.Format(key, part, StoragePaths.LogFilePath);

    /// <summary>
    /// Latin-1 turns each character up to U+00FF into one byte, so the garbage row really starts
    /// with FF FE; UTF-8 would write two bytes for each of them.
    /// </summary>
    private static byte[] Bytes(string text) => System.Text.Encoding.Latin1.GetBytes(text);

    /// <summary>
    /// Puts the suffix before the extension: "SettingsData.json" with "_backup" gives
    /// "SettingsData_backup.json" in the same folder.
    /// </summary>
    private static string Sibling(string path, string suffix) =>
        Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + suffix + Path.GetExtension(path));

    private sealed class NoticeProbe : ISaveProblemNotice
    {
        public List<string> Shown { get; } = [];

        public void Show(string message) => Shown.Add(message);
    }

    private sealed class PromptProbe : ICorruptedDataPrompt
    {
        public List<string> Shown { get; } = [];

        /// <summary>
        /// Keeps the description and runs neither action, so the prompt stays unanswered and the
        /// career remains as it was loaded.
        /// </summary>
        public void Show(string description, Action mainMenu, Action sendFeedback) => Shown.Add(description);
    }
}
