using AchievementSystem;
using Engine.Resources;
using Managers;
using SaveLoadSystem;
using TimeSystem;

namespace Game.Tests.TimeSave.Achievements;

/// <summary>The save services, the clock and the achievement service over one save root, started as the game starts them.</summary>
internal sealed class AchievementBench : IDisposable
{
    private TimeManager? clock;

    /// <summary>With <paramref name="catalog"/> in place of the shipped definitions.</summary>
    public AchievementBench(params AchievementDefinition[] catalog)
    {
        World = new SaveWorld();
        if (catalog.Length > 0)
            Resources.Register(AchievementCatalog.ResourcePath, new AchievementCatalog(catalog));
        Start();
    }

    public SaveWorld World { get; }

    public AchievementManager Achievements { get; private set; } = null!;

    public TimeManager Clock => clock ?? throw new InvalidOperationException("No career is being played.");

    public string File => Path.Combine(World.Root, AchievementSaveData.FileName);

    /// <summary>New services over the same root, as the next run of the game has; the progress is read before it returns.</summary>
    public void Restart()
    {
        clock?.ResetForMenu();
        clock = null;
        World.Restart();
        Start();
    }

    /// <summary>Loads the career in <paramref name="slot"/> with its clock stopped, so only the test moves game time.</summary>
    public void Play(int slot, bool create = true)
    {
        World.OpenCareer(slot, create);
        World.Host.Finish(Clock.LoadAsync());
        Clock.StopClock();
    }

    /// <summary>The game flow's return to the main menu.</summary>
    public void ReturnToMenu()
    {
        World.Data.CloseProfile();
        Clock.ResetForMenu();
        World.Data.ClearGameData();
    }

    /// <summary>Moves the clock on; a change of day saves everything, and this waits for that save.</summary>
    public void Advance(TimeSpan by)
    {
        var from = Clock.GetCurrentTime();
        int saves = 0;
        SignalHandler<DataSavedSignal> count = (ref DataSavedSignal _) => saves++;
        World.Bus.SubscribeTo(count);
        Clock.SetTime(from + by);
        if (Clock.GetCurrentTime().Date != from.Date)
            World.Host.RunUntil(() => saves > 0, 60f, "the day-change save");
        World.Bus.UnsubscribeFrom(count);
    }

    public void SaveAll() => World.Host.Finish(World.Data.SaveAllAsync());

    public AchievementRecord? Record(AchievementType type) => Achievements.Records.FirstOrDefault(r => r.type == type);

    public void Dispose() => World.Dispose();

    private void Start()
    {
        World.LoadGlobals();
        clock = new TimeManager();
        ServiceLocator.Register<ITimeManager>(clock);
        clock.Initialize();
        Achievements = new AchievementManager();
        ServiceLocator.Register<IAchievementManager>(Achievements);
        Achievements.Initialize();
        World.Host.RunUntil(() => Achievements.IsLoaded, 60f, "the achievement progress is read");
    }
}
