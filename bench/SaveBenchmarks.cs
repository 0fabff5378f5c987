using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Storage;
using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;
using TimeSystem;

// The bench career's records, for the save forms' generator.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(Bench.BenchFootballerCollection),
    typeof(Bench.BenchTeamCollection),
    typeof(Bench.BenchMessengerCollection),
    typeof(Bench.BenchFootballerList),
    typeof(Bench.BenchTeamList),
    typeof(Bench.BenchMessageList),
    typeof(Bench.BenchFootballer),
    typeof(Bench.BenchTeam),
    typeof(Bench.BenchMessage))]

namespace Bench;

/// <summary>
/// A save of every container of a career with a realistic amount of records (and 16 times as many), and the
/// load of that career. A save is timed whole and by what it holds the loop for: the call itself (where the
/// snapshot is taken) and the longest frame while its files are written. The first save and the first load of
/// each career are reported apart from the warm ones; at 1x they are the first of the run, after the record types
/// were prepared ahead as the game does once a career's world is up. The worst warm save is given over all of them and
/// over the later half: the first ones after a career is built share their frames with the collections that move
/// it into the oldest generation. Then the 1x career's first load in a new process, as cold as a process can be and
/// after the save reads were warmed as the main menu warms them, each beside a first parse of the same files
/// (read and parsed into a plain JSON document) in a new process: five alternating pairs each.
/// </summary>
internal static class SaveBenchmarks
{
    private static readonly TimeSpan prepareBudget = TimeSpan.FromMilliseconds(1);

    private static readonly Func<SaveContainer>[] globalContainers =
    [
        () => new ProfileData(),
        () => new SettingsData(),
        () => new AchievementData(),
    ];

    private static readonly Func<SaveContainer>[] careerContainers =
    [
        () => new GeneralData(),
        () => new BenchFootballerCollection(),
        () => new BenchTeamCollection(),
        () => new BenchMessengerCollection(),
    ];

    public static IEnumerable<string> Run()
    {
        // The game's binder is built at start-up, on code not yet compiled (the JSON library loaded before it, as the
        // save service does); walking the assembly for the record types is what its list replaces.
        _ = new JsonSerializerSettings();
        var watch = Stopwatch.StartNew();
        JsonSaveSerializer.GameBinder.BindToType(null, nameof(ProfileData));
        double listMs = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        SaveTypeBinder.ForAssemblies(typeof(SaveService).Assembly).BindToType(null, nameof(ProfileData));
        yield return $"save binder at start-up: {listMs:F1} ms from the game's list of record types; walking the game assembly for them: {watch.Elapsed.TotalMilliseconds:F1} ms (first walk of the run)";
        var binder = SaveTypeBinder.ForAssemblies(typeof(SaveService).Assembly, typeof(SaveBenchmarks).Assembly);
        foreach (var line in Measure(binder, scale: 1, rounds: 30))
            yield return line;
        foreach (var line in Measure(binder, scale: 16, rounds: 5))
            yield return line;
        foreach (var line in FirstLoads(binder))
            yield return line;
    }

    // The read of kind cold, then of kind prepared (the save reads warmed as the main menu warms them), each in new processes
    // in five pairs alternating with a first parse of the same files.
    private static IEnumerable<string> AgainstFirstParse(string root, string cold, string prepared, string what, string goal)
    {
        foreach (string kind in (string[])[cold, prepared])
        {
            var pairs = FreshProcess.RunPairs(["save-process", kind, root], ["save-process", "parse", root]);
            string when = kind == cold ? "with nothing prepared" : "after the save reads were warmed as at the main menu";
            yield return $"{what} in a new process {when}: {FreshProcess.Spread(pairs.OfA(0))} ms against a first parse of its files in a new process {FreshProcess.Spread(pairs.OfB(0))} ms: "
                + $"{FreshProcess.Spread(pairs.Ratios, "F2")}× (five alternating pairs{goal}); during the read {FreshProcess.Spread(pairs.OfA(1), "F0")} garbage collections pausing {FreshProcess.Spread(pairs.OfA(2))} ms, "
                + $"{FreshProcess.Spread(pairs.OfA(3))} MiB allocated";
        }
    }

    private static IEnumerable<string> FirstLoads(SaveTypeBinder binder)
    {
        string root = WriteCareer(binder, "touchline-bench-first-load");
        foreach (string line in AgainstFirstParse(root, "cold", "prepared", "a 1x career's first load", "; goal at most 1.5×"))
            yield return line;

        yield return StepsLine("the 1x career", root);
        yield return GlobalsLine(root);
        // A player with a career to load has started the game before: start-up reads these through the store first.
        var globalFiles = Directory.GetFiles(root, "*.json").Where(f => !f.Contains("_backup", StringComparison.Ordinal)).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
        Directory.Delete(root, recursive: true);

        // The career the tests keep, as the game wrote it after a season of play: its records are the game's own.
        string played = BenchRoot.Fresh("touchline-bench-played-career");
        Directory.CreateDirectory(Path.Combine(played, "Save_1"));
        foreach (var (name, content) in globalFiles)
            File.WriteAllBytes(Path.Combine(played, name), content);
        foreach (string file in Directory.GetFiles(PlayedCareerFolder, "*.json.gz"))
        {
            using var source = new GZipStream(File.OpenRead(file), CompressionMode.Decompress);
            using var target = File.Create(Path.Combine(played, "Save_1", Path.GetFileNameWithoutExtension(file)));
            source.CopyTo(target);
        }

        long bytes = CareerFiles(played).Sum(f => new FileInfo(f).Length);
        string what = $"a played career's first read (the tests' career after a season: {CareerFiles(played).Count()} files, {bytes / 1024.0:F0} KiB, each read as a load reads it)";
        foreach (string line in AgainstFirstParse(played, "files", "files-prepared", what, ""))
            yield return line;

        yield return StepsLine("the played career", played);
        yield return StepsLine("the played career", played, prepared: true);
        Directory.Delete(played, recursive: true);
    }

    // Where a first read's time goes, the median of five new processes: the files read, parsed and checked one after
    // another as the store does; with nothing prepared, or after the save reads were warmed as at the main menu.
    private static string StepsLine(string what, string root, bool prepared = false)
    {
        var runs = Enumerable.Range(0, 5).Select(_ => FreshProcess.Run("save-process", prepared ? "steps-prepared" : "steps", root)).ToList();
        string Of(int figure, string format = "F1") => FreshProcess.Spread(runs.Select(r => r[figure]), format);
        return $"where {what}'s first read goes in a new process{(prepared ? " after the save reads were warmed as at the main menu" : "")} (its files read, parsed and checked in turn, as the store does; medians of five): reading {Of(0)} ms, parsing {Of(1)} ms, the records' rules {Of(2)} ms; "
            + $"the runtime compiled {Of(3, "F0")} methods in {Of(4)} ms of it; the same files read again in that process: parsing {Of(5)} ms, the rules {Of(6)} ms";
    }

    // The assemblies the JSON library loads with its first contract of its own, as the menu holds them.
    private static readonly string[] contractAssemblies = ["System.Data.Common", "System.Private.Xml", "System.ComponentModel.TypeConverter"];

    // What the global containers' read at start-up loads in a new process (the files the career left in the root), and
    // what the main menu's warm-up of the save reads loads after it.
    private static string GlobalsLine(string root)
    {
        var loaded = FreshProcess.Run("save-process", "globals", root);
        var warmed = FreshProcess.Run("save-process", "globals-warmed", root);
        string Of(double[] figures, int i) => figures[i] > 0 ? "loaded" : "not loaded";
        return $"the global containers' read at start-up in a new process ({globalContainers.Length} files read, checked by their rules): "
            + string.Join(", ", contractAssemblies.Select((name, i) => $"{name} {Of(loaded, i)}"))
            + "; after the save reads were warmed as at the main menu: " + string.Join(", ", contractAssemblies.Select((name, i) => $"{name} {Of(warmed, i)}"));
    }

    private static string PlayedCareerFolder => Path.Combine(RepositoryRoot(), "tests", "Game.Tests", "time_save", "SavedCareer");

    private static string RepositoryRoot([CallerFilePath] string here = "") => Path.GetDirectoryName(Path.GetDirectoryName(here))!;

    /// <summary>
    /// In a process of its own, on the career <see cref="WriteCareer"/> left under <paramref name="root"/>: "cold" and
    /// "prepared" time the career's load (the latter after the save reads were warmed as at the main menu), "parse" reads and parses its
    /// files into plain JSON documents; "files" reads every file of a folder through the save store, and "steps" times
    /// the steps of such a read. A load or read gives its time, the garbage collections during it (of any generation),
    /// their pauses and the MiB allocated.
    /// </summary>
    public static string InProcess(string which, string root)
    {
        StoragePaths.PersistentDataPath = root;
        Log.Current.Enabled = false;
        if (which == "parse")
        {
            var watch = Stopwatch.StartNew();
            foreach (string file in CareerFiles(root))
            {
                using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(file));
            }

            return FreshProcess.Line(watch.Elapsed.TotalMilliseconds);
        }

        var binder = SaveTypeBinder.ForAssemblies(typeof(SaveService).Assembly, typeof(SaveBenchmarks).Assembly);
        var (loop, data, serializer) = OpenCareer(binder);
        if (which == "globals-warmed")
            Time(loop, StartScenes.WarmSaveReadsAsync);
        if (which is "globals" or "globals-warmed")
        {
            var names = AppDomain.CurrentDomain.GetAssemblies().Select(a => a.GetName().Name).ToHashSet();
            return FreshProcess.Line([.. contractAssemblies.Select(a => names.Contains(a) ? 1.0 : 0.0)]);
        }

        if (which == "steps-prepared")
            Time(loop, StartScenes.WarmSaveReadsAsync);
        if (which is "steps" or "steps-prepared")
            return Steps(serializer, root);
        if (which is "prepared" or "files-prepared")
            Time(loop, StartScenes.WarmSaveReadsAsync); // what the main menu runs once it has settled

        var store = new SaveFileStore(serializer);
        var timing = Time(loop, which.StartsWith("files", StringComparison.Ordinal) ? () => ReadFilesAsync(store, root) : () => LoadCareerAsync(data));
        loop.Dispose();
        return FreshProcess.Line(timing.TotalMs, timing.Collections, timing.PauseMs, timing.AllocatedBytes / 1048576.0);
    }

    // Every career file as a load reads it (the store's read, its checks included), whatever its container.
    private static async Task ReadFilesAsync(SaveFileStore store, string root)
    {
        foreach (string file in CareerFiles(root))
        {
            if ((await store.ReadWithStatusAsync<SaveContainer>(file)).Status != SaveReadStatus.Loaded)
                throw new InvalidOperationException($"{file} did not load.");
        }
    }

    // Reading, parsing and the records' rules of every file in turn (the global containers loaded, as at start-up), then
    // parsing and the rules once more: the first figures with the runtime's compilations among them.
    private static string Steps(JsonSaveSerializer serializer, string root)
    {
        var figures = new List<double>();
        for (int round = 0; round < 2; round++)
        {
            long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
            var compiling = System.Runtime.JitInfo.GetCompilationTime();
            double read = 0, parse = 0, check = 0;
            foreach (string file in CareerFiles(root))
            {
                var watch = Stopwatch.StartNew();
                byte[] bytes = File.ReadAllBytes(file);
                read += watch.Elapsed.TotalMilliseconds;
                watch.Restart();
                var container = serializer.Deserialize<SaveContainer>(new MemoryStream(bytes))!;
                parse += watch.Elapsed.TotalMilliseconds;
                watch.Restart();
                SaveRecordCheck.Inspect(container, JsonSaveSerializer.Contracts);
                check += watch.Elapsed.TotalMilliseconds;
            }

            figures.AddRange(round == 0
                ? [read, parse, check, System.Runtime.JitInfo.GetCompiledMethodCount() - compiled, (System.Runtime.JitInfo.GetCompilationTime() - compiling).TotalMilliseconds]
                : [parse, check]);
        }

        return FreshProcess.Line([.. figures]);
    }

    // The files a career load reads: the career's own, not the backups.
    private static IEnumerable<string> CareerFiles(string root) =>
        Directory.GetFiles(Path.Combine(root, "Save_1"), "*.json").Where(f => !f.Contains("_backup", StringComparison.Ordinal)).Order();

    // A 1x career saved under a new root, which the process-wide state is reset for.
    private static string WriteCareer(SaveTypeBinder binder, string name)
    {
        string root = BenchRoot.Fresh(name);
        var (loop, data, _) = OpenCareer(binder);
        Finish(loop, LoadCareerAsync(data));
        FillCareer(data, 1);
        Finish(loop, data.SaveAllAsync());
        loop.Dispose();
        return root;
    }

    // The save services over the current save root with the global containers loaded and profile 1 selected (made when missing).
    private static (EngineLoop Loop, DataManager Data, JsonSaveSerializer Serializer) OpenCareer(SaveTypeBinder binder)
    {
        var loop = new EngineLoop();
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        var serializer = new JsonSaveSerializer(binder);
        var saves = new SaveService(new SaveFileStore(serializer));
        ServiceLocator.Register<ISaveService>(saves);
        ServiceLocator.Register(new SignalBusService());
        var data = new DataManager();
        ServiceLocator.Register<IDataManager>(data);
        foreach (var create in globalContainers)
            Finish(loop, data.LoadContainerAsync(create()));
        if (data.GetContainer(nameof(ProfileData))?.GetEntry<SaveSlotInfo>(ProfileData.KeyOf(1)) is null)
            data.RegisterData(new SaveSlotInfo { Slot = 1, PlayerName = "Bench", CreatedUtc = DateTime.UtcNow });
        saves.SetSaveDirectory("Save_1");
        data.SelectProfile("1");
        return (loop, data, serializer);
    }

    private static IEnumerable<string> Measure(SaveTypeBinder binder, int scale, int rounds)
    {
        string root = BenchRoot.Fresh("touchline-bench-saves");
        var (loop, data, serializer) = OpenCareer(binder);
        using var _ = loop;
        Finish(loop, LoadCareerAsync(data));
        FillCareer(data, scale);

        // A career in play has been in memory for a while, in the oldest generation: settled here, so that no save is
        // charged for moving the freshly built career there (that pause falls in some frame of play, not in saving).
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // As the game does once its main menu is up; at 1x this is the run's first use of the serializer.
        var prepared = Time(loop, () => serializer.PrepareAsync(prepareBudget));
        var first = Time(loop, data.SaveAllAsync); // first files, no backups yet
        var warm = Enumerable.Range(0, rounds).Select(_ => Time(loop, data.SaveAllAsync)).ToList();
        // The snapshots alone, of the containers the saves wrote, one after another as a save takes them.
        var containers = globalContainers.Concat(careerContainers).Select(create => data.GetContainer(create().Id)!).ToList();
        var snapshots = Enumerable.Range(0, rounds * 4).Select(_ => TimeSnapshots(serializer, containers)).ToList();
        var files = Directory.GetFiles(root, "*.json", SearchOption.AllDirectories).Where(f => !f.Contains("_backup", StringComparison.Ordinal)).ToList();
        long careerBytes = files.Where(f => f.Contains("Save_1", StringComparison.Ordinal)).Sum(f => new FileInfo(f).Length);
        int globalFiles = files.Count(f => !f.Contains("Save_1", StringComparison.Ordinal));

        var loads = Enumerable.Range(0, rounds + 1).Select(_ =>
        {
            data.CloseProfile();
            data.ClearGameData();
            ServiceLocator.Require<ISaveService>().SetSaveDirectory("Save_1");
            data.SelectProfile("1");
            return Time(loop, () => LoadCareerAsync(data));
        }).ToList();

        // The warm figures are medians of the later half, once the code has been compiled to its steady state.
        var settled = warm.Skip(rounds / 2).ToList();
        string size = $"{scale}x career: {files.Count - globalFiles} career files ({careerBytes / 1024.0:F0} KiB) + {globalFiles} global";
        yield return $"save, {size}: {Median(settled, t => t.TotalMs):F1} ms in all; holds the loop {Median(settled, t => t.CallMs):F1} ms at the call, "
            + $"longest frame while writing {Median(settled, t => t.LongestFrameMs):F1} ms (worst of {rounds}: {warm.Max(t => Math.Max(t.CallMs, t.LongestFrameMs)):F1} ms; at the call {warm.Max(t => t.CallMs):F1}, while writing {warm.Max(t => t.LongestFrameMs):F1}; of the later {settled.Count}: {settled.Max(t => Math.Max(t.CallMs, t.LongestFrameMs)):F1} ms); "
            + $"first save of this career {first.TotalMs:F1} ms, {first.CallMs:F1} ms at the call, after preparing the record types ahead ({prepared.TotalMs:F0} ms in all, longest frame {Math.Max(prepared.CallMs, prepared.LongestFrameMs):F1} ms); "
            + $"{Median(settled, t => t.AllocatedBytes) / (1024.0 * 1024.0):F1} MiB allocated per save, {Median(settled, t => t.Collections):F0} garbage collections pausing {Median(settled, t => t.PauseMs):F1} ms in all (most in one frame, worst of {rounds}: {warm.Max(t => t.LongestFramePauseMs):F1} ms)";
        var settledSnapshots = snapshots.Skip(rounds * 2).ToList();
        yield return $"snapshots of the {scale}x career's containers alone: {Median(settledSnapshots, t => t.TotalMs):F2} ms (best of {settledSnapshots.Count}: {settledSnapshots.Min(t => t.TotalMs):F2} ms), {Median(settledSnapshots, t => t.AllocatedBytes) / (1024.0 * 1024.0):F2} MiB allocated";
        yield return $"load, {size}: warm {Median(loads.Skip(1 + (rounds / 2)).ToList(), t => t.TotalMs):F1} ms; first load of this career {loads[0].TotalMs:F1} ms";
    }

    private static double Median(List<Timing> timings, Func<Timing, double> of)
    {
        var sorted = timings.Select(of).Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static async Task LoadCareerAsync(DataManager data)
    {
        foreach (var create in careerContainers)
            await data.LoadContainerAsync(create());
    }

    private static void FillCareer(DataManager data, int scale)
    {
        var random = new Random(7);
        data.RegisterData(new TimeManagerData { CurrentTime = TimeManager.GetGameStartDate() });
        var containers = new DataContainerSaveData();
        for (int c = 0; c < 300 * scale; c++)
        {
            var container = new DataContainer { Name = $"System{c}" };
            for (int v = 0; v < 10; v++)
                container.SetInt($"counter{v}", random.Next(1000));
            for (int v = 0; v < 5; v++)
                container.SetBool($"flag{v}", random.Next(2) == 1);
            for (int v = 0; v < 3; v++)
                container.SetString($"text{v}", $"value {random.Next()}");
            container.SetDateTime("last", TimeManager.GetGameStartDate().AddDays(random.Next(300)));
            containers.Containers.Add(container);
        }

        data.RegisterData(containers);
        data.RegisterData(new BenchFootballerList { Items = [.. Enumerable.Range(0, 2000 * scale).Select(i => BenchFootballer.Random(i, random))] });
        data.RegisterData(new BenchTeamList { Items = [.. Enumerable.Range(0, 120 * scale).Select(i => new BenchTeam { Id = SerializableGuid.NewGuid(), Name = $"Team {i}", Budget = random.Next(1_000_000), Players = [.. Enumerable.Range(0, 22).Select(_ => SerializableGuid.NewGuid())] })] });
        data.RegisterData(new BenchMessageList { Items = [.. Enumerable.Range(0, 800 * scale).Select(i => new BenchMessage { From = $"Contact {i % 40}", Text = $"Message number {i} about training, matches and the weekend.", Sent = new SerializableDateTime(TimeManager.GetGameStartDate().AddMinutes(i * 37)), Read = i % 3 == 0 })] });
    }

    // Runs the loop until the task is done, timing the call that starts it and every frame until then.
    private static Timing Time(EngineLoop loop, Func<Task> start)
    {
        int collections = GC.CollectionCount(0);
        long allocated = GC.GetTotalAllocatedBytes(true);
        var paused = GC.GetTotalPauseDuration();
        var total = Stopwatch.StartNew();
        var task = start();
        double callMs = total.Elapsed.TotalMilliseconds;
        double longest = 0, longestPause = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        var frame = new Stopwatch();
        while (!task.IsCompleted)
        {
            var framePaused = GC.GetTotalPauseDuration();
            frame.Restart();
            loop.Step(1f / 60f);
            longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
            longestPause = Math.Max(longestPause, (GC.GetTotalPauseDuration() - framePaused).TotalMilliseconds);
        }

        task.GetAwaiter().GetResult();
        return new Timing(total.Elapsed.TotalMilliseconds, callMs, longest, GC.CollectionCount(0) - collections, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, longestPause, GC.GetTotalAllocatedBytes(true) - allocated);
    }

    private static Timing TimeSnapshots(JsonSaveSerializer serializer, List<SaveContainer> containers)
    {
        long allocated = GC.GetTotalAllocatedBytes(true);
        var watch = Stopwatch.StartNew();
        foreach (var container in containers)
            _ = serializer.Snapshot(container);
        return new Timing(watch.Elapsed.TotalMilliseconds, 0, 0, AllocatedBytes: GC.GetTotalAllocatedBytes(true) - allocated);
    }

    private static void Finish(EngineLoop loop, Task task) => Time(loop, () => task);

    // Collections: garbage collections during the save (of any generation); the pauses stop the loop too, whichever thread allocated.
    private sealed record Timing(double TotalMs, double CallMs, double LongestFrameMs, int Collections = 0, double PauseMs = 0, double LongestFramePauseMs = 0, long AllocatedBytes = 0);
}

internal sealed class BenchFootballerCollection : SaveContainer
{
    public BenchFootballerCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public BenchFootballerCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }
}

internal sealed class BenchTeamCollection : SaveContainer
{
    public BenchTeamCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public BenchTeamCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }
}

internal sealed class BenchMessengerCollection : SaveContainer
{
    public BenchMessengerCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public BenchMessengerCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }
}

internal abstract class BenchRecord(string containerId) : ISaveData
{
    public void Check(SaveCheck check)
    {
    }

    string ISaveData.ContainerId => containerId;

    public void Register()
    {
    }

    public void Update()
    {
    }
}

internal sealed class BenchFootballerList() : BenchRecord(nameof(BenchFootballerCollection))
{
    public List<BenchFootballer> Items { get; set; } = [];
}

internal sealed class BenchTeamList() : BenchRecord(nameof(BenchTeamCollection))
{
    public List<BenchTeam> Items { get; set; } = [];
}

internal sealed class BenchMessageList() : BenchRecord(nameof(BenchMessengerCollection))
{
    public List<BenchMessage> Items { get; set; } = [];
}

internal sealed class BenchFootballer
{
    public SerializableGuid Id { get; set; }

    public string? Name { get; set; }

    public int Age { get; set; }

    public float Pace { get; set; }

    public float Shooting { get; set; }

    public float Passing { get; set; }

    public float Defending { get; set; }

    public float Stamina { get; set; }

    public int Goals { get; set; }

    public int Appearances { get; set; }

    public bool Injured { get; set; }

    public SerializableGuid Team { get; set; }

    public static BenchFootballer Random(int i, Random random) => new()
    {
        Id = SerializableGuid.NewGuid(),
        Name = $"Player {i}",
        Age = 17 + random.Next(20),
        Pace = random.NextSingle() * 100,
        Shooting = random.NextSingle() * 100,
        Passing = random.NextSingle() * 100,
        Defending = random.NextSingle() * 100,
        Stamina = random.NextSingle() * 100,
        Goals = random.Next(200),
        Appearances = random.Next(500),
        Injured = random.Next(20) == 0,
        Team = SerializableGuid.NewGuid(),
    };
}

internal sealed class BenchTeam
{
    public SerializableGuid Id { get; set; }

    public string? Name { get; set; }

    public int Budget { get; set; }

    public List<SerializableGuid> Players { get; set; } = [];
}

internal sealed class BenchMessage
{
    public string? From { get; set; }

    public string? Text { get; set; }

    public SerializableDateTime? Sent { get; set; }

    public bool Read { get; set; }
}
