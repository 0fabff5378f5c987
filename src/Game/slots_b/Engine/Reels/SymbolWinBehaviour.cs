namespace Varlone;

/// <summary>
/// A symbol win animation: a copy a winning tile makes as its child when a win is shown. It plays when it starts
/// and stops when the tile drops it. The kinds derive from this base.
/// </summary>
public abstract class SymbolWinBehaviour : Varlo.SymbolWinCore<SlotSymbol>
{
    private static int sortingCounter;

    static SymbolWinBehaviour() => ProcessStatics.OnReset(() => sortingCounter = 0);

    public ISlotReelHost? Host { get; private set; }

    /// <summary>1, 2, … 99, then 0 and round again: each new effect draws over the ones before.</summary>
    public static int NextSortingOffset()
    {
        sortingCounter = (sortingCounter + 1) % 100;
        return sortingCounter;
    }

    protected override void FindMachine() => Host = SceneObject.GetComponentInParent<ISlotReelHost>();

    protected override void OnDestroy() => Stop();

    public virtual void Stop()
    {
    }
}
