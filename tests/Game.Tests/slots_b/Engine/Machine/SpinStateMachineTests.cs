/*
 * Runs the slot's spin states against scripted input and checks which state they rest in, what is
 * refused and what money is booked. A ControlsStage supplies the buttons, bets and finances, while
 * ScriptedHost takes the place of the reels: it counts spins and holds each one open until the
 * test calls Finish. Finish raises SpinResult, the states then call the host's win or loss
 * routines, and these call back at once, so a whole after-spin sequence is over when Finish
 * returns. Whether another spin follows depends on the auto mode at that moment, unless a test
 * sets SpinAgain.
 */
using Casino.Limits;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Spin;

public sealed class SpinStateMachineTests
{
    // Steps: tap, hold, auto (the auto-spin button), win, lose (the spin's result). After each step the current state
    // is written down; the after-spin routines answer at once, "spin again" while auto play runs.
    [Theory]
    [InlineData("", "tap", "NormalSpinState")]
    [InlineData("", "tap win", "NormalSpinState > FreeInputWinState")]                           // a win passes the win state and waits
    [InlineData("", "tap lose", "NormalSpinState > LooseState")]
    [InlineData("", "tap lose tap", "NormalSpinState > LooseState > NormalSpinState")]
    [InlineData("", "tap win tap", "NormalSpinState > FreeInputWinState > NormalSpinState")]
    [InlineData("", "auto", "AutoSpinState")]
    [InlineData("", "auto lose", "AutoSpinState > AutoSpinState")]                                 // the series goes on by itself
    [InlineData("", "auto win", "AutoSpinState > AutoSpinState")]
    [InlineData("", "auto tap lose", "AutoSpinState > AutoSpinState > LooseState")]                // a tap during the spin ends the series
    [InlineData("", "hold", "AutoSpinState")]                                                      // a hold starts a series
    [InlineData("", "hold lose auto lose", "AutoSpinState > AutoSpinState > AutoSpinState > LooseState")]
    [InlineData("", "tap lose hold", "NormalSpinState > LooseState > AutoSpinState")]           // a hold after a spin starts a series
    [InlineData("", "tap lose auto", "NormalSpinState > LooseState > AutoSpinState")]
    [InlineData("", "tap win auto", "NormalSpinState > FreeInputWinState > AutoSpinState")]
    [InlineData("nohold", "hold", "NormalSpinState")]                                              // without hold-for-auto a hold spins once
    [InlineData("nolines", "tap", "IddleState")]
    [InlineData("nolines free", "tap", "IddleState")]                                              // no line: refused even with free spins
    [InlineData("short", "auto", "IddleState")]                                                    // coins below the total bet
    [InlineData("limit", "auto", "IddleState")]                                                    // auto play refused by the loss limit: back to idle
    [InlineData("free", "tap", "FreeSpinState")]
    [InlineData("free", "auto", "FreeSpinState")]                                                  // free spins come before auto play
    [InlineData("endless", "tap", "EndlessSpinState")]
    [InlineData("endless free", "tap", "FreeSpinState")]
    [InlineData("free", "tap win", "FreeSpinState > FreeInputWinState")]
    public void EveryInputLeadsToItsState(string setup, string steps, string expected)
    {
        // The setup text is a set of words looked up by substring, so "endless free" turns on both
        // and an empty text leaves an ordinary machine with 3000.
        using var stage = new ControlsStage(3000f, setup: c =>
        {
            c.holdForAutoSpin = !setup.Contains("nohold", StringComparison.Ordinal);
            c.endlessSpin = setup.Contains("endless", StringComparison.Ordinal);
            c.autoPlayFreeSpins = false;
        });
        // Built before the first step, because the constructor initializes the states that must
        // react to the taps.
        var host = new ScriptedHost(stage.Controls);
        if (setup.Contains("nolines", StringComparison.Ordinal))
        {
            stage.Lines.LineCount = 0;
            stage.Controls.SetLines(0, false);
        }

        if (setup.Contains("free", StringComparison.Ordinal))
            stage.Controls.AddFreeSpins(2);
        if (setup.Contains("short", StringComparison.Ordinal))
        {
            // A paid spin costs 20 line bets, so a line bet of 20 asks for 400, while the purchase
            // below leaves 3000 - 2700 = 300.
            stage.Controls.SetLineBet(20);
            stage.World.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 2700f, "Car"), force: false, checkNegativeAmount: true);
        }

        if (setup.Contains("limit", StringComparison.Ordinal))
            stage.ReachLossLimit();

        var trail = new List<string>();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A word that matches no case does nothing, yet the state is still written to the
            // trail, so a misspelt step shows up as a repeated state.
            switch (step)
            {
                case "tap": stage.Tap(); break;
                case "hold": stage.Hold(); break;
                case "auto": stage.Tap(stage.Auto); break;
                // The whole chain runs inside this call. After "auto lose" the loss routine
                // answers with the auto mode still on, so the trail shows AutoSpinState again;
                // after "auto tap lose" the tap has turned the mode off and it shows LooseState.
                case "win": host.Finish(true); break;
                case "lose": host.Finish(false); break;
            }

            trail.Add(host.States.Current!.ToString()!);
        }

        Assert.Equal(expected, string.Join(" > ", trail));
    }

    /// <summary>
    /// Every row presses the auto button on a machine that cannot pay or play, and each reason must
    /// give its own message key.
    /// </summary>
    [Theory]
    [InlineData("nolines", SlotControls.Texts.SelectLine)]
    [InlineData("short", SlotControls.Texts.NoMoney)]
    [InlineData("limit", CasinoStakes.LimitReachedKey)]
    [InlineData("reserve", CasinoStakes.NotEnoughMoneyKey)]
    public void ARefusedAutoPlayShowsWhyEndsTheSeriesAndLeavesTheMachineIdleWithTheMoneyUntouched(string reason, string key)
    {
        using var stage = new ControlsStage(3000f);
        var host = new ScriptedHost(stage.Controls);
        switch (reason)
        {
            case "nolines":
                stage.Lines.LineCount = 0;
                stage.Controls.SetLines(0, false);
                break;
            case "short":
                // Same sum as a shortfall of coins: 20 lines at 20 cost 400 and 300 is left.
                stage.Controls.SetLineBet(20);
                stage.World.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 2700f, "Car"), force: false, checkNegativeAmount: true);
                break;
            case "limit":
                stage.ReachLossLimit();
                break;
            case "reserve":
                // Leaves 400 with the line bet untouched, so the refusal has to be the reserve's
                // message and not the one for coins below the bet.
                stage.World.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 2600f, "Car"), force: false, checkNegativeAmount: true);
                break;
        }

        // Read after the setup has spent its money, so the later comparison covers the refused
        // press alone.
        float before = stage.Money;
        stage.Tap(stage.Auto);

        Assert.IsType<IddleState>(host.States.Current);
        Assert.False(stage.Controls.AutoSpinMode);
        Assert.Equal([key], stage.Refusals);
        Assert.Equal(before, stage.Money, 2);
        // The refusal must come before the host is asked to run a spin, not merely before the
        // stake is booked.
        Assert.Equal(0, host.Spins);
        stage.Controls.AddFreeSpins(1); // idle listens again: a won free spin plays without money
        stage.Tap(stage.Auto);
        // Free spins get past the money and limit checks but not past the line check, so without
        // lines the machine stays idle.
        Assert.Equal(reason == "nolines" ? "IddleState" : "FreeSpinState", host.States.Current!.ToString());
    }

    [Fact]
    public void AFreeSpinTakesNoBetAndNeedsNoMoneyWhileAPaidSpinBooksItsStake()
    {
        using var stage = new ControlsStage(600f);
        var host = new ScriptedHost(stage.Controls);
        stage.Controls.SetLineBet(2);
        // Leaves 10, well below the 40 a paid spin costs at this line bet, so the two taps that
        // follow can succeed only as free spins.
        stage.World.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 590f, "Rent"), force: false, checkNegativeAmount: true);
        stage.Controls.AddFreeSpins(2);

        stage.Tap();
        Assert.IsType<FreeSpinState>(host.States.Spin.SubSlotState);
        // The host never sets this flag itself, so a true value shows that the states told it what
        // kind of spin is running.
        Assert.True(host.IsFreeSpin);
        host.Finish(false);
        stage.Tap();

        Assert.Equal((0, 2), (stage.Controls.freeSpins, host.Spins));
        Assert.Equal(10f, stage.Money, 2);
        // Empty although 590 was spent on rent above: that purchase is not in this list, so a
        // stake taken for a free spin would stand out.
        Assert.Empty(stage.Logged(TransactionType.Spend));

        stage.World.Finance.Earn(new TransactionRequest(TransactionTopic.Social, 990f, "Salary"));
        // The second free spin is still open here and has to end before a tap can start the paid
        // one.
        host.Finish(false);
        stage.Tap();
        Assert.IsType<NormalSpinState>(host.States.Spin.SubSlotState);
        // One booking of 40, which is the line bet of 2 on 20 lines.
        Assert.Equal([(40f, "Spin")], stage.Logged(TransactionType.Spend).Select(t => (t.Amount, t.Description)));
    }

    [Fact]
    public void ATapWhileAutoPlayRunsAfterASpinOnlyEndsTheSeries()
    {
        using var stage = new ControlsStage(3000f);
        // Answering "no" while the auto mode stays on makes the machine rest in LooseState with a
        // series still marked as running, which the default answer would not allow.
        var host = new ScriptedHost(stage.Controls) { SpinAgain = false };
        stage.Tap(stage.Auto);
        host.Finish(false);
        Assert.IsType<LooseState>(host.States.Current);

        // This tap is used up by ending the series, so the spin count stays at 1 and the state
        // does not change.
        stage.Tap();

        Assert.IsType<LooseState>(host.States.Current);
        Assert.False(stage.Controls.AutoSpinMode);
        Assert.Equal(1, host.Spins);
    }

    /// <summary>
    /// The machine as the states see it: a spin waits for the test to give its result; the win routine ends at once,
    /// and the after-spin routines answer "spin again" while auto play runs.
    /// </summary>
    private sealed class ScriptedHost : ISlotSpinHost
    {
        private readonly SlotControls controls;

        public ScriptedHost(SlotControls controls)
        {
            // Set before the states are built, since they receive this host and reach the controls
            // through it.
            this.controls = controls;
            States = new SpinStates(this);
            States.Initialize();
        }

        public SpinStates States { get; }

        /// <summary>
        /// Normal and endless runs share this count; free spins arrive through the same calls.
        /// </summary>
        public int Spins { get; private set; }

        /// <summary>
        /// Null means the after-spin routines follow the current auto mode; a value overrides it
        /// for the whole test.
        /// </summary>
        public bool? SpinAgain { get; init; }

        public SlotControls? Controls => controls;

        public ISlotWins? Wins => null;

        public bool IsFreeSpin { get; set; }

        public event Action<bool>? SpinResult;

        /// <summary>
        /// Runs the listeners synchronously, and does nothing when none is subscribed.
        /// </summary>
        public void Finish(bool won) => SpinResult?.Invoke(won);

        public void RunNormalSpin() => Spins++;

        public void RunSlotEndless() => Spins++;

        public void StopEndlessReels()
        {
        }

        public void ProcessWin(Action completeCallBack) => completeCallBack();

        /// <summary>
        /// The auto mode is read when the routine is called, not when the spin began, so a tap
        /// during the spin counts.
        /// </summary>
        public void ShowWins(Action<bool> completeCallBack) => completeCallBack(SpinAgain ?? controls.AutoSpinMode);

        public void ProcessLoss(Action<bool> completeCallBack) => completeCallBack(SpinAgain ?? controls.AutoSpinMode);
    }
}
