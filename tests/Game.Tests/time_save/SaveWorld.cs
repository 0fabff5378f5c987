using Engine.Testing;
using Managers;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>A headless host with the real save service (over the tests' record types), the signal bus and the data manager.</summary>
internal sealed class SaveWorld : IDisposable
{
    public SaveWorld(bool rethrow = true, ISaveFileAccess? files = null, Func<SaveService, ISaveService>? around = null)
    {
        this.around = around;
        Host = HeadlessHost.Create(rethrow);
        Files = files ?? SaveFileAccess.Disk;
        Bus = new SignalBusService();
        ServiceLocator.Register(Bus);
        Restart();
    }

    private readonly Func<SaveService, ISaveService>? around;

    public HeadlessHost Host { get; }

    public ISaveFileAccess Files { get; }

    public SaveService Saves { get; private set; } = null!;

    public SignalBusService Bus { get; }

    public DataManager Data { get; private set; } = null!;

    /// <summary>New save services over the same root, as a new run of the game has (nothing loaded, nothing remembered).</summary>
    public void Restart()
    {
        Saves = new SaveService(new SaveFileStore(new JsonSaveSerializer(SaveFixtures.Binder), Files));
        ServiceLocator.Register<ISaveService>(around?.Invoke(Saves) ?? Saves);
        Data = new DataManager();
        ServiceLocator.Register<IDataManager>(Data);
    }

    public string Root => Host.SaveRoot;

    public void LoadGlobals()
    {
        Host.Finish(Data.LoadContainerAsync(new SettingsData()));
        Host.Finish(Data.LoadContainerAsync(new AchievementData()));
        Host.Finish(Data.LoadContainerAsync(new ProfileData()));
    }

    /// <summary>What the game flow does for a career in <paramref name="slot"/>: a profile record, its folder, its containers.</summary>
    public SaveSlotInfo OpenCareer(int slot, bool create = true)
    {
        if (create)
            Data.RegisterData(new SaveSlotInfo { Slot = slot, CreatedUtc = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc) });
        string id = ProfileData.KeyOf(slot);
        Saves.SetSaveDirectory("Save_" + id);
        Data.SelectProfile(id);
        Host.Finish(Data.LoadContainerAsync(new GeneralData()));
        Host.Finish(Data.LoadContainerAsync(new NotebookData()));
        return Data.CurrentProfile!;
    }

    /// <summary>The career's data containers and its clock, loaded and registered as start-up order has them.</summary>
    public TimeSystem.TimeManager LoadContainersAndClock()
    {
        var containers = new DataContainerManager();
        ServiceLocator.Register<IDataContainerManager>(containers);
        Host.Finish(containers.LoadAsync());
        var clock = new TimeSystem.TimeManager();
        ServiceLocator.Register<TimeSystem.ITimeManager>(clock);
        clock.Initialize();
        Host.Finish(clock.LoadAsync());
        return clock;
    }

    public string CareerFile(int slot, string name) => Path.Combine(Root, $"Save_{slot}", name);

    public void Dispose() => Host.Dispose();
}
