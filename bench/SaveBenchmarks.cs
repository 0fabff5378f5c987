using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Storage;
using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;
using TimeSystem;

namespace Bench;

/// <summary>
/// A save of every container of a career with a realistic amount of records, and the load of that profile.
/// The "on the loop" figure is the synchronous part of a save of all containers (serialization), which is
/// the frame hitch at a day change; the rest is file work awaited off the loop.
/// </summary>
internal static class SaveBenchmarks
{
    private const int Rounds = 20;

    private static readonly Func<SaveContainer>[] careerContainers =
    [
        () => new FootballerCollection(),
        () => new TeamCollection(),
        () => new MessengerCollection(),
    ];

    public static IEnumerable<string> Run()
    {
        string root = Path.Combine(Path.GetTempPath(), "touchline-bench-saves");
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
        StoragePaths.PersistentDataPath = root;
        Log.Current.Enabled = false;
        using var loop = new EngineLoop();
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        var saves = new SaveService(new SaveFileStore(new JsonSaveSerializer(SaveTypeBinder.ForAssemblies(typeof(SaveService).Assembly, typeof(SaveBenchmarks).Assembly))));
        ServiceLocator.Register<ISaveService>(saves);
        ServiceLocator.Register(new SignalBusService());
        var data = new DataManager();
        ServiceLocator.Register<IDataManager>(data);
        Finish(loop, data.LoadContainerAsync(new ProfileData()));
        data.RegisterData(new SaveSlotInfo { Slot = 1, PlayerName = "Bench", CreatedUtc = DateTime.UtcNow });
        saves.SetSaveDirectory("Save_1");
        data.SelectProfile("1");
        FillCareer(loop, data);

        var cold = Stopwatch.StartNew();
        Finish(loop, data.SaveAllAsync()); // first files, no backups yet
        double coldMs = cold.Elapsed.TotalMilliseconds;
        for (int i = 0; i < Rounds; i++)
            Finish(loop, data.SaveAllAsync()); // warm the serializer's code to its steady state
        double onLoop = 0;
        var total = Stopwatch.StartNew();
        for (int i = 0; i < Rounds; i++)
        {
            var started = Stopwatch.StartNew();
            var save = data.SaveAllAsync();
            onLoop += started.Elapsed.TotalMilliseconds;
            Finish(loop, save);
        }

        double saveMs = total.Elapsed.TotalMilliseconds / Rounds;
        long bytes = Directory.GetFiles(Path.Combine(root, "Save_1"), "*.json").Where(f => !f.Contains("_backup", StringComparison.Ordinal)).Sum(f => new FileInfo(f).Length);
        int files = careerContainers.Length + 1;

        total.Restart();
        for (int i = 0; i < Rounds; i++)
        {
            data.CloseProfile();
            data.ClearGameData();
            saves.SetSaveDirectory("Save_1");
            data.SelectProfile("1");
            Finish(loop, LoadCareer(data));
        }

        double loadMs = total.Elapsed.TotalMilliseconds / Rounds;
        yield return $"save of all containers of a career ({files} career files + 3 global, {bytes / 1024.0:F0} KiB of career JSON): {saveMs:F1} ms, of which {onLoop / Rounds:F1} ms on the loop (first save of the run: {coldMs:F1} ms)";
        yield return $"load of a profile (every career container): {loadMs:F1} ms";
    }

    private static async Task LoadCareer(DataManager data)
    {
        await data.LoadContainerAsync(new GeneralData());
        foreach (var create in careerContainers)
            await data.LoadContainerAsync(create());
    }

    private static void FillCareer(EngineLoop loop, DataManager data)
    {
        Finish(loop, LoadCareer(data));
        var random = new Random(7);
        data.RegisterData(new TimeManagerData { CurrentTime = TimeManager.GetGameStartDate() });
        var containers = new DataContainerSaveData();
        for (int c = 0; c < 300; c++)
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
        data.RegisterData(new FootballerList { Items = [.. Enumerable.Range(0, 2000).Select(i => Footballer.Random(i, random))] });
        data.RegisterData(new TeamList { Items = [.. Enumerable.Range(0, 120).Select(i => new Team { Id = SerializableGuid.NewGuid(), Name = $"Team {i}", Budget = random.Next(1_000_000), Players = [.. Enumerable.Range(0, 22).Select(_ => SerializableGuid.NewGuid())] })] });
        data.RegisterData(new MessageList { Items = [.. Enumerable.Range(0, 800).Select(i => new Message { From = $"Contact {i % 40}", Text = $"Message number {i} about training, matches and the weekend.", Sent = new SerializableDateTime(TimeManager.GetGameStartDate().AddMinutes(i * 37)), Read = i % 3 == 0 })] });
    }

    private static void Finish(EngineLoop loop, Task task)
    {
        while (!task.IsCompleted)
            loop.Step(1f / 60f);
        task.GetAwaiter().GetResult();
    }
}

internal sealed class FootballerCollection : SaveContainer
{
    public FootballerCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public FootballerCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }
}

internal sealed class TeamCollection : SaveContainer
{
    public TeamCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public TeamCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }
}

internal sealed class MessengerCollection : SaveContainer
{
    public MessengerCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public MessengerCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }
}

internal abstract class BenchRecord(string containerId) : ISaveData
{
    string ISaveData.ContainerId => containerId;

    public void Register()
    {
    }

    public void Update()
    {
    }
}

internal sealed class FootballerList() : BenchRecord(nameof(FootballerCollection))
{
    public List<Footballer> Items { get; set; } = [];
}

internal sealed class TeamList() : BenchRecord(nameof(TeamCollection))
{
    public List<Team> Items { get; set; } = [];
}

internal sealed class MessageList() : BenchRecord(nameof(MessengerCollection))
{
    public List<Message> Items { get; set; } = [];
}

internal sealed class Footballer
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

    public static Footballer Random(int i, Random random) => new()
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

internal sealed class Team
{
    public SerializableGuid Id { get; set; }

    public string? Name { get; set; }

    public int Budget { get; set; }

    public List<SerializableGuid> Players { get; set; } = [];
}

internal sealed class Message
{
    public string? From { get; set; }

    public string? Text { get; set; }

    public SerializableDateTime? Sent { get; set; }

    public bool Read { get; set; }
}
