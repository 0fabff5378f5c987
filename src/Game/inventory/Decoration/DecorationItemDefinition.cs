namespace InventorySystem.Decoration;

/// <summary>
/// A piece of home decoration in the catalogue: the comfort it adds while placed, the stats it asks of the player, and
/// the primitives it is built from on its spot. Using it from the stash does nothing; it is used by placing it.
/// </summary>
public sealed class DecorationItemDefinition : ItemDefinition
{
    public float Comfort { get; init; } = 1f;

    public IReadOnlyList<DecorationPrerequisite> Prerequisites { get; init; } = [];

    public IReadOnlyList<DecorationPart> Parts { get; init; } = [];

    protected override void OnUse(object? user, IItemStash inventory)
    {
    }
}
