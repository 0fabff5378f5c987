using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;

namespace Varlone;

/// <summary>
/// A symbol win animation: a copy a winning tile makes as its child when a win is shown. It plays when it starts
/// and stops when the tile drops it. The kinds derive from this base.
/// </summary>
public abstract class SymbolWinBehaviour : Component
{
    public const int DefaultSortingOrder = 10;

    private static int sortingCounter;

    /// <summary>The text a win asks for, found by substring.</summary>
    public string tag = string.Empty;

    public int defaultSortingOrder = DefaultSortingOrder;
    public int defaultSortingLayerID;

    static SymbolWinBehaviour() => ProcessStatics.OnReset(() => sortingCounter = 0);

    public SlotSymbol? Symbol { get; private set; }

    public Sprite? SymbolSprite { get; private set; }

    public int SortingOrder { get; private set; }

    public int SortingLayerID { get; private set; }

    public ISlotReelHost? Host { get; private set; }

    /// <summary>1, 2, … 99, then 0 and round again: each new effect draws over the ones before.</summary>
    public static int NextSortingOffset()
    {
        sortingCounter = (sortingCounter + 1) % 100;
        return sortingCounter;
    }

    protected override void Start()
    {
        Symbol = SceneObject.GetComponentInParent<SlotSymbol>();
        SymbolSprite = Symbol?.GetSprite();
        SortingOrder = Symbol?.GetSortingOrder() ?? defaultSortingOrder;
        SortingLayerID = Symbol?.GetSortingLayerId() ?? defaultSortingLayerID;
        Host = SceneObject.GetComponentInParent<ISlotReelHost>();
        Play();
    }

    protected override void OnDestroy() => Stop();

    public virtual void Play()
    {
    }

    public virtual void Stop()
    {
    }
}
