using Newtonsoft.Json;

namespace Varlone;

/// <summary>One spin for the statistic: what was bet and won, with copies of the wins (kept in memory only).</summary>
public sealed class SpinStatisticRecord
{
    public double bet;
    public double winCoins;
    public bool isFreeSpin;

    [JsonIgnore]
    public List<WinData> lineWins = [];

    [JsonIgnore]
    public WinData? scatterWin;

    [JsonIgnore]
    public List<WinData> jackpotWins = [];

    /// <summary>A spin without a win.</summary>
    public SpinStatisticRecord(double bet, bool isFreeSpin)
    {
        this.bet = bet;
        this.isFreeSpin = isFreeSpin;
    }

    /// <summary>A winning spin: copies of the line and scatter wins, and one win per jackpot from its symbols and pay.</summary>
    public SpinStatisticRecord(double bet, double winCoins, bool isFreeSpin, IEnumerable<WinData>? lineWins, WinData? scatterWin,
        IEnumerable<(List<SlotSymbol> Symbols, float Pay)>? jackpots)
    {
        this.bet = bet;
        this.winCoins = winCoins;
        this.isFreeSpin = isFreeSpin;
        this.lineWins = [.. (lineWins ?? []).Select(w => new WinData(w))];
        this.scatterWin = scatterWin is null ? null : new WinData(scatterWin);
        jackpotWins = [.. (jackpots ?? []).Select(j => new WinData(j.Symbols, 0, j.Pay, 1, 1, null))];
    }

    public override string ToString() => $"Bet: {bet}; Win Coins: {winCoins}";
}
