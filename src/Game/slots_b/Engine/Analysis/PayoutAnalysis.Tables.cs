using System.Diagnostics;

namespace Varlone;

// The text tables of the tuning view: symbol shares per reel, and each pay row's share of the return.
public sealed partial class PayoutAnalysis
{
    /// <summary>Rows "reel / icon" and "reel #k" with each icon's share of the reel's order.</summary>
    public string[][] BuildSymbolFrequencyTable()
    {
        List<string[]> table = [["reel / icon", .. machine.IconNames.Select(n => n ?? "")]];
        for (int r = 0; r < machine.ReelCount; r++)
            table.Add(["reel #" + (r + 1), .. (machine.SymbolFrequencies(r) ?? []).Select(f => f.ToString(CultureInfo.InvariantCulture))]);
        return [.. table];
    }

    /// <summary>
    /// One row per row of the pay table in use: its icons, its pay and its share of the return in percent, counted
    /// as the game pays (a line pays its best row only, every winning line adds up), so the shares add up to the line
    /// part of the paid return. <paramref name="sumPayoutFreeSpins"/> is the whole return with the won free spins played.
    /// </summary>
    public string[][] BuildPayoutTable(out double sumPayOut, out double sumPayoutFreeSpins)
    {
        var summary = Summary ?? CalculatePayout();
        var hits = exactHits ?? new long[WorkPayTable.Count];
        List<string[]> table = [["PayLine / reel", .. Enumerable.Range(1, machine.ReelCount).Select(r => "reel #" + r), "Payout", "Payout, %"]];
        sumPayOut = 0;
        double anyWin = 0;
        for (int k = 0; k < WorkPayTable.Count; k++)
        {
            var row = WorkPayTable[k];
            double chance = (double)hits[k] / summary.Combinations / LinesCount;
            double share = chance * row.pay * 100;
            sumPayOut += share;
            anyWin += chance;
            table.Add(["Payline #" + (k + 1), .. row.GetIconNames(machine.IconNames, machine.ReelCount) ?? [], row.pay.ToString(CultureInfo.InvariantCulture), share.ToString("F6", CultureInfo.InvariantCulture)]);
        }

        sumPayoutFreeSpins = summary.Return * 100;
        Log.Info("any win pobability: " + anyWin);
        Log.Info("sum (without free spins) % = " + sumPayOut);
        Log.Info("sum (with free spins) % = " + sumPayoutFreeSpins);
        return [.. table];
    }

    /// <summary>Runs <paramref name="measProc"/> and logs how long it took after <paramref name="message"/>.</summary>
    public static void MeasureTime(string message, Action measProc)
    {
        ArgumentNullException.ThrowIfNull(measProc);
        var clock = Stopwatch.StartNew();
        measProc();
        var t = clock.Elapsed;
        Log.Info(message + "- elapsed time: " + string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}.{3:00}", t.Hours, t.Minutes, t.Seconds, t.Milliseconds / 10));
    }
}
