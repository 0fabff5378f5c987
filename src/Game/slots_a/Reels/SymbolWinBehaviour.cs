namespace Varlo;

/// <summary>
/// A symbol win animation: a copy made under a tile when a win is shown. It plays as soon as it starts and is
/// cancelled when the tile drops it. The kinds derive from this base.
/// </summary>
public abstract class SymbolWinBehaviour : SymbolWinCore<SlotSymbol>
{
    private static int sortingCounter;

    static SymbolWinBehaviour() => ProcessStatics.OnReset(() => sortingCounter = 0);

    public string Tag => tag;

    public SlotController? Controller { get; private set; }

    /// <summary>1, 2, … 100, then 0 and round again: later animations draw over earlier ones.</summary>
    public static int NextSortingOffset()
    {
        sortingCounter = sortingCounter > 99 ? 0 : sortingCounter + 1;
        return sortingCounter;
    }

    /// <summary>A sprite showing the tile's image at the tile's size under <paramref name="parent"/>; none without an image.</summary>
    protected SpriteRenderer? CopyOfSymbol(ObjectParent parent, Vector3 position, int sortingOrder)
    {
        if (SymbolSprite is null)
            return null;
        var size = Symbol?.spriteRenderer is { IsDestroyed: false } shown ? shown.WorldSize : new Vector2(Symbol?.Reel?.tileSize ?? 1f);
        var copy = EffectSpawner.CreateSprite(parent, SymbolSprite, position, SortingLayerID, sortingOrder);
        copy.Size = size;
        return copy;
    }

    protected override void FindMachine() => Controller = SceneObject.GetComponentInParent<SlotController>() ?? SlotController.Instance;

    protected override void OnDestroy() => Cancel();

    public virtual void Cancel()
    {
    }
}
