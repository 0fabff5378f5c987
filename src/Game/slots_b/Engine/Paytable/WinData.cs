namespace Varlone;

/// <summary>One found win: the symbols that make it, their positions, and what the row gives.</summary>
public sealed class WinData
{
    public List<SlotSymbol> symbols;
    public int freeSpins;

    /// <summary>Coins per line bet.</summary>
    public float pay;

    public int payMult;
    public int freeSpinsMult;
    public ListenerList<Action>? winEvent;

    /// <summary>The win's positions: for a line, the reels its symbols stand on.</summary>
    public List<int> positions;

    public WinData(List<SlotSymbol> symbols, int freeSpins, float pay, int payMult, int freeSpinsMult, ListenerList<Action>? winEvent, List<int>? positions = null)
    {
        ArgumentNullException.ThrowIfNull(symbols);
        this.symbols = symbols;
        this.freeSpins = freeSpins;
        this.pay = pay;
        this.payMult = payMult;
        this.freeSpinsMult = freeSpinsMult;
        this.winEvent = winEvent;
        this.positions = positions ?? [];
    }

    /// <summary>A copy with its own lists, sharing the symbols and the event.</summary>
    public WinData(WinData win)
        : this([.. win?.symbols ?? []], win?.freeSpins ?? 0, win?.pay ?? 0, win?.payMult ?? 1, win?.freeSpinsMult ?? 1, win?.winEvent, [.. win?.positions ?? []])
    {
    }

    public override string ToString() => $"Pay: {pay} ; FreeSpin: {freeSpins} ; PayMult: {payMult} ; FreeSpinsMult: {freeSpinsMult}";
}
