namespace Varlone;

/// <summary>
/// The base of the special-symbol features: after every spin it finds the machine's special symbol in the rows
/// the reels show, and which reels show it.
/// </summary>
public class SpecialSymbolHandler : Component
{
    public int specialSymbolId = -1;
    public SlotIcon? specialIcon;

    protected readonly List<SlotSymbol> foundSymbols = [];
    protected readonly List<SlotReel> foundReels = [];

    private ISlotReelHost? subscribed;

    public ISlotReelHost? Host { get; private set; }

    public IReadOnlyList<SlotSymbol> FoundSymbols => foundSymbols;

    public IReadOnlyList<SlotReel> FoundReels => foundReels;

    protected override void Start() => Init();

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Finds the machine, listens to its spins and takes its special symbol; the machine may call it again.</summary>
    public virtual void Init()
    {
        Host = SceneObject.GetComponentInParent<ISlotReelHost>();
        Unsubscribe();
        if (Host is null)
            return;
        Host.SpinStarted += OnSpinStart;
        Host.ReelsStopped += OnReelsStopped;
        subscribed = Host;
        specialSymbolId = Host.SpecialSymbolId;
        specialIcon = specialSymbolId >= 0 && specialSymbolId < Host.Icons.Count ? Host.Icons[specialSymbolId] : null;
        foundSymbols.Clear();
        foundReels.Clear();
    }

    public virtual void OnSpinStart()
    {
    }

    public virtual void OnReelsStopped() => FindSpecialSymbols();

    public void FindSpecialSymbols()
    {
        foundSymbols.Clear();
        foundReels.Clear();
        if (Host is null || specialSymbolId < 0)
            return;
        foreach (var reel in Host.Reels)
        {
            // The rows are read here as well, so this runs right whatever order the machine's listeners run in.
            foreach (var rayCaster in reel.rayCasters)
                rayCaster?.FindSymbol();
            if (!reel.HasSymbolsWithId(specialSymbolId, out var symbols))
                continue;
            foundSymbols.AddRange(symbols);
            if (!foundReels.Contains(reel))
                foundReels.Add(reel);
        }
    }

    private void Unsubscribe()
    {
        if (subscribed is null)
            return;
        subscribed.SpinStarted -= OnSpinStart;
        subscribed.ReelsStopped -= OnReelsStopped;
        subscribed = null;
    }
}
