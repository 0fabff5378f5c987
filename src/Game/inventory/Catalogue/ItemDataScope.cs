namespace InventorySystem;

/// <summary>
/// A short-lived copy of the catalogue, read from the resources when the scope is created and dropped when it is
/// disposed; the registered catalogue service is never touched. Dispose it on every path.
/// </summary>
public sealed class ItemDataScope : IDisposable
{
    private ItemDataContainer? container;

    private ItemDataScope(ItemDataContainer? container) => this.container = container;

    /// <summary>The catalogue, or null when it could not be read (logged) or the scope is disposed.</summary>
    public IItemDataContainer? Container => container;

    public static ItemDataScope Create() => new(ItemCatalogueReader.Load());

    public void Dispose() => container = null;
}
