/*
 * Plays spins on a MachineStage, which brings together the controller, player, control panel,
 * money and a record of raised events, and compares that record with the money moved. A spin
 * starts through the panel's Spin_Click or the controller's SpinPress; the stage then runs until a
 * named event is raised, because the reels need game time to stop. The stops passed to the stage
 * fix the result. The last test needs no stage: it gives a bare controller a machine and replaces
 * its pay table from JSON.
 */
using Casino.Limits;
using League.Finance;
using Varlo;
using static Game.Tests.SlotsA.MachineStage;

namespace Game.Tests.SlotsA;

public sealed class SlotControllerTests
{
    [Fact]
    public void ASpinChargesTheBetStopsOnTheDrawnStopsAndPaysItsWin()
    {
        // 2000 coins less the bet of 20 plus the win of 10 gives the 1990 checked below.
        using var stage = new MachineStage(2000f);
        var (controller, player) = (stage.Controller, stage.Player);

        stage.Controls.Spin_Click();
        stage.RunUntilRaised(nameof(SlotController.WinCycleEnded));

        Assert.Equal(WinningStops, controller.reels.Select(r => r.currentOrderPosition));
        // The whole record is compared, so an extra, missing or reordered event fails the test.
        // The number after a name is what the event carried: 10 coins, 3 free spins.
        Assert.Equal(
            ["SpinPressed", "SpinStarted", "ReelsStopped", "WinSearchStarting", "WinSearchDone", "WinFound", "WinShowStarting",
             "WinCoinsPaid 10", "FreeSpinsWon 3", "SpinSettled", "WinShowEnded", "WinShowClosed", "WinCycleEnded"],
            stage.Raised);
        // Four lines of 5: a bet of 20, and A A A pays twice the stake of its line.
        Assert.Equal(1990f, stage.Money, 2);
        Assert.Equal([20f], stage.Logged(TransactionType.Spend));
        Assert.Equal([10f], stage.Logged(TransactionType.Earn));
        Assert.Equal((1990L, 10L), (player.Coins, player.WinAmount));
        Assert.Equal(3, stage.Controls.FreeSpins); // not multiplied by the line bet of 5
        Assert.Equal(10f, player.LevelProgress); // 2 per winning line, times the line bet
        Assert.False(controller.IsSpinning);
    }

    [Fact]
    public void WonFreeSpinsArePlayedWithoutTheMoneyAPaidSpinNeeds()
    {
        using var stage = new MachineStage(2000f);
        var controller = stage.Controller;
        controller.AddFreeSpins(3);
        // Spending 1700 of 2000 leaves 300, too little for a paid spin, so the spin below can go
        // ahead just because it is free.
        Assert.True(stage.World.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 1700f, "Car"), force: false, checkNegativeAmount: true));

        stage.Controls.Spin_Click(); // 300 is below the reserve, and a free spin needs none
        stage.RunUntilRaised(nameof(SlotController.WinCycleEnded));

        Assert.True(controller.IsFreeSpin);
        Assert.Equal(1, stage.Raised.Count(e => e == nameof(SlotController.FreeGamesStarted)));
        Assert.Empty(stage.Logged(TransactionType.Spend));
        Assert.Equal(310f, stage.Money, 2); // 300 left, and the free spin's win of 10
        Assert.Equal(5, stage.Controls.FreeSpins); // one played, three won

        // Without this the five free spins left would make the next press free again. The record
        // is cleared too, so the next comparison sees the new press alone.
        stage.Controls.ResetFreeSpins();
        stage.Raised.Clear();
        // Calling the controller directly goes round the panel's own check, so the controller's
        // refusal is tested by itself: SpinPressed is still raised, then the refusal with its
        // cause.
        controller.SpinPress(); // a paid spin would leave less than the reserve
        stage.World.Host.Step();
        Assert.Equal(["SpinPressed", "BetRefused BelowReserve"], stage.Raised);
        Assert.False(controller.IsSpinning);
        Assert.Equal(310f, stage.Money, 2);

        stage.Raised.Clear();
        stage.Controls.Spin_Click(); // the panel refuses before the controller is asked
        Assert.Empty(stage.Raised);
        // One toast for each refused press: the first from the controller's refusal, the second
        // from the panel's.
        Assert.Equal([CasinoStakes.NotEnoughMoneyKey, CasinoStakes.NotEnoughMoneyKey], stage.Toasts);
    }

    [Fact]
    public void ALostSpinKeepsTheBetAddsTheSmallerProgressAndASpinWithoutLinesIsRefused()
    {
        using var stage = new MachineStage(2000f, LosingStops);
        var (controller, player) = (stage.Controller, stage.Player);

        controller.SpinPress();
        stage.RunUntilRaised(nameof(SlotController.SpinLost));
        // The extra second gives a late event time to arrive, so the exact list also proves that
        // no win event follows a loss.
        stage.World.Host.RunFor(1f);

        Assert.Equal(["SpinPressed", "SpinStarted", "ReelsStopped", "WinSearchStarting", "WinSearchDone", "SpinSettled", "SpinLost"], stage.Raised);
        Assert.Equal(1980f, stage.Money, 2);
        Assert.Empty(stage.Logged(TransactionType.Earn));
        Assert.Equal(0.5f, player.LevelProgress);

        stage.Controls.linesController = LinesController.FromData([]); // a machine without pay lines selects none
        stage.Controls.SetSelectedLines(0, burn: false);
        Assert.False(stage.Controls.AnyLineSelected);
        stage.Raised.Clear();
        controller.SpinPress();
        stage.World.Host.RunFor(1f);
        // The press is announced, but no spin starts and no bet is taken: the money stays at 1980.
        Assert.Equal(["SpinPressed"], stage.Raised);
        Assert.Equal(1980f, stage.Money, 2);
    }

    // 12.5% of a bet of 20 is 2.5 coins a spin: the half coin is carried, so two spins grow the pool by 5.
    [Fact]
    public void AJackpotGrowingByAShareOfTheBetCarriesTheFractionOfACoin()
    {
        using var stage = new MachineStage(2000f, LosingStops, change: m => m.jackpot = new JackpotRule { symbolId = 0, useMini = true, miniCount = 99 });
        stage.Controller.jackPotIncType = JackPotIncType.BetPercent;
        // The value counts hundredths of a percent: 1250 / 10000 of a bet of 20 is 2.5 coins.
        stage.Controller.jackPotIncValue = 1250;
        int seed = stage.Controls.MiniJackPot;

        stage.Controls.Spin_Click();
        stage.RunUntilRaised(nameof(SlotController.SpinLost));
        // 2.5 adds 2 whole coins and carries 0.5; the next spin makes 0.5 + 2.5 = 3, so the pool
        // then stands 5 above its seed.
        Assert.Equal(seed + 2, stage.Controls.MiniJackPot);
        stage.World.Host.RunFor(0.5f);
        stage.Controls.Spin_Click();
        // The record still holds the first SpinLost, so the wait asks for the second.
        stage.RunUntilRaised(nameof(SlotController.SpinLost), 2);
        Assert.Equal(seed + 5, stage.Controls.MiniJackPot);
    }

    [Fact]
    public void APayTableFromJsonReplacesTheMachinesOnlyWhenItHoldsRowsAndRowsAreMadeOnePerReel()
    {
        var machine = Wins.WinFixtures.Machine();
        // The array is here for its length: five reels decide how long a normalised row becomes.
        var controller = new SlotController { machine = machine, reels = new SlotReel[5] };
        var before = machine.payTable;

        // Empty text, text that does not parse, and valid JSON without rows must each leave the
        // very same table object in place.
        foreach (var text in new[] { "", "not json", "{\"list\": []}" })
        {
            controller.payTableJsonString = text;
            controller.ApplyPayTableJson();
            Assert.Same(before, machine.payTable);
        }

        controller.payTableJsonString = "{\"list\": [{\"line\": [0, 0], \"pay\": 4}]}";
        controller.ApplyPayTableJson();
        var row = Assert.Single(machine.payTable.list);
        Assert.Equal(4f, row.pay);
        // Spaces are stripped so the check does not depend on how the JSON is laid out.
        Assert.Contains("\"pay\":4", controller.PayTableToJson().Replace(" ", "", StringComparison.Ordinal), StringComparison.Ordinal);

        // The two-symbol row was taken over as short as it was written; normalising fills it with
        // -1 up to the five reels.
        controller.NormalizePayTableLines();
        Assert.Equal([0, 0, -1, -1, -1], row.line);
    }
}
