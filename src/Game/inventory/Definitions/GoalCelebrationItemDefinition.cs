namespace InventorySystem;

/// <summary>A goal celebration: the clip the character preview and the match play; using it does nothing.</summary>
public sealed class GoalCelebrationItemDefinition : ItemDefinition
{
    /// <summary>The animation clip's name.</summary>
    public string Celebration { get; init; } = "";

    protected override void OnUse(object? user, IItemStash inventory)
    {
    }
}
