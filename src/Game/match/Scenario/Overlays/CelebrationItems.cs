using InventorySystem;
using Managers;
using PlayerSystem;
using PlayerSystem.EquipmentSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The player's equipped goal celebrations and the number each item id ends in ("…_3" is celebration 3).</summary>
public static class CelebrationItems
{
    /// <summary>The equipped celebrations in their group's order; items unknown to the stash or without a number are left out (logged).</summary>
    public static List<(ItemData Item, int Number)> Equipped()
    {
        var result = new List<(ItemData, int)>();
        var group = ServiceLocator.Get<IPlayerManager>()?.GetEquipment()?.GetGroup<GoalCelebrationEquipmentGroup>();
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        if (group is null || stash is null)
            return result;
        foreach (var guid in group.Equipped)
        {
            ItemData item;
            try
            {
                item = stash.GetItemData(guid);
            }
            catch (ItemStashException e)
            {
                Log.Warning("An equipped goal celebration is not in the catalogue: " + e.Message);
                continue;
            }

            if (GoalCelebrationNumber.TryParse(item.ItemName, out int number))
                result.Add((item, number));
            else
                Log.Warning($"The goal celebration '{item.ItemName}' does not end in \"_\" and a number; it is not offered.");
        }

        return result;
    }
}
