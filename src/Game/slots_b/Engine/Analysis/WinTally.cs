namespace Varlone;

/// <summary>
/// The totals of one spin's wins as the machine pays them: every winning line's pay is added (truncated once), the
/// scatter's on top once per line played, both times the product of the multipliers, then times the line bet. The win search of play and
/// the payout analysis both pay through it, so the analysis cannot drift from the game.
/// </summary>
public sealed class WinTally
{
    private float linePays;
    private int lineSpins;
    private int linePayMult = 1;
    private int lineSpinsMult = 1;
    private ScatterPayRule? scatter;

    public int WinLinesCount { get; private set; }

    public bool HasScatterWin => scatter != null;

    public int LinesPayout => (int)linePays;

    public int ScatterPayout => scatter?.pay ?? 0;

    public int Payout => LinesPayout + ScatterPayout;

    public int FreeSpins => lineSpins + (scatter?.freeSpins ?? 0);

    public int PayMultiplier => linePayMult * AtLeastOne(scatter?.payMultiplier ?? 1);

    public int FreeSpinsMultiplier => lineSpinsMult * AtLeastOne(scatter?.freeSpinsMultiplier ?? 1);

    public bool IsWin => WinLinesCount > 0 || HasScatterWin;

    public void Clear()
    {
        linePays = 0;
        lineSpins = 0;
        linePayMult = 1;
        lineSpinsMult = 1;
        scatter = null;
        WinLinesCount = 0;
    }

    public void AddLine(PayLine row)
    {
        ArgumentNullException.ThrowIfNull(row);
        linePays += row.pay;
        lineSpins += row.freeSpins;
        linePayMult *= AtLeastOne(row.payMult);
        lineSpinsMult *= row.freeSpinsMult == 0 ? 1 : row.freeSpinsMult;
        WinLinesCount++;
    }

    /// <summary>The scatter rule matching <paramref name="count"/> symbols: the last of the list that does, none below 1.</summary>
    public void SetScatter(IReadOnlyList<ScatterPayRule> rules, int count)
    {
        ArgumentNullException.ThrowIfNull(rules);
        scatter = null;
        foreach (var rule in rules)
        {
            if (rule.scatterCount >= 1 && rule.scatterCount == count)
                scatter = rule;
        }
    }

    /// <summary>The coins the spin pays at <paramref name="lineBet"/>.</summary>
    public long Coins(int lineBet) => Coins(lineBet, 1);

    /// <summary>The coins the spin pays at <paramref name="lineBet"/> on <paramref name="lines"/> lines: the scatter pays per line played.</summary>
    public long Coins(int lineBet, int lines) => ((long)LinesPayout + ((long)ScatterPayout * Math.Max(1, lines))) * PayMultiplier * lineBet;

    /// <summary>The free spins the spin gives; times the line bet only when the machine says so.</summary>
    public int WonFreeSpins(int lineBet, bool multiplyByLineBet) => FreeSpins * FreeSpinsMultiplier * (multiplyByLineBet ? lineBet : 1);

    private static int AtLeastOne(int multiplier) => multiplier < 2 ? 1 : multiplier;
}
