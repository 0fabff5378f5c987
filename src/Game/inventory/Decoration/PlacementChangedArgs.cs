using SaveLoadSystem;

namespace InventorySystem.Decoration;

/// <summary>A spot's change: the item now standing there, or <see cref="Empty"/> when the spot was cleared.</summary>
public readonly record struct PlacementChangedArgs(SerializableGuid ItemGuid, bool IsPlaced, string ItemName)
{
    public static PlacementChangedArgs Empty => new(SerializableGuid.Empty, false, "");
}
