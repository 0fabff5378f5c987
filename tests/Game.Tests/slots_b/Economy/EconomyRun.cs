using System.Numerics;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.SlotsA.Daily;
using Game.Tests.SlotsB.Framework;
using Game.Tests.TimeSave;
using League.Finance;
using Managers;
using Newtonsoft.Json;
using Varlone;

namespace Game.Tests.SlotsB.Economy;

/// <summary>
/// One run of the game: a career with its money and kit B's slot player, preferences and the career's kit B data in a
/// folder that outlives the run (as they outlive a run of the game), and a wall clock the test sets.
/// </summary>
internal sealed class EconomyRun : IDisposable
{
    public EconomyRun(string folder, RunningClock clock, float money = 1000f, bool popUps = false)
    {
        World = new CareerWorld(money);
        Prefs.Current = new FilePrefsStore(Path.Combine(folder, "preferences.json"), Log.Current);
        careerFile = Path.Combine(folder, "career_" + KitBPrefs.ContainerName + ".json");
        if (File.Exists(careerFile))
            ServiceLocator.Require<IDataContainerManager>().UpdateContainer(JsonConvert.DeserializeObject<DataContainer>(File.ReadAllText(careerFile))!);
        GlobalTimer.Clock = clock;
        Clock = clock;
        if (popUps)
            Gui = PopUpStage.Manager(World.Host);
        Player = SlotPlayerTests.Place(World);
    }

    private readonly string careerFile;
    private SceneObject? hud;

    public CareerWorld World { get; }

    public RunningClock Clock { get; }

    public SlotPlayer Player { get; }

    public GuiController? Gui { get; }

    public Engine.Testing.HeadlessHost Host => World.Host;

    public float Money => World.Money.BaseValue;

    /// <summary>The gambling earnings of the run, oldest first.</summary>
    public List<float> Earned => [.. World.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, TransactionType.Earn).Select(t => t.Amount)];

    public T Add<T>(T component) where T : Component => new SceneObject(typeof(T).Name, Host.Scene).AddComponent(component);

    /// <summary>The machine's daily spin with its button, which shows while a spin waits, on a screen of the run's.</summary>
    public DailySpinController AddDailySpin(int periodHours = 24)
    {
        hud ??= UIBuild.Canvas(Host.Scene, "Hud");
        var daily = SlotMachineB.DailySpinButton(new SceneObject("Machine", Host.Scene), hud, new Vector2(0.5f), Vector2.Zero, "dailySpinTimer");
        daily.periodHours = periodHours;
        return daily;
    }

    /// <summary>The daily spin's button is on screen for the player to press.</summary>
    public bool DailySpinShown => SpinButton.SceneObject.ActiveInHierarchy;

    /// <summary>Presses the daily spin's button with the pointer.</summary>
    public void PressDailySpin() => PointerPress.Press(Host, SpinButton);

    private UIButton SpinButton => hud!.GetComponentsInChildren<UIButton>(includeInactive: true).Single(b => b.SceneObject.Name == "DailySpin");

    /// <summary>Moves the wall clock as time really passing, one step of the loop after it.</summary>
    public void Pass(TimeSpan span)
    {
        Clock.Now += span;
        Host.Step();
    }

    /// <summary>Ends the run: kit B's part of the career is kept in the folder, as the career's save keeps it.</summary>
    public void Dispose()
    {
        try
        {
            if (ServiceLocator.TryGet<IDataContainerManager>(out var containers))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(careerFile)!);
                File.WriteAllText(careerFile, JsonConvert.SerializeObject(containers.GetContainer(KitBPrefs.ContainerName)));
            }
        }
        finally
        {
            World.Dispose();
        }
    }

    /// <summary>A preferences folder for a test's runs, deleted with it.</summary>
    public sealed class Folder : IDisposable
    {
        public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "touchline-tests", "slotsb-" + Guid.NewGuid().ToString("N"));

        public void Dispose()
        {
            if (Directory.Exists(Path))
                Directory.Delete(Path, recursive: true);
        }
    }
}
