namespace Varlo;

/// <summary>What a symbol win animation reads of the tile it plays on.</summary>
public interface ISymbolTile
{
    Sprite? GetSprite();

    int GetSortingOrder();

    int GetSortingLayerID();
}
