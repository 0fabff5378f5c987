/*
 * Tests the fortune wheel alone, inside the mini game's window, behind the daily spin's button and
 * with a reward bridge attached. Results are fixed through useFixedResult and fixedResultIndex, so
 * the sector and the payment are known beforehand. A test starts a spin or an opening, runs the
 * headless host long enough for it to finish, then reads the wheel, the window and the money.
 * Wheel and SpinTo serve the tests of the bare wheel; FixedWheel and MiniGame build the wheels
 * that open in a window.
 */
using Engine.Scenes;
using Engine.Testing;
using Game.Tests.SlotsA.Daily;
using Game.Tests.SlotsB.Framework;
using Game.Tests.TimeSave;
using League.Finance;
using Varlone;
using VarloneFW;

namespace Game.Tests.SlotsB.Economy;

public sealed class FortuneWheelTests
{
    /// <summary>
    /// The expected turn is the sectors travelled times 360 / sectors, plus 360 for each extra
    /// turn. With 12 sectors, 0 to 7 is 7 x 30 = 210, and three extra turns make 1290. Clockwise
    /// from 5 to 2 of 8 is 11 x 45 = 495, plus 360, so -855.
    /// </summary>
    [Theory]
    [InlineData(8, 2, 5, SpinDirection.Counter, 1, 495f)]     // three sectors on, plus one extra turn
    [InlineData(8, 5, 2, SpinDirection.Counter, 1, 585f)]     // (8 - 3) sectors round, plus the turn
    [InlineData(8, 5, 2, SpinDirection.ClockWise, 1, -855f)]  // (8 + 3) sectors backwards, plus the turn
    [InlineData(8, 4, 4, SpinDirection.Counter, 0, 720f)]     // the same sector: a full turn; 0 extra turns count as 1
    [InlineData(12, 0, 7, SpinDirection.Counter, 3, 1290f)]   // three extra turns
    [InlineData(8, 1, 12, SpinDirection.Counter, 1, 360f + (6 * 45f))] // a fixed result past the end stops on the last sector
    public void ASpinLandsTheTargetUnderThePointer(int sectors, int from, int to, SpinDirection direction, int extraTurns, float turn)
    {
        using var host = HeadlessHost.Create();
        // Sector s carries (s + 1) x 10 coins, so the result read at the end also tells which
        // sector was hit.
        var wheel = Wheel(host, Enumerable.Range(1, sectors).Select(i => i * 10).ToArray());
        // This spin only brings the wheel to its starting sector. It runs before the direction and
        // extra turns are set, and the angle is read after it, so it has no part in the measured
        // turn.
        SpinTo(host, wheel, from);
        float before = wheel.WheelAngle;
        wheel.spinDirection = direction;
        wheel.extraTurns = extraTurns;

        SpinTo(host, wheel, to);

        // Asked for sector 12 of 8, the wheel stops on index 7, six sectors on from 1.
        int landed = Math.Min(to, sectors - 1);
        Assert.Equal(landed, wheel.CurrentSector);
        Assert.Equal(turn, wheel.WheelAngle - before, 0.05f);
        // The remainder keeps its sign in C#, so a wheel turned backwards needs the second step:
        // -270 becomes 90, which is sector 2 of 8.
        float top = ((wheel.WheelAngle % 360f) + 360f) % 360f;
        Assert.Equal(landed * (360f / sectors), top, 0.05f);
        Assert.Equal((landed + 1) * 10, wheel.GetResult(out _));
        Assert.Same(wheel.Sectors[landed], wheel.ResultSector);
    }

    [Fact]
    public void ASpinAskedDuringASpinIsIgnoredButClearsTheResult()
    {
        using var host = HeadlessHost.Create();
        var wheel = Wheel(host, [10, 20, 30, 40]);
        SpinTo(host, wheel, 2);
        var results = new List<int>();
        wheel.onSpinResult = (coins, _) => results.Add(coins);
        wheel.fixedResultIndex = 3;
        wheel.StartSpin();
        // Five steps leave the wheel in mid-turn, which the next request depends on.
        host.Step(5);
        Assert.True(wheel.IsSpinning);
        int calls = 0;

        wheel.fixedResultIndex = 0;
        // The refused request has no effect on the landing: its callback is never called, and
        // index 0 does not replace index 3, so the one result is 40. ResultSector reads null
        // straight after the call.
        wheel.StartSpin(() => calls++);

        Assert.Null(wheel.ResultSector);
        host.RunFor(2f);
        Assert.Equal(0, calls);
        Assert.Equal([40], results);
    }

    [Fact]
    public void TheMiniGamePaysItsOneResultOnceBlocksTheWheelAndTheMachineUntilItCloses()
    {
        using var world = new CareerWorld(2000f);
        var host = world.Host;
        SlotPlayerTests.Place(world);
        var (miniGame, window) = MiniGame(host, fixedSector: 8);
        int openings = 0;
        // Counts openings that really happened; the refused second OpenWheel must not add one.
        window.onOpened += _ => openings++;

        Assert.True(miniGame.OpenWheel(autoStart: true));
        Assert.False(miniGame.OpenWheel(autoStart: true)); // already open: refused
        Assert.True(miniGame.IsMiniGameActive);
        // By now the automatic spin has ended and its prize is paid, so the wheel must refuse the
        // button.
        host.RunFor(2.5f);
        var wheel = window.Wheel!;
        Assert.Equal(WheelArt.Prizes[8], wheel.GetResult(out bool big));
        Assert.True(big);
        Assert.True(wheel.IsSpinBlocked);
        Assert.False(wheel.spinButton!.interactable);
        Assert.False(wheel.TrySpinFromButton());
        // StartSpin does not look at the block that TrySpinFromButton obeys, so the wheel turns to
        // sector 8 again. The balance below still holds one prize, because payment is counted for
        // the opening and not for the spin.
        wheel.StartSpin(); // forced past the blocked button: spins, but the opening's result was paid
        host.RunFor(2f);
        Assert.True(miniGame.IsMiniGameActive); // the close waits for its delay

        host.RunFor(4f);

        Assert.False(miniGame.IsMiniGameActive);
        Assert.Null(window.Wheel);
        Assert.Equal(1, openings);
        Assert.Equal(2000f + WheelArt.Prizes[8], world.Money.BaseValue, 2);
        Assert.Equal([(float)WheelArt.Prizes[8]], world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, TransactionType.Earn).Select(t => t.Amount));
    }

    [Fact]
    public void TheDailyFreeSpinOpensTheWheelOnceAndHearsTheCoinsPaid()
    {
        using var world = new CareerWorld(1000f);
        var host = world.Host;
        SlotPlayerTests.Place(world);
        var (miniGame, _) = MiniGame(host, fixedSector: 4);
        var heard = new List<long>();

        Assert.True(miniGame.OpenForFreeSpin(heard.Add));
        // Refused while the first opening runs, and its callback is dropped: heard ends with one
        // amount for each granted opening, two in all.
        Assert.False(miniGame.OpenForFreeSpin(heard.Add));
        // Eight seconds cover the opening, the spin, the payment and the delayed close.
        host.RunFor(8f);
        Assert.True(miniGame.OpenForFreeSpin(heard.Add)); // closed again: a new grant may open it
        host.RunFor(8f);

        Assert.Equal([(long)WheelArt.Prizes[4], WheelArt.Prizes[4]], heard);
        Assert.Equal(1000f + (2 * WheelArt.Prizes[4]), world.Money.BaseValue, 2);
    }

    [Fact]
    public void TheWheelShownAsAPopupCountsAsOpenUntilItsWheelHasClosed()
    {
        using var world = new CareerWorld(1000f);
        var host = world.Host;
        SlotPlayerTests.Place(world);
        // The pop-up manager must exist before the wheel opens, since this mini game gets a
        // windowTemplate to show as a pop-up and no window of its own.
        var gui = PopUpStage.Manager(host);
        var root = new SceneObject("MiniGame", host.Scene);
        var miniGame = root.AddComponent(new MiniGameController
        {
            windowTemplate = WheelArt.WindowTemplate(WheelArt.Prizes, 0, wheel => (wheel.useFixedResult, wheel.fixedResultIndex) = (true, 0)),
            windowParent = root.Transform,
        });
        host.Step();

        // The second round shows that closing the pop-up clears the open state, as OpenWheel would
        // otherwise return false.
        for (int opening = 0; opening < 2; opening++)
        {
            Assert.True(miniGame.OpenWheel());
            host.RunFor(2.5f);
            Assert.False(gui.HasNoOpenPopUps);
            Assert.True(miniGame.IsMiniGameActive);
            host.RunFor(6f);
            Assert.True(gui.HasNoOpenPopUps);
            Assert.False(miniGame.IsMiniGameActive);
        }

        Assert.Equal(1000f + (2 * WheelArt.Prizes[0]), world.Money.BaseValue, 2); // the first sector's for each opening
    }

    [Fact]
    public void TheDailySpinOpensTheWindowsWheelForItsOneTurnAndItIsPaidOnce()
    {
        using var folder = new EconomyRun.Folder();
        var start = new DateTime(2026, 12, 26, 10, 0, 0);
        // The first run only starts the daily period and leaves it in the folder. The second run
        // begins 25 hours later, past the 24 hours AddDailySpin sets, so a spin is waiting.
        using (var first = new EconomyRun(folder.Path, new RunningClock(start)))
        {
            first.Add(new DailySpinController());
            first.Host.Step(2);
        }

        using var run = new EconomyRun(folder.Path, new RunningClock(start.AddHours(25)));
        var window = run.Add(new WheelWindow { wheelTemplate = under => FixedWheel(under, 8), closeAfterResult = true, closeDelay = 1f });
        // Ties the daily spin to this window, so pressing its button opens the wheel here.
        run.AddDailySpin().WheelWindow = window;
        run.Host.Step(2);
        Assert.True(DailySpinController.HaveDailySpin);

        run.PressDailySpin();
        run.Host.RunFor(1f);
        var wheel = window.Wheel!;
        Assert.True(wheel.TrySpinFromButton());
        run.Host.RunFor(2f);
        // The one granted turn is used up, so the button is refused even though the window is
        // still within its closing delay.
        Assert.False(wheel.TrySpinFromButton());
        run.Host.RunFor(2f);

        Assert.False(window.HasWheel);
        Assert.Equal([(float)WheelArt.Prizes[8]], run.Earned);
        Assert.False(DailySpinController.HaveDailySpin);
    }

    [Fact]
    public void ARewardBridgeGrantsOneSpinAndLeavesTheWheelBlocked()
    {
        using var world = new CareerWorld(500f);
        var host = world.Host;
        SlotPlayerTests.Place(world);
        var wheel = WheelArt.Build(new SceneObject("Holder", host.Scene), WheelArt.Prizes, 0);
        wheel.useFixedResult = true;
        wheel.fixedResultIndex = 2;
        // Set before the bridge is added: if the bridge left this action in place, the first
        // result would fail the test.
        wheel.onSpinResult = (_, _) => Assert.Fail("the bridge replaces the wheel's result action");
        var bridge = wheel.SceneObject.AddComponent(new WheelRewardBridge());
        // The steps let the bridge take over the wheel before the first press.
        host.Step(3);

        Assert.True(wheel.TrySpinFromButton());
        host.RunFor(2f);
        Assert.False(wheel.TrySpinFromButton());
        // A forced second spin lands on sector 2 again, yet the money rises by a single prize, so
        // the bridge pays only the first result.
        wheel.StartSpin();
        host.RunFor(2f);

        Assert.True(bridge.Paid);
        Assert.True(wheel.IsSpinBlocked);
        Assert.Equal(500f + WheelArt.Prizes[2], world.Money.BaseValue, 2);
    }

    [Fact]
    public void AWindowAskedToCloseWhileItOpensDoesNothing()
    {
        using var host = HeadlessHost.Create();
        var window = new SceneObject("Window", host.Scene).AddComponent(new WheelWindow { wheelTemplate = under => WheelArt.Build(under, WheelArt.Prizes, 0) });
        host.Step();
        int closed = 0;
        window.Open(false);
        // Close comes in the same step as Open, while the window is still opening. The request is
        // dropped and not kept for later: its callback does not run, and closed reaches 1 only
        // through the second Close.
        window.Close(0f, () => closed++);
        host.RunFor(1f);
        Assert.NotNull(window.Wheel);
        Assert.False(window.Wheel.IsSpinBlocked); // opened for the player's press

        window.Close(0f, () => closed++);
        host.RunFor(0.5f);

        Assert.Equal(1, closed);
        Assert.Null(window.Wheel);
    }

    /// <summary>
    /// Builds a bare wheel with one child sector for each prize, in array order. The sectors are in
    /// place before the step that starts the controller, so the index of a prize is the index of
    /// its sector.
    /// </summary>
    private static FortuneWheelController Wheel(HeadlessHost host, int[] prizes)
    {
        var root = new SceneObject("Wheel", host.Scene);
        foreach (int coins in prizes)
            new SceneObject("Sector", root).AddComponent(new WheelSector { Coins = coins });
        var wheel = root.AddComponent(new FortuneWheelController { wheelTransform = root.Transform, useFixedResult = true });
        host.Step();
        return wheel;
    }

    /// <summary>
    /// Relies on useFixedResult, which Wheel sets. Two seconds outlast a spin, and the check at the
    /// end stops a test from measuring a wheel that still turns.
    /// </summary>
    private static void SpinTo(HeadlessHost host, FortuneWheelController wheel, int sector)
    {
        wheel.fixedResultIndex = sector;
        wheel.StartSpin();
        host.RunFor(2f);
        Assert.False(wheel.IsSpinning);
    }

    /// <summary>
    /// Used as a window's wheelTemplate: the window passes the object to build under and gets a
    /// wheel whose landing is already fixed.
    /// </summary>
    private static FortuneWheelController FixedWheel(SceneObject under, int sector)
    {
        var wheel = WheelArt.Build(under, WheelArt.Prizes, 0);
        wheel.useFixedResult = true;
        wheel.fixedResultIndex = sector;
        return wheel;
    }

    /// <summary>
    /// Gives the mini game its window directly, so no pop-up manager is needed, and steps once so
    /// that both components have started before a test opens the wheel.
    /// </summary>
    private static (MiniGameController MiniGame, WheelWindow Window) MiniGame(HeadlessHost host, int fixedSector)
    {
        var root = new SceneObject("MiniGame", host.Scene);
        var window = root.AddComponent(new WheelWindow
        {
            wheelTemplate = under => FixedWheel(under, fixedSector),
        });
        var miniGame = root.AddComponent(new MiniGameController { window = window });
        host.Step();
        return (miniGame, window);
    }
}
