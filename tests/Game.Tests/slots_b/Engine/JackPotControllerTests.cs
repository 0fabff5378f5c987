/*
 * Tests how a jackpot grows, is won, is stored and is announced, with a small machine double in
 * place of the slot controller. The JackPot helper wires a controller to the double and steps the
 * host once before the test acts. Machine.Stop then raises ReelsStopped, which makes the amount
 * grow, while Machine.Show lays out reels for the win search. Stored amounts live in
 * KitBPrefs.Current under keys that begin with the machine id, so the tests read and write the
 * same keys as the jackpots.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class JackPotControllerTests
{
    /// <summary>
    /// A percentage is taken of the minimum and not of the grown amount: 1 percent of 10000 adds
    /// 100 on both spins and gives 10200, where compounding would give 10201.
    /// </summary>
    [Theory]
    [InlineData(JackPotIncrementType.Const, 5L, 2000L, 3, 2015L)]
    [InlineData(JackPotIncrementType.Percent, 1L, 150L, 3, 153L)]    // 1.5 truncated: 1 a spin
    [InlineData(JackPotIncrementType.Percent, 1L, 10000L, 2, 10200L)]
    [InlineData(JackPotIncrementType.Const, -4L, 100L, 2, 100L)]     // a negative increment is taken as 0
    public void AJackpotGrowsAfterEverySpin(JackPotIncrementType type, long increment, long min, int spins, long expected)
    {
        using var host = HeadlessHost.Create();
        var machine = new Machine();
        var jackPot = JackPot(host, machine, new JackPotController { jackpotName = "major", minAmount = min, increment = increment, incrementType = type });

        for (int i = 0; i < spins; i++)
            machine.Stop();

        Assert.Equal(expected, jackPot.Amount);
    }

    [Theory]
    [InlineData(7, 6, 7, false)] // one short
    [InlineData(7, 7, 7, true)]  // exactly the count
    [InlineData(7, 8, 7, false)] // one over is no jackpot either
    [InlineData(-1, 5, 5, true)] // any symbol: the first group of exactly five
    [InlineData(1, 5, 5, false)] // the count on a symbol that is not the jackpot's
    public void AJackpotIsWonOnItsExactSymbolCount(int symbolId, int shown, int count, bool won)
    {
        using var host = HeadlessHost.Create();
        var machine = new Machine();
        var jackPot = JackPot(host, machine, new JackPotController { jackpotName = "grand", symbolId = symbolId, symbolsCount = count });
        // The ids number shown + 3 + (11 - shown) = 14 for the fifteen hit points. The ids from 20
        // up all differ, so the sevens and the three ones are the only groups.
        var grid = Enumerable.Repeat(7, shown).Concat(Enumerable.Repeat(1, 3)).Concat(Enumerable.Range(20, 15 - shown - 4)); // the last hit point finds no tile
        machine.Show(host, grid);

        jackPot.FindWinSymbols();

        Assert.Equal(won, jackPot.IsWon);
        // A lost search must also leave the list of winning symbols empty, not holding the group
        // that came close.
        Assert.Equal(won ? count : 0, jackPot.WinSymbols.Count);
    }

    [Fact]
    public void AmountsAreStoredPerMachineIdRaisedToTheMinimumAndResetToItAfterAWin()
    {
        using var host = HeadlessHost.Create();
        // Both amounts are stored before the jackpots are built, so they are there to be loaded.
        // The 40 lies below major's start amount, the 75000 above grand's.
        KitBPrefs.Current.SetString("StarJewels_vl_slot_jackpot_major", "40");
        KitBPrefs.Current.SetString("StarJewels_vl_slot_jackpot_grand", "75000");
        var machine = new Machine { SaveData = true };
        var parent = new SceneObject("JackPots", host.Scene);
        var jackPots = StarJewelsJackPots.Build(parent, machine);
        host.Step();
        var (mini, major, grand) = (jackPots[0], jackPots[1], jackPots[2]);

        // The table and the built jackpots share one order, so index 0 is mini, 1 is major and 2
        // is grand in both.
        var seeds = StarJewelsJackPots.Table.Select(j => j.Start).ToArray();
        // Mini has nothing stored and takes its start amount, major is raised to its own, and
        // grand keeps the stored 75000.
        Assert.Equal((seeds[0], seeds[1], 75000L), (mini.Amount, major.Amount, grand.Amount));
        Assert.Equal(seeds[1].ToString(CultureInfo.InvariantCulture), KitBPrefs.Current.GetString("StarJewels_vl_slot_jackpot_major")); // raised and written back
        // The bet has to be set before Stop, because the increment is worked out while the event
        // is raised: 1000 * 0.005 = 5.
        machine.SpinBet = 1000;
        machine.Stop();
        Assert.Equal("75005", KitBPrefs.Current.GetString("StarJewels_vl_slot_jackpot_grand")); // half a percent of the bet
        // Zero lies below the minimum, so the amount lands on the start amount, and that value is
        // also what gets stored.
        grand.SetAmount(0);

        Assert.Equal(seeds[2], grand.Amount);
        Assert.Equal(seeds[2].ToString(CultureInfo.InvariantCulture), KitBPrefs.Current.GetString("StarJewels_vl_slot_jackpot_grand"));
        // A key without the machine id in front would be shared between machines, so none may have
        // been written along the way.
        Assert.False(KitBPrefs.Current.HasKey("_vl_slot_jackpot_grand"));
    }

    [Fact]
    public void WithSavingOffAJackpotStartsAtItsMinimumAndIsNeverWritten()
    {
        using var host = HeadlessHost.Create();
        // The stored 9000 is above the minimum of 2000, so loading it by mistake would show as
        // 9005 and saving by mistake would replace the text.
        KitBPrefs.Current.SetString("StarJewels_vl_slot_jackpot_mini", "9000");
        var machine = new Machine();
        var jackPot = JackPot(host, machine, new JackPotController { jackpotName = "mini", minAmount = 2000, increment = 5 });
        machine.Stop();

        Assert.Equal(2005L, jackPot.Amount);
        Assert.Equal("9000", KitBPrefs.Current.GetString("StarJewels_vl_slot_jackpot_mini"));
    }

    [Fact]
    public void AnUnnamedJackpotIsNamedByItsObjectInItsKeyItsEventAndItsViews()
    {
        using var host = HeadlessHost.Create();
        var machine = new Machine { SaveData = true };
        var heard = new List<(string, string, long)>();
        EventBus.onJackpotChanged += (name, id, amount) => heard.Add((name, id, amount));
        // Both views ask for the same jackpot name but differ in machine id, so only the first may
        // follow the amount; the other must stay at 0.
        var view = View(host, "StarJewels", "lucky");
        var otherMachine = View(host, "OtherMachine", "lucky");
        var jackPot = JackPot(host, machine, new JackPotController { minAmount = 100, increment = 10 }, "lucky");

        machine.Stop();
        jackPot.SetAmount(110); // the same amount: nothing is raised

        Assert.Equal("StarJewels_vl_slot_jackpot_lucky", jackPot.PrefsKey);
        Assert.Equal("110", KitBPrefs.Current.GetString(jackPot.PrefsKey));
        // The single entry also shows that taking the starting amount of 100 raised no event.
        Assert.Equal([("lucky", "StarJewels", 110L)], heard);
        Assert.Equal((110L, "110"), (view.Amount, view.amountText!.Text));
        Assert.Equal(0L, otherMachine.Amount);
    }

    /// <summary>
    /// The machine and the text are set before the component is added, so they are in place as soon
    /// as it joins the scene. The object's name matters only to a jackpot without a name of its
    /// own.
    /// </summary>
    private static JackPotController JackPot(HeadlessHost host, Machine machine, JackPotController jackPot, string objectName = "JackPot")
    {
        jackPot.controller = machine;
        jackPot.amountText = new SceneObject("Amount", host.Scene).AddComponent(new UIText());
        new SceneObject(objectName, host.Scene).AddComponent(jackPot);
        host.Step();
        return jackPot;
    }

    /// <summary>
    /// The text is added to the object while the initializer runs, so it exists before the view
    /// itself is attached. Call this before the amount changes, as the view learns of changes from
    /// then on.
    /// </summary>
    private static JackPotAmountView View(HeadlessHost host, string machineId, string name)
    {
        var obj = new SceneObject("View", host.Scene);
        var view = obj.AddComponent(new JackPotAmountView { machineId = machineId, jackpotName = name, coinsFormat = "0", amountText = obj.AddComponent(new UIText()) });
        host.Step();
        return view;
    }

    // The machine as the jackpots see it, until the slot controller is built: its id, its save switch and its reels.
    private sealed class Machine : IJackPotMachine
    {
        private readonly List<SlotReel> reels = [];

        public string MachineId => StarJewelsJackPots.MachineId;

        /// <summary>
        /// Off unless a test asks for it, so a jackpot built on a plain machine neither loads nor
        /// stores.
        /// </summary>
        public bool SaveData { get; init; }

        public long SpinBet { get; set; }

        public IReadOnlyList<SlotReel> Reels => reels;

        public event Action? ReelsStopped;

        /// <summary>
        /// The handlers run inside this call, so amounts and stored texts can be checked right
        /// after it without a host step.
        /// </summary>
        public void Stop() => ReelsStopped?.Invoke();

        // Five reels of three rows, filled reel by reel from the bottom row; a hit point past the ids finds no tile.
        public void Show(HeadlessHost host, IEnumerable<int> ids)
        {
            // The queue carries on from reel to reel: ids 0 to 2 fill the first reel, 3 to 5 the
            // second.
            var queue = new Queue<int>(ids);
            for (int r = 0; r < 5; r++)
            {
                var reel = new SceneObject("Reel " + r, host.Scene);
                var rows = new SymbolRaycaster[3];
                for (int row = 0; row < rows.Length; row++)
                {
                    var hit = new SceneObject("Row " + row, reel).AddComponent(new SymbolRaycaster());
                    // Once the queue is empty the raycaster is still created, but its symbol stays
                    // unset, which is how a hit point without a tile looks to the search.
                    if (queue.TryDequeue(out int id))
                        hit.symbol = new SceneObject("Symbol " + id, reel).AddComponent(new SlotSymbol { iconId = id });
                    rows[row] = hit;
                }

                // Reels are appended and not replaced, so a second call on the same machine would
                // leave ten of them.
                reels.Add(reel.AddComponent(new SlotReel { rayCasters = rows }));
            }
        }
    }
}
