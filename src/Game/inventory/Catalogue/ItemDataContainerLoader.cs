using Managers;
using Quarn.Utilities.Reward;
using UI.Radial;

namespace InventorySystem;

/// <summary>The start-up installer of the catalogue and the inventory service.</summary>
public static class ItemDataContainerLoader
{
    /// <summary>
    /// Reads the catalogue and registers it under <see cref="IItemDataContainer"/>, and a new inventory service over it
    /// under <see cref="IInventoryService"/> (and as the radial menu's item source); null, and neither service, when
    /// the catalogue is missing.
    /// </summary>
    public static IManager? Load()
    {
        if (ItemCatalogueReader.Load() is not { } catalogue)
        {
            Log.Error("ItemDataContainer not found in Resources folder.");
            return null;
        }

        var service = new InventoryService(catalogue);
        ServiceLocator.Register<IItemDataContainer>(catalogue);
        ServiceLocator.Register<IInventoryService>(service);
        ServiceLocator.Register<IRadialItemSource>(service);
        ServiceLocator.Register<IRewardStash>(service);
        return service;
    }
}
