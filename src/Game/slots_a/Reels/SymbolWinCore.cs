namespace Varlo;

/// <summary>
/// What every symbol win animation of either machine shares over its kit's tile: its tag, and the tile's image and
/// sorting read when it starts, just before it plays.
/// </summary>
public abstract class SymbolWinCore<TSymbol> : Component where TSymbol : Component, ISymbolTile
{
    public const int DefaultSortingOrder = 10;

    /// <summary>The text a win asks for, found by substring.</summary>
    public string tag = string.Empty;

    public int defaultSortingOrder = DefaultSortingOrder;
    public int defaultSortingLayerID;

    public TSymbol? Symbol { get; private set; }

    public Sprite? SymbolSprite { get; private set; }

    public int SortingOrder { get; private set; }

    public int SortingLayerID { get; private set; }

    /// <summary>A builder that puts a fresh <typeparamref name="T"/> from <paramref name="behaviour"/>, tagged, on an object of its own.</summary>
    public static Func<SceneObject, T> OnOwnObject<T>(string tag, Func<T> behaviour) where T : SymbolWinCore<TSymbol>
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        return parent =>
        {
            var made = behaviour();
            made.tag = tag;
            return new SceneObject("Win " + tag, parent).AddComponent(made);
        };
    }

    protected override void Start()
    {
        Symbol = SceneObject.GetComponentInParent<TSymbol>();
        SymbolSprite = Symbol?.GetSprite();
        SortingOrder = Symbol?.GetSortingOrder() ?? defaultSortingOrder;
        SortingLayerID = Symbol?.GetSortingLayerID() ?? defaultSortingLayerID;
        FindMachine();
        Play();
    }

    /// <summary>Finds the machine the tile plays on, before <see cref="Play"/>.</summary>
    protected abstract void FindMachine();

    public virtual void Play()
    {
    }
}
