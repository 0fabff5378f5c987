using Managers;

namespace InventorySystem;

/// <summary>The owner of the player's stash for the loaded career.</summary>
public interface IInventoryService : IService
{
    /// <summary>The stash, or null while no career is loaded.</summary>
    IItemStash? Stash { get; }
}
