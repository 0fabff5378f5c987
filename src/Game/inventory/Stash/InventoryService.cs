/*
 * Manages the lifetime of the player's stash. LoadAsync tears down the previous stash, adds a new
 * one to an object kept across scene loads, gives it the catalogue and fills it from the save
 * container. From then on each Changed event of the stash runs SaveStash, which hands a fresh
 * snapshot to the container manager. ResetForMenu and Deinitialize end in TearDown, after which
 * Stash is null and rewards are refused until the next LoadAsync.
 */
using Managers;
using PlayerSystem.CustomizationSystem;
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using UI.Radial;

namespace InventorySystem;

/// <summary>
/// Builds the player's stash for each career on an object kept across scene loads, loads it from the career's data
/// containers, saves it there after every change, and loads the career's shoe designs.
/// </summary>
public sealed class InventoryService : IInventoryService, IInGameManager, IManager, IRadialItemSource, IRewardStash
{
    public const string ObjectName = "Inventory Service";

    private readonly IItemDataContainer catalogue;
    private SceneObject? serviceObject;
    private ItemStash? stash;

    public InventoryService(IItemDataContainer catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        this.catalogue = catalogue;
    }

    public IItemStash? Stash => stash;

    bool IRewardStash.TryAdd(string itemName, out string problem)
    {
        problem = "";
        if (stash is null)
        {
            problem = "there is no stash.";
            return false;
        }

        try
        {
            // Refusals such as an unknown name or a full stack become the problem text; other
            // exceptions pass through to the caller.
            stash.Add(itemName);
            return true;
        }
        catch (ItemStashException e)
        {
            problem = e.Message;
            return false;
        }
    }

    public IItemDataContainer Catalogue => catalogue;

    public async Task LoadAsync()
    {
        TearDown();
        var kept = EngineLoop.Current?.Scenes.KeptAcrossLoads ?? throw new InvalidOperationException("The inventory needs a running loop.");
        serviceObject = new SceneObject(ObjectName, kept);
        stash = serviceObject.AddComponent<ItemStash>();
        stash.Initialize(catalogue);
        stash.Changed += SaveStash;
        // Load comes after Initialize because it looks up each entry in the catalogue. It raises
        // no Changed, so loading does not trigger a save.
        stash.Load(LoadSaveData());
        if (ServiceLocator.Get<IDataManager>() is { } data)
            await data.LoadContainerAsync(new CustomShoesDatas());
    }

    public void ResetForMenu() => TearDown();

    public void Deinitialize() => TearDown();

    public bool TryGetItemId(string itemName, out SerializableGuid itemId) => catalogue.TryGetGuid(itemName, out itemId);

    /// <summary>
    /// Null means no stash is loaded; false means there is one and it lacks the item.
    /// </summary>
    public bool? StashHolds(SerializableGuid itemId) => stash is null ? null : stash.TryGetStack(itemId, out _);

    private static StashSaveData LoadSaveData()
    {
        if (ServiceLocator.Get<IDataContainerManager>() is not { } containers)
            return new StashSaveData { Name = StashSaveData.ContainerName };
        if (containers.TryGetContainer(StashSaveData.ContainerName, generic: true, out var stored) && stored is StashSaveData saved)
            return saved;
        // Reached when the container is absent or is of another type; the empty replacement is
        // registered at once.
        var fresh = new StashSaveData { Name = StashSaveData.ContainerName };
        containers.UpdateGenericContainer(fresh);
        return fresh;
    }

    private void SaveStash()
    {
        if (stash is not null)
            ServiceLocator.Get<IDataContainerManager>()?.UpdateGenericContainer(stash.CreateSaveData());
    }

    private void TearDown()
    {
        if (stash is not null)
            stash.Changed -= SaveStash;
        stash = null;
        SceneObject.Destroy(serviceObject);
        serviceObject = null;
    }
}
