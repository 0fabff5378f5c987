namespace Varlo;

/// <summary>The mesh a reel tile draws through once it has taken over from the tile's sprite renderer.</summary>
public interface ITileMesh
{
    int SortingOrder { get; }

    int SortingLayerID { get; }

    bool Visible { get; set; }

    void SetTexture(Sprite newTexture);
}
