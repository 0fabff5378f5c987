using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA.Wins;

public sealed class WinSearchTests
{
    private const int TotalBet = 40; // 10 on each of the four lines

    public static TheoryData<int[], int[], int[], string> Windows => new()
    {
        // nothing lines up and no icon stands on seven cells
        { [B, C, D, A, B], [C, D, A, B, C], [D, A, B, C, D], "0|-|0|None" },
        // three A on the middle line
        { [B, C, D, B, C], [A, A, A, C, D], [C, D, B, D, B], "20|1|0|None" },
        // the wild stands in for the middle A
        { [C, C, D, B, C], [A, W, A, C, D], [C, D, B, D, B], "20|1|0|None" },
        // a wild on the first reel never starts a line
        { [B, C, D, B, C], [W, A, A, C, D], [C, D, B, D, B], "0|-|0|None" },
        // four A pay 5 and three B pay 1: every winning line pays its stake's share
        { [B, B, B, D, C], [A, A, A, A, C], [C, D, B, D, B], "60|1,2|0|None" },
        // E may not be replaced by the wild
        { [C, C, D, B, C], [E, W, E, C, D], [C, D, B, D, B], "0|-|0|None" },
        // three scatters anywhere, on no line
        { [S, C, D, A, B], [C, S, A, B, C], [D, A, B, S, D], "80|-|3|None" },
        // five scatters: the rows are for exactly three and four, so nothing
        { [S, C, S, A, B], [C, S, A, B, S], [D, A, B, S, D], "0|-|0|None" },
        // seven D anywhere win the mini jackpot
        { [D, B, D, B, D], [C, D, C, D, C], [D, E, B, E, D], "0|-|0|Mini" },
        // ten C win the mega jackpot, never the smaller ones as well
        { [C, C, C, C, C], [C, C, C, D, D], [C, C, D, E, E], "0|-|0|Mega" },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void FindsWhatTheWindowPays(int[] top, int[] middle, int[] bottom, string expected)
    {
        var (wins, _) = Search(Machine());

        wins.SearchWins(SlotWindow.FromRows(top, middle, bottom));
        wins.HasWins(out _, out bool scatter, out var jackpot);

        var lines = wins.GetWinningLines().Select(l => l.number).ToList();
        string found = $"{wins.GetWinCoins(TotalBet) * wins.GetPayMultiplier()}|{(lines.Count == 0 ? "-" : string.Join(",", lines))}|"
            + $"{(scatter ? wins.ScatterWin!.Symbols.Count : 0)}|{jackpot}";
        Assert.Equal(expected, found);
        Assert.Equal(wins.Evaluate(wins.Window!).Pay * TotalBet, wins.GetWinCoins(TotalBet) * wins.GetPayMultiplier(), 3);
    }

    [Fact]
    public void ALineWinHoldsTheCellsOfItsPatternAndTheBaseRowsEvent()
    {
        var machine = Machine();
        int raised = 0;
        machine.payTable.list[0].LineEvent.Add(() => raised++);
        var (wins, lines) = Search(machine);

        wins.SearchWins(SlotWindow.FromRows([B, C, D, B, C], [A, W, A, C, D], [C, D, B, D, B]));
        wins.InvokeLineEvents();

        var win = lines.Lines[0].win!;
        Assert.Equal([new(0, 1), new(1, 1), new(2, 1)], win.Symbols);
        Assert.Equal("AWA", win.SymbolNames(machine.Icons));
        Assert.Equal(1, raised); // the wild variant carries the event of the row it was made from
    }

    [Theory]
    [InlineData(10, 0, 5, 10, 4, 0, 1)]  // more free spins replace a higher pay; a lower pay does not replace them
    [InlineData(10, 0, 5, 10, 8, 0, 2)]  // a pay above the kept one replaces it
    [InlineData(5, 0, 5, 0, 5, 0, 0)]    // equal rows: the first stays
    public void ALineKeepsItsFirstMatchUntilALaterOnePaysOrGivesMore(int pay0, int spins0, int pay1, int spins1, int pay2, int spins2, int kept)
    {
        List<PayLine> table =
        [
            new([A, A, -1, -1, -1], pay0, spins0), new([A, -1, -1, -1, -1], pay1, spins1), new([-1, A, -1, -1, -1], pay2, spins2),
        ];

        Assert.Equal(kept, PayTableSearch.BestRow(table, [A, A, B, C, D]));
        Assert.Equal(-1, PayTableSearch.BestRow(table, [B, B, B, C, D]));
    }

    [Theory]
    [InlineData(1, 1, 0)] // fewer than three free spins in all give none
    [InlineData(2, 1, 3)]
    public void FreeSpinsBelowThreeAreNotGiven(int lineSpins, int scatterSpins, int expected)
    {
        var machine = Machine(m =>
        {
            m.payTable = new([new PayLine([B, B, B, -1, -1], 1, lineSpins) { payMult = 0, freeSpinsMult = 0 }]);
            m.scatterPayTable = [new ScatterPay { scatterCount = 3, freeSpins = scatterSpins, payMult = 1 }];
        });
        var (wins, _) = Search(machine);

        wins.SearchWins(SlotWindow.FromRows([S, C, D, A, B], [B, B, B, S, C], [D, A, S, C, D]));

        Assert.Equal(expected, wins.GetWinSpins());
        Assert.Equal(1, wins.GetPayMultiplier());
        Assert.Equal(1, wins.GetFreeSpinsMultiplier());
        Assert.Equal(expected, wins.Evaluate(wins.Window!).FreeSpins);
    }

    [Fact]
    public void TheJackpotGoesToTheFirstSeenOfTwoEqualGroups()
    {
        var (wins, _) = Search(Machine());

        // B first appears at reel 0 (top), D later; both stand on seven cells
        wins.SearchWins(SlotWindow.FromRows([B, D, B, D, B], [D, B, D, B, D], [B, D, B, D, C]));

        Assert.Equal(JackPotType.Mini, wins.FindJackPot());
        Assert.All(wins.JackPotWinSymbols!, c => Assert.Equal(B, wins.Window![c.Reel, c.Row]));
        Assert.Equal(7, wins.JackPotWinSymbols!.Count);

        wins.useMiniJackPot = wins.useMaxiJackPot = wins.useMegaJackPot = false;
        Assert.Equal(JackPotType.None, wins.FindJackPot());
        Assert.Equal(7, wins.JackPotWinSymbols!.Count); // with every jackpot off the last result stays
    }

    [Fact]
    public void AnEntryBelowMinusOneMatchesAnySymbol()
    {
        var (wins, lines) = Search(Machine(m => m.payTable = new([Row(4, -2, A, A), Row(1, -7, -3, -1, B)])));

        wins.SearchWins(SlotWindow.FromRows([C, C, D, B, C], [D, A, W, B, D], [C, D, B, D, B]));

        Assert.Equal(4, lines.Lines[0].WinPay); // the wild variant [-2, A, W] of the first row
        Assert.Equal([new(1, 1), new(2, 1)], lines.Lines[0].win!.Symbols);
    }

    [Fact]
    public void OnlySelectedLinesAreSearched()
    {
        var (wins, lines) = Search(Machine());
        lines.OnSelectedLinesChanged(1, burn: false);

        wins.SearchWins(SlotWindow.FromRows([B, B, B, D, C], [C, D, A, B, C], [C, D, B, D, B]));

        Assert.False(wins.HasWins(out _, out _, out _));
    }

    [Fact]
    public void ALineOverAReelWithoutProbesMatchesOnlyAnyThere()
    {
        var machine = Machine(m => m.payTable = new([Row(2, A, A, A), Row(1, A, -1, A)]));
        var lines = LinesController.AllCombinations([3, 0, 3, 3, 3]);
        lines.OnSelectedLinesChanged(lines.LinesCount, burn: false);
        var wins = new WinController();
        wins.Initialize(machine, machine.BuildPayTableFull(), lines);
        var window = new SlotWindow(3, 0, 3, 3, 3);
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < window.RowsOn(reel); row++)
                window[reel, row] = A;
        }

        wins.SearchWins(window);

        Assert.Equal(81, lines.LinesCount);
        Assert.All(lines.Lines, l => Assert.Equal(-1, l.rows[1]));
        Assert.All(lines.Lines, l => Assert.Equal(1, l.WinPay));
        Assert.Equal([new(0, 0), new(2, 0)], lines.Lines[0].win!.Symbols);
    }
}
