namespace Varlone;

// The search of the payout analysis: the same rules over the symbol ids it writes into the raycasters.
public sealed partial class WinController
{
    /// <summary>The scatter result of the last analysis search, or none.</summary>
    public ScatterPay? AnalysisScatter { get; private set; }

    /// <summary>Every active line searches the analysis ids; the scatter id is counted over every raycaster of every reel.</summary>
    public void FindAnalysisWins()
    {
        foreach (var line in Lines)
        {
            if (line.SceneObject.ActiveInHierarchy)
                line.FindSimulatedLineWin(PayTable);
            else
                line.simulatedWin = null;
        }

        int scatterId = slotController?.ScatterSymbolId ?? -1;
        int count = (slotController?.Reels ?? []).SelectMany(r => r.rayCasters).Count(r => r is not null && r.analysisSymbolId == scatterId);
        AnalysisScatter = null;
        if (!UseScatter)
            return;
        foreach (var rule in slotController!.ScatterPayRules)
        {
            if (rule.scatterCount >= 1 && rule.scatterCount == count)
                AnalysisScatter = new ScatterPay(count, rule.freeSpins, rule.pay, rule.payMultiplier);
        }
    }

    public int GetAnalysisLinesPayout() => (int)AnalysisLines().Sum(l => l.simulatedWin!.pay);

    public int GetAnalysisLinesFreeSpins() => AnalysisLines().Sum(l => l.simulatedWin!.freeSpins);

    public int GetAnalysisLinesPayMultiplier() => AnalysisLines().Aggregate(1, (product, l) => product * (l.simulatedWin!.payMult == 0 ? 1 : l.simulatedWin.payMult));

    public int GetAnalysisWinLinesCount() => AnalysisLines().Count();

    public int GetAnalysisScatterPayout() => (int)(AnalysisScatter?.pay ?? 0f);

    public int GetAnalysisScatterFreeSpins() => AnalysisScatter?.freeSpins ?? 0;

    public int GetAnalysisScatterPayMultiplier() => AnalysisScatter is { payMult: not 0 } scatter ? scatter.payMult : 1;

    private IEnumerable<LineBehaviour> AnalysisLines() => Lines.Where(l => l.HasSimulatedWin);
}
