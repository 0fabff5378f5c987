/*
 * Runs whole spins of a slot machine in a headless career world and checks the order of the raised
 * events, the money moved and the progress gained. Place builds a machine whose stops are fixed by
 * StopDraw, so the outcome of a spin is known beforehand. Record must be called before SpinPress,
 * since it turns events into text only from the moment it subscribes. The tests then run the host
 * until a closing event appears in that list and compare the list, the balance and the logged
 * transactions.
 */
using Engine.Scenes;
using Game.Tests.TimeSave;
using League.Finance;
using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA;

public sealed class SlotControllerTests
{
    // Stops 0 on the first three reels show A across the middle; stops 2 on the last two show B there.
    private static readonly int[] stops = [0, 0, 0, 2, 2];

    [Fact]
    public void ASpinChargesTheBetStopsOnTheDrawnStopsAndPaysItsWin()
    {
        using var world = new CareerWorld(2000f);
        var (controller, player) = Place(world);
        var raised = Record(controller);

        controller.SpinPress();
        // The wait matches a whole entry of the list, so it works for events recorded by bare
        // name; one recorded with an amount, such as "WinCoinsPaid 40", would not be found by its
        // name alone.
        world.Host.RunUntil(() => raised.Contains(nameof(SlotController.WinCycleEnded)), 20f, "the spin cycle ends");

        Assert.Equal(stops, controller.reels.Select(r => r.currentOrderPosition));
        Assert.Equal(
            ["SpinPressed", "SpinStarted", "ReelsStopped", "WinSearchStarting", "WinSearchDone", "WinFound", "WinShowStarting",
             "WinCoinsPaid 40", "FreeSpinsWon 3", "SpinSettled", "WinShowEnded", "WinShowClosed", "WinCycleEnded"],
            raised);
        // Four lines of 5: a bet of 20, and A A A pays twice the total bet.
        Assert.Equal(2020f, world.Money.BaseValue, 2);
        // Bet and win are logged separately, 20 out and 40 in, rather than as one net gain of 20.
        Assert.Equal([20f], Logged(world, TransactionType.Spend).Select(t => t.Amount));
        Assert.Equal([40f], Logged(world, TransactionType.Earn).Select(t => t.Amount));
        Assert.Equal((2020L, 40L), (player.Coins, player.WinAmount));
        Assert.Equal(3, controller.FreeSpins); // not multiplied by the line bet of 5
        Assert.Equal(10f, player.LevelProgress); // 2 per winning line, times the line bet
        Assert.False(controller.IsSpinning);
    }

    [Fact]
    public void WonFreeSpinsArePlayedWithoutTheMoneyAPaidSpinNeeds()
    {
        using var world = new CareerWorld(2000f);
        var (controller, _) = Place(world);
        var raised = Record(controller);
        controller.AddFreeSpins(3);
        // Leaves 2000 - 1700 = 300, too little for a paid spin, as the refusal at the end of the
        // test shows.
        Assert.True(world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 1700f, "Car"), force: false, checkNegativeAmount: true));

        controller.SpinPress();
        world.Host.RunUntil(() => raised.Contains(nameof(SlotController.WinCycleEnded)), 20f, "the free spin ends");

        Assert.True(controller.IsFreeSpin);
        Assert.Equal(1, raised.Count(e => e == nameof(SlotController.FreeGamesStarted)));
        // The car was bought under Shopping and Logged reads only Gambling, so an empty list means
        // that the free spin cost nothing.
        Assert.Empty(Logged(world, TransactionType.Spend));
        Assert.Equal(340f, world.Money.BaseValue, 2); // 300 left, and the free spin's win of 40
        Assert.Equal(5, controller.FreeSpins); // one played, three won

        // Takes the five remaining free spins away, so that the next press has to be a paid one.
        controller.AddFreeSpins(-controller.FreeSpins);
        raised.Clear();
        controller.SpinPress(); // a paid spin would leave less than the reserve
        world.Host.Step();
        // A bet of 20 would leave 320. The refusal comes right after the press: SpinStarted is not
        // raised and the balance stays at 340.
        Assert.Equal(["SpinPressed", "BetRefused BelowReserve"], raised);
        Assert.False(controller.IsSpinning);
        Assert.Equal(340f, world.Money.BaseValue, 2);
    }

    [Fact]
    public void ALostSpinKeepsTheBetAddsTheSmallerProgressAndASpinWithoutLinesIsRefused()
    {
        using var world = new CareerWorld(2000f);
        var (controller, player) = Place(world, [1, 2, 1, 2, 1]); // no line, scatter or jackpot
        var raised = Record(controller);

        controller.SpinPress();
        world.Host.RunUntil(() => raised.Contains(nameof(SlotController.SpinLost)), 20f, "the spin is lost");
        // Runs on after the loss so that any late event, such as a win show, would land in the
        // list and break the exact comparison.
        world.Host.RunFor(1f);

        Assert.Equal(["SpinPressed", "SpinStarted", "ReelsStopped", "WinSearchStarting", "WinSearchDone", "SpinSettled", "SpinLost"], raised);
        Assert.Equal(1980f, world.Money.BaseValue, 2);
        Assert.Empty(Logged(world, TransactionType.Earn));
        Assert.Equal(0.5f, player.LevelProgress);

        // With no line selected the press is noted but goes no further: no spin starts, no bet is
        // taken and BetRefused is not raised either.
        controller.linesController!.OnSelectedLinesChanged(0, burn: false);
        raised.Clear();
        controller.SpinPress();
        world.Host.RunFor(1f);
        Assert.Equal(["SpinPressed"], raised);
        Assert.Equal(1980f, world.Money.BaseValue, 2);
    }

    /// <summary>
    /// Builds the slot with its player, reels and four selected lines. The optional array holds one
    /// stop per reel; without it the winning stops above are drawn.
    /// </summary>
    private static (SlotController Controller, SlotPlayer Player) Place(CareerWorld world, int[]? drawn = null)
    {
        var machine = Machine(m =>
        {
            // Every reel gets the same seven symbols, and the middle row shows the entry after the
            // stop: stop 0 gives A from index 1, stop 2 gives B from index 3. Reordering the strip
            // changes what the stops of all tests mean.
            m.strips = [.. Enumerable.Range(0, 5).Select(_ => new JsonList<int>([C, A, D, B, E, W, S]))];
            m.payTable.list[0].freeSpins = 3;
        });
        var root = new SceneObject("Slot", world.Host.Scene);
        var player = new SceneObject("SlotPlayer", root).AddComponent(new SlotPlayer());
        var reels = new SlotReel[machine.ReelCount];
        for (int i = 0; i < reels.Length; i++)
        {
            // A fixed seed per reel keeps the reel's own random choices the same from run to run.
            reels[i] = new SceneObject("Reel " + i, root).AddComponent(new SlotReel { Random = new Random(i) });
            ReelTiles.AddProbes(reels[i], 3, 30);
        }

        var lines = LinesController.FromData(machine.payLines);
        lines.OnSelectedLinesChanged(lines.LinesCount, burn: false);
        var controller = root.AddComponent(new SlotController
        {
            machine = machine,
            reels = reels,
            winController = new WinController(),
            linesController = lines,
            slotIcons = [.. SlotIconArt.Names.Take(machine.icons.Count).Select(n => SlotIconArt.Icon(n))],
            tileTemplate = ReelTiles.Template(new SlotReel().tileSize, curved: false),
            lineBet = 5,
            autoPlayFreeSpins = false,
            mainRotateTime = 0.5f,
            Random = new StopDraw(drawn ?? stops),
        });
        // Two frames pass before a test subscribes or presses anything. As autoPlayFreeSpins is
        // off, won free spins wait for a press of their own.
        world.Host.Step(2);
        return (controller, player);
    }

    /// <summary>
    /// Subscribes to the controller and returns a live list that grows as events are raised. Tests
    /// clear it between spins instead of calling this again, which would record each event into a
    /// second list too.
    /// </summary>
    private static List<string> Record(SlotController c)
    {
        var raised = new List<string>();
        c.SpinPressed += () => raised.Add(nameof(c.SpinPressed));
        c.FreeGamesStarted += () => raised.Add(nameof(c.FreeGamesStarted));
        c.SpinStarted += () => raised.Add(nameof(c.SpinStarted));
        c.ReelsStopped += () => raised.Add(nameof(c.ReelsStopped));
        c.WinSearchStarting += () => raised.Add(nameof(c.WinSearchStarting));
        c.WinSearchDone += () => raised.Add(nameof(c.WinSearchDone));
        c.WinFound += () => raised.Add(nameof(c.WinFound));
        c.WinShowStarting += () => raised.Add(nameof(c.WinShowStarting));
        c.WinCoinsPaid += coins => raised.Add($"{nameof(c.WinCoinsPaid)} {coins}");
        c.FreeSpinsWon += spins => raised.Add($"{nameof(c.FreeSpinsWon)} {spins}");
        c.SpinSettled += () => raised.Add(nameof(c.SpinSettled));
        c.SpinLost += () => raised.Add(nameof(c.SpinLost));
        c.WinShowEnded += () => raised.Add(nameof(c.WinShowEnded));
        c.WinShowClosed += () => raised.Add(nameof(c.WinShowClosed));
        c.WinCycleEnded += () => raised.Add(nameof(c.WinCycleEnded));
        c.FreeGamesEnded += () => raised.Add(nameof(c.FreeGamesEnded));
        c.BetRefused += check => raised.Add($"{nameof(c.BetRefused)} {check}");
        return raised;
    }

    private static List<MoneyTransaction> Logged(CareerWorld world, TransactionType type) =>
        world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, type);

    // Draws the same stop for each reel every frame.
    private sealed class StopDraw(int[] perReel) : Random
    {
        /// <summary>
        /// Counts draws over the object's whole life, not per spin. The stops stay lined up with
        /// the reels only while draws come in full rounds, one per reel in reel order.
        /// </summary>
        private int call;

        /// <summary>
        /// The sixth draw of five stops starts again at the first. The last remainder keeps the
        /// result below maxValue: stop 2 on a strip of seven stays 2.
        /// </summary>
        public override int Next(int maxValue) => perReel[call++ % perReel.Length] % maxValue;
    }
}
