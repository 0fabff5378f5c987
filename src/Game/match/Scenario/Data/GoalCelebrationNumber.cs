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
        var equipped = CelebrationItems.Equipped();
        number = equipped.Count > 0 ? equipped[0].Number : 0;
        if (equipped.Count == 0)
            MatchLog.Error("No goal celebration with a number is equipped; no celebration branch can be chosen.");
        return equipped.Count > 0;
    }
}
