using Varlo;

namespace Varlone;

/// <summary>
/// One pay line of the machine: the row hit point it passes on each reel, the best pay-table win under them, and its
/// selection, drawn through its own renderer. A reel where the line has no hit point, or where the hit point found no
/// tile, shows the line no symbol: only "any" matches there.
/// </summary>
public sealed partial class LineBehaviour : Component
{
    public int lineNumber;

    /// <summary>One per reel in reel order; an entry may be missing.</summary>
    public SymbolRaycaster?[] rayCasters = [];

    public Colour lineColor = Colour.White;
    public Colour patternBackgroundColor = new(0, 0, 255);

    public ISlotReelHost? slotController;
    public ILinesOwner? linesController;
    public LineRendererBase? lineRenderer;
    public WinData? lineWin;
    public ScatterPay? simulatedWin;

    public event Action<bool>? SelectedChanged;

    public ILineButton? LineButton { get; private set; }
    public bool IsSelected { get; private set; }
    public bool WinShown { get; private set; }
    public bool HasWin => lineWin != null;
    public int WinFreeSpins => lineWin?.freeSpins ?? 0;
    public float WinPay => lineWin?.pay ?? 0;
    public bool HasSimulatedWin => simulatedWin != null;

    /// <summary>Called once by the lines controller after sorting: makes the renderer and listens to the line's button.</summary>
    public void Init(ISlotReelHost? slot, ILinesOwner? lines, ObjectTemplate? rendererTemplate)
    {
        slotController = slot;
        linesController = lines;
        if (rendererTemplate is not null && lineRenderer is null)
        {
            var copy = rendererTemplate.Build(SceneObject);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Vector3.Zero;
            lineRenderer = copy.GetComponent<LineRendererBase>();
            if (lineRenderer is null)
                Log.Warning($"LineBehaviour: the renderer template {rendererTemplate.Name} carries no line renderer; line {lineNumber} is not drawn.");
            lineRenderer?.Init(lines, this);
        }

        lineWin = null;
        if (LineButton is null && SceneObject.GetComponentInChildren<ILineButton>() is { } button)
        {
            LineButton = button;
            button.Touched += OnLineButtonTouched;
            SelectedChanged += button.ShowSelected;
        }
    }

    public void OnLineButtonTouched() => linesController?.LineClicked(this);

    public void Select(bool burn, float burnDelay)
    {
        IsSelected = true;
        Burn(burn, burnDelay, null);
        SelectedChanged?.Invoke(true);
    }

    public void Deselect()
    {
        IsSelected = false;
        Burn(false, 0, null);
        SelectedChanged?.Invoke(false);
    }

    public void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
        if (lineRenderer is { IsDestroyed: false } renderer)
            renderer.Burn(burn, burnDelay, completeCallBack);
        else
            completeCallBack?.Invoke();
    }

    public void SetVisible(bool visible)
    {
        if (lineRenderer is { IsDestroyed: false } renderer)
            renderer.SetVisible(visible);
    }

    /// <summary>Accepted for the win show's particle switch; a line has no particles of its own.</summary>
    public void Activate(bool activate)
    {
    }

    /// <summary>The best row of <paramref name="payTable"/> under the symbols the line shows: the first match until one pays more or gives more free spins.</summary>
    public void FindLineWin(IReadOnlyList<PayLine> payTable)
    {
        lineWin = null;
        Span<int> ids = stackalloc int[rayCasters.Length];
        int best = BestRow(payTable, simulated: false, ids);
        if (best < 0)
            return;
        var row = payTable[best];
        var symbols = new List<SlotSymbol>();
        var positions = new List<int>();
        for (int i = 0; i < ids.Length; i++)
        {
            if (row.line[i] >= 0 && rayCasters[i]?.symbol is { } symbol)
            {
                symbols.Add(symbol);
                positions.Add(i);
            }
        }

        lineWin = new WinData(symbols, row.freeSpins, row.pay, row.payMult, row.freeSpinsMult, row.winEvent, positions);
    }

    public void ResetLineWin() => lineWin = null;

    /// <summary>The same search over the ids the payout analysis wrote into the hit points.</summary>
    public void FindSimulatedLineWin(IReadOnlyList<PayLine> payTable)
    {
        simulatedWin = null;
        Span<int> ids = stackalloc int[rayCasters.Length];
        int best = BestRow(payTable, simulated: true, ids);
        if (best < 0)
            return;
        var row = payTable[best];
        int matched = row.line.Take(ids.Length).Count(id => id >= 0);
        simulatedWin = new ScatterPay(matched, row.freeSpins, row.pay, row.payMult);
    }

    // The ids under the hit points, shown or written by the analysis, into ids; the index of the best row or -1.
    private int BestRow(IReadOnlyList<PayLine> payTable, bool simulated, Span<int> ids)
    {
        ArgumentNullException.ThrowIfNull(payTable);
        for (int i = 0; i < ids.Length; i++)
            ids[i] = rayCasters[i] is { } caster ? (simulated ? caster.SimulatedIconId : caster.IconId) : SymbolRaycaster.NoSymbol;
        return PayTableSearch.BestRowOf(payTable, ids);
    }
}
