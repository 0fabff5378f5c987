using System.Globalization;
using InventorySystem;
using Managers;
using PlayerSystem;
using PlayerSystem.EquipmentSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The number a goal-celebration item id ends in, after its last "_": the branch a celebration scenario takes.</summary>
public static class GoalCelebrationNumber
{
    /// <summary>The number after the last "_" of <paramref name="itemId"/>; false for an id without one.</summary>
    public static bool TryParse(string? itemId, out int number)
    {
        number = 0;
        if (string.IsNullOrEmpty(itemId))
            return false;
        int cut = itemId.LastIndexOf('_');
        return cut >= 0 && int.TryParse(itemId.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>The number of the first celebration in the player's goal-celebration group; false (logged) when there is none.</summary>
    public static bool TryGetEquipped(out int number)
    {
        number = 0;
        string? itemId = EquippedItemName();
        if (itemId is null)
        {
            MatchLog.Error("No goal celebration is equipped; no celebration branch can be chosen.");
            return false;
        }

        if (TryParse(itemId, out number))
            return true;
        MatchLog.Error($"The goal celebration '{itemId}' does not end in \"_<number>\"; no celebration branch can be chosen.");
        return false;
    }

    private static string? EquippedItemName()
    {
        var group = ServiceLocator.Get<IPlayerManager>()?.GetEquipment()?.GetGroup<GoalCelebrationEquipmentGroup>();
        if (group is not { Equipped.Count: > 0 } || ServiceLocator.Get<IInventoryService>()?.Stash is not { } stash)
            return null;
        try
        {
            return stash.GetItemData(group.Equipped[0]).ItemName;
        }
        catch (ItemStashException e)
        {
            MatchLog.Error($"The equipped goal celebration is not in the item catalogue ({e.Message}).");
            return null;
        }
    }
}
