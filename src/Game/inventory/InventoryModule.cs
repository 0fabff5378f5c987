using Managers;
using UI;

namespace InventorySystem;

/// <summary>The item catalogue and the inventory over it.</summary>
public sealed class InventoryModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The item catalogue and the inventory service over it; neither when the catalogue is missing.
        ServiceRow.Installer(nameof(InventoryService), ItemDataContainerLoader.Load).At(5),
        // The inventory, inspection and decoration panels and the edit-mode hint join the UI service's shared panels:
        // after its database is registered, before it initialises.
        ServiceRow.StartupObject(nameof(InventoryPanel), static () =>
        {
            InventoryPanelTemplate.Register();
            InspectionSystem.InspectionPanelTemplate.Register();
            Decoration.DecorationPanelTemplates.Register();
        }).At(41, nameof(UIManager)),
    ];
    public IEnumerable<ReadAhead> ReadAheads { get; } =
    [
        new("item catalogue", ItemCatalogueReader.ReadAhead),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(ShopShowcase.Switch, ShopShowcase.RunFromArguments),
        new(InventoryPanelShowcase.Switch, InventoryPanelShowcase.RunFromArguments),
        new(Decoration.DecorationShowcase.Switch, Decoration.DecorationShowcase.RunFromArguments),
    ];

}
