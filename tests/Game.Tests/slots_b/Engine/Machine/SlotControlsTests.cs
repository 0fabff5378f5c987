/*
 * Tests the slot controls without a controller: the limits on line bet and lines, the taking of
 * the bet, the counters, the texts and the switching of buttons. Two money rules run through the
 * betting tests: a total bet may be raised to at most 1000, and a raise or bet must leave more
 * than 500. Each test brings a ControlsStage to a starting point with the setters, makes the call
 * under test and reads the fields, texts or log. Refusals reach the tests as text keys in
 * stage.Refusals.
 */
using Casino.Limits;
using Engine.Scenes;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Spin;

public sealed class SlotControlsTests
{
    /// <summary>
    /// The reserve of 500 must be exceeded, not just met. Raising the line bet from 1 to 2 on 10
    /// lines makes a bet of 20: with 521 it leaves 501 and goes through, with 520 it leaves 500 and
    /// is refused. Only a lack of money gives the toast; stopping at the cap, the highest line bet
    /// or the lowest one is silent.
    /// </summary>
    [Theory]
    [InlineData(520f, 1, 10, "bet+", 1, 10, true)]     // 520 - 20 leaves only the reserve: toast, nothing changes
    [InlineData(521f, 1, 10, "bet+", 2, 10, false)]
    [InlineData(5000f, 20, 50, "lines+", 20, 50, false)] // 20 x 50 at the cap: one line more is ignored silently
    [InlineData(5000f, 20, 49, "lines+", 20, 50, false)]
    [InlineData(5000f, 20, 50, "bet+", 20, 50, false)]   // at the highest line bet nothing moves
    [InlineData(600f, 5, 19, "lines+", 5, 19, true)]     // 5 x 20 = 100 would leave exactly 500
    [InlineData(100f, 5, 10, "bet-", 4, 10, false)]      // lowering needs no money
    [InlineData(100f, 5, 10, "lines-", 5, 9, false)]
    [InlineData(5000f, 1, 10, "bet-", 1, 10, false)]
    public void ARaiseStaysWithinTheCapAndTheReserve(float money, int bet, int lines, string press, int betAfter, int linesAfter, bool toast)
    {
        using var stage = new ControlsStage(money, lineCount: 50);
        // These setters do not apply the reserve rule, so a row can start from a bet the money
        // would not allow to be raised, such as 5 x 10 with 100.
        stage.Controls.SetLineBet(bet);
        stage.Controls.SetLines(lines, false);

        switch (press)
        {
            case "bet+": stage.Controls.LineBetPlus(); break;
            case "bet-": stage.Controls.LineBetMinus(); break;
            case "lines+": stage.Controls.LinesPlus_Click(); break;
            case "lines-": stage.Controls.LinesMinus(); break;
        }

        Assert.Equal((betAfter, linesAfter), (stage.Controls.lineBet, stage.Controls.selectedLines));
        Assert.Equal(toast ? [CasinoStakes.NotEnoughMoneyKey] : [], stage.Refusals);
    }

    /// <summary>
    /// With 1000 and 50 lines, a line bet of 9 costs 450 and leaves 550, while 10 would leave
    /// exactly 500 and is too much. With 2000 and 20 lines the money would allow more, but the line
    /// bet stops at its highest value of 20.
    /// </summary>
    [Theory]
    [InlineData(5000f, 50, 50, 20)]  // 50 x 20 = 1000: the cap itself
    [InlineData(2000f, 20, 20, 20)]
    [InlineData(1000f, 50, 50, 9)]   // all lines at the highest bet that leaves more than the reserve
    [InlineData(520f, 20, 19, 1)]    // a bet of 1 on all 20 would leave only the reserve: one line less
    [InlineData(500f, 20, 0, 0)]     // not even one line at 1: the toast, nothing changes
    public void MaxBetTakesEveryLineAtTheHighestBetTheCapAndTheReserveAllow(float money, int lineCount, int lines, int bet)
    {
        using var stage = new ControlsStage(money, lineCount);
        // The stage starts with all lines selected. Going down to one makes a change visible, and
        // a refusal must leave this 1 x 1 as it was.
        stage.Controls.SetLines(1, false);

        stage.Controls.MaxBet();

        bool refused = lines == 0;
        Assert.Equal(refused ? (1, 1) : (lines, bet), (stage.Controls.selectedLines, stage.Controls.lineBet));
        Assert.True(stage.Controls.TotalBet <= SlotControls.MaxRaiseCost);
        Assert.Equal(refused, stage.Refusals.Count == 1);
        // The line display is told to select everything only when all lines were taken; a refusal
        // or a smaller selection must not call it.
        Assert.Equal(lines == lineCount ? 1 : 0, stage.Lines.SelectAllCalls);
    }

    [Fact]
    public void CountsSaturateAtTheIntegerLimitInsteadOfWrapping()
    {
        using var stage = new ControlsStage(2000f);
        var controls = stage.Controls;
        var counts = new List<int>();
        controls.AutoSpinsCountChanged += counts.Add;

        controls.SetAutoSpinsCount(int.MaxValue);
        controls.AutoSpinsPlus();
        controls.ChangeAutoSpins(int.MaxValue);
        controls.AddFreeSpins(int.MaxValue);
        controls.AddFreeSpins(5);
        controls.SetAutoSpinsDone(int.MaxValue);
        controls.AddAutoSpinDone();

        // Only the first call is reported. The two raises after it leave the count at its limit,
        // so nothing has changed.
        Assert.Equal([int.MaxValue], counts);
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (controls.autoSpinsCount, controls.freeSpins, controls.autoSpinsDone));
        controls.AutoSpinsMinus();
        // The largest count plus int.MinValue is already -1, so ending at 1 shows that the
        // auto-spin count is held at a lower bound as well.
        controls.ChangeAutoSpins(int.MinValue);
        Assert.Equal(1, controls.autoSpinsCount);
    }

    [Theory]
    [InlineData(0, 1)]    // no lines asked: one line
    [InlineData(7, 7)]
    [InlineData(99, 20)]  // no more than the machine has
    public void LinesStayBetweenOneAndTheMachinesLines(int asked, int selected)
    {
        using var stage = new ControlsStage(2000f);
        stage.Controls.SetLines(asked, false);
        Assert.Equal(selected, stage.Controls.selectedLines);

        // A machine without lines overrides the minimum of one: the selection becomes 0 whatever
        // number is asked for.
        stage.Lines.LineCount = 0;
        stage.Controls.SetLines(asked, false);
        Assert.Equal(0, stage.Controls.selectedLines);
    }

    [Theory]
    [InlineData(1400f, true, 570f)]   // the money spent meanwhile is read again: 600 - 30 keeps the reserve
    [InlineData(1480f, false, 520f)]  // 520 - 30 would not: the casino's toast, nothing moves
    public void TheBetGoesThroughTheSlotPlayerWithTheMoneyReadAgain(float spentElsewhere, bool taken, float after)
    {
        using var stage = new ControlsStage(2000f);
        stage.Controls.SetLineBet(3);
        stage.Controls.SetLines(10, false);
        // The money is spent through the finance service, behind the controls' back. The Shopping
        // topic keeps it out of Logged, which reads only gambling transactions.
        stage.World.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, spentElsewhere, "Rent"), force: false, checkNegativeAmount: true);

        // The bet is 3 x 10 = 30. From 600 it leaves 570 and is taken; from 520 it would leave
        // 490, below the reserve, so no money moves.
        Assert.Equal(taken, stage.Controls.ApplyBet());

        Assert.Equal(after, stage.Money, 2);
        Assert.Equal(taken ? [(30f, "Spin")] : [], stage.Logged(TransactionType.Spend).Select(t => (t.Amount, t.Description)));
        Assert.Equal(taken ? [] : [CasinoStakes.NotEnoughMoneyKey], stage.Refusals);
    }

    /// <summary>
    /// With a multiplier of 3, the rows give 2 x 5 x 3 = 30 and 20 x 25 x 3 = 1500. The second is
    /// above the 1000 that limits a raise, so that limit does not cut the held-reels total.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "30")]
    [InlineData(20, 25, "1,500")]
    public void HeldReelsMultiplyTheTotalBet(int bet, int lines, string text)
    {
        var button = new SpriteButton { isToggle = true };
        HoldReelsFeature? hold = null;
        using var stage = new ControlsStage(5000f, lineCount: 50, setup: c =>
        {
            c.totalBetText = new SceneObject("Total", c.SceneObject).AddComponent(new global::Engine.UI.UIText());
            new SceneObject("HoldButton", c.SceneObject).AddComponent(button);
            hold = new SceneObject("Hold", c.SceneObject).AddComponent(new HoldReelsFeature { buttons = [button], multipliers = [3] });
            c.holdReelsFeature = hold;
        });
        stage.Controls.SetLineBet(bet);
        stage.Controls.SetLines(lines, false);

        // The toggle is put in its pressed state before the handler is called with it, as the
        // feature is driven here without a pointer.
        button.ShowPressed();
        hold!.ClickEvenHandler(button);

        Assert.Equal(bet * lines * 3, stage.Controls.TotalBet);
        Assert.Equal(text, stage.Controls.totalBetText!.Text);
        // Switching the feature off must bring the plain bet back at once, without another click
        // or a new SetLines call.
        hold.Enabled = false;
        Assert.Equal(bet * lines, stage.Controls.TotalBet);
    }

    [Fact]
    public void TheFreeSpinMarkerIsARealTextAndTheAutoSpinCountIsStoredUnderTheMachinesOwnKey()
    {
        using var stage = new ControlsStage(2000f, setup: c =>
        {
            // Set in the setup callback, so saving is already on when the controls run their first
            // frames.
            c.saveData = true;
            c.freeSpinsMarker = new SceneObject("Marker", c.SceneObject).AddComponent(new global::Engine.UI.UIText());
            c.freeSpinsText = new SceneObject("Free", c.SceneObject).AddComponent(new global::Engine.UI.UIText());
        });
        var controls = stage.Controls;

        Assert.Equal(("", ""), (controls.freeSpinsMarker!.Text, controls.freeSpinsText!.Text));
        controls.AddFreeSpins(3);
        Assert.Equal(("Free spins", "3"), (controls.freeSpinsMarker.Text, controls.freeSpinsText.Text));
        // Three free spins were added, so three calls can succeed and the fourth finds none left,
        // which makes the whole chain false.
        Assert.False(controls.UseFreeSpin() && controls.UseFreeSpin() && controls.UseFreeSpin() && controls.UseFreeSpin());

        controls.SetAutoSpinsCount(12);
        // The stored key begins with the machine's name, the same one the controller reports with
        // its coins. Nothing may appear under the Slot0 prefix, or machines would share one count.
        Assert.Equal(12, KitBPrefs.Current.GetInt("StarJewels_vl_slot_autospins", 0));
        Assert.Equal(0, KitBPrefs.Current.GetInt("Slot0_vl_slot_autospins", 0));
    }

    [Fact]
    public void EveryStartAndStopOfAutoPlayIsReported()
    {
        using var stage = new ControlsStage(2000f);
        var modes = new List<bool>();
        stage.Controls.AutoSpinModeChanged += modes.Add;
        // Gives the done counter a value before the series starts, so the 0 at the end shows that
        // it was reset.
        stage.Controls.AddAutoSpinDone();

        stage.Controls.StartAutoSpins();
        stage.Controls.StartAutoSpins();
        stage.Controls.StopAutoSpins();

        // A second start while a series is running is reported again, so a listener must accept
        // the same value twice in a row.
        Assert.Equal([true, true, false], modes);
        Assert.Equal(0, stage.Controls.autoSpinsDone);
    }

    [Fact]
    public void TheInfoLineShowsTheWinWhileThereIsOneAndTheHintOtherwise()
    {
        using var stage = new ControlsStage(2000f, setup: c =>
        {
            c.infoText = new SceneObject("Info", c.SceneObject).AddComponent(new global::Engine.UI.UIText());
            c.winText = new SceneObject("Win", c.SceneObject).AddComponent(new global::Engine.UI.UIText());
        });
        var controls = stage.Controls;
        Assert.Equal("Press SPIN to start!", controls.infoText!.Text);

        stage.Player.SetWinAmount(5);
        // The win text gets 2.5 seconds to reach its final value. The drop to 0 below is read
        // without running a frame.
        stage.World.Host.RunFor(2.5f);
        Assert.Equal(("05", "05"), (controls.infoText.Text, controls.winText!.Text));

        stage.Player.SetWinAmount(0); // a new spin: the win drops at once and the hint comes back
        Assert.Equal(("Press SPIN to start!", "0"), (controls.infoText.Text, controls.winText.Text));
        // With no lines left SetLines selects 0, and the hint then asks for a line instead of a
        // spin.
        stage.Lines.LineCount = 0;
        controls.SetLines(0, false);
        Assert.Equal("Select a pay line!", controls.infoText.Text);
    }

    [Fact]
    public void TheSavedActivityComesBackAndTheSpinButtonsFollowTheirOwnFlags()
    {
        // The buttons are made outside the callback so the test can keep hold of them, and added
        // inside it so they are in the scene before the first frames.
        var menuButton = new SpriteButton();
        var spinSprite = new SpriteButton();
        var autoSprite = new SpriteButton();
        using var stage = new ControlsStage(2000f, setup: c =>
        {
            new SceneObject("Menu", c.SceneObject).AddComponent(menuButton);
            c.spinButton!.SceneObject.AddComponent(spinSprite);
            c.autoSpinButton!.SceneObject.AddComponent(autoSprite);
        });
        var controls = stage.Controls;

        // The first flag covers the menu and line buttons, the second the spin button and the
        // third the auto-spin button.
        controls.SetControlActivity(false, true, false);
        Assert.Equal((false, true, false, false), (menuButton.interactable, spinSprite.interactable, autoSprite.interactable, stage.Lines.LineButtonsActive));

        controls.SetControlActivity(true);
        // Saved while everything is active, so the restore has to undo the switch-off that
        // follows.
        controls.SaveControlActivity();
        controls.SetControlActivity(false);
        controls.RestoreControlActivity();
        Assert.Equal((true, true), (menuButton.interactable, stage.Lines.LineButtonsActive));
        controls.SetControlActivity(false);
        controls.RestoreControlActivity(); // forgotten once given back
        // The second restore finds no saved state and leaves the buttons off, so each restore
        // needs a save of its own before it.
        Assert.False(menuButton.interactable);
    }
}
