namespace InventorySystem;

/// <summary>How an item is used; the values are stored in the catalogue.</summary>
public enum ItemCategory
{
    /// <summary>The item exists as a scene object; using it goes to its instance template.</summary>
    World = 0,

    /// <summary>Using the item goes to its definition.</summary>
    Virtual = 1,
}
