using Managers;

namespace Quarn.Utilities.Reward;

/// <summary>
/// What the league asks of the player's stash when it hands out items (a contract's items, a cup). The inventory
/// service registers under it.
/// </summary>
public interface IRewardStash : IService
{
    /// <summary>Adds one of the catalogue item named <paramref name="itemName"/>; false, with why, when there is no stash or it refuses the name.</summary>
    bool TryAdd(string itemName, out string problem);
}
