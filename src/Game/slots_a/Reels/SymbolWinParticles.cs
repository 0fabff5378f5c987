namespace Varlo;

/// <summary>A particle effect in front of the hidden tile; the tile shows its image again when it drops the animation.</summary>
public sealed class SymbolWinParticles : SymbolWinBehaviour
{
    public bool hideSymbol = true;

    public override void Play()
    {
        if (Symbol is { IsDestroyed: false } tile && hideSymbol)
            tile.HideRenderer();
        if (GetComponent<SpriteRenderer>() is { } renderer)
            renderer.SortingOrder = SortingOrder + NextSortingOffset();
    }
}
