namespace Varlone;

/// <summary>The animation's own sprite stands in for the hidden tile.</summary>
public sealed class SymbolWinReplace : SymbolWinBehaviour
{
    public override void Play()
    {
        Symbol?.HideRenderer();
        if (GetComponent<SpriteRenderer>() is { } renderer)
            renderer.SortingOrder = SortingOrder + NextSortingOffset();
    }
}
