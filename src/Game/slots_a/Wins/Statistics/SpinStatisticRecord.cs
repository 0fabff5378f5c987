using Newtonsoft.Json;

namespace Varlo;

/// <summary>One spin for the statistic: what was bet and won, with copies of the wins (kept in memory only).</summary>
public sealed class SpinStatisticRecord
{
    public double bet;
    public double winCoins;
    public bool isFreeSpin;

    [JsonIgnore]
    public List<WinData>? lineWins;

    [JsonIgnore]
    public WinData? scatterWin;

    [JsonIgnore]
    public List<WinData>? jackPotWins;

    /// <summary>A spin without a win.</summary>
    public SpinStatisticRecord(double bet, bool isFreeSpin)
    {
        this.bet = bet;
        this.isFreeSpin = isFreeSpin;
    }

    /// <summary>A winning spin: copies of each winning line's win and of the scatter win, and the jackpot when it paid.</summary>
    public SpinStatisticRecord(double bet, double winCoins, bool isFreeSpin, IEnumerable<LineBehaviour>? winLines, WinData? scatterWin,
        List<WindowCell>? jpWinSymbols, int jpCoins)
    {
        this.bet = bet;
        this.winCoins = winCoins;
        this.isFreeSpin = isFreeSpin;
        lineWins = [.. (winLines ?? []).Select(l => new WinData(l.win))];
        this.scatterWin = scatterWin is null ? null : new WinData(scatterWin);
        jackPotWins = [];
        if (jpWinSymbols != null && jpCoins > 0)
            jackPotWins.Add(new WinData(jpWinSymbols, [], 0, jpCoins, 0, 0, null));
    }

    public override string ToString() => $"Bet: {bet}; Win Coins: {winCoins}";
}
