namespace Varlo;

/// <summary>
/// Searches the stopped window for wins: each selected pay line against the searched pay table (base rows and their
/// wild variants), the scatter count against the scatter rows, and the jackpot count of equal symbols. The lines keep
/// their own wins; this keeps the scatter and jackpot results and says what was won.
/// </summary>
public sealed partial class WinController : Component
{
    public LinesController? linesController;
    public List<PayLine> payTable = [];
    public List<ScatterPay> scatterPayTable = [];
    public int scatterId = -1;
    public bool useScatter;
    public bool useMiniJackPot;
    public bool useMaxiJackPot;
    public bool useMegaJackPot;
    public int miniJackPotSymbolsCount;
    public int maxiJackPotSymbolsCount;
    public int megaJackPotSymbolsCount;

    /// <summary>The icon that counts for jackpots; −1 for the icon on the most cells.</summary>
    public int jackPotSymbolId = -1;

    public List<WindowCell> scatterWinSymbols = [];
    public List<WindowCell>? jackPotWinSymbols;

    private SlotWindow? window;
    private PayTableIndex? index;
    private int iconCount;
    private int[] groupSizes = [];
    private int[] firstSeen = [];

    public WinData? ScatterWin { get; set; }

    /// <summary>A copy of the jackpot cells made when a jackpot is won.</summary>
    public List<WindowCell>? JackPotWinSymbols { get; private set; }

    /// <summary>The window of the last search.</summary>
    public SlotWindow? Window => window;

    /// <summary>
    /// Takes the search settings of <paramref name="machine"/>, the searched table <paramref name="payTableFull"/>
    /// (built once by <see cref="SlotMachineData.BuildPayTableFull"/>) and the machine's lines.
    /// </summary>
    public void Initialize(SlotMachineData machine, List<PayLine> payTableFull, LinesController lines)
    {
        ArgumentNullException.ThrowIfNull(machine);
        ArgumentNullException.ThrowIfNull(payTableFull);
        ArgumentNullException.ThrowIfNull(lines);
        linesController = lines;
        payTable = payTableFull;
        scatterPayTable = machine.scatterPayTable;
        scatterId = machine.ScatterId;
        useScatter = machine.useScatter;
        var rule = machine.jackpot;
        (useMiniJackPot, useMaxiJackPot, useMegaJackPot) = (rule.useMini, rule.useMaxi, rule.useMega);
        (miniJackPotSymbolsCount, maxiJackPotSymbolsCount, megaJackPotSymbolsCount) = (rule.miniCount, rule.maxiCount, rule.megaCount);
        jackPotSymbolId = rule.symbolId;
        iconCount = machine.icons.Count;
        groupSizes = new int[iconCount];
        firstSeen = new int[iconCount];
        int probes = lines.Lines.Count > 0 ? lines.Lines[0].rows.Length : 0;
        index = lines.Lines.All(l => l.rows.Length == probes) ? PayTableIndex.TryBuild(payTable, iconCount, probes) : null;
    }

    /// <summary>Finds the line wins of the selected lines and the scatter win in <paramref name="shown"/>.</summary>
    public void SearchWins(SlotWindow shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        window = shown;
        Span<int> ids = stackalloc int[PayLine.maxLength];
        foreach (var line in Lines)
        {
            if (!line.IsSelected)
                continue;
            var probed = ids[..Math.Min(line.rows.Length, ids.Length)];
            line.ReadIds(shown, probed);
            line.SetWin(payTable, BestRow(probed), shown);
        }

        scatterWinSymbols = [];
        ScatterWin = null;
        for (int reel = 0; reel < shown.ReelCount; reel++)
        {
            for (int row = 0; row < shown.RowsOn(reel); row++)
            {
                if (shown[reel, row] == scatterId && scatterId >= 0)
                    scatterWinSymbols.Add(new WindowCell(reel, row));
            }
        }

        if (useScatter && ScatterRow(scatterWinSymbols.Count) is { } scatter)
        {
            ScatterWin = new WinData(scatterWinSymbols, [.. scatterWinSymbols.Select(_ => scatterId)], scatter.freeSpins, scatter.pay,
                scatter.payMult, scatter.freeSpinsMult, scatter.WinEvent);
        }
        else
        {
            scatterWinSymbols = [];
        }
    }

    public bool HasWins(out bool hasLineWin, out bool hasScatterWin, out JackPotType jackPotType)
    {
        hasLineWin = Lines.Any(l => l.HasWin);
        hasScatterWin = useScatter && ScatterWin != null;
        jackPotType = FindJackPot();
        return hasLineWin || hasScatterWin || jackPotType != JackPotType.None;
    }

    /// <summary>The jackpot the last window wins; with every jackpot off, None and the last jackpot cells left as they were.</summary>
    public JackPotType FindJackPot()
    {
        if (!useMiniJackPot && !useMaxiJackPot && !useMegaJackPot)
            return JackPotType.None;
        jackPotWinSymbols = null;
        JackPotWinSymbols = null;
        if (window is null)
            return JackPotType.None;
        var type = ChooseJackpot(window, out int chosen);
        if (type == JackPotType.None)
            return type;
        jackPotWinSymbols = [];
        for (int reel = 0; reel < window.ReelCount; reel++)
        {
            for (int row = 0; row < window.RowsOn(reel); row++)
            {
                if (window[reel, row] == chosen)
                    jackPotWinSymbols.Add(new WindowCell(reel, row));
            }
        }

        JackPotWinSymbols = [.. jackPotWinSymbols];
        return type;
    }

    /// <summary>The coins of the last search before multipliers: every line's pay times the stake on one line, plus the scatter pay times the total bet.</summary>
    public int GetWinCoins(int totalBet)
    {
        float sum = 0;
        int played = 0;
        foreach (var line in Lines)
        {
            if (line.IsSelected)
                played++;
            if (line.win is { } win)
                sum += win.Pay;
        }

        return WinRules.Coins(sum, played, ScatterWin?.Pay ?? 0, totalBet);
    }

    public int GetLinePaySum() => (int)Lines.Sum(l => l.win?.Pay ?? 0);

    public int GetScatterPay() => (int)(ScatterWin?.Pay ?? 0);

    public bool HasScatterWin() => ScatterWin != null;

    public int GetWinSpins() => WinRules.WinSpins(Lines.Sum(l => l.WinFreeSpins) + (ScatterWin?.FreeSpins ?? 0));

    public int GetPayMultiplier()
    {
        int product = 1;
        foreach (var line in Lines)
        {
            if (line.win is { } win)
                product *= WinRules.PayMultiplier(win.PayMult);
        }

        return product * (ScatterWin is { } scatter ? WinRules.PayMultiplier(scatter.PayMult) : 1);
    }

    public int GetFreeSpinsMultiplier()
    {
        int product = 1;
        foreach (var line in Lines)
        {
            if (line.win is { } win)
                product *= WinRules.LineFreeSpinsMultiplier(win.FreeSpinsMult);
        }

        return product * (ScatterWin is { } scatter ? WinRules.ScatterFreeSpinsMultiplier(scatter.FreeSpinsMult) : 1);
    }

    public int GetWinLinesCount() => Lines.Count(l => l.HasWin);

    public List<LineBehaviour> GetWinningLines() => [.. Lines.Where(l => l.HasWin)];

    public void InvokeLineEvents()
    {
        foreach (var line in Lines)
            line.win?.LineEvent?.ForEach(action => action());
    }

    public void ResetWins()
    {
        foreach (var line in Lines)
            line.ClearWin();
        scatterWinSymbols = [];
        jackPotWinSymbols = null;
        ScatterWin = null;
    }

    /// <summary>
    /// What <paramref name="shown"/> pays with every line playing, by the same rules as <see cref="SearchWins"/>,
    /// <see cref="GetWinCoins"/> and the multipliers, without keeping any win: the payout calculator's search.
    /// </summary>
    public SpinOutcome Evaluate(SlotWindow shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        Span<int> ids = stackalloc int[PayLine.maxLength];
        float lineSum = 0;
        int spins = 0, payMult = 1, spinsMult = 1;
        bool lineWin = false;
        foreach (var line in Lines)
        {
            var probed = ids[..Math.Min(line.rows.Length, ids.Length)];
            line.ReadIds(shown, probed);
            int best = BestRow(probed);
            if (best < 0)
                continue;
            var row = payTable[best];
            lineWin = true;
            lineSum += row.pay;
            spins += row.freeSpins;
            payMult *= WinRules.PayMultiplier(row.payMult);
            spinsMult *= WinRules.LineFreeSpinsMultiplier(row.freeSpinsMult);
        }

        float scatterPay = 0;
        var scatter = useScatter ? ScatterRow(CountOf(shown, scatterId)) : null;
        if (scatter != null)
        {
            scatterPay = scatter.pay;
            spins += scatter.freeSpins;
            payMult *= WinRules.PayMultiplier(scatter.payMult);
            spinsMult *= WinRules.ScatterFreeSpinsMultiplier(scatter.freeSpinsMult);
        }

        var jackpot = useMiniJackPot || useMaxiJackPot || useMegaJackPot ? ChooseJackpot(shown, out _) : JackPotType.None;
        return new SpinOutcome(((lineSum / Math.Max(1, Lines.Count)) + scatterPay) * payMult, WinRules.WinSpins(spins) * spinsMult, lineWin, scatter != null, jackpot);
    }

    private IReadOnlyList<LineBehaviour> Lines => linesController?.Lines ?? [];

    private int BestRow(ReadOnlySpan<int> ids) =>
        index != null && ids.Length == index.Probes ? index.BestRow(ids) : PayTableSearch.BestRow(payTable, ids);

    // Later rows replace earlier ones; the count must match exactly.
    private ScatterPay? ScatterRow(int count)
    {
        ScatterPay? found = null;
        foreach (var row in scatterPayTable)
        {
            if (row.scatterCount >= 1 && row.scatterCount == count)
                found = row;
        }

        return found;
    }

    private static int CountOf(SlotWindow shown, int id)
    {
        int count = 0;
        for (int reel = 0; reel < shown.ReelCount; reel++)
        {
            for (int row = 0; row < shown.RowsOn(reel); row++)
            {
                if (id >= 0 && shown[reel, row] == id)
                    count++;
            }
        }

        return count;
    }

    private JackPotType ChooseJackpot(SlotWindow shown, out int chosen)
    {
        Array.Clear(groupSizes);
        int order = 0;
        for (int reel = 0; reel < shown.ReelCount; reel++)
        {
            for (int row = 0; row < shown.RowsOn(reel); row++)
            {
                // A cell without a tile belongs to no group.
                int id = shown[reel, row];
                if (id < 0 || id >= groupSizes.Length)
                    continue;
                if (groupSizes[id]++ == 0)
                    firstSeen[id] = order++;
            }
        }

        chosen = jackPotSymbolId;
        if (jackPotSymbolId == -1)
        {
            for (int id = 0; id < groupSizes.Length; id++)
            {
                if (groupSizes[id] > 0 && (chosen < 0 || groupSizes[id] > groupSizes[chosen]
                    || (groupSizes[id] == groupSizes[chosen] && firstSeen[id] < firstSeen[chosen])))
                    chosen = id;
            }
        }

        int n = chosen >= 0 && chosen < groupSizes.Length ? groupSizes[chosen] : 0;
        if (n == 0)
            return JackPotType.None;
        if (useMegaJackPot && megaJackPotSymbolsCount > 0 && n >= megaJackPotSymbolsCount)
            return JackPotType.Mega;
        if (useMaxiJackPot && maxiJackPotSymbolsCount > 0 && n >= maxiJackPotSymbolsCount)
            return JackPotType.Maxi;
        return useMiniJackPot && miniJackPotSymbolsCount > 0 && n >= miniJackPotSymbolsCount ? JackPotType.Mini : JackPotType.None;
    }
}
