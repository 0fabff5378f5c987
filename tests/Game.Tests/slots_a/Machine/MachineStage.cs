using Engine.Scenes;
using Game.Tests.TimeSave;
using League.Finance;
using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA;

/// <summary>
/// A career with the money, and kit A's machine on it: five reels over the win fixtures' machine, the controls, the
/// slot player and the controller, with a stop draw that gives each reel the same stop every frame.
/// </summary>
internal sealed class MachineStage : IDisposable
{
    // Stops 0 on the first three reels show A across the middle; stops 2 on the last two show B there.
    public static readonly int[] WinningStops = [0, 0, 0, 2, 2];

    // No line, scatter or jackpot.
    public static readonly int[] LosingStops = [1, 2, 1, 2, 1];

    public MachineStage(float money, int[]? drawn = null, Action<SlotMachineData>? change = null, Action<SlotControls>? setup = null, Action<MachineStage>? compose = null)
    {
        World = new CareerWorld(money);
        draw = new StopDraw(drawn ?? WinningStops);
        var machine = Machine(m =>
        {
            m.strips = [.. Enumerable.Range(0, 5).Select(_ => new JsonList<int>([C, A, D, B, E, W, S]))];
            m.payTable.list[0].freeSpins = 3;
            m.jackpot = new JackpotRule();
            change?.Invoke(m);
        });
        var root = new SceneObject("Slot", World.Host.Scene);
        Player = new SceneObject("SlotPlayer", root).AddComponent(new SlotPlayer());
        var reels = new SlotReel[machine.ReelCount];
        for (int i = 0; i < reels.Length; i++)
        {
            reels[i] = new SceneObject("Reel " + i, root).AddComponent(new SlotReel { Random = new Random(i) });
            ReelTiles.AddProbes(reels[i], 3, 30);
        }

        var lines = LinesController.FromData(machine.payLines);
        Controls = new SceneObject("Controls", root).AddComponent(new SlotControls
        {
            linesController = lines,
            machineId = "TestMachine",
            defaultLineBet = 5,
            betMultiplier = 1,
            autoPlayFreeSpins = false,
        });
        setup?.Invoke(Controls);
        Controller = root.AddComponent(new SlotController
        {
            machine = machine,
            controls = Controls,
            reels = reels,
            winController = new WinController(),
            linesController = lines,
            slotIcons = [.. SlotIconArt.Names.Take(machine.icons.Count).Select(n => SlotIconArt.Icon(n))],
            tileTemplate = ReelTiles.Template(new SlotReel().tileSize, curved: false),
            mainRotateTime = 0.5f,
            Random = draw,
        });
        Controls.slotController = Controller;
        Controls.RefusalShown += key => Toasts.Add(key);
        Record(Controller);
        Root = root;
        compose?.Invoke(this);
        World.Host.Step(2);
    }

    private readonly StopDraw draw;

    public CareerWorld World { get; }

    /// <summary>The stops drawn from now on, one per reel.</summary>
    public int[] Draw
    {
        get => draw.PerReel;
        set => draw.PerReel = value;
    }

    public SlotController Controller { get; }

    public SceneObject Root { get; private set; } = null!;

    public SlotControls Controls { get; }

    public SlotPlayer Player { get; }

    /// <summary>The controller's events in the order raised, with their arguments.</summary>
    public List<string> Raised { get; } = [];

    /// <summary>The localization keys of the toasts shown.</summary>
    public List<string> Toasts { get; } = [];

    public float Money => World.Money.BaseValue;

    public void RunUntilRaised(string name, int times = 1) =>
        World.Host.RunUntil(() => Raised.Count(e => e == name) >= times, 60f, name);

    /// <summary>The gambling transactions of the log of <paramref name="type"/>, newest first.</summary>
    public List<float> Logged(TransactionType type) =>
        [.. World.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, type).Select(t => t.Amount)];

    public void Dispose() => World.Dispose();

    private void Record(SlotController c)
    {
        c.SpinPressed += () => Raised.Add(nameof(c.SpinPressed));
        c.FreeGamesStarted += () => Raised.Add(nameof(c.FreeGamesStarted));
        c.SpinStarted += () => Raised.Add(nameof(c.SpinStarted));
        c.ReelsStopped += () => Raised.Add(nameof(c.ReelsStopped));
        c.WinSearchStarting += () => Raised.Add(nameof(c.WinSearchStarting));
        c.WinSearchDone += () => Raised.Add(nameof(c.WinSearchDone));
        c.WinFound += () => Raised.Add(nameof(c.WinFound));
        c.WinShowStarting += () => Raised.Add(nameof(c.WinShowStarting));
        c.WinCoinsPaid += coins => Raised.Add($"{nameof(c.WinCoinsPaid)} {coins}");
        c.FreeSpinsWon += spins => Raised.Add($"{nameof(c.FreeSpinsWon)} {spins}");
        c.SpinSettled += () => Raised.Add(nameof(c.SpinSettled));
        c.SpinLost += () => Raised.Add(nameof(c.SpinLost));
        c.WinShowEnded += () => Raised.Add(nameof(c.WinShowEnded));
        c.WinShowClosed += () => Raised.Add(nameof(c.WinShowClosed));
        c.WinCycleEnded += () => Raised.Add(nameof(c.WinCycleEnded));
        c.FreeGamesEnded += () => Raised.Add(nameof(c.FreeGamesEnded));
        c.BetRefused += check => Raised.Add($"{nameof(c.BetRefused)} {check}");
    }

    // Draws the same stop for each reel every frame.
    private sealed class StopDraw(int[] perReel) : Random
    {
        private int call;

        public int[] PerReel { get; set; } = perReel;

        public override int Next(int maxValue) => PerReel[call++ % PerReel.Length] % maxValue;
    }
}
