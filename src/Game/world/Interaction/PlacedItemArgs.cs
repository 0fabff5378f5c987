namespace WorldInteractionSystem;

/// <summary>A decoration spot's change: the placed item's GUID and catalogue id, or the empty form when the spot was cleared.</summary>
public readonly record struct PlacedItemArgs(Guid ItemGuid, bool IsPlaced, string ItemId)
{
    public static PlacedItemArgs Empty => new(Guid.Empty, false, "");
}
