using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Game.Tests.SlotsA.Daily;
using Game.Tests.SlotsB.Framework;
using Game.Tests.TimeSave;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Economy;

/// <summary>
/// One run of the game: a career with its money and kit B's slot player, preferences in a folder that outlives the
/// run (as they outlive a run of the game), and a wall clock the test sets.
/// </summary>
internal sealed class EconomyRun : IDisposable
{
    public EconomyRun(string folder, RunningClock clock, float money = 1000f, bool popUps = false)
    {
        World = new CareerWorld(money);
        Prefs.Current = new FilePrefsStore(Path.Combine(folder, "preferences.json"), Log.Current);
        GlobalTimer.Clock = clock;
        Clock = clock;
        if (popUps)
            Gui = PopUpStage.Manager(World.Host);
        Player = SlotPlayerTests.Place(World);
    }

    public CareerWorld World { get; }

    public RunningClock Clock { get; }

    public SlotPlayer Player { get; }

    public GuiController? Gui { get; }

    public Engine.Testing.HeadlessHost Host => World.Host;

    public float Money => World.Money.BaseValue;

    /// <summary>The gambling earnings of the run, oldest first.</summary>
    public List<float> Earned => [.. World.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, TransactionType.Earn).Select(t => t.Amount)];

    public T Add<T>(T component) where T : Component => new SceneObject(typeof(T).Name, Host.Scene).AddComponent(component);

    /// <summary>Moves the wall clock as time really passing, one step of the loop after it.</summary>
    public void Pass(TimeSpan span)
    {
        Clock.Now += span;
        Host.Step();
    }

    public void Dispose() => World.Dispose();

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
