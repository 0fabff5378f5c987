using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Wins;

/// <summary>
/// The small win machine on the loop: five reels of three rows with tiles, the lines on their own objects with a
/// recording drawer, the win controller with one "spritescale" animation, and the controller over them.
/// </summary>
internal sealed class ShowStage
{
    public ShowStage(HeadlessHost host, SlotMachineData machine, int[] stops, bool generateAllLines = false)
    {
        Host = host;
        Machine = machine;
        var root = new SceneObject("Slot", host.Scene);
        var reels = new SlotReel[machine.ReelCount];
        for (int i = 0; i < reels.Length; i++)
        {
            reels[i] = new SceneObject("Reel " + i, root).AddComponent(new SlotReel { Random = new Random(i) });
            reels[i].Transform.LocalPosition = new Vector3((i - 2) * 4f, 0f, 0f); // side by side: a probe hits only its own reel's tiles
            ReelTiles.AddProbes(reels[i], 3, 30);
        }

        Lines = new SceneObject("Lines", root).AddComponent(LinesController.FromData(machine.payLines));
        Lines.lineRendererTemplate = RecordingDrawer.Template(Drawn);
        Lines.generateAllLines = generateAllLines;
        Wins = root.AddComponent(new WinController { winBehaviourTemplates = [SymbolWinTemplate.Of("spritescale", () => new SymbolWinMove())] });
        Controls = root.AddComponent(new SlotControls { linesController = Lines, machineId = "ShowMachine", betMultiplier = 1, autoPlayFreeSpins = false });
        Controller = root.AddComponent(new SlotController
        {
            machine = machine,
            controls = Controls,
            reels = reels,
            winController = Wins,
            linesController = Lines,
            slotIcons = [.. SlotIconArt.Names.Take(machine.icons.Count).Select(n => SlotIconArt.Icon(n))],
            tileTemplate = ReelTiles.Template(new SlotReel().tileSize, curved: false),
            mainRotateTime = 0.5f,
            Random = new StopDraw(stops),
        });
        Controls.slotController = Controller;
        Wins.slotController = Controller;
        Lines.slotController = Controller;
        host.Step(2);
    }

    public HeadlessHost Host { get; }

    public SlotMachineData Machine { get; }

    public SlotController Controller { get; }

    public SlotControls Controls { get; }

    public WinController Wins { get; }

    public LinesController Lines { get; }

    /// <summary>What the drawers were told, as "line: call".</summary>
    public List<string> Drawn { get; } = [];

    /// <summary>Turns every reel to its stop of <paramref name="stops"/> and waits until all settled.</summary>
    public void Turn(int[] stops)
    {
        int running = stops.Length;
        for (int i = 0; i < stops.Length; i++)
            Controller.reels[i].Spin(EaseKind.EaseLinear, EaseKind.EaseLinear, EaseKind.EaseLinear, 0.5f, 0f, 0.1f, 0.1f, 5f, 5f, stops[i], () => running--);
        Host.RunUntil(() => running == 0, 10f, "the reels settle");
    }

    /// <summary>Searches the window the reels show now.</summary>
    public SlotWindow Search()
    {
        var window = new SlotWindow([.. Controller.reels.Select(r => r.raycasters.Length)]);
        window.Show(Machine, [.. Controller.reels.Select(r => r.currentOrderPosition)]);
        Wins.SearchWins(window);
        return window;
    }

    /// <summary>Seconds since the loop started.</summary>
    public static double Now => Engine.Loop.Time.SinceStart;

    // Draws the same stop for each reel every frame.
    private sealed class StopDraw(int[] perReel) : Random
    {
        private int call;

        public override int Next(int maxValue) => perReel[call++ % perReel.Length] % maxValue;
    }
}

/// <summary>A drawer that only writes down what its line asks of it.</summary>
internal sealed class RecordingDrawer : LineRendererBase
{
    private List<string> drawn = [];

    public static ObjectTemplate Template(List<string> drawn) =>
        new("Recording drawer", parent => new SceneObject("Drawer", parent).AddComponent(new RecordingDrawer { drawn = drawn }).SceneObject);

    public override void Create(LinesController linesController, LineBehaviour lineBehaviour)
    {
        base.Create(linesController, lineBehaviour);
        drawn.Add($"{lineBehaviour.number}: create");
    }

    public override void SetFlashing(bool flashing) => drawn.Add($"{lineBehaviour!.number}: flash {flashing}");

    public override void SetVisible(bool visible) => drawn.Add($"{lineBehaviour!.number}: visible {visible}");

    public override void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
        drawn.Add($"{lineBehaviour!.number}: burn {burn} {burnDelay}");
        completeCallBack?.Invoke();
    }

    protected override void ApplyAlpha(float alpha)
    {
    }

    protected override Task BurnSteps(float burnDelay, CancellationToken cancel) => Task.CompletedTask;
}
