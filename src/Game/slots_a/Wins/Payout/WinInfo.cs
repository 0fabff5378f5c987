namespace Varlo;

/// <summary>A light win of the payout calculation: how many symbols matched and what the row gives.</summary>
public sealed record WinInfo(int SymbolCount, int FreeSpins, float Pay, int PayMult = 1)
{
    public static WinInfo Of(PayLine row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return new WinInfo(row.line.Count(e => e >= 0), row.freeSpins, row.pay, row.payMult);
    }

    public override string ToString() => $"Pay: {Pay} ; FreeSpin: {FreeSpins} ; PayMult: {PayMult}";
}
