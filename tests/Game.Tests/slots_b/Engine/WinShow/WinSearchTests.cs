/*
 * Checks what the win controller finds on standing reels and how it adds the finds up. Each test
 * builds a WinStage, sets the pay table and scatter rules on its machine, runs a search and only
 * then reads the totals, since those come from the last search. Symbol ids are read from the stage
 * rather than written down, so the rows match whatever the reels show. The last test uses the
 * separate analysis search, which reads simulated ids instead of the icons shown.
 */
using Varlone;

namespace Game.Tests.SlotsB.WinShow;

public sealed class WinSearchTests
{
    [Fact]
    public void EachSelectedLineTakesItsBestRowAndThePayoutsAddUpTruncated()
    {
        using var stage = new WinStage();
        var six = stage.Row(1);
        stage.Machine.PayTable =
        [
            stage.RowPay(0, 2, 2.5f),
            stage.RowPay(0, 3, 7.9f), // pays more: line 1 takes it
            new PayLine([.. six.Take(3)], 0, 0) { pay = 0.4f, payMult = 3, freeSpinsMult = 0 },
            stage.RowPay(2, 3, 50f),
        ];
        stage.Lines.ApplySelection(2, false); // line 3 does not play

        stage.Win.FindLineAndScatterWins();

        Assert.Equal(2, stage.Win.GetWinLinesCount());
        Assert.Equal(7.9f, stage.Lines.Lines[0].WinPay);
        // The fractions are added before the cut to a whole number. Cutting each pay first would
        // give 7 + 0 = 7.
        Assert.Equal(8, stage.Win.GetLinesPayout()); // 7.9 + 0.4 = 8.3
        Assert.Equal(8, stage.Win.GetPayout());
        Assert.Equal(3, stage.Win.GetPayMultiplier());
        // The winning row's free spin multiplier of 0 counts as 1, so it cannot wipe out the
        // product.
        Assert.Equal(1, stage.Win.GetFreeSpinsMultiplier());
        Assert.True(stage.Win.SearchWins(out bool lines, out bool scatter, out var jackpots));
        Assert.True(lines);
        Assert.False(scatter);
        Assert.Empty(jackpots);
    }

    [Fact]
    public void ALinePayOf7Point9CountsAs7()
    {
        using var stage = new WinStage();
        stage.Machine.PayTable = [stage.RowPay(0, 3, 7.9f)];

        stage.Win.FindLineAndScatterWins();

        // The fraction is dropped, not rounded: 7.9 would round to 8.
        Assert.Equal(7, stage.Win.GetLinesPayout());
    }

    [Fact]
    public void NothingWonMakesTheSearchSayNo()
    {
        using var stage = new WinStage();
        stage.Machine.PayTable = [new PayLine([99, 99, 99], 10, 0)];

        stage.Win.FindLineAndScatterWins();

        Assert.False(stage.Win.SearchWins(out bool lines, out bool scatter, out var jackpots));
        Assert.False(lines || scatter || jackpots.Count > 0);
        Assert.Equal(0, stage.Win.GetPayout());
        // The multiplier is 1 rather than 0 when nothing is won, so it is neutral in a product.
        Assert.Equal(1, stage.Win.GetPayMultiplier());
    }

    // Offsets from the number of scatter symbols shown; the pay tells the rules apart.
    [Theory]
    [InlineData(new[] { 0, 0 }, true, 2)] // two rules for the count: the later gives the win
    [InlineData(new[] { -1, 1 }, true, -1)] // rules only for one fewer and one more: no win, no symbols kept
    [InlineData(new[] { 0 }, false, -1)] // scatter wins not used
    public void TheScatterWinComesFromTheLastRuleForTheCountShown(int[] offsets, bool used, int winningRule)
    {
        using var stage = new WinStage();
        int scatterId = stage.Row(0)[0];
        // The id is taken from the first reel, so at least one scatter is shown. The same icon may
        // stand elsewhere too, hence the count over all rows of all reels.
        int shown = stage.Reels.Reels.Sum(r => r.rayCasters.Count(c => c.IconId == scatterId));
        stage.Machine.ScatterSymbolId = scatterId;
        stage.Machine.UseScatter = used;
        // Each rule pays its own place in the list, counted from 1. Offsets { 0, 0 } give pays 1
        // and 2 with 10 and 20 free spins, so a payout of 2 can only come from the second rule.
        stage.Machine.ScatterPayRules = [.. offsets.Select((o, i) => new ScatterPayRule { scatterCount = shown + o, pay = i + 1, freeSpins = 10 * (i + 1), payMultiplier = 2 })];

        stage.Win.FindLineAndScatterWins();

        Assert.Equal(winningRule > 0, stage.Win.HasScatterWin());
        if (winningRule > 0)
        {
            Assert.Equal(shown, stage.Win.ScatterSymbols.Count);
            Assert.Equal(winningRule, stage.Win.GetScatterPayout());
            Assert.Equal(10 * winningRule, stage.Win.GetFreeSpins());
            Assert.Equal(2, stage.Win.GetPayMultiplier());
        }
        else
        {
            Assert.Empty(stage.Win.ScatterSymbols);
            Assert.Equal(0, stage.Win.GetScatterPayout());
        }
    }

    [Fact]
    public void ClearingForgetsTheLineAndScatterWins()
    {
        using var stage = new WinStage();
        stage.ThreeWinningLines();
        stage.Machine.UseScatter = true;
        stage.Machine.ScatterSymbolId = stage.Row(0)[0];

        // The stage has already run its search, so there are three line wins to forget.
        stage.Win.ClearWins();

        Assert.Equal(0, stage.Win.GetWinLinesCount());
        Assert.Null(stage.Win.ScatterWin);
        Assert.Empty(stage.Win.ScatterSymbols);
    }

    [Fact]
    public void TheAnalysisSearchReadsTheSimulatedIdsOfActiveLinesAndCountsScattersOnEveryRow()
    {
        using var stage = new WinStage();
        foreach (var caster in stage.Reels.Reels.SelectMany(r => r.rayCasters))
            caster.analysisSymbolId = 1;
        stage.Reels.Reels[0].rayCasters[2].analysisSymbolId = 9;
        stage.Reels.Reels[4].rayCasters[0].analysisSymbolId = 9;
        stage.Machine.PayTable = [new PayLine([1, 1, 1], 0, 0) { pay = 4.5f, freeSpins = 2, payMult = 0 }];
        stage.Machine.ScatterSymbolId = 9;
        stage.Machine.UseScatter = true;
        stage.Machine.ScatterPayRules = [new ScatterPayRule { scatterCount = 2, pay = 6, freeSpins = 5, payMultiplier = 0 }];
        stage.Lines.Lines[1].SceneObject.SetActive(false);

        stage.Win.FindAnalysisWins();

        Assert.Equal(1, stage.Win.GetAnalysisWinLinesCount()); // line 3 starts with a scatter and line 2 is off
        // 4.5 is cut to 4, and below the multipliers given as 0 are read back as 1.
        Assert.Equal(4, stage.Win.GetAnalysisLinesPayout());
        Assert.Equal(2, stage.Win.GetAnalysisLinesFreeSpins());
        Assert.Equal(1, stage.Win.GetAnalysisLinesPayMultiplier());
        Assert.Equal(6, stage.Win.GetAnalysisScatterPayout());
        Assert.Equal(5, stage.Win.GetAnalysisScatterFreeSpins());
        Assert.Equal(1, stage.Win.GetAnalysisScatterPayMultiplier());
    }
}
