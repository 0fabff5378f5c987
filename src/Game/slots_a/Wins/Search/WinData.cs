namespace Varlo;

/// <summary>
/// One found win: the window cells that make it (for a line the cells at its pattern's symbols, in reel order; for
/// the scatter every scatter cell; for a jackpot the jackpot cells), their icon ids, and the row's pay and spins.
/// </summary>
public sealed class WinData
{
    private readonly List<WindowCell> symbols;
    private readonly List<int> symbolIds;
    private readonly ListenerList<Action>? lineEvent;

    public WinData(List<WindowCell> symbols, List<int> symbolIds, int freeSpins, float pay, int payMult, int freeSpinsMult, ListenerList<Action>? lineEvent)
    {
        ArgumentNullException.ThrowIfNull(symbols);
        ArgumentNullException.ThrowIfNull(symbolIds);
        this.symbols = symbols;
        this.symbolIds = [.. symbolIds];
        FreeSpins = freeSpins;
        Pay = pay;
        PayMult = payMult;
        FreeSpinsMult = freeSpinsMult;
        this.lineEvent = lineEvent;
    }

    /// <summary>A copy sharing the cells and the event; a copy of no win holds nothing and pays nothing.</summary>
    public WinData(WinData? win)
    {
        symbols = win?.symbols ?? [];
        symbolIds = [.. win?.symbolIds ?? []];
        FreeSpins = win?.FreeSpins ?? 0;
        Pay = win?.Pay ?? 0;
        PayMult = win?.PayMult ?? 1;
        FreeSpinsMult = win?.FreeSpinsMult ?? 1;
        lineEvent = win?.lineEvent;
    }

    public IReadOnlyList<WindowCell> Symbols => symbols;
    public IReadOnlyList<int> SymbolIds => symbolIds;
    public int FreeSpins { get; }

    /// <summary>A factor of the total bet.</summary>
    public float Pay { get; }

    public int PayMult { get; }
    public int FreeSpinsMult { get; }
    public ListenerList<Action>? LineEvent => lineEvent;

    /// <summary>The names of the win's icons run together, "?" for an id the table lacks.</summary>
    public string SymbolNames(IReadOnlyList<SlotIcon?> icons)
    {
        ArgumentNullException.ThrowIfNull(icons);
        var text = new StringBuilder();
        foreach (int id in symbolIds)
            text.Append(id >= 0 && id < icons.Count ? icons[id]?.Name ?? "?" : "?");
        return text.ToString();
    }

    public override string ToString() => $"Pay: {Pay} ; FreeSpin: {FreeSpins} ; PayMult: {PayMult} ; FreeSpinsMult: {FreeSpinsMult}";
}
