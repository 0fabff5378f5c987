/*
 * Drives whole turns of the slot controller and checks what they leave behind: money, logged
 * transactions, events, player progress and the resting state. Each test builds a ControllerStage,
 * sets the result on its Wins, subscribes to the events it needs and only then spins. With the
 * stage's bet of 2 on 5 lines, a paid spin costs 10. The last two tests call the controller
 * directly, for its test run and for loading a pay table from text.
 */
using Engine.Loop;
using Engine.Scenes;
using Game.Tests.SlotsB.Framework;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Spin;

public sealed class SlotControllerTests
{
    /// <summary>
    /// A payout of 15 gives 15 x 2 = 30 with the line bet factor and 15 without it. The same figure
    /// must turn up in the finance log, the CoinsWon event, the coin count on the event bus and the
    /// player's win amount.
    /// </summary>
    [Theory]
    [InlineData(true, 30f)]   // line wins of 15 times the line bet of 2
    [InlineData(false, 15f)]  // without the line bet factor the coins paid and the coins counted still agree
    public void AWinIsPaidThroughTheSlotPlayerAndTheCoinsCountedAreTheCoinsPaid(bool multiplyByLineBet, float paid)
    {
        using var run = new ControllerStage(2000f, c => c.multiplyWinByLineBet = multiplyByLineBet);
        run.Wins.Found = true;
        run.Wins.LinesPayout = 15;
        run.Wins.WinningLines = 1;
        var counted = new List<(string, int)>();
        EventBus.onWinCoins += (machine, coins) => counted.Add((machine, coins));
        var won = new List<double>();
        run.Controller.CoinsWon += won.Add;

        run.SpinAndSettle();

        Assert.IsType<FreeInputWinState>(run.Controller.States!.Current);
        Assert.Equal([(10f, "Spin")], run.Stage.Logged(TransactionType.Spend).Select(t => (t.Amount, t.Description)));
        Assert.Equal([(paid, "Spin")], run.Stage.Logged(TransactionType.Earn).Select(t => (t.Amount, t.Description)));
        Assert.Equal([paid], won.Select(w => (float)w));
        Assert.Equal([("StarJewels", (int)paid)], counted);
        // The bet is taken as well as the win paid: 2000 - 10 + 30 = 2020, or 2005 without the
        // factor.
        Assert.Equal(2000f - 10f + paid, run.Stage.Money, 2);
        Assert.Equal((long)paid, run.Stage.Player.WinAmount);
    }

    [Fact]
    public void ALostSpinPaysNothingCountsNoCoinsAndAddsTheLossProgress()
    {
        using var run = new ControllerStage(2000f);
        var won = new List<double>();
        run.Controller.CoinsWon += won.Add;

        run.SpinAndSettle();

        Assert.IsType<LooseState>(run.Controller.States!.Current);
        Assert.Empty(won);
        Assert.Empty(run.Stage.Logged(TransactionType.Earn));
        // The expected progress is worked out from the controller's own rate and bet, so the check
        // still holds if the default rate changes.
        Assert.Equal(run.Controller.levelProgressPerLoss * run.Controller.SpinBet, run.Stage.Player.LevelProgress); // so much a coin bet
        Assert.Equal(1, run.Wins.Searches);
    }

    [Fact]
    public void AJackpotBelowOneCoinIsSkippedAndAWonOneIsPaidAndSetBackToItsMinimum()
    {
        JackPotController? empty = null, full = null;
        using var run = new ControllerStage(2000f, c =>
        {
            // An increment of 0 keeps the bet from feeding the jackpots, so the amounts checked at
            // the end come only from the payout and the reset.
            empty = new SceneObject("empty", c.SceneObject).AddComponent(new JackPotController { jackpotName = "empty", increment = 0, controller = c });
            full = new SceneObject("full", c.SceneObject).AddComponent(new JackPotController { jackpotName = "full", minAmount = 100, increment = 0, controller = c });
        });
        full!.SetAmount(800);
        run.Wins.Found = true;
        run.Wins.Jackpots.AddRange([empty!, full]);

        run.SpinAndSettle();

        // LinesPayout stays 0, so the single earning of 800 is the full jackpot. The empty one
        // leaves no transaction at all, and the full one falls back to its minAmount of 100.
        Assert.Equal([800f], run.Stage.Logged(TransactionType.Earn).Select(t => t.Amount));
        Assert.Equal(800, run.Controller.JackpotWinTotal);
        Assert.Equal((0L, 100L), (empty!.Amount, full.Amount));
    }

    [Fact]
    public void WonFreeSpinsAreMultipliedByTheLineBetAndPlayWithoutABetOrABlockingWindow()
    {
        using var run = new ControllerStage(2000f);
        var gui = PopUpStage.Manager(run.Stage.World.Host);
        run.Controller.freeSpinsWindow = gui.messageTemplate; // a message box without buttons: only its time closes it
        run.Wins.Found = true;
        run.Wins.FreeSpins = 3;
        var wonSpins = new List<int>();
        run.Controller.FreeSpinsWon += wonSpins.Add;
        int started = 0;
        run.Controller.FreeSpinsStarted += () => started++;

        run.Stage.Tap();
        run.Stage.World.Host.RunUntil(() => run.Controller.IsFreeSpin, 20f, "the first free spin");
        // The win is switched off once the first free spin begins; otherwise the free spins would
        // keep winning further ones and the series would not run out.
        run.Wins.Found = false;
        // Three free spins times the line bet of 2 make 6, and the paid spin before them makes 7
        // searches. Waiting for the count as well as the state keeps the wait from ending at an
        // earlier lost spin.
        run.Stage.World.Host.RunUntil(() => run.Wins.Searches == 7 && !run.Controller.IsSpinning && run.Controller.States!.Current is LooseState, 30f, "the free spins to run out");

        Assert.Equal([6], wonSpins);
        Assert.Equal(1, started);
        Assert.Equal(7, run.Wins.Searches);
        // One logged bet of 10 for seven turns shows that the six free spins cost nothing.
        Assert.Equal([10f], run.Stage.Logged(TransactionType.Spend).Select(t => t.Amount));
        Assert.True(gui.HasNoOpenPopUps);
    }

    [Theory]
    [InlineData("done")]     // its spins are made
    [InlineData("stopped")]  // the player ends the series with the auto-spin button
    [InlineData("removed")]  // the machine leaves the scene during the run
    public void ATestRunSetsTheTimeScaleBackWhenItEnds(string end)
    {
        using var run = new ControllerStage(5000f);
        Time.Scale = 0.5f; // slow motion elsewhere in the game: the run ends back in it

        // Only the "done" case is short enough to finish by itself. The 1000 spins of the other
        // two keep the run going until it is interrupted.
        run.Controller.RunTestBalance(end == "done" ? 3 : 1000);
        Assert.Equal(100f, Time.Scale);
        switch (end)
        {
            case "done":
                run.Stage.World.Host.RunUntil(() => !run.Controller.IsTestRunning, 10f, "the test run to end");
                Assert.Equal(3, run.Stage.Logged(TransactionType.Spend).Count);
                break;
            case "stopped":
                // A few frames run first, so the tap on the auto-spin button meets a series that
                // is already under way.
                run.Stage.World.Host.Step(3);
                run.Stage.Tap(run.Stage.Auto);
                break;
            case "removed":
                SceneObject.Destroy(run.Controller.SceneObject);
                run.Stage.World.Host.Step();
                break;
        }

        // The scale must return to the 0.5 found at the start and not to a fixed 1, whichever way
        // the run ended.
        Assert.Equal(0.5f, Time.Scale);
        Assert.False(run.Controller.IsTestRunning);
    }

    [Theory]
    [InlineData("", 5f)]                                              // no text: the configured table stays
    [InlineData("{\"list\":[]}", 5f)]                                 // a text without a line leaves it too
    [InlineData("not a table", 5f)]
    [InlineData("{\"list\":[{\"line\":[1,1,1,-1,-1],\"pay\":7}]}", 7f)]
    public void ThePayTableTextReplacesTheConfiguredTableOnlyWhenItHoldsALine(string json, float pay)
    {
        using var run = new ControllerStage(2000f, c => c.payTable = [new PayLine([0, 0, 0, -1, -1], 5, 0)]);
        // Read before loading, because the load logs the old table in this form and may then
        // replace it.
        string before = run.Controller.GetPayTableJson();
        run.Controller.payTableJsonString = json;

        run.Controller.LoadPayTableJson();

        // A single line must remain in each case, so a valid text replaces the configured table
        // and is not added to it.
        Assert.Equal(pay, Assert.Single(run.Controller.payTable).pay);
        Assert.Contains("\"list\"", before, StringComparison.Ordinal);
        // The old table is expected in the log in all four cases, including those where the text
        // changes nothing.
        Assert.Contains("old paytable json: " + before, run.Stage.World.Host.LogLines.Lines.Select(l => l.Message));
    }
}
