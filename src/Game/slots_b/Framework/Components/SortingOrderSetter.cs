namespace Varlone;

/// <summary>Puts its object's sprite renderer on a sorting layer and order; an unknown layer falls back to the first one, a negative order to 0.</summary>
public sealed class SortingOrderSetter : Component
{
    private int sortingLayerId;
    private int sortingOrder;

    public int SortingLayerId
    {
        get => sortingLayerId;
        set
        {
            sortingLayerId = value;
            Apply();
        }
    }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            Apply();
        }
    }

    protected override void Start() => Apply();

    private void Apply()
    {
        var layers = EngineLoop.Current?.Rendering.SortingLayers;
        if (layers is not null && !layers.IsValid(sortingLayerId))
            sortingLayerId = layers.Layers[0].Id;
        sortingOrder = Math.Max(sortingOrder, 0);
        if (SceneObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SortingLayerID = sortingLayerId;
            renderer.SortingOrder = sortingOrder;
        }
    }
}
