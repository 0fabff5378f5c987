/*
 * Checks the order and timing of the win show's callbacks and when it repeats. Each test prepares
 * wins on a WinStage, starts the show through Heard and runs the host through it, so that Heard
 * can note every callback with its time. The show spends blocks of 5 s unless winShowTime is
 * changed, and the expected times are multiples of that block. After the first pass the show goes
 * on repeating without callbacks until it is reset, unless there was nothing to show.
 */
using Varlone;

namespace Game.Tests.SlotsB.WinShow;

public sealed class WinShowTests
{
    /// <summary>What the show reports, each with the time it came.</summary>
    private sealed class Heard(WinStage stage)
    {
        /// <summary>
        /// Counts only the time run through this class's RunFor. Running the host directly would
        /// leave it behind and make the noted times too early.
        /// </summary>
        private float now;

        public List<(string What, float At)> Events { get; } = [];

        public void Show(LineFlashMode mode) => stage.Win.ShowWins(
            mode,
            win => Events.Add(("line " + win!.pay, now)),
            () => Events.Add(("scatter", now)),
            () => Events.Add(("jackpot", now)),
            () => Events.Add(("complete", now)));

        public void RunFor(float seconds)
        {
            // The time moves on after each slice of 0.1 s, so a callback is noted with the start
            // of its slice: one at 5.0 s may read 4.9. The ranges in the tests leave room for
            // this.
            for (float t = 0f; t < seconds; t += 0.1f)
            {
                stage.Host.RunFor(0.1f);
                now += 0.1f;
            }
        }

        /// <summary>
        /// Throws unless the event came exactly once, so reading a time also proves that no repeat
        /// reported it again.
        /// </summary>
        public float At(string what) => Events.Single(e => e.What == what).At;
    }

    /// <summary>
    /// Lines are numbered from 1 here but stored from 0. The cast relies on the stage's template,
    /// which gives each line a LineRendererLine.
    /// </summary>
    private static bool Visible(WinStage stage, int line) => ((LineRendererLine)stage.Lines.Lines[line - 1].lineRenderer!).mainLine!.Visible;

    [Fact]
    public void InSequencedModeTheLinesShowOneAfterAnotherThenTheJackpotsAndTheEnd()
    {
        using var stage = new WinStage();
        stage.ThreeWinningLines();
        var heard = new Heard(stage);

        heard.Show(LineFlashMode.Sequenced);
        heard.RunFor(2f);
        // At 2 s the first line's block of 5 s is still running and the second line waits for its
        // turn.
        Assert.True(Visible(stage, 1));
        Assert.False(Visible(stage, 2));
        heard.RunFor(14f);

        Assert.Equal(["line 10", "line 20", "line 30", "jackpot", "complete"], heard.Events.Select(e => e.What));
        Assert.InRange(heard.At("line 10"), 4.8f, 5.5f);
        Assert.InRange(heard.At("line 20"), 9.8f, 10.5f);
        // Three lines of 5 s each end at 15 s. No jackpot was won, so its callback takes no block
        // of its own and the end follows at once.
        Assert.InRange(heard.At("complete"), 14.8f, 15.5f);
        Assert.False(Visible(stage, 3));
    }

    [Theory]
    [InlineData(LineFlashMode.All, true)]
    [InlineData(LineFlashMode.None, false)]
    public void AllAndNoneShowTheLinesTogetherOnlyAllShowingTheLines(LineFlashMode mode, bool linesShown)
    {
        using var stage = new WinStage();
        stage.ThreeWinningLines();
        var heard = new Heard(stage);

        heard.Show(mode);
        heard.RunFor(2f);
        Assert.Equal(linesShown, Visible(stage, 1) && Visible(stage, 3));
        heard.RunFor(4f);

        // The lines share one block, yet each still reports its own win, in line order. With None
        // the block is spent and reported just the same.
        Assert.Equal(["line 10", "line 20", "line 30", "jackpot", "complete"], heard.Events.Select(e => e.What));
        Assert.All(heard.Events, e => Assert.InRange(e.At, 4.8f, 5.5f));
    }

    [Fact]
    public void AShortShowTimeIsRaisedToThreeSeconds()
    {
        using var stage = new WinStage();
        stage.ThreeWinningLines();
        stage.Win.winShowTime = 1f;
        var heard = new Heard(stage);

        heard.Show(LineFlashMode.All);
        heard.RunFor(4f);

        // The raised value is written back to the field, and the end comes at 3 s instead of 1 s.
        Assert.Equal(3f, stage.Win.winShowTime);
        Assert.InRange(heard.At("complete"), 2.8f, 3.5f);
    }

    [Fact]
    public void TheShowRepeatsSilentlyUntilTheNextSpinResetsIt()
    {
        using var stage = new WinStage();
        stage.ThreeWinningLines();
        var tile = stage.Lines.Lines[0].lineWin!.symbols[0];
        int shows = 0;
        // The tile reports once in each pass, so the counter gives the number of passes. With
        // blocks of 5 s they start near 0, 5 and 10 s, which makes three within 14 s.
        tile.WinShown += _ => shows++;
        var heard = new Heard(stage);

        heard.Show(LineFlashMode.All);
        heard.RunFor(14f); // the first pass and two repeats

        Assert.Single(heard.Events, e => e.What == "complete");
        Assert.Equal(5, heard.Events.Count);
        Assert.Equal(3, shows);
        Assert.True(stage.Win.IsShowing);

        stage.Win.ResetWinShow();
        // 12 s is longer than two blocks, so a show still running would have raised the count.
        heard.RunFor(12f);

        Assert.Equal(3, shows);
        Assert.False(stage.Win.IsShowing);
    }

    [Fact]
    public void TheScatterSymbolsShowAfterTheLinesAndReportTheirWin()
    {
        using var stage = new WinStage();
        stage.Machine.PayTable = [stage.RowPay(0, 3, 10)];
        int scatterId = stage.Row(2)[4];
        stage.Machine.ScatterSymbolId = scatterId;
        stage.Machine.UseScatter = true;
        int count = stage.Reels.Reels.Sum(r => r.rayCasters.Count(c => c.IconId == scatterId));
        stage.Machine.ScatterPayRules = [new ScatterPayRule { scatterCount = count, pay = 3 }];
        stage.Win.FindLineAndScatterWins();
        var heard = new Heard(stage);

        heard.Show(LineFlashMode.All);
        heard.RunFor(11f);

        // The lines' block ends at 5 s and brings the jackpot callback with it. The scatter
        // symbols then take a second block, so their report comes at 10 s and the end waits for
        // it.
        Assert.Equal(["line 10", "jackpot", "scatter", "complete"], heard.Events.Select(e => e.What));
        Assert.InRange(heard.At("scatter"), 9.8f, 10.5f);
    }

    [Fact]
    public void AShowWithNothingToShowReportsOnceAndDoesNotRepeat()
    {
        using var stage = new WinStage();
        stage.Machine.PayTable = [new PayLine([99, 99, 99], 10, 0)];
        stage.Win.FindLineAndScatterWins();
        var heard = new Heard(stage);

        heard.Show(LineFlashMode.Sequenced);
        heard.RunFor(1f);

        // With no lines, scatters or jackpots no block is spent, so both callbacks arrive within
        // the first second.
        Assert.Equal(["jackpot", "complete"], heard.Events.Select(e => e.What));
        Assert.False(stage.Win.IsShowing);
    }
}
