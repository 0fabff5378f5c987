/*
 * Damages copies of a played career's save files and checks what reading, continuing and saving
 * make of them. PlayCareer runs once behind a lazy field and yields a template folder, which the
 * tests share and must not write to. File-level tests work on a folder from Copy, while game-level
 * tests call Boot, which copies the template into a host's save root, applies the damage and only
 * then runs start-up. After that they press Continue, wait for a world or a dialog, and compare
 * the files by bytes or by parsed content.
 */
using Engine.Testing;
using Game.Tests.Core;
using FootballSystem.Database;
using Game.Tests.World;
using Managers;
using Newtonsoft.Json.Linq;
using SaveLoadSystem;
using TimeSave;
using UI;
using WorldSetupSystem;

namespace Game.Tests.TimeSave;

/// <summary>
/// A played career's files damaged so that they still parse: each damage is found on reading, the backup is taken,
/// the damaged file kept aside, and the good backup is never written over by damaged data.
/// </summary>
public sealed partial class CareerDamageTests
{
    /// <summary>
    /// Profile folder within the save root. Files in it are named after their container, with
    /// _backup or _corrupt before the extension for the companions.
    /// </summary>
    private const string Career = "Save_0";

    // One career played to its first day change, copied once; each case starts a game over a copy of it.
    private static readonly Lazy<string> played = new(PlayCareer);

    /// <summary>
    /// Each row names a container and a command for Damage. The path must exist in the played
    /// career, or Damage throws; the copyitem row, for example, leaves one league listing its first
    /// team twice.
    /// </summary>
    public static TheoryData<string, string> Damages() => new()
    {
        { nameof(LeagueCollection), "remove _datas.LeagueDatabase.Leagues" },
        { nameof(LeagueCollection), "null _datas.LeagueDatabase.Leagues.$values[0]" },
        { nameof(LeagueCollection), "set _datas.LeagueDatabase.Leagues.$values[0].Config.StartMonth 13" },
        { nameof(LeagueCollection), "copyitem _datas.LeagueDatabase.Leagues.$values[0].TeamIds.$values" },
        { nameof(TeamCollection), "remove _datas.TeamDatabase.Teams" },
        { nameof(TeamCollection), "set _datas.TeamDatabase.Teams.uk1_01.Rating.Value 1e300" },
        { nameof(FootballerCollection), "remove _datas.FootballerDatabase.Footballers" },
        { nameof(FootballerCollection), "set _datas.FootballerDatabase.Footballers.$values[0].Rating -5" },
        { nameof(CoachCollection), "remove _datas.CoachDatabase.Coaches" },
        { nameof(FootballRelationshipCollection), "remove _datas.FootballRelationshipDatabase.Relationships" },
        { nameof(FootballRelationshipCollection), "set _datas.FootballRelationshipDatabase.Relationships.Team 400" },
        { nameof(GeneralData), "remove _datas.DataContainerSaveData.GenericContainers" },
        { nameof(GeneralData), "null _datas.DataContainerSaveData.Containers.$values[0]" },
        { nameof(GeneralData), "remove _datas.WorldSetupSaveData.currentSetupId" },
        { nameof(GeneralData), "set _datas.TimeManagerData.CurrentTime 0001-01-02T00:00:00" },
        { nameof(LeagueCollection), "set _datas.LeagueDatabase.Leagues.$values[0].Country 9999" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ADamagedFileThatParsesIsReadAsUnreadable(string container, string damage)
    {
        string folder = Copy();
        string path = Path.Combine(folder, Career, container + ".json");
        string backup = Path.Combine(folder, Career, container + "_backup.json");
        // The good file becomes the backup before the damage is done, so the fallback is known to
        // be readable.
        File.Copy(path, backup, overwrite: true);
        Damage(path, damage);
        // Taken after the damage and before the read, because the file kept aside must match
        // exactly these bytes.
        byte[] bytes = File.ReadAllBytes(path);

        var store = new SaveFileStore(new JsonSaveSerializer());
        var read = await ReadAsync(store, container, path);

        Assert.Equal(SaveReadStatus.LoadedFromBackup, read);
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, Career, container + "_corrupt.json")));

        // With its backup damaged as well, nothing is handed out.
        Damage(backup, damage);
        // A new store carries no instance state over from the first read, so the status has to
        // come from the files.
        Assert.Equal(SaveReadStatus.Unreadable, await ReadAsync(new SaveFileStore(new JsonSaveSerializer()), container, path));
    }

    /// <summary>
    /// The control for the damage cases: if an untouched career broke a rule, a refused file would
    /// say nothing about the damage done to it.
    /// </summary>
    [Fact]
    public void AGoodCareerPassesEveryCheck()
    {
        var problems = new List<string>();
        foreach (string file in Directory.GetFiles(Path.Combine(played.Value, Career), "*.json"))
        {
            var data = new JsonSaveSerializer().Deserialize<SaveContainer>(File.ReadAllText(file))!;
            problems.AddRange(SaveRecordCheck.Find(data, JsonSaveSerializer.Contracts).Select(p => $"{Path.GetFileName(file)}: {p}"));
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void MoneyBeyondAFloatLoadsTheBackupTellsThePlayerAndTheBackupSurvivesTwoSaves()
    {
        using var host = Boot(folder =>
        {
            string path = Path.Combine(folder, Career, "GeneralData.json");
            File.Copy(path, Path.Combine(folder, Career, "GeneralData_backup.json"), overwrite: true);
            var json = JObject.Parse(File.ReadAllText(path));
            var money = json.SelectTokens("$._datas.StatsData.Stats.$values[?(@.$type == 'MoneyStat')].BaseValue").Single();
            // A double holds 1e300, but a float ends near 3.4e38, so the text parses as JSON while
            // the amount cannot fit the stat.
            money.Replace(1e300);
            File.WriteAllText(path, json.ToString(Newtonsoft.Json.Formatting.None));
        });
        string profile = Path.Combine(host.SaveRoot, Career);
        // Read before Continue, as later saves replace the backup; the recovered amount is taken
        // from these bytes.
        byte[] backup = File.ReadAllBytes(Path.Combine(profile, "GeneralData_backup.json"));

        Continue(host);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home, from the backup");
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        Assert.Contains(SavePartNames.Describe(nameof(GeneralData), 0), popup.Message, StringComparison.Ordinal);

        // Entering the home saved once already; with two saves more, the backup is a save of the recovered data.
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());
        float recovered = MoneyIn(backup);
        foreach (string name in new[] { "GeneralData.json", "GeneralData_backup.json" })
        {
            byte[] saved = File.ReadAllBytes(Path.Combine(profile, name));
            // Only the amount and the rules are compared, not whole files, since other parts of
            // the record, such as the game time, may move on between saves.
            Assert.Equal(recovered, MoneyIn(saved));
            Assert.Empty(SaveRecordCheck.Find(new JsonSaveSerializer().Deserialize<GeneralData>(System.Text.Encoding.UTF8.GetString(saved))!, JsonSaveSerializer.Contracts));
        }

        Assert.True(File.Exists(Path.Combine(profile, "GeneralData_corrupt.json")));
    }

    /// <summary>
    /// Each value has a legal shape but names no existing club or world, so these cases go through
    /// a whole Continue and not through the file store alone.
    /// </summary>
    [Theory]
    [InlineData(nameof(LeagueCollection), "set _datas.LeagueDatabase.Leagues.$values[0].TeamIds.$values[0] no_such_club")]
    [InlineData(nameof(GeneralData), "set _datas.StatsData.Stats.$values[?(@.$type=='TeamStat')].BaseValue no_such_club")]
    [InlineData(nameof(GeneralData), "set _datas.WorldSetupSaveData.currentSetupId no_such_world")]
    public void AnIdNamingNothingLoadsThatFilesBackup(string container, string damage)
    {
        using var host = Boot(folder =>
        {
            string path = Path.Combine(folder, Career, container + ".json");
            File.Copy(path, Path.Combine(folder, Career, container + "_backup.json"), overwrite: true);
            Damage(path, damage);
        });
        string profile = Path.Combine(host.SaveRoot, Career);
        byte[] damaged = File.ReadAllBytes(Path.Combine(profile, container + ".json"));

        Continue(host);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home, from the backup");

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(profile, container + "_corrupt.json")));
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        Assert.Contains(SavePartNames.Describe(container, 0), popup.Message, StringComparison.Ordinal);
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());
        // The last word of the damage is the bad id, for example no_such_club. Its absence from
        // both files after a save shows that the recovered data was written and the damaged file
        // did not become the backup.
        Assert.DoesNotContain(damage.Split(' ')[^1], File.ReadAllText(Path.Combine(profile, container + "_backup.json")), StringComparison.Ordinal);
        Assert.DoesNotContain(damage.Split(' ')[^1], File.ReadAllText(Path.Combine(profile, container + ".json")), StringComparison.Ordinal);
    }

    [Fact]
    public void ACareerWhoseFileAndBackupAreDamagedIsNotOpenedAndNoFileChanges()
    {
        using var host = Boot(folder =>
        {
            // Needs a backup already present in the played career, because Damage reads the file
            // before changing it.
            foreach (string name in new[] { "TeamCollection.json", "TeamCollection_backup.json" })
                Damage(Path.Combine(folder, Career, name), "remove _datas.TeamDatabase.Teams");
        });
        // Taken after the damage and start-up, so the comparison below covers just what Continue,
        // the dialog and the return to the menu do.
        var before = Snapshot(host.SaveRoot);

        Continue(host);
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        host.RunUntil(() => popup.IsOpen, 30f, "corrupted-data dialog");
        Assert.NotEqual(WorldIds.Home, ServiceLocator.Require<IWorldSetupService>().CurrentSetupId);
        PointerPress.Press(host, "CancelButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu after the dialog");
        // Gives a late write one more second to show itself before the files are compared.
        host.RunFor(1f);

        // Every file of the save root, the save card included, is as it was; only the damaged file was kept aside.
        var after = Snapshot(host.SaveRoot);
        foreach (var (name, bytes) in before)
            Assert.Equal(bytes, after[name]);
        // Except leaves the names that are new. Both files were unreadable, so both are kept
        // aside; the backup's copy sorts first because "_b" comes before "_c".
        Assert.Equal([Path.Combine(Career, "TeamCollection_backup_corrupt.json"), Path.Combine(Career, "TeamCollection_corrupt.json")], after.Keys.Except(before.Keys).Order());
    }

    [Fact]
    public void ALoadThatThrowsIsToldReturnsToTheMenuAndChangesNoFile()
    {
        // Created here and handed to Boot, so the test can read the in-game managers that start-up
        // builds.
        var services = new ServicesBootstrapper();
        using var host = Boot(_ => { }, services);
        var before = Snapshot(host.SaveRoot);
        // Passes the existing managers along with the failing one, so the load differs from a
        // normal one just by the manager at the end of the list.
        ServiceLocator.Require<IGameManager>().SetInGameManagers([.. services.InGameManagers, new FailingLoad()]);

        Continue(host);
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        host.RunUntil(() => popup.IsOpen && CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "the notice over the main menu");

        Assert.Equal(Engine.UI.Localization.Format(GameManager.LoadFailedKey, "1", Engine.Storage.StoragePaths.LogFilePath), popup.Message);
        host.RunFor(1f);
        var after = Snapshot(host.SaveRoot);
        // Comparing the names catches added files, which the loop over the earlier names would
        // miss. Here not even a _corrupt file may appear, as no file was damaged.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        foreach (var (name, bytes) in before)
            Assert.Equal(bytes, after[name]);
    }

    /// <summary>
    /// Amounts beyond the range end at its nearest limit, so 1e20 becomes MaxAmount, while 2500
    /// lies inside and is kept as typed.
    /// </summary>
    [Theory]
    [InlineData("1e20", PlayerSystem.StatSystem.MoneyStat.MaxAmount)]
    [InlineData("-1e20", -PlayerSystem.StatSystem.MoneyStat.MaxAmount)]
    [InlineData("2500", 2500f)]
    public void MoneySetThroughTheConsoleStaysWithinWhatASaveAllows(string typed, float kept)
    {
        using var host = Boot(_ => { });
        Continue(host);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");

        GameComposition.ConsoleCommands.Execute("player.stat.money " + typed);
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());

        var money = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetStatRules()!.Registry.GetStat<PlayerSystem.StatSystem.MoneyStat>()!;
        Assert.Equal(kept, money.BaseValue);
        string path = Path.Combine(host.SaveRoot, Career, "GeneralData.json");
        // The stat in memory was checked above; this reads the written file back and holds it to
        // the rules a load applies.
        Assert.Empty(SaveRecordCheck.Find(new JsonSaveSerializer().Deserialize<GeneralData>(File.ReadAllText(path))!, JsonSaveSerializer.Contracts));
    }

    /// <summary>
    /// Plays a new career through the real buttons and onboarding, so the template holds what the
    /// game itself writes. The returned folder is separate from the host's save root and outlives
    /// the host.
    /// </summary>
    private static string PlayCareer()
    {
        using var host = CareerBoot.ToMainMenu();
        PointerPress.Press(host, "NewCareerButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.TeamSelection), 30f, "team selection");
        OnboardingRoad.ToHome(host);
        var time = ServiceLocator.Require<TimeSystem.ITimeManager>();
        time.SetSpeed(100f);
        int day = time.GetCurrentTime().Day;
        // Compares the day of the month for a difference and not for a greater number, so a step
        // from the 31st to the 1st also ends the wait.
        host.RunUntil(() => time.GetCurrentTime().Day != day, 60f, "the next game day");
        // Slows the clock to almost nothing, so game time hardly moves while the save runs.
        time.SetSpeed(0.0001f);
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu");

        string template = Path.Combine(Path.GetTempPath(), "touchline-tests", "played-career-" + Guid.NewGuid().ToString("N"));
        CopyFolder(host.SaveRoot, template);
        return template;
    }

    /// <summary>
    /// Gives each case a folder of its own, because reading a damaged file adds a _corrupt file
    /// beside it and would spoil the shared template.
    /// </summary>
    private static string Copy()
    {
        string folder = Path.Combine(Path.GetTempPath(), "touchline-tests", Guid.NewGuid().ToString("N"));
        CopyFolder(played.Value, folder);
        return folder;
    }

    /// <summary>
    /// Starts the game up to the main menu's data being ready, over the played career or over the
    /// folder given in from. The caller owns the returned host and must dispose it.
    /// </summary>
    private static HeadlessHost Boot(Action<string> damage, ServicesBootstrapper? services = null, string? from = null)
    {
        string template = from ?? played.Value;
        var host = HeadlessHost.Create();
        try
        {
            CopyFolder(template, host.SaveRoot);
            // Has to come before start-up, so that the game first sees the files in their damaged
            // state.
            damage(host.SaveRoot);
            GameScenes.RegisterAll(host.Scenes);
            host.Scenes.LoadAsync(SceneNames.SplashScreen);
            host.RunUntilDone(services is null ? Bootstrapper.RunStartup() : Bootstrapper.RunStartup(services), 30f);
            return host;
        }
        catch
        {
            // The caller has not received the host yet and cannot dispose it, so a failed start is
            // cleaned up here before the exception goes on.
            host.Dispose();
            throw;
        }
    }

    private static void Continue(HeadlessHost host) => PointerPress.Press(host, "ContinueButton");

    /// <summary>
    /// The store's read is generic and needs the type at compile time, so names are mapped by hand.
    /// A name without an arm is read as GeneralData; a new container in Damages therefore needs its
    /// own arm.
    /// </summary>
    private static async Task<SaveReadStatus> ReadAsync(SaveFileStore store, string container, string path) => container switch
    {
        nameof(LeagueCollection) => (await store.ReadWithStatusAsync<LeagueCollection>(path)).Status,
        nameof(TeamCollection) => (await store.ReadWithStatusAsync<TeamCollection>(path)).Status,
        nameof(FootballerCollection) => (await store.ReadWithStatusAsync<FootballerCollection>(path)).Status,
        nameof(CoachCollection) => (await store.ReadWithStatusAsync<CoachCollection>(path)).Status,
        nameof(FootballRelationshipCollection) => (await store.ReadWithStatusAsync<FootballRelationshipCollection>(path)).Status,
        _ => (await store.ReadWithStatusAsync<GeneralData>(path)).Status,
    };

    // "remove PATH", "null PATH", "set PATH VALUE" (a number or a text) or "copyitem PATH" (the list's first item added again).
    private static void Damage(string path, string damage)
    {
        // Splits into at most three words: the value may contain spaces, but the path may not.
        // That is why filters in damage commands are written as @.$type=='TeamStat', without
        // blanks.
        string[] words = damage.Split(' ', 3);
        var json = JObject.Parse(File.ReadAllText(path));
        // A path that matches nothing throws, so a renamed member fails the test instead of
        // leaving the file undamaged.
        var token = json.SelectToken("$." + words[1]) ?? throw new InvalidOperationException($"{words[1]} is not in {path}");
        switch (words[0])
        {
            case "remove":
                // The token is the value and its parent the property, so the name goes too; "null"
                // in contrast keeps the name.
                token.Parent!.Remove();
                break;
            case "null":
                token.Replace(JValue.CreateNull());
                break;
            case "set":
                // Text that parses as a number is stored as one: 13 becomes a JSON number, while
                // 0001-01-02T00:00:00 and no_such_club stay strings. The invariant culture keeps
                // the result the same on each machine.
                token.Replace(double.TryParse(words[2], System.Globalization.CultureInfo.InvariantCulture, out double number) ? new JValue(number) : new JValue(words[2]));
                break;
            case "copyitem":
                ((JArray)token).Add(token[0]!.DeepClone());
                break;
        }

        File.WriteAllText(path, json.ToString(Newtonsoft.Json.Formatting.None));
    }

    /// <summary>
    /// Reads the amount as a float, the stat's own type, so two files compare at the same
    /// precision. Single throws unless exactly one MoneyStat is present.
    /// </summary>
    private static float MoneyIn(byte[] generalData) =>
        JObject.Parse(System.Text.Encoding.UTF8.GetString(generalData))
            .SelectTokens("$._datas.StatsData.Stats.$values[?(@.$type=='MoneyStat')].BaseValue").Single().Value<float>();

    // Every save file under the folder, by its path within it (the log is not a save file).
    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).ToDictionary(f => Path.GetRelativePath(folder, f), File.ReadAllBytes);

    /// <summary>
    /// Merges into the target: files of the same name are overwritten, and others already there
    /// stay.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // Keeps the place within the tree, so Save_0/GeneralData.json under one root lands at
            // Save_0/GeneralData.json under the other.
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>
    /// Throws from the call itself, before a Task exists, so the game must catch more than a
    /// faulted task. The reset does nothing, as there is no state to clear on the way back to the
    /// menu.
    /// </summary>
    private sealed class FailingLoad : IInGameManager
    {
        public Task LoadAsync() => throw new InvalidOperationException("a service that cannot load the career");

        public void ResetForMenu()
        {
        }
    }
}
