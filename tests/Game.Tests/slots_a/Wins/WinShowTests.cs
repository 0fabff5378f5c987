using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA.Wins;

public sealed class WinShowTests
{
    // Stop 0 on every reel shows C over B over A: A A A A pays on the bottom line 3, B B B on the middle line 1.
    private static readonly int[] twoLines = [0, 0, 0, 0, 0];

    [Fact]
    public void ASequencedShowReportsOneLineAfterTheOtherAtLeastThreeSecondsEachThenRepeatsSilently()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var stage = new ShowStage(host, Machine(), twoLines);
        var window = stage.Search();
        var shown = new List<(string What, double At)>();
        stage.Wins.symbolShowTime = 1f; // too short: every win stays at least three seconds
        double start = ShowStage.Now;

        // The line probes see the window's cells: the bottom row is the first probe of each reel.
        Assert.Equal(
            stage.Lines.Lines.Select(line => string.Join(",", Enumerable.Range(0, 5).Select(r => window[r, line.rows[r]]))),
            stage.Lines.Lines.Select(line => string.Join(",", line.raycasters.Select(p => p!.GetSymbol()!.IconID))));
        stage.Wins.WinSymbolShow(LineFlashMode.Sequenced,
            win => shown.Add(("line " + string.Join("", win!.SymbolIds), ShowStage.Now - start)),
            () => shown.Add(("scatter", ShowStage.Now - start)), null, () => shown.Add(("complete", ShowStage.Now - start)));
        host.RunFor(1f);
        var firstTiles = stage.Lines.Lines[0].raycasters.Select(p => p!.GetSymbol()!).ToList();
        // B B B pays on line 1: only the pattern's three tiles play, the rest of the line stays still.
        Assert.Equal([true, true, true, false, false], firstTiles.Select(t => t.winBehaviour?.GetComponent<SymbolWinMove>() is not null));
        Assert.All(stage.Lines.Lines[2].raycasters, p => Assert.Null(p!.GetSymbol()!.winBehaviour));
        host.RunFor(6f);

        Assert.Equal(["line 111", "line 0000", "complete"], shown.Select(s => s.What));
        Assert.Equal(3.0, shown[0].At, 0.05);
        Assert.Equal(6.0, shown[1].At, 0.05);
        Assert.Equal(6.0, shown[2].At, 0.05);
        Assert.Equal(3f, stage.Wins.symbolShowTime);
        Assert.Equal(["1: flash True", "1: visible True", "1: flash False", "1: visible False",
                      "3: flash True", "3: visible True", "3: flash False", "3: visible False"],
            stage.Drawn.Where(d => d.Contains("flash") || d.Contains("visible")).Take(8));

        host.RunFor(7f);
        Assert.Equal(3, shown.Count); // later passes are silent
        Assert.True(stage.Wins.IsShowing);
        stage.Wins.StopWinShow();
        host.RunFor(4f);
        Assert.False(stage.Wins.IsShowing);
        Assert.All(stage.Lines.Lines, l => Assert.True(l.IsSymbolShowReady));
        Assert.All(firstTiles, t => Assert.Null(t.winBehaviour));
    }

    [Theory]
    [InlineData(LineFlashMode.Sequenced)]
    [InlineData(LineFlashMode.All)]
    public void StoppingTheFirstPassReportsTheCutLinesButNeverCompletes(LineFlashMode mode)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var stage = new ShowStage(host, Machine(), twoLines);
        stage.Search();
        var shown = new List<string>();

        stage.Wins.WinSymbolShow(mode, win => shown.Add(string.Join("", win!.SymbolIds)), null, null, () => shown.Add("complete"));
        host.RunFor(1f);
        stage.Wins.StopWinShow();
        host.RunFor(10f);

        // A cut line still ends its wait, so its win is reported and its flashing switched off.
        Assert.Equal(mode == LineFlashMode.All ? ["111", "0000"] : ["111"], shown);
        Assert.EndsWith("flash False", stage.Drawn.Last(d => d.StartsWith("1: flash", StringComparison.Ordinal)));
        Assert.All(stage.Lines.Lines, l => Assert.All(l.raycasters, p => Assert.Null(p!.GetSymbol()!.winBehaviour)));
    }

    [Theory]
    [InlineData(true, "scatter|complete", 5.0)]
    [InlineData(false, "complete", 0.0)]
    public void ScattersAreShownAndReportedOnlyWithTheScatterOn(bool useScatter, string expected, double lasts)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        // Stops 6 on the first three reels put S on the bottom row, and no line wins.
        var stage = new ShowStage(host, Machine(m => m.payTable = new([Row(3, E, E, E)])), twoLines);
        stage.Turn([6, 6, 6, 1, 1]);
        stage.Search();
        stage.Wins.useScatter = useScatter;
        var shown = new List<(string What, double At)>();
        double start = ShowStage.Now;

        stage.Wins.WinSymbolShow(LineFlashMode.Sequenced, _ => shown.Add(("line", 0)), () => shown.Add(("scatter", ShowStage.Now - start)),
            null, () => shown.Add(("complete", ShowStage.Now - start)));
        var scatterTiles = stage.Controller.reels.Take(3).Select(r => r.raycasters[0].GetSymbol()!).ToList();
        host.Step();
        Assert.All(scatterTiles, t => Assert.Equal(useScatter, t.winBehaviour is not null));
        host.RunFor(8f);

        Assert.Equal(expected, string.Join("|", shown.Select(s => s.What)));
        Assert.Equal(lasts, shown[^1].At, 0.05);
        // With nothing to wait on the show completes once and does not repeat.
        Assert.Equal(useScatter, stage.Wins.IsShowing);
    }
}
