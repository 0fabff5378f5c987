namespace Varlo;

/// <summary>
/// A pay line: the window row it passes on each reel, whether it plays, and the win its last search found. The
/// search reads the icon under each of its probes; a reel it has no probe on shows it no symbol.
/// </summary>
public sealed partial class LineBehaviour : Component
{
    /// <summary>1-based; sets the sort order and what a tap on the line's button selects.</summary>
    public int number;

    /// <summary>For each reel from the left the row of its probe, 0 the top; −1 where the line has no probe.</summary>
    public int[] rows = [];

    /// <summary>The probe the line passes on each reel, in reel order; none where it has no probe. Its drawer follows them.</summary>
    public SymbolRaycaster?[] raycasters = [];

    public WinData? win;
    public WinInfo? calcWin;

    public event Action<bool>? SelectionChangedEvent;

    public bool IsSelected { get; private set; }
    public bool HasWin => win != null;
    public int WinFreeSpins => win?.FreeSpins ?? 0;
    public float WinPay => win?.Pay ?? 0;
    public bool HasCalcWin => calcWin != null;

    /// <summary>The window cell under probe <paramref name="reel"/>; a reel without a probe gives a cell outside the window.</summary>
    public WindowCell CellOn(int reel) => new(reel, reel < rows.Length ? rows[reel] : -1);

    /// <summary>Writes the icon id under each probe into <paramref name="ids"/> (one entry per probe), −1 where there is no tile.</summary>
    public void ReadIds(SlotWindow window, Span<int> ids)
    {
        ArgumentNullException.ThrowIfNull(window);
        for (int i = 0; i < ids.Length; i++)
            ids[i] = i < rows.Length && rows[i] >= 0 ? window[i, rows[i]] : -1;
    }

    /// <summary>The line plays; <paramref name="burn"/> and <paramref name="burnDelay"/> are for its drawer, so a line without one only changes state.</summary>
    public void Select(bool burn, float burnDelay)
    {
        IsSelected = true;
        Burn(burn, burnDelay, null);
        SelectionChangedEvent?.Invoke(true);
    }

    public void Deselect()
    {
        IsSelected = false;
        Burn(false, 0f, null);
        SelectionChangedEvent?.Invoke(false);
    }

    public void ClearWin() => win = null;

    /// <summary>The line's win over <paramref name="payTable"/>: the best matching row by <see cref="PayTableSearch"/>, or none.</summary>
    public void FindWin(IReadOnlyList<PayLine> payTable, SlotWindow window)
    {
        Span<int> ids = stackalloc int[rows.Length];
        ReadIds(window, ids);
        SetWin(payTable, PayTableSearch.BestRow(payTable, ids), window);
    }

    /// <summary>The calculation's light result over the same rule, into <see cref="calcWin"/>.</summary>
    public void FindCalcWin(IReadOnlyList<PayLine> payTable, SlotWindow window)
    {
        Span<int> ids = stackalloc int[rows.Length];
        ReadIds(window, ids);
        int best = PayTableSearch.BestRow(payTable, ids);
        calcWin = best < 0 ? null : WinInfo.Of(payTable[best]);
    }

    /// <summary>Takes row <paramref name="best"/> of <paramref name="payTable"/> (−1 for none) as the line's win.</summary>
    public void SetWin(IReadOnlyList<PayLine> payTable, int best, SlotWindow window)
    {
        ArgumentNullException.ThrowIfNull(payTable);
        ArgumentNullException.ThrowIfNull(window);
        if (best < 0)
        {
            win = null;
            return;
        }

        var row = payTable[best];
        var cells = new List<WindowCell>();
        var ids = new List<int>();
        for (int i = 0; i < rows.Length; i++)
        {
            if (row.line[i] < 0)
                continue;
            var cell = CellOn(i);
            cells.Add(cell);
            ids.Add(window[cell.Reel, cell.Row]);
        }

        win = new WinData(cells, ids, row.freeSpins, row.pay, row.payMult, row.freeSpinsMult, row.LineEvent);
    }
}
