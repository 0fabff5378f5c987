using Varlo;

namespace Varlone;

/// <summary>
/// The tuning tool of a machine's data: walks every combination of reel stops, or plays random spins, through the
/// game's line search and pays each window as the game pays it (<see cref="WinTally"/>), every line playing. The
/// expanding symbol fills its reel before the search, as in play. It never turns reels or pays coins.
/// </summary>
public sealed partial class PayoutAnalysis
{
    private readonly MachineData machine;
    private readonly PayTableIndex? index;
    private readonly int[][] lineRows;
    private readonly int[][] cells; // per reel: the searched ids of each stop's window, top row first
    private readonly int[][] scatters; // per reel: the scatter symbols each stop shows
    private readonly int[] stops;
    private readonly int[] ids;
    private readonly WinTally tally = new();
    private long[]? exactHits; // the row counts of the last exact run, for the payout table
    private long[]? rowHits; // per row of the work table: the lines it was the best row of, over every combination

    public PayoutAnalysis(MachineData machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        this.machine = machine;
        WorkPayTable = machine.BuildWorkPayTable();
        index = PayTableIndex.TryBuildOf(WorkPayTable, machine.icons.Count, machine.ReelCount);
        lineRows = [.. machine.payLines.Select(l => l.rows)];
        cells = [.. Enumerable.Range(0, machine.ReelCount).Select(WindowIds)];
        scatters = [.. cells.Select(c => CountScatters(c, machine.rows, machine.useScatter ? machine.ScatterId : -1))];
        stops = new int[machine.ReelCount];
        ids = new int[machine.ReelCount];
    }

    /// <summary>The table the search compares: the authored rows with their wild variants.</summary>
    public List<PayLine> WorkPayTable { get; }

    public int LinesCount => lineRows.Length;

    /// <summary>The figures of the last <see cref="CalculatePayout"/>, or none before it ran.</summary>
    public PayoutSummary? Summary { get; private set; }

    /// <summary>The wins of the last evaluated window.</summary>
    public WinTally Tally => tally;

    /// <summary>The exact figures over every combination of stops (the product of the strip lengths), paid at a line bet of 1.</summary>
    public PayoutSummary CalculatePayout()
    {
        var counter = new ReelStopCounter(cells.Select(c => c.Length / machine.rows));
        rowHits = new long[WorkPayTable.Count];
        long combinations = 0, wins = 0;
        double paid = 0, spins = 0;
        do
        {
            Evaluate(counter.digits);
            combinations++;
            long coins = tally.Coins(1, LinesCount);
            int freeSpins = tally.WonFreeSpins(1, machine.multiplyFreeSpinsByLineBet);
            paid += coins;
            spins += freeSpins;
            wins += coins > 0 || freeSpins > 0 ? 1 : 0;
        }
        while (counter.Next());

        Log.Info("lines count: " + LinesCount);
        var summary = new PayoutSummary(combinations, paid / combinations / LinesCount, spins / combinations, (double)wins / combinations);
        Summary = summary;
        Log.Info($"calcs: {combinations} ; wins: {wins} ;payout %: {summary.Return * 100}");
        exactHits = rowHits;
        rowHits = null;
        return summary;
    }

    /// <summary>
    /// Plays <paramref name="spins"/> spins as the game does at <paramref name="lineBet"/> coins a line: a pending free
    /// spin is played before the next bet is taken. The return is the coins paid over the coins bet.
    /// </summary>
    public double RunSpinTest(int spins, Random random, int lineBet = 1)
    {
        ArgumentNullException.ThrowIfNull(random);
        long totalBet = (long)lineBet * LinesCount, bets = 0, paid = 0, pending = 0;
        for (int i = 0; i < spins; i++)
        {
            if (pending < 1)
                bets += totalBet;
            else
                pending--;
            var (coins, freeSpins) = PlaySpin(random, lineBet);
            paid += coins;
            pending += freeSpins;
        }

        Log.Info($"calcs: {spins} ;payout: {paid} ; sumBets: {bets} ;pOUt,% {(float)paid / bets * 100}");
        return bets == 0 ? 0 : (double)paid / bets;
    }

    /// <summary>One spin's logic: draw a stop per reel, search the window, and pay it.</summary>
    public (long Coins, int FreeSpins) PlaySpin(Random random, int lineBet)
    {
        ArgumentNullException.ThrowIfNull(random);
        for (int r = 0; r < stops.Length; r++)
            stops[r] = random.Next(cells[r].Length / machine.rows);
        Evaluate(stops);
        return (tally.Coins(lineBet, LinesCount), tally.WonFreeSpins(lineBet, machine.multiplyFreeSpinsByLineBet));
    }

    /// <summary>Searches the window the reels show at <paramref name="reelStops"/> into <see cref="Tally"/>.</summary>
    public void Evaluate(IReadOnlyList<int> reelStops)
    {
        ArgumentNullException.ThrowIfNull(reelStops);
        tally.Clear();
        int rows = machine.rows;
        foreach (var line in lineRows)
        {
            for (int r = 0; r < ids.Length; r++)
                ids[r] = cells[r][(reelStops[r] * rows) + line[r]];
            int best = index?.BestRow(ids) ?? PayTableSearch.BestRowOf(WorkPayTable, ids);
            if (best < 0)
                continue;
            tally.AddLine(WorkPayTable[best]);
            if (rowHits != null)
                rowHits[best]++;
        }

        if (!machine.useScatter)
            return;
        int count = 0;
        for (int r = 0; r < scatters.Length; r++)
            count += scatters[r][reelStops[r]];
        tally.SetScatter(machine.scatterPays, count);
    }

    // A stop's window reads down the order from the stop, the top row holding the last of its ids, as the reel shows it.
    private int[] WindowIds(int reel)
    {
        var order = machine.Strip(reel);
        int rows = machine.rows, special = machine.useExpandingSymbol ? machine.SpecialId : -1;
        var window = new int[order.Count * rows];
        for (int s = 0; s < order.Count; s++)
        {
            var shown = Enumerable.Range(0, rows).Select(row => order[(s + rows - 1 - row) % order.Count]).ToArray();
            bool expands = special >= 0 && shown.Contains(special);
            for (int row = 0; row < rows; row++)
                window[(s * rows) + row] = expands ? special : shown[row];
        }

        return window;
    }

    private static int[] CountScatters(int[] window, int rows, int scatterId) =>
        [.. Enumerable.Range(0, window.Length / rows).Select(s => scatterId < 0 ? 0 : window.AsSpan(s * rows, rows).Count(scatterId))];
}
