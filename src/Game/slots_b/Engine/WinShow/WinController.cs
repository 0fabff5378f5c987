namespace Varlone;

/// <summary>
/// The win search after the reels stop: each selected pay line's best win, the scatter win over every reel and the
/// jackpots won, with the figures the slot controller pays from. The show of the wins lives beside it.
/// </summary>
public sealed partial class WinController : Component
{
    public LinesController? linesController;

    /// <summary>The machine the search reads its tables, reels and jackpots from.</summary>
    public IWinMachine? slotController;

    private List<SlotSymbol> scatterSymbols = [];

    /// <summary>The scatter win of the last search, or none.</summary>
    public WinData? ScatterWin { get; private set; }

    /// <summary>The scatter symbols the last search found; empty when they won nothing.</summary>
    public IReadOnlyList<SlotSymbol> ScatterSymbols => scatterSymbols;

    private IReadOnlyList<LineBehaviour> Lines => linesController?.Lines ?? [];

    private IReadOnlyList<PayLine> PayTable => slotController?.PayTable ?? [];

    private IReadOnlyList<JackPotController> JackPots => slotController?.JackPots ?? [];

    private bool UseScatter => slotController?.UseScatter == true;

    public void Bind(IWinMachine machine) => slotController = machine;

    /// <summary>Every selected line looks for its win; the scatter symbols shown on all reels are counted against the scatter rules.</summary>
    public void FindLineAndScatterWins()
    {
        foreach (var line in Lines)
        {
            if (line.IsSelected)
                line.FindLineWin(PayTable);
            else
                line.ResetLineWin(); // a line given up since an earlier search must not pay from it
        }

        var found = new List<SlotSymbol>();
        int scatterId = slotController?.ScatterSymbolId ?? -1;
        foreach (var reel in slotController?.Reels ?? [])
        {
            if (reel.HasSymbolsWithId(scatterId, out var shown))
                found.AddRange(shown);
        }

        ScatterWin = null;
        if (UseScatter)
        {
            foreach (var rule in slotController!.ScatterPayRules)
            {
                if (rule.scatterCount >= 1 && rule.scatterCount == found.Count)
                    ScatterWin = new WinData(found, rule.freeSpins, rule.pay, rule.payMultiplier, rule.freeSpinsMultiplier, rule.winEvent);
            }
        }

        scatterSymbols = ScatterWin is null ? [] : found;
    }

    /// <summary>Whether anything was won: a line, the scatter (when used) or a jackpot, each handed out.</summary>
    public bool SearchWins(out bool hasLineWin, out bool hasScatterWin, out List<JackPotController> jackPotWin)
    {
        hasLineWin = Lines.Any(l => l.HasWin);
        hasScatterWin = HasScatterWin();
        jackPotWin = FindJackpotWins();
        return hasLineWin || hasScatterWin || jackPotWin.Count > 0;
    }

    /// <summary>The jackpots of the controls, in order, that find their symbols on the reels.</summary>
    public List<JackPotController> FindJackpotWins()
    {
        var won = new List<JackPotController>();
        foreach (var jackPot in JackPots)
        {
            jackPot.FindWinSymbols();
            if (jackPot.IsWon)
                won.Add(jackPot);
        }

        return won;
    }

    public bool HasScatterWin() => UseScatter && ScatterWin is not null;

    public int GetLinesPayout() => (int)WinningLines().Sum(l => l.WinPay);

    public int GetScatterPayout() => (int)(ScatterWin?.pay ?? 0f);

    public int GetPayout() => GetLinesPayout() + GetScatterPayout();

    public int GetFreeSpins() => WinningLines().Sum(l => l.WinFreeSpins) + (ScatterWin?.freeSpins ?? 0);

    /// <summary>The product of the lines' and the scatter's pay multipliers, each below 2 counting as 1.</summary>
    public int GetPayMultiplier() =>
        WinningLines().Aggregate(1, (product, l) => product * AtLeastOne(l.lineWin!.payMult)) * AtLeastOne(ScatterWin?.payMult ?? 1);

    /// <summary>The product of the lines' free-spins multipliers (0 counting as 1) and the scatter's (below 2 counting as 1).</summary>
    public int GetFreeSpinsMultiplier() =>
        WinningLines().Aggregate(1, (product, l) => product * (l.lineWin!.freeSpinsMult == 0 ? 1 : l.lineWin.freeSpinsMult))
        * AtLeastOne(ScatterWin?.freeSpinsMult ?? 1);

    public int GetWinLinesCount() => WinningLines().Count();

    public List<LineBehaviour> GetWinLines() => [.. WinningLines()];

    public void InvokeWinEvents()
    {
        foreach (var line in WinningLines())
            line.lineWin!.winEvent?.ForEach(raise => raise());
    }

    /// <summary>Every line's display goes; the particle switch is handed on to the lines and jackpots, which have none to show.</summary>
    public void SetWinShowMode(bool flashingLines, bool showSymbolParticles)
    {
        _ = flashingLines;
        HideLines();
        foreach (var line in Lines)
            line.Activate(showSymbolParticles);
        foreach (var jackPot in JackPots)
            jackPot.SetWinSearchActive(showSymbolParticles);
    }

    public void HideLines() => linesController?.HideAllLines();

    public void ClearWins()
    {
        foreach (var line in Lines)
            line.ResetLineWin();
        scatterSymbols = [];
        foreach (var jackPot in JackPots)
            jackPot.ClearWinSymbols();
        ScatterWin = null;
    }

    private static int AtLeastOne(int multiplier) => multiplier < 2 ? 1 : multiplier;

    private IEnumerable<LineBehaviour> WinningLines() => Lines.Where(l => l.HasWin);
}
