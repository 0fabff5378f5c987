using Managers;

namespace InventorySystem;

/// <summary>The item catalogue and the inventory over it.</summary>
public sealed class InventoryModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The item catalogue and the inventory service over it; neither when the catalogue is missing.
        ServiceRow.Installer(nameof(InventoryService), ItemDataContainerLoader.Load).At(5),
        // The decoration panel and the edit-mode hint join the UI service's shared panels: after its database is
        // registered, before it initialises.
        ServiceRow.StartupObject("DecorationPanels", Decoration.DecorationPanelTemplates.Register).At(38, nameof(UI.UIManager)),
    ];
    public IEnumerable<ReadAhead> ReadAheads { get; } =
    [
        new("item catalogue", ItemCatalogueReader.ReadAhead),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(Decoration.DecorationShowcase.Switch, Decoration.DecorationShowcase.RunFromArguments)];

}
