/*
 * Checks the rules of the slot's controls: bets, counts, jackpots, the loss limit and auto play.
 * Each test builds a MachineStage with a balance and, where needed, changed machine data or
 * settings, calls the click handlers directly and reads the results from the controls, the raised
 * events, the toasts and the logged money. With a multiplier of 10 the total bet is lines × line
 * bet × 10. A bet may reach 1000 but must leave more than 500 of the balance.
 */
using Casino.Limits;
using Engine.Scenes;
using Engine.Storage;
using League.Finance;
using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA.Controls;

public sealed class SlotControlsTests
{
    // Ten lines across the middle row, so the bets reach the cap.
    private static readonly Action<SlotMachineData> tenLines = m =>
        m.payLines = [.. Enumerable.Range(1, 10).Select(n => new PayLineRows { number = n, rows = [1, 1, 1, 1, 1] })];

    /// <summary>
    /// In the fourth case the raise from 8 to 9 lines makes 10 × 9 × 10 = 900, and 1400 - 900 is
    /// exactly 500, so it is refused; half a unit more lets it pass. In the last case 3 × 10 × 10 =
    /// 300 would leave 500 of 800, refused as well.
    /// </summary>
    [Theory]
    [InlineData(1600f, 10, 9, true, 1000, false)] // 1000 itself passes
    [InlineData(1600f, 10, 10, true, 1000, false)] // 1100 is past the cap: nothing changes, nothing shows
    [InlineData(1600f, 9, 10, false, 1000, false)]
    [InlineData(1400f, 10, 8, true, 800, true)] // 1400 - 900 leaves just the reserve
    [InlineData(1400.5f, 10, 8, true, 900, false)]
    [InlineData(800f, 2, 10, false, 200, true)] // a raise of the line bet asks the same
    public void ARaiseKeepsTheTotalAtTheCapAndLeavesMoreThanTheReserve(float balance, int lineBet, int lines, bool raiseLines, int expected, bool toast)
    {
        using var stage = new MachineStage(balance, change: tenLines, setup: c => c.betMultiplier = 10);
        var controls = stage.Controls;
        // Both values are set directly, so the raise below starts from a known total.
        controls.SetLineBet(lineBet);
        controls.SetSelectedLines(lines, burn: false);

        if (raiseLines)
            controls.LinesPlus_Click();
        else
            controls.LineBetPlus_Click();

        Assert.Equal(expected, controls.TotalBet);
        // Only a lack of money shows a toast; a raise stopped by the cap is silent.
        Assert.Equal(toast ? [CasinoStakes.NotEnoughMoneyKey] : [], stage.Toasts);
        controls.LinesMinus_Click(); // lowering never asks
        controls.LineBetMinus_Click();
        Assert.Equal(toast ? 1 : 0, stage.Toasts.Count);
    }

    /// <summary>
    /// With 1300 the total must stay under 800: 10 × 8 × 10 is just too much, and 6 × 13 × 10 = 780
    /// is the nearest below. With 590 it must stay under 90, which 8 × 1 × 10 = 80 meets.
    /// </summary>
    [Theory]
    [InlineData(100000f, 10, 10, 1000)]
    [InlineData(1300f, 6, 13, 780)] // 800 would leave only the reserve; fewer lines come closer
    [InlineData(590f, 8, 1, 80)] // fewer lines where one line at the highest bet is too much
    public void MaxBetRaisesToTheHighestBetTheCapAndTheReserveAllow(float balance, int lines, int lineBet, int total)
    {
        using var stage = new MachineStage(balance, change: tenLines, setup: c => c.betMultiplier = 10);
        var controls = stage.Controls;

        controls.MaxBet_Click();

        Assert.Equal((lines, lineBet, total), (controls.SelectedLines, controls.LineBet, controls.TotalBet));
        Assert.Empty(stage.Toasts);
    }

    [Fact]
    public void MaxBetWithoutTheMoneyForTheSmallestBetShowsTheToastAndChangesNothing()
    {
        // The smallest bet is 1 × 1 × 10 = 10, and 510 - 10 leaves exactly the reserve, so not
        // even that is allowed.
        using var stage = new MachineStage(510f, change: tenLines, setup: c => c.betMultiplier = 10);
        var controls = stage.Controls;
        controls.SetSelectedLines(3, burn: false);

        controls.MaxBet_Click();

        Assert.Equal((3, 5), (controls.SelectedLines, controls.LineBet));
        Assert.Equal([CasinoStakes.NotEnoughMoneyKey], stage.Toasts);
    }

    [Fact]
    public void CountsStopAtTheIntegerLimitInsteadOfWrapping()
    {
        using var stage = new MachineStage(2000f);
        var controls = stage.Controls;
        // The count already starts at the limit, so the plus click below is one that could wrap.
        Assert.Equal(int.MaxValue, controls.AutoSpinsCount);

        controls.AutoSpinsPlus_Click();
        controls.AddFreeSpins(int.MaxValue);
        // The second addition is the one that would overflow; the first only fills the count.
        controls.AddFreeSpins(int.MaxValue);
        controls.SetAutoSpinsCounter(int.MaxValue);
        controls.IncAutoSpinsCounter();
        controls.AddMegaJackPot(int.MaxValue);

        Assert.Equal(int.MaxValue, controls.AutoSpinsCount);
        Assert.Equal(int.MaxValue, controls.FreeSpins);
        Assert.Equal(int.MaxValue, controls.AutoSpinsCounter);
        Assert.Equal(int.MaxValue, controls.MegaJackPot);
        // The limit is not a trap: minus still steps down by one from it.
        controls.AutoSpinsMinus_Click();
        Assert.Equal(int.MaxValue - 1, controls.AutoSpinsCount);
    }

    [Fact]
    public void JackpotsAreKeptPerMachineAndNeverGoBelowTheirDefault()
    {
        // The machine id is the prefix of the stored keys, so each id has its own jackpots.
        using var stage = new MachineStage(2000f, setup: c => (c.saveData, c.machineId) = (true, "Slot0"));
        var first = stage.Controls;
        first.SetMegaJackPot(1500);
        first.SetMiniJackPot(3); // below the default of 10
        first.SetAutoSpinsCount(7);
        Assert.Equal(7, Prefs.Current.GetInt("Slot0" + SlotControls.AutoSpinsKey));

        // Three more controls: one with the same id, which should read the stored values, one with
        // another id, which should see defaults, and one that does not save.
        var again = Controls(stage, "Slot0", save: true);
        var other = Controls(stage, "Slot1", save: true);
        var unsaved = Controls(stage, "Slot2", save: false);
        // Lets the new controls start and load before anything is compared or set.
        stage.World.Host.Step(2);
        unsaved.SetMegaJackPot(4000);

        Assert.Equal((10, 20, 1500), (again.MiniJackPot, again.MaxiJackPot, again.MegaJackPot));
        Assert.Equal(int.MaxValue, again.AutoSpinsCount); // the count is stored but not read back
        Assert.Equal(1000, other.MegaJackPot);
        Assert.False(Prefs.Current.HasKey("Slot2" + SlotControls.MegaJackPotKey));

        // Emptying the jackpot after a win sets 0, which is lifted to the default of 1000, and the
        // lifted value is what gets stored.
        first.SetJackPotAmount(0, JackPotType.Mega);
        Assert.Equal(1000, first.MegaJackPot);
        Assert.Equal(1000, Prefs.Current.GetInt("Slot0" + SlotControls.MegaJackPotKey));
    }

    [Fact]
    public void ASpinIsRefusedPastTheLossLimitWithItsToast()
    {
        using var stage = new MachineStage(5000f);
        // Gambling money spent elsewhere counts too: this stake uses up the limit before the slot
        // is touched.
        Assert.True(stage.World.Finance.Spend(new TransactionRequest(TransactionTopic.Gambling, 1000f, "Roulette"), force: false, checkNegativeAmount: true));

        stage.Controls.Spin_Click();
        stage.Controls.AutoSpin_Click();
        stage.World.Host.RunFor(1f);

        // No event at all may be raised, so the refusal comes before the spin starts and the
        // balance stays at 5000 - 1000.
        Assert.Empty(stage.Raised);
        Assert.False(stage.Controls.AutoPlay);
        Assert.Equal(4000f, stage.Money, 2);
        Assert.Equal([CasinoStakes.LimitReachedKey, CasinoStakes.LimitReachedKey], stage.Toasts);
    }

    [Fact]
    public void AutoPlayCountsOnlyPaidSpinsStopsAtTheCountAndATapOnSpinEndsIt()
    {
        using var stage = new MachineStage(2000f, MachineStage.LosingStops);
        var controls = stage.Controls;
        controls.SetAutoSpinsCount(3);
        controls.AddFreeSpins(2);

        controls.AutoSpin_Click();
        // Two free spins and three paid ones make five; only the paid ones cost 20 each and move
        // the counter to 3/3.
        stage.RunUntilRaised(nameof(SlotController.SpinLost), 5);
        // Leaves time for a sixth spin, which must not come.
        stage.World.Host.RunFor(3f);

        Assert.Equal(5, stage.Raised.Count(e => e == nameof(SlotController.SpinStarted)));
        Assert.Equal([20f, 20f, 20f], stage.Logged(TransactionType.Spend));
        Assert.False(controls.AutoPlay);
        Assert.Equal("3/3", $"{controls.AutoSpinsCounter}/{controls.AutoSpinsCount}");

        // Clears the earlier events, so the waiting and the count below see only the new round.
        stage.Raised.Clear();
        controls.AutoSpin_Click();
        stage.RunUntilRaised(nameof(SlotController.SpinStarted));
        controls.Spin_Click(); // during auto play: ends it, spins nothing
        stage.World.Host.RunFor(3f);
        Assert.False(controls.AutoPlay);
        Assert.Single(stage.Raised, e => e == nameof(SlotController.SpinStarted));
    }

    [Fact]
    public void AJackpotIsPaidShownAndDuringAutoPlayClosedAfterFiveSeconds()
    {
        // Every reel shows A three times: fifteen jackpot symbols.
        using var stage = new MachineStage(5000f, [0, 0, 0, 0, 0], m =>
        {
            // Three A in a row at the start of each strip fill the whole window at stop 0, and
            // fifteen are well past the ten the rule asks for.
            m.strips = [.. Enumerable.Range(0, 5).Select(_ => new JsonList<int>([A, A, A, B, C, D, E]))];
            // Free spins from this row could keep auto play going past the single spin checked at
            // the end.
            m.payTable.list[0].freeSpins = 0;
            m.jackpot = new JackpotRule { useMega = true, megaCount = 10 };
        }, c => c.megaJackPotDefault = 100);
        var controls = stage.Controls;
        var board = new SceneObject("Board", stage.World.Host.Scene);
        controls.jackPotBoard = board.AddComponent(new JackPotBoard());
        controls.megaJackPotEffectTemplate = new ObjectTemplate("MegaShow", parent => new SceneObject("MegaShow", parent));
        // One counted spin means that closing the jackpot is followed by the end of auto play, not
        // by another spin.
        controls.SetAutoSpinsCount(1);

        controls.AutoSpin_Click();
        stage.World.Host.RunUntil(() => board.Transform.Children.Count > 0, 20f, "the jackpot shows");
        Assert.Equal(101, stage.Controller.JackPotCoins); // grown by one before it paid
        Assert.Contains(101f, stage.Logged(TransactionType.Earn));
        // After 4.5 seconds the show must still be open, and one second later, past five, it must
        // be gone.
        stage.World.Host.RunFor(4.5f);
        Assert.Single(board.Transform.Children);
        stage.World.Host.RunFor(1f);
        Assert.Empty(board.Transform.Children);
        // Paying out puts the jackpot back to its default of 100, not to 0.
        Assert.Equal(100, controls.MegaJackPot);

        stage.RunUntilRaised(nameof(SlotController.WinCycleEnded));
        stage.World.Host.RunFor(2f);
        Assert.False(controls.AutoPlay);
        Assert.Single(stage.Raised, e => e == nameof(SlotController.SpinStarted));
    }

    /// <summary>
    /// Builds bare controls beside the stage's own, in the same scene, to see what a machine with
    /// this id reads from the shared preferences.
    /// </summary>
    private static SlotControls Controls(MachineStage stage, string id, bool save) =>
        new SceneObject("Controls " + id, stage.World.Host.Scene).AddComponent(new SlotControls { machineId = id, saveData = save });
}
