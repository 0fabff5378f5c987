using Managers;

namespace InventorySystem;

/// <summary>The item catalogue and the inventory over it.</summary>
public sealed class InventoryModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The item catalogue and the inventory service over it; neither when the catalogue is missing.
        ServiceRow.Installer(nameof(InventoryService), ItemDataContainerLoader.Load).At(5),
    ];
    public IEnumerable<ReadAhead> ReadAheads { get; } =
    [
        new("item catalogue", ItemCatalogueReader.ReadAhead),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(ShopShowcase.Switch, ShopShowcase.RunFromArguments)];
}
