using System.Numerics;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Storage;
using Engine.Testing;
using Game.Tests.TimeSave;
using Varlo;

namespace Game.Tests.SlotsA;

/// <summary>Kit A's machine as the casino brings it out, played through its own cycle on a loaded career.</summary>
public sealed class AssembledMachineATests
{
    // The data's strips show the scatter on the bottom row of reels 0, 1 and 2 at these stops.
    private static readonly int[] scatterStops = [19, 2, 7, 0, 0];

    // One step back: the former scatters stand in the middle row, between Plums below and Melons above.
    private static readonly int[] respinStops = [18, 1, 6, 0, 0];

    [Fact]
    public void AFastRunAtTheSmallestBetReturnsBetween88And100Percent()
    {
        const int spins = 200_000;
        using var world = new CareerWorld(1_000_000f);
        Log.Current.Enabled = false; // the host keeps every line it logs, and every spin logs
        try
        {
            Prefs.Current = new MemoryPrefs();
            var machine = SlotMachineA.Assemble(world.Host.Scene);
            machine.Controller.instantCycle = true;
            machine.Controller.logStatistic = false;
            machine.Controller.Random = new Random(2027);
            world.Host.Step(3);
            machine.Controls.SetSelectedLines(1, false);
            machine.Controls.SetLineBet(1);
            int bet = machine.Controls.TotalBet;
            int paid = 0;
            machine.Controller.SpinStarted += () => paid += machine.Controller.IsFreeSpin ? 0 : 1;
            float start = world.Money.BaseValue;

            while (paid < spins)
            {
                if (machine.Controller.CycleRunning)
                {
                    AnswerMessages();
                    world.Host.Loop.Step(5f);
                    continue;
                }

                if (paid % 50 == 0)
                    world.Clock.AddTime(0, 0, 1, 0, 0); // a new game day: the day's loss limit starts again
                machine.Controls.Spin_Click();
            }

            double ret = 1 + ((world.Money.BaseValue - start) / ((double)paid * bet));
            Assert.Equal(10, bet);
            Assert.InRange(ret, 0.88, 1.00);
        }
        finally
        {
            Log.Current.Enabled = true;
        }
    }

    // Three scatters turn wild for three respins; the respin is searched on the wilds the reels show and pays them,
    // whether the respin starts by itself after the win show or the player taps Spin while the show still runs.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RespinWildsAreSearchedAndPaidAsTheReelsShowThem(bool tapDuringTheShow)
    {
        using var world = new CareerWorld(100_000f);
        var machine = SlotMachineA.Assemble(world.Host.Scene);
        var draw = new ScriptedStops(scatterStops);
        machine.Controller.Random = draw;
        machine.Controls.autoPlayFreeSpins = !tapDuringTheShow;
        machine.Daily.Reward.rewardAtFirstStart = false;
        world.Host.Step(3);
        var controller = machine.Controller;
        var paid = new List<int>();
        controller.WinCoinsPaid += paid.Add;
        int wild = controller.machine!.WildId;

        Tap(world.Host, machine.Panel.Spin);
        world.Host.RunUntil(() => controller.SpinCount == 1 && !controller.IsSpinning, 30f, "the scatter spin settles");
        Assert.Equal(3, machine.Controls.FreeSpins);
        draw.PerReel = respinStops;
        if (tapDuringTheShow)
        {
            world.Host.RunFor(0.3f);
            Assert.True(controller.CycleRunning); // its win show still runs
            Tap(world.Host, machine.Panel.Spin);
        }

        world.Host.RunUntil(() => controller.SpinCount == 2 && !controller.IsSpinning, 60f, "the respin settles");

        var shown = Shown(machine.Reels);
        var searched = controller.Window!;
        for (int reel = 0; reel < 3; reel++)
            Assert.Equal(wild, shown[reel, 1]);
        for (int reel = 0; reel < shown.ReelCount; reel++)
        {
            for (int row = 0; row < shown.RowsOn(reel); row++)
                Assert.Equal(shown[reel, row], searched[reel, row]);
        }

        int expected = (int)(machine.Wins.Evaluate(shown).Pay * controller.TotalBet);
        Assert.True(expected > 0);
        Assert.Equal(expected, paid[^1]);
    }

    // What the player sees: the icon of the tile under every probe, top row first.
    private static SlotWindow Shown(SlotReel[] reels)
    {
        var window = new SlotWindow([.. reels.Select(r => r.raycasters.Length)]);
        for (int reel = 0; reel < reels.Length; reel++)
        {
            var probes = reels[reel].raycasters;
            for (int row = 0; row < probes.Length; row++)
                window[reel, row] = probes[probes.Length - 1 - row].GetSymbol()?.IconID ?? -1;
        }

        return window;
    }

    private static void Tap(HeadlessHost host, SpriteButton button)
    {
        var eye = EngineLoop.Current!.Rendering.MainCamera!;
        Assert.True(eye.TryWorldToScreenPoint(button.Transform.Position, out Vector2 at));
        host.Input.Click(at);
        host.Step(2);
    }

    private static void AnswerMessages()
    {
        if (GuiController.Instance is not { IsDestroyed: false } gui)
            return;
        foreach (var box in gui.GetOpenPopUps().OfType<MessageWindow>().Where(b => !b.IsDestroyed).ToList())
            box.YesClick();
    }

    // Draws the same stop for each reel every frame, as set.
    private sealed class ScriptedStops(int[] perReel) : Random
    {
        private int call;

        public int[] PerReel { get; set; } = perReel;

        public override int Next(int maxValue) => PerReel[call++ % PerReel.Length] % maxValue;
    }

    // The preferences in memory: a run of many spins writes them after every spin.
    private sealed class MemoryPrefs : IPrefsStore
    {
        private readonly Dictionary<string, object> values = [];

        public PrefsReadStatus ReadStatus => PrefsReadStatus.Loaded;

        public bool HasKey(string key) => values.ContainsKey(key);

        public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

        public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

        public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

        public void SetFloat(string key, float value) => values[key] = value;

        public void SetInt(string key, int value) => values[key] = value;

        public void SetString(string key, string value) => values[key] = value;

        public bool DeleteKey(string key) => values.Remove(key);

        public Task SaveAsync(CancellationToken cancel = default) => Task.CompletedTask;
    }
}
