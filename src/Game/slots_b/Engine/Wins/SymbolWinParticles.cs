namespace Varlone;

/// <summary>A burst in place of the hidden tile: every sprite below the animation draws above the tile and the effects before it.</summary>
public sealed class SymbolWinParticles : SymbolWinBehaviour
{
    public override void Play()
    {
        Symbol?.HideRenderer();
        int raise = NextSortingOffset() + SortingOrder;
        foreach (var renderer in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            renderer.SortingOrder += raise;
    }
}
